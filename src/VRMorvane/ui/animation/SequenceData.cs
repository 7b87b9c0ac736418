namespace VRMorvane.UIAnimation;

/// <summary>One named sequence of typed tweens, combined in array order.</summary>
[Copied]
public sealed class SequenceData
{
    public string dataName = "";
    public bool isLoop;
    public LoopType loopType;

    /// <summary>Seconds waited before every start of the sequence.</summary>
    public float delayTime;

    public AnimationData[] animations = [];

    /// <summary>Called when the sequence completes; not stored.</summary>
    [NotCopied]
    public Action? finishEvent;

    public string GetName => dataName;
    public bool IsLoop => isLoop;
    public LoopType GetLoopType => loopType;
    public float DelayTime => delayTime;
    public AnimationData[] GetAnimationDatas => animations;

    /// <summary>A new sequence of the elements bound to <paramref name="target"/>. Like any sequence it waits to be played.</summary>
    public TweenSequence GetSequence(SceneObject target)
    {
        var sequence = Tweens.Sequence();
        foreach (var element in animations)
        {
            if (element.GetAnimation() is not { } animation)
                continue;
            animation.SetTarget(target);
            var tween = animation.GetTween();
            switch (element.combineType)
            {
                case CombineType.Append:
                    sequence.Append(tween);
                    break;
                case CombineType.Prepend:
                    sequence.Prepend(tween);
                    break;
                case CombineType.Join:
                    sequence.Join(tween);
                    break;
                case CombineType.Insert:
                    sequence.Insert(element.atPosition, tween);
                    break;
                default:
                    // Made but never placed: it must not play on its own.
                    tween.Kill();
                    break;
            }
        }
        return sequence;
    }

    public void ResetAnimParam(bool isEndValue)
    {
        foreach (var element in animations)
            element.GetAnimation()?.ResetParam(isEndValue);
    }

    public AnimationData? GetAnimationData(int no) => no >= 0 && no < animations.Length ? animations[no] : null;

    public void SetFinishEvent(Action? callback) => finishEvent = callback;

    public void RunFinishEvent() => finishEvent?.Invoke();

    /// <summary>A member copy: the elements are shared.</summary>
    public SequenceData Clone() => (SequenceData)MemberwiseClone();

    /// <summary>The generated sequence of that type, measured from where the rectangle is now.</summary>
    public static SequenceData InitUtilInOut(RectTransform transform, UtilAnimType type) =>
        new()
        {
            dataName = type == UtilAnimType.None ? "" : type.ToString(),
            animations = AnimationData.InitUtilInOut(transform, type),
        };
}
