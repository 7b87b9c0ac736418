namespace Qem.Timeline;

/// <summary>Plays the marker's state on layer 0 of its animator, from the marker's time into the state.</summary>
public sealed class AnimationControlMarkerReceiver : Component, ITimelineMarkerReceiver
{
    /// <summary>The animator; when unset, the one the lookup gives (a boyfriend built after the scene), else its own.</summary>
    public Animator? animator { get; set; }

    public Func<Animator?>? animatorLookup { get; init; }

    public void OnMarker(PlayableDirector director, TimelineMarker marker)
    {
        if (marker.Payload is not AnimationControlMarker jump)
            return;
        var target = animator ?? animatorLookup?.Invoke() ?? Object.Get<Animator>();
        target?.PlayInFixedTime(jump.stateName, 0, jump.fixedTime);
    }
}
