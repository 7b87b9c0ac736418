namespace VRMorvane.UIAnimation;

/// <summary>
/// Plays the named sequences of the object that carries it, one at a time. Its sequences are built once, survive
/// their completion and die with the object. A play puts the start values on the targets at once and starts the
/// sequence after its delay; the controller counts as playing from the call until the sequence completes or is
/// rewound.
/// </summary>
public abstract class AnimationControllerBase : Component
{
    public List<SequenceData> animSequenceDataList = [];

    [NotCopied]
    public List<TweenSequence> animSequenceList = [];

    [NotCopied]
    private CancellationTokenSource? _pendingStart;

    [NotCopied]
    private double _startedAt;

    public int CurrAnimIndex { get; private set; } = -1;

    public bool IsPlay => CurrAnimIndex >= 0;

    /// <summary>Replaces the data; the sequences are built again only by <see cref="Initialize"/>.</summary>
    public void SetSequenceData(List<SequenceData> list) => animSequenceDataList = list;

    public void Initialize()
    {
        KillSequences();
        CurrAnimIndex = -1;
        foreach (var data in animSequenceDataList)
            animSequenceList.Add(Build(data));
    }

    public int GetAnimIndexFromName(string name) => animSequenceDataList.FindIndex(data => data.dataName == name);

    public void PlayAnimation(int animIndex, float delayTime, Action? callback)
    {
        if (animIndex < 0 || animIndex >= animSequenceDataList.Count)
            return;
        RestartAnimation();
        var data = animSequenceDataList[animIndex];
        var sequence = animSequenceList[animIndex];
        data.ResetAnimParam(false);
        sequence.SetLoops(data.isLoop ? -1 : 0, data.loopType);
        StartAfter(sequence, data.delayTime + delayTime);
        data.finishEvent = callback;
        sequence.OnComplete(() =>
        {
            data.finishEvent?.Invoke();
            CurrAnimIndex = -1;
        });
        CurrAnimIndex = animIndex;
    }

    public void PlayAnimation(int animIndex, Action? callback) => PlayAnimation(animIndex, 0, callback);

    public void PlayAnimation(string name, float delayTime, Action? callback) =>
        PlayAnimation(GetAnimIndexFromName(name), delayTime, callback);

    public void PlayAnimation(string name, Action? callback) => PlayAnimation(GetAnimIndexFromName(name), 0, callback);

    /// <summary>Rewinds the current sequence to its start and pauses it; a start still waiting for its delay is dropped.</summary>
    public void RestartAnimation()
    {
        CancelPendingStart();
        if (CurrAnimIndex < 0)
            return;
        animSequenceList[CurrAnimIndex].Rewind();
        CurrAnimIndex = -1;
    }

    public void ResetAnimParam(int animIndex, bool isEndValse)
    {
        if (animIndex >= 0)
            animSequenceDataList[animIndex].ResetAnimParam(isEndValse);
    }

    public void ResetAnimParam(string name, bool isEndValse) => ResetAnimParam(GetAnimIndexFromName(name), isEndValse);

    /// <summary>Builds one sequence again from its data, after a caller changed values; the old one is killed.</summary>
    public void UpdateSequence(int animIndex)
    {
        if (animIndex < 0 || animIndex >= animSequenceList.Count || animIndex >= animSequenceDataList.Count)
            return;
        var old = animSequenceList[animIndex];
        animSequenceList[animIndex] = Build(animSequenceDataList[animIndex]);
        old.Kill();
    }

    public void UpdateSequence(string name) => UpdateSequence(GetAnimIndexFromName(name));

    public void UpdateAllSequence()
    {
        for (var i = 0; i < animSequenceList.Count; i++)
            UpdateSequence(i);
    }

    /// <summary>The typed animation of one element, or null with type -1 when there is no such sequence or element.</summary>
    public IAnimation? GetAnimationData(int animIndex, out AnimationType type, int animDataNo)
    {
        var element =
            animIndex >= 0 && animIndex < animSequenceDataList.Count
                ? animSequenceDataList[animIndex].GetAnimationData(animDataNo)
                : null;
        type = element?.animationType ?? AnimationType.None;
        return element?.GetAnimation();
    }

    public IAnimation? GetAnimationData(string name, out AnimationType type, int animDataNo) =>
        GetAnimationData(GetAnimIndexFromName(name), out type, animDataNo);

    public void SetAnimationUpDateEvent(Action? callback)
    {
        if (IsPlay)
            animSequenceList[CurrAnimIndex].OnUpdate(callback);
    }

    public void SetAnimationFinishEvent(Action? callback)
    {
        if (IsPlay)
            animSequenceDataList[CurrAnimIndex].finishEvent = callback;
    }

    /// <summary>The part of one loop that the current sequence has played, counting down in a backward loop.</summary>
    public float GetAnimationElapsed()
    {
        if (!IsPlay || _pendingStart is not null)
            return 0;
        var sequence = animSequenceList[CurrAnimIndex];
        if (sequence.Duration <= 0)
            return 1;
        var played = Math.Max(0, Clock.Time - _startedAt);
        var loop = (int)(played / sequence.Duration);
        var data = animSequenceDataList[CurrAnimIndex];
        if (!data.isLoop && loop >= 1)
            return 1;
        var part = (float)((played - loop * sequence.Duration) / sequence.Duration);
        return data.loopType == LoopType.Yoyo && loop % 2 == 1 ? 1 - part : part;
    }

    public SequenceData InitUtilInOut(RectTransform transform, UtilAnimType type) =>
        SequenceData.InitUtilInOut(transform, type);

    protected override void OnDestroyed()
    {
        CancelPendingStart();
        KillSequences();
        // Only the reference goes: an asset's list is shared with its other controllers.
        animSequenceDataList = [];
        CurrAnimIndex = -1;
    }

    private TweenSequence Build(SequenceData data)
    {
        var sequence = data.GetSequence(Object);
        sequence.SetAutoKill(false).SetLink(Object);
        return sequence;
    }

    private void KillSequences()
    {
        foreach (var sequence in animSequenceList)
            sequence.Kill();
        animSequenceList.Clear();
    }

    private void StartAfter(TweenSequence sequence, float seconds)
    {
        var pending = _pendingStart = new CancellationTokenSource();
        Start().Forget();

        async Task Start()
        {
            await Wait.Seconds(seconds, pending.Token);
            if (_pendingStart != pending || IsDestroyed)
                return;
            _pendingStart = null;
            _startedAt = Clock.Time;
            sequence.Restart();
        }
    }

    private void CancelPendingStart()
    {
        _pendingStart?.Cancel();
        _pendingStart = null;
    }
}
