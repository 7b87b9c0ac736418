/*
 * Waits for the story's start signal, then gives the named wheel and its direct children
 * components that turn them by opposite angles.
 */
namespace VRMorvane.VR;

/// <summary>When the episode starts, sets the background's fairground wheel turning, its gondolas hanging level.</summary>
public sealed class FerrisWheelBGAddScript : Component
{
    public required VRStoryScene vRStoryScene { get; init; }
    public string targetObjectName { get; init; } = "wheel";

    protected override void OnStarted() => vRStoryScene.onStartScene += FerrisWheelAddScript;

    protected override void OnDestroyed() => vRStoryScene.onStartScene -= FerrisWheelAddScript;

    public void FerrisWheelAddScript()
    {
        if (World.Find(targetObjectName) is not { } wheel)
            return;
        wheel.Add(new wheel_rote_cs());
        // Ten seconds on, the wheel has turned 48 - 3 = 45 degrees and each child -45, so the two
        // cancel out.
        for (var i = 0; i < wheel.Transform.ChildCount; i++)
            wheel.Transform.Children[i].Object.Add(new gondra_rote_cs());
    }
}
