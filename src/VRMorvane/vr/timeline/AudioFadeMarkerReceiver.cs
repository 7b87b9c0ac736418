namespace Qem.Timeline;

/// <summary>
/// Fades its sound's volume from where it is to the marker's goal, linearly, once a frame, landing on the goal
/// exactly. A new marker starts another fade beside one that runs.
/// </summary>
public sealed class AudioFadeMarkerReceiver : Component, ITimelineMarkerReceiver
{
    public AudioSource? audio { get; set; }

    public void OnMarker(PlayableDirector director, TimelineMarker marker)
    {
        if (marker.Payload is not AudioFadeMarker fade || (audio ?? Object.Get<AudioSource>()) is not { } source)
            return;
        Fade(source, fade.goal, fade.fadeTime).Forget();
    }

    public static async Task Fade(AudioSource source, float goal, float seconds)
    {
        var from = source.Volume;
        for (var time = 0f; time < seconds; time += Clock.DeltaTime)
        {
            if (source.IsDestroyed)
                return;
            source.Volume = float.Lerp(from, goal, time / seconds);
            await Wait.NextFrame();
        }
        if (!source.IsDestroyed)
            source.Volume = goal;
    }
}
