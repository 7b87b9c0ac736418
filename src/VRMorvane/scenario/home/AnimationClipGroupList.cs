using System.Text.Json;
using CustomDebugLog;

namespace VRMorvane.Scenario.Home;

/// <summary>
/// Which body animations the boyfriend has at home and how to play them: held groups (in, loop and out clips),
/// single actions, neck states and the stage item with the body clips it follows. The list names clips by the body
/// states that play them; <see cref="BindClips"/> takes the clips themselves from his body controller. One loaded
/// list is shared, and it also keeps what plays now.
/// </summary>
public sealed class AnimationClipGroupList : Asset
{
    /// <summary>The type name that catalogue locations of clip lists carry.</summary>
    public const string TypeName = nameof(AnimationClipGroupList);

    public const string InSuffix = "_in";
    public const string LoopSuffix = "_loop";
    public const string OutSuffix = "_out";

    public const string NoStateError = "ステートが存在しない";

    public enum AnimationType
    {
        None = -1,
        Group = 0,
        Action = 1,
    }

    public enum State
    {
        In = 0,
        Loop = 1,
        Out = 2,
    }

    public readonly string[] stateNames = [InSuffix, LoopSuffix, OutSuffix];
    public AnimatorController? animController;
    public List<GroupAnimationClipParameter> groupAnimationList = [];
    public List<ActionAnimationClipParameter> actionAnimationList = [];
    public List<string> neckAnimationNameList = [];
    public StageItemAnimationParameter stageItem = new();
    public List<AnimationClipParameter> useRandomAnimationGroup = [];
    public AnimationClipParameter? currentPlayingAnimation;

    public AnimationClipGroupList(string name = "") => Name = name;

    public StageItemAnimationParameter StageItem => stageItem;

    /// <summary>Reads a list as a writer edits it; see <see cref="ClipListFile"/>.</summary>
    public static AnimationClipGroupList FromBytes(byte[] bytes, string key) =>
        ClipListFile.Read(TextAsset.FromBytes(bytes).Text).ToList(key);

    /// <summary>Takes each record's clips from the body controller's states of the same names; a missing one stays empty.</summary>
    public void BindClips(AnimatorController? body)
    {
        animController = body;
        AnimationClip? Clip(string state) =>
            body?.Layers.Count > 0 ? body.Layers[0].States.Find(s => s.Name == state)?.Clip : null;
        foreach (var group in groupAnimationList)
            group.Init(
                Clip(group.AnimationName + InSuffix),
                Clip(group.AnimationName + LoopSuffix),
                Clip(group.AnimationName + OutSuffix)
            );
        foreach (var action in actionAnimationList)
            action.Bind(Clip(action.AnimationName));
    }

    public AnimationClipParameter? GetAnimationParameter(string clipName)
    {
        foreach (
            var type in (ReadOnlySpan<AnimationType>)[AnimationType.Group, AnimationType.Action, AnimationType.None]
        )
        {
            if (GetAnimationParameter(type, clipName) is { } found)
                return found;
        }
        Debug.LogError("検索に一致するものがありませんでした。 " + clipName + " " + Name + "を確認してください");
        return null;
    }

    public AnimationClipParameter? GetAnimationParameter(AnimationType type, string clipName)
    {
        switch (type)
        {
            case AnimationType.Action:
                return GetActionClipParameter(clipName);
            case AnimationType.Group:
                return GetGroupClipParameter(clipName);
            default:
                Debug.LogError(NoStateError);
                return null;
        }
    }

    /// <summary>The group of that name or of one of its clips; a group found is marked as not yet out.</summary>
    public GroupAnimationClipParameter? GetGroupClipParameter(string animationName)
    {
        var group = groupAnimationList.Find(g =>
            g.AnimationName == animationName || g.IsMatchAnimationNameWithEnd(animationName)
        );
        if (group is not null)
            group.IsOutPlayed = false;
        return group;
    }

    public ActionAnimationClipParameter? GetActionClipParameter(string animationName) =>
        actionAnimationList.Find(a => a.AnimationName == animationName);

    public AnimationClipParameter? GetCurrentAnimationParameter() => currentPlayingAnimation;

    public void SetCurrentAnimationParameter(AnimationClipParameter? parameter) => currentPlayingAnimation = parameter;

    /// <summary>A record the stay loop may pick, other than the one playing, which becomes the one playing.</summary>
    public AnimationClipParameter? GetRandomAnimation()
    {
        useRandomAnimationGroup =
        [
            .. groupAnimationList.Where(static g => g.UseStayRandomAnimation),
            .. actionAnimationList.Where(static a => a.UseStayRandomAnimation),
        ];
        if (currentPlayingAnimation is { } current)
            useRandomAnimationGroup.RemoveAll(p => p.AnimationName == current.AnimationName);
        if (useRandomAnimationGroup.Count == 0)
            return null;
        currentPlayingAnimation = Chance.Pick(useRandomAnimationGroup);
        return currentPlayingAnimation;
    }

