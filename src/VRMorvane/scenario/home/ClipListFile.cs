using System.Text.Json;

namespace VRMorvane.Scenario.Home;

/// <summary>
/// A home clip list as a writer edits it: groups and actions by body state name with their blend in and play
/// lengths in frames, the neck states, and the stage item's template with the body clips it follows.
/// </summary>
public sealed class ClipListFile
{
    public static readonly JsonSerializerOptions Options = new()
    {
        IncludeFields = true,
        ReadCommentHandling = JsonCommentHandling.Skip,
        AllowTrailingCommas = true,
    };

    public List<Entry> groups = [];
    public List<Entry> actions = [];
    public List<string> neck = [];
    public StageItem stageItem = new();

    /// <summary>The list in a text; an absent one reads as empty.</summary>
    /// <exception cref="JsonException">The text is not JSON of a clip list, or holds null where a list, a record or a name belongs.</exception>
    public static ClipListFile Read(string text)
    {
        var file = JsonSerializer.Deserialize<ClipListFile>(text, Options) ?? new ClipListFile();
        // The reader takes null for a list as readily as a list, and a null would only fail when the list is used.
        if (
            file.groups is null
            || file.actions is null
            || file.neck is null
            || file.stageItem?.follows is null
            || file.groups.Concat(file.actions).Any(static entry => entry?.name is null)
            || file.neck.Concat(file.stageItem.follows).Contains(null)
        )
            throw new JsonException("The home clip list holds null where a list, a record or a name belongs.");
        return file;
    }

    public AnimationClipGroupList ToList(string name)
    {
        var list = new AnimationClipGroupList(name)
        {
            groupAnimationList =
            [
                .. groups.Select(static g => new GroupAnimationClipParameter(
                    null,
                    null,
                    null,
                    g.name,
                    g.random,
                    g.inFrame,
                    g.outFrame
                )
                {
                    loopDuration = g.loopSeconds,
                }),
            ],
            actionAnimationList =
            [
                .. actions.Select(static a => new ActionAnimationClipParameter(
                    null,
                    a.name,
                    a.random,
                    a.inFrame,
                    a.outFrame
                )),
            ],
            neckAnimationNameList = [.. neck],
        };
        list.stageItem.stageItemOrigin = stageItem.origin;
        if (stageItem.offset is [var x, var y, var z])
            list.stageItem.stageItemOffsetPosition = new Vector3(x, y, z);
        list.stageItem.animSyncList = [.. stageItem.follows.Select(static body => new AnimationSyncSet(null, body))];
        return list;
    }

    /// <summary>Every body state the list names, for a check against the body controller.</summary>
    public IEnumerable<string> StateNames() =>
        groups
            .SelectMany(static g =>
                (string[])
                    [
                        g.name + AnimationClipGroupList.InSuffix,
                        g.name + AnimationClipGroupList.LoopSuffix,
                        g.name + AnimationClipGroupList.OutSuffix,
                    ]
            )
            .Concat(actions.Select(static a => a.name))
            .Concat(stageItem.follows);

    public sealed class Entry
    {
        public string name = "";
        public bool random = true;
        public int inFrame = 30;
        public int outFrame = 30;

        /// <summary>Groups only: how long the loop clip plays when the stay loop picks the group.</summary>
        public float loopSeconds = 2;
    }

    public sealed class StageItem
    {
        public string? origin;
        public float[]? offset;

        /// <summary>The body clips the item plays along with, by a state of the same name on its animator.</summary>
        public List<string> follows = [];
    }
}
