using VRMorvane.UIAnimation;
using VRMorvane.UIAnimation.Impl;

namespace VRMorvane.Startup;

/// <summary>The title's few kinds of movement, as sequence data for its layouts.</summary>
public static class TitleMotion
{
    /// <summary>The canvas group fades from one alpha to another.</summary>
    public static AnimationData Fade(float from, float to, float seconds, Ease ease = Ease.InOutSine) =>
        new()
        {
            animationType = AnimationType.FadeChild,
            combineType = CombineType.Join,
            fadeChild = new FadeChildAnimation
            {
                startValue = from,
                endValue = to,
                duration = seconds,
                ease = ease,
            },
        };

    /// <summary>The rectangle rises from <paramref name="distance"/> below where it is laid out.</summary>
    public static AnimationData Rise(Vector2 laidOut, float distance, float seconds) =>
        new()
        {
            animationType = AnimationType.AnchorPos,
            combineType = CombineType.Join,
            anchorPos = new AnchorPosAnimation
            {
                startValue = new Vector3(laidOut.X, laidOut.Y - distance, 0),
                endValue = new Vector3(laidOut, 0),
                duration = seconds,
                ease = Ease.OutCubic,
            },
        };

    /// <summary>The object swells a little and settles back.</summary>
    public static AnimationData[] Pulse(float amount, float seconds) =>
        [
            new()
            {
                animationType = AnimationType.Scale,
                combineType = CombineType.Append,
                scale = new ScaleAnimation
                {
                    startValue = Vector3.One,
                    endValue = new Vector3(1 + amount, 1 + amount, 1),
                    duration = seconds / 2,
                    ease = Ease.OutSine,
                },
            },
            new()
            {
                animationType = AnimationType.Scale,
                combineType = CombineType.Append,
                scale = new ScaleAnimation
                {
                    startValue = new Vector3(1 + amount, 1 + amount, 1),
                    endValue = Vector3.One,
                    duration = seconds / 2,
                    ease = Ease.InOutSine,
                },
            },
        ];

    public static SequenceData Sequence(string name, float delay, params AnimationData[] elements) =>
        new()
        {
            dataName = name,
            delayTime = delay,
            animations = elements,
        };

    /// <summary>A step that plays one sequence on each controller and waits until all have ended.</summary>
    public static AnimationPlayData Step(params (string Name, AnimationControllerBase Controller)[] entries) =>
        new()
        {
            animCtrls =
            [
                .. entries.Select(static entry => new AnimationCtrlData { name = entry.Name, anim = entry.Controller }),
            ],
        };

    /// <summary>A step that plays nothing and lasts that long; at zero it only raises its events.</summary>
    public static AnimationPlayData Pause(float seconds) => new() { waitTime = seconds };

    /// <summary>One controller whose "In" fades its canvas group up and whose "Out" fades it away.</summary>
    public static AnimationControllerByField FadeInOut(float inSeconds, float outSeconds) =>
        new()
        {
            animationSequenceDataList =
            [
                Sequence("In", 0, Fade(0, 1, inSeconds)),
                Sequence("Out", 0, Fade(1, 0, outSeconds)),
            ],
        };

    /// <summary>A screen's two play lists: <paramref name="inName"/> plays the motion's "In", <paramref name="outName"/> its "Out".</summary>
    public static AnimationPlayListController InOutLists(string inName, string outName, AnimationControllerBase motion)
    {
        var lists = new AnimationPlayListController();
        lists.animationPlayListDatas.Add(
            new AnimationPlayListData { name = inName, animationPlayDatas = [Step(("In", motion))] }
        );
        lists.animationPlayListDatas.Add(
            new AnimationPlayListData { name = outName, animationPlayDatas = [Step(("Out", motion))] }
        );
        return lists;
    }
}
