namespace VRMorvane.VR;

/// <summary>The last step: when its timeline ends, the episode ends.</summary>
public sealed class VRStoryProgress_End(VRStoryProgressManager manager, PlayableDirector? director)
    : VRStoryProgressBase(manager, director)
{
    public override IEnumerable<string> Targets => [];

    public override void OnEndTimeline() => manager.scene.End();
}
