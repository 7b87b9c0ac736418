namespace VRMorvane.Platform;

/// <summary>A named moment of a clip, with an optional argument, that the animator announces when its time passes.</summary>
public sealed record AnimationEvent(float Time, string Name, string Text = "", float Number = 0)
{
    /// <summary>The clip it came from, as announced; null while it sits in a clip.</summary>
    public AnimationClip? Clip { get; init; }
}
