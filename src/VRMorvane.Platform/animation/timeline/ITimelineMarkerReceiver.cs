namespace VRMorvane.Platform;

/// <summary>A component beside a <see cref="PlayableDirector"/> that hears its markers.</summary>
public interface ITimelineMarkerReceiver
{
    void OnMarker(PlayableDirector director, TimelineMarker marker);
}
