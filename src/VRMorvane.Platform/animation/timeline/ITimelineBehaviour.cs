namespace VRMorvane.Platform;

/// <summary>What a clip of a <see cref="CustomTrack"/> does while the timeline is inside it.</summary>
public interface ITimelineBehaviour
{
    /// <summary>Every evaluation inside the clip, with its local time and weight.</summary>
    void ProcessFrame(TimelineFrame frame);

    /// <summary>When the timeline leaves the clip, or stops inside it.</summary>
    void OnExit(TimelineFrame frame) { }
}
