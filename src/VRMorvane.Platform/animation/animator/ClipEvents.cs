/*
 * Turns the step between a playback's previous and present time into one or more spans of clip
 * time, and announces the events inside each. A state that doesn't loop gives one clamped span; a
 * looping one gives a span for each round it finished and one for the round it is in. Call it once
 * after each advance, since it works from the last step alone.
 */
namespace VRMorvane.Platform;

/// <summary>Finds the events whose moments a playing state passed in its last step, in order, round by round.</summary>
internal static class ClipEvents
{
    public static void Fire(StatePlayback playback, Action<AnimationEvent> announce)
    {
        // Cleared before any return, so an event at the very start can count as new in one call at
        // most.
        var fromStart = playback.CountsItsStart;
        playback.CountsItsStart = false;
        if (playback.State.Clip is not { Events.Count: > 0 } clip)
            return;
        var (from, to) = (playback.PreviousTime, playback.Time);
        if (from == to && !fromStart)
            return;
        var length = clip.Length;
        if (!playback.State.Loops || length <= 0)
        {
            // Once both times lie past the end they clamp to the same value, so the span is empty
            // and the last event isn't repeated.
            Announce(clip, Math.Clamp(from, 0, length), Math.Clamp(to, 0, length), fromStart, announce);
            return;
        }
        // With a length of 2, a step from 1.5 to 4.5 passes two ends: the spans are 1.5 to 2, 0 to
        // 2 and 0 to 0.5. Spans after the first include their start, or events at 0 would be lost.
        // The cap of 8 bounds the work of a huge step.
        var laps = Math.Min((int)(MathF.Floor(to / length) - MathF.Floor(from / length)), 8);
        var start = playback.ClipTime(from);
        for (var lap = 0; lap < laps; lap++)
        {
            Announce(clip, start, length, fromStart, announce);
            (start, fromStart) = (0, true);
        }
        Announce(clip, start, playback.ClipTime(to), fromStart, announce);
    }

    // After (from, to], or [from, to] when the state has just begun.
    private static void Announce(
        AnimationClip clip,
        float from,
        float to,
        bool includeStart,
        Action<AnimationEvent> announce
    )
    {
        if (to < from)
            return;
        var events = clip.Events;
        for (var i = 0; i < events.Count; i++)
        {
            // Events go out in the order of the clip's list, each as a copy that names its clip.
            var animationEvent = events[i];
            if (
                (animationEvent.Time > from || (includeStart && animationEvent.Time == from))
                && animationEvent.Time <= to
            )
                announce(animationEvent with { Clip = clip });
        }
    }
}
