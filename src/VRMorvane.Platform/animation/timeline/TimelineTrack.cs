namespace VRMorvane.Platform;

/// <summary>A row of clips that drives one bound object. A director binds each track to an object of its own.</summary>
public abstract class TimelineTrack(string name)
{
    public string Name { get; } = name;

    public List<TimelineClip> Clips { get; init; } = [];

    public bool Muted { get; set; }

    /// <summary>What a director keeps for this track while it plays.</summary>
    internal abstract TrackPlayer CreatePlayer();
}
