namespace VRMorvane.Platform;

/// <summary>A state being played: how far along it is, in seconds that keep counting past the clip's end.</summary>
internal sealed class StatePlayback(AnimatorState state, float time)
{
    private static int s_runs;

    public AnimatorState State { get; } = state;

    /// <summary>One play of the state: a fade that lands keeps its target's run, a new play starts another.</summary>
    public int Run { get; init; } = Interlocked.Increment(ref s_runs);
    public float Time { get; private set; } = time;
    public float PreviousTime { get; private set; } = time;

    public float NormalizedTime => Time / State.Length;
    public float PreviousNormalizedTime => PreviousTime / State.Length;

    public void Advance(float seconds)
    {
        PreviousTime = Time;
        Time += seconds;
    }

    /// <summary>The clip's own time for a time of the state: wrapped on a loop, held at the ends otherwise.</summary>
    public float ClipTime(float time)
    {
        var length = State.Clip?.Length ?? 0;
        if (length <= 0)
            return 0;
        return State.Loops ? Maths.Repeat(time, length) : Math.Clamp(time, 0, length);
    }
}
