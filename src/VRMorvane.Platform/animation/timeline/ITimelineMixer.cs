namespace VRMorvane.Platform;

/// <summary>
/// Mixes all clips of a <see cref="CustomTrack"/> at once, as a track that must weigh its clips against each other
/// does (the heaviest one wins, say). It sees every clip with its weight at the moment, 0 outside the clip.
/// </summary>
public interface ITimelineMixer
{
    void ProcessFrame(
        PlayableDirector director,
        object? binding,
        IReadOnlyList<(TimelineClip Clip, float Weight)> inputs
    );

    /// <summary>When the director stops, or plays another timeline.</summary>
    void OnRelease(object? binding) { }
}
