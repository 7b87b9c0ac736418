namespace VRMorvane.Platform;

/// <summary>Tracks of clips over time, and markers, that a <see cref="PlayableDirector"/> plays on objects it binds.</summary>
public sealed class TimelineAsset : Asset
{
    private double? _duration;

    public TimelineAsset(string name = "") => Name = name;

    public List<TimelineTrack> Tracks { get; init; } = [];

    public List<TimelineMarker> Markers { get; init; } = [];

    /// <summary>As set, or else up to the end of the last clip or marker.</summary>
    public double Duration
    {
        get =>
            _duration
            ?? Tracks
                .SelectMany(track => track.Clips)
                .Select(clip => clip.End)
                .Concat(Markers.Select(marker => marker.Time))
                .DefaultIfEmpty(0)
                .Max();
        set => _duration = Math.Max(0, value);
    }
}
