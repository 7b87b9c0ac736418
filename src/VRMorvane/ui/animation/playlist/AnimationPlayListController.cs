using System.Collections;
using VRMorvane.UI;

namespace VRMorvane.UIAnimation;

/// <summary>
/// Named play lists of a screen: each step plays sequences on several controllers and waits, then raises its finish
/// event. One list runs at a time; a request while one runs is dropped. A page calls <see cref="InitInOutAnimation"/>
/// once, then plays lists by name and waits until <see cref="IsPlay"/> is false.
/// </summary>
public sealed class AnimationPlayListController : Component
{
    public List<AnimationPlayListData> animationPlayListDatas = [];

    [NotCopied]
    private Routine? _routine;

    public int _CurrPlayListId { get; private set; } = -1;

    public bool IsPlay => _CurrPlayListId >= 0;

    public AnimationPlayListData AddAnimationPlayListData(string name)
    {
        var list = new AnimationPlayListData { name = name };
        animationPlayListDatas.Add(list);
        return list;
    }

    public void RemoveAnimationPlayListData(string name)
    {
        var index = GetAnimPlayListIndexFromName(name);
        if (index >= 0)
            animationPlayListDatas.RemoveAt(index);
    }

    public int GetAnimPlayListIndexFromName(string name) => animationPlayListDatas.FindIndex(list => list.name == name);

    public AnimationPlayListData? GetAnimationPlayListData(int index) =>
        index >= 0 && index < animationPlayListDatas.Count ? animationPlayListDatas[index] : null;

    public AnimationPlayListData? GetAnimationPlayListData(string name) =>
        GetAnimationPlayListData(GetAnimPlayListIndexFromName(name));

    public void ResetAllAnimParam(int index) => GetAnimationPlayListData(index)?.ResetAllAnimParam();

    public void ResetAllAnimParam(string name) => GetAnimationPlayListData(name)?.ResetAllAnimParam();

    public void PlayAnimationPlayList(int playListId, Action? action)
    {
        if (GetAnimationPlayListData(playListId) is not { } list || IsPlay)
            return;
        _CurrPlayListId = playListId;
        _routine = StartRoutine(Run(list, action));
    }

    public void PlayAnimationPlayList(string name, Action? action) =>
        PlayAnimationPlayList(GetAnimPlayListIndexFromName(name), action);

    public void RestartAnimationPlayList(int playListId, Action? action)
    {
        if (GetAnimationPlayListData(playListId) is null)
            return;
        StopAnimationPlayList();
        PlayAnimationPlayList(playListId, action);
    }

    public void RestartAnimationPlayList(string name, Action? action) =>
        RestartAnimationPlayList(GetAnimPlayListIndexFromName(name), action);

    /// <summary>Stops the running list and rewinds every controller of its steps. Its callback is not called.</summary>
    public void StopAnimationPlayList()
    {
        _routine?.Stop();
        _routine = null;
        if (GetAnimationPlayListData(_CurrPlayListId) is { } list)
        {
            foreach (var step in list.animationPlayDatas)
                step.Restart();
        }
        _CurrPlayListId = -1;
    }

    /// <summary>
    /// Deactivating the object ends its routines, so the list that ran is over where it stood (its callback is not
    /// called); without this a page waiting on <see cref="IsPlay"/> would wait for ever.
    /// </summary>
    protected override void OnDisabled()
    {
        _routine?.Stop();
        _routine = null;
        _CurrPlayListId = -1;
    }

    /// <summary>
    /// Adds the generated sequence of each in/out step to the by-field controller of each of its entries, measured
    /// from where its object is now, and names the entry after it. Run once, before the first play.
    /// </summary>
    public void InitInOutAnimation()
    {
        var entries = animationPlayListDatas
            .SelectMany(list => list.animationPlayDatas)
            .Where(step => step.animType != UtilAnimType.None)
            .SelectMany(step => step.animCtrls.Select(entry => (step.animType, entry)))
            .ToList();
        foreach (var (type, entry) in entries)
        {
            entry.name = type.ToString();
            if (entry.anim?.Object.Get<AnimationControllerByField>() is { } controller)
                controller.AddSeqData(SequenceData.InitUtilInOut(controller.Object.RectTransform, type));
        }
        foreach (var (_, entry) in entries)
            entry.anim?.Object.Get<AnimationControllerByField>()?.UpdateSequenceData();
    }

    private IEnumerator Run(AnimationPlayListData list, Action? action)
    {
        list.ResetAllAnimParam();
        do
        {
            var roundStart = Clock.FrameCount;
            foreach (var step in list.animationPlayDatas)
            {
                step.Play();
                while (!step.IsEnd())
                    yield return null;
                step.finishEvent.Invoke();
            }
            // A round whose steps all end at once would otherwise never let the frame end.
            if (list.isLoop && Clock.FrameCount == roundStart)
                yield return null;
        } while (list.isLoop);
        _CurrPlayListId = -1;
        _routine = null;
        action?.Invoke();
    }
}
