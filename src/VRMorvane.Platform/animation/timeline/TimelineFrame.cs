namespace VRMorvane.Platform;

/// <summary>A moment of a custom clip: the director, the object bound to its track, its own time in seconds, its weight.</summary>
public readonly record struct TimelineFrame(
    PlayableDirector Director,
    object? Binding,
    TimelineClip Clip,
    double LocalTime,
    float Weight
);
