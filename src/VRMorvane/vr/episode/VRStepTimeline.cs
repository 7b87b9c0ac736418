namespace VRMorvane.VR;

/// <summary>What one step's timeline holds. Its length is <see cref="Duration"/> as written, else its last cue's end.</summary>
public sealed class VRStepTimeline(string name)
{
    public string Name { get; } = name;

    public double? WrittenDuration { get; set; }

    public List<VRSubtitleLine> Subtitles { get; } = [];
    public List<VRSoundCue> Sounds { get; } = [];
    public List<VRStateCue> States { get; } = [];
    public List<VRMove> Moves { get; } = [];
    public List<VRGaze> Gazes { get; } = [];
    public List<VRMarkerCue> Markers { get; } = [];
    public List<VRChoiceCue> Choices { get; } = [];

    /// <summary>The words of a QUESTION step's question, or null.</summary>
    public string? Question { get; set; }

    public double Duration =>
        WrittenDuration
        ?? Subtitles
            .Select(static line => line.Start + line.Length)
            .Concat(Sounds.Select(static sound => sound.Start))
            .Concat(States.Select(static state => state.Start + state.Blend))
            .Concat(Moves.Select(static move => move.Start + move.Length))
            .Concat(Gazes.Select(static gaze => gaze.Start + gaze.Length))
            .Concat(Markers.Select(static marker => marker.Time))
            .DefaultIfEmpty(0)
            .Max();
}
