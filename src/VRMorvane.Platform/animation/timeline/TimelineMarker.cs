namespace VRMorvane.Platform;

/// <summary>A named moment of a timeline, announced once each time playback crosses it.</summary>
public sealed record TimelineMarker(double Time, string Name, string Text = "")
{
    /// <summary>What the marker carries for its receivers, such as a state to jump to.</summary>
    public object? Payload { get; init; }
}
