namespace VRMorvane.UIAnimation;

/// <summary>
/// One step of a play list: it plays a sequence on each of its controllers, then waits for a time, or, with a
/// negative wait, until none of them plays. An in/out step plays the generated sequence of its type instead.
/// </summary>
[Copied]
public sealed class AnimationPlayData
{
    public UtilAnimType animType;
    public float waitTime = -1;
    public List<AnimationCtrlData> animCtrls = [];
    public Signal startEvent = new();
    public Signal finishEvent = new();

    /// <summary>The scene clock when the step started; not stored.</summary>
    public float startTime;

    public void Play()
    {
        foreach (var entry in animCtrls)
            entry.anim?.PlayAnimation(entry.anim.GetAnimIndexFromName(entry.name), 0, null);
        startTime = Clock.SceneTime;
        startEvent.Invoke();
    }

    public bool IsEnd() =>
        waitTime >= 0
            ? Clock.SceneTime - startTime >= waitTime
            : !animCtrls.Exists(entry => entry.anim?.IsPlay == true);

    public void Restart()
    {
        foreach (var entry in animCtrls)
            entry.anim?.RestartAnimation();
    }

    public void ResetAnimParam()
    {
        foreach (var entry in animCtrls)
            entry.anim?.ResetAnimParam(entry.anim.GetAnimIndexFromName(entry.name), false);
    }
}
