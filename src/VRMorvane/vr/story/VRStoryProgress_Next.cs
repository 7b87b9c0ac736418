namespace VRMorvane.VR;

/// <summary>A step that goes on to the named one when its timeline ends.</summary>
public sealed class VRStoryProgress_Next(VRStoryProgressManager manager, PlayableDirector? director, string next)
    : VRStoryProgressBase(manager, director)
{
    public override IEnumerable<string> Targets => [next];

    public override void OnEndTimeline() => manager.Change(next);
}