    /// <exception cref="ArgumentOutOfRangeException">The list has no neck states.</exception>
    public string GetRandomNeckAnimation() =>
        neckAnimationNameList.Count > 0
            ? Chance.Pick(neckAnimationNameList)
            : throw new ArgumentOutOfRangeException(nameof(neckAnimationNameList), "The list has no neck states.");

    /// <summary>Whether the stage item follows the body clip; the item's state has the body clip's name.</summary>
    public bool TryGetItemAnimation(out string? clipName, string morvaneAnimName)
    {
        clipName = stageItem.animSyncList.Find(s => s.MorvaneAnimName == morvaneAnimName)?.MorvaneAnimName;
        return clipName is not null;
    }

    /// <summary>Every clip name once: the actions' first, then each group's in, loop and out.</summary>
    public string[] GetAllAnimationNames() =>
        [
            .. actionAnimationList
                .Select(static a => a.ClipName)
                .Concat(groupAnimationList.SelectMany(static g => (string[])[g.InName, g.LoopName, g.OutName]))
                .Distinct(StringComparer.Ordinal),
        ];

    public float GetFixedTransitionDuration(string clipName)
    {
        if (GetActionClipParameter(clipName) is { } action)
            return action.InSeconds;
        var index = Array.FindIndex(stateNames, suffix => clipName.EndsWith(suffix, StringComparison.Ordinal));
        var groupName = index >= 0 ? clipName.Replace(stateNames[index], "", StringComparison.Ordinal) : "";
        if (groupAnimationList.Find(g => g.AnimationName == groupName) is { } group)
            return GetGroupFixedTransitionDuration(group, (State)index);
        Debug.LogError("クリップにはあるが、Listに登録されていない。 " + clipName);
        return 0;
    }

    /// <summary>
    /// Authoring: fills the group and action lists from the body controller's states, which carry the clips' names.
    /// A name ending in "_in", "_loop" or "_out" makes a group once all three of its clips exist; any other name makes
    /// an action. Records already listed are kept as they are.
    /// </summary>
    public void NameSet()
    {
        if (animController is not { Layers.Count: > 0 })
            return;
        var states = animController.Layers[0].States;
        AnimationClip? Clip(string name) => states.Find(s => s.Name == name)?.Clip;
        foreach (var state in states)
        {
            var name = state.Name;
            var suffixes = Array.FindAll(stateNames, suffix => name.EndsWith(suffix, StringComparison.Ordinal));
            if (suffixes.Length > 0)
            {
                var groupName = suffixes.Aggregate(
                    name,
                    (n, suffix) => n.Replace(suffix, "", StringComparison.Ordinal)
                );
                if (groupAnimationList.Exists(g => g.AnimationName == groupName))
                    continue;
                var (inClip, loopClip, outClip) = (
                    Clip(groupName + InSuffix),
                    Clip(groupName + LoopSuffix),
                    Clip(groupName + OutSuffix)
                );
                if (inClip is null || loopClip is null || outClip is null)
                {
                    Debug.LogError("In Loop Out がそろっていません。 " + groupName);
                    continue;
                }
                groupAnimationList.Add(
                    new GroupAnimationClipParameter(inClip, loopClip, outClip, groupName, false, 30, 30)
                );
            }
            else if (!actionAnimationList.Exists(a => a.AnimationName == name))
                actionAnimationList.Add(new ActionAnimationClipParameter(state.Clip, name, false, 30, 30));
        }
    }

    /// <summary>
    /// Authoring: lists each clip of the stage item's controller that the item does not follow yet, under its own
    /// name; the author then renames the entries whose body clip is called otherwise.
    /// </summary>
    public void ItemAnimationSet()
    {
        if (stageItem.itemAnimatorController is not { Layers.Count: > 0 } items)
            return;
        foreach (var state in items.Layers[0].States)
            if (
                !stageItem.animSyncList.Exists(s =>
                    state.Clip is null ? s.MorvaneAnimName == state.Name : ReferenceEquals(s.ItemAnimClip, state.Clip)
                )
            )
                stageItem.animSyncList.Add(new AnimationSyncSet(state.Clip, state.Name));
    }

    public static float GetGroupFixedTransitionDuration(GroupAnimationClipParameter param, State state) =>
        state switch
        {
            State.In => param.InSeconds,
            State.Loop or State.Out => 0.1f,
            _ => 0,
        };
}
