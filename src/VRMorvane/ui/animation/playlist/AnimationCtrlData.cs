namespace VRMorvane.UIAnimation;

/// <summary>One entry of a play-list step: the sequence to play, and the controller that plays it.</summary>
[Copied]
public sealed class AnimationCtrlData
{
    public string name = "";
    public AnimationControllerBase? anim;
}
