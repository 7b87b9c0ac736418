/*
 * Exercises AnimationClipGroupList from four sides: name lookups, the random pick, the stage item
 * and the authoring step that fills the list from animator controllers. Three of the tests start
 * from List(), which parses an inline JSON list and then binds it to a controller by state name;
 * the authoring test starts from controllers and one entry added by hand. Errors the list logs
 * gather in the TestLoop field, and a test that expects some takes them from there to count and
 * read them. xUnit builds a new instance for each test, so neither the loop nor its errors carry
 * over.
 */
using System.Text;
using VRMorvane.Platform.Tests;
using VRMorvane.Scenario.Home;

namespace VRMorvane.Tests.Scenario.Home;

/// <summary>The home clip list as the controller asks it: lookups, the stay loop's random pick and the stage item.</summary>
public sealed class ClipListTests : IDisposable
{
    private readonly TestLoop _loop = new();

    /// <summary>
    /// Parsing comes first and binding second. The JSON names the group only as smile, so its in,
    /// loop and out clips are matched from the controller's smile_in, smile_loop and smile_out
    /// states. The entry nod sets no options, which shows the defaults, while loop_001 opts out of
    /// the random pick.
    /// </summary>
    private static AnimationClipGroupList List()
    {
        var list = AnimationClipGroupList.FromBytes(
            Encoding.UTF8.GetBytes(
                """
                {
                  "groups": [ { "name": "smile", "loopSeconds": 3 } ],
                  "actions": [
                    { "name": "wave", "inFrame": 15, "outFrame": 60 },
                    { "name": "nod" },
                    { "name": "loop_001", "random": false }
                  ],
                  "stageItem": { "origin": "Tray", "offset": [0, 0.1, 0.5], "follows": ["wave"] }
                }
                """
            ),
            "clips"
        );
        var states = new[] { "smile_in", "smile_loop", "smile_out", "wave", "nod", "loop_001" };
        list.BindClips(
            new AnimatorController
            {
                Layers =
                [
                    new AnimatorLayer("Base Layer")
                    {
                        States = [.. states.Select(name => new AnimatorState(name, new AnimationClip(name)))],
                    },
                ],
            }
        );
        return list;
    }

    [Fact]
    public void LookupsFindGroupsByAnyOfTheirClipsBeforeActionsAndLogAMiss()
    {
        var list = List();
        var smile = list.groupAnimationList.Single();
        foreach (var name in new[] { "smile", "smile_loop", "smile_out" })
        {
            // Set again before each lookup, so the assert below proves that the lookup itself
            // clears the flag whichever of the group's names was asked for.
            smile.IsOutPlayed = true;
            Assert.Same(smile, list.GetAnimationParameter(name));
            Assert.False(smile.IsOutPlayed);
        }
        var wave = Assert.IsType<ActionAnimationClipParameter>(list.GetAnimationParameter("wave"));
        // Frames become seconds at 30 a second: 15 / 30 = 0.5 and 60 / 30 = 2.
        Assert.Equal((0.5f, 2f), (wave.InSeconds, wave.OutSeconds));
        Assert.Equal(3, smile.LoopDuration);

        Assert.Null(list.GetAnimationParameter("jump"));
        var errors = _loop.TakeErrors();
        // A single miss logs two errors in a fixed order: the general NoStateError, then one that
        // names the clip asked for.
        Assert.Equal(2, errors.Count);
        Assert.Contains(AnimationClipGroupList.NoStateError, errors[0]);
        Assert.Contains("jump", errors[1]);

        // Actions come first in list order, then the group spread into its three clips; the bare
        // group name is not among them.
        Assert.Equal(["wave", "nod", "loop_001", "smile_in", "smile_loop", "smile_out"], list.GetAllAnimationNames());
    }

    [Fact]
    public void TheRandomPickSkipsWhatPlaysAndWhatTheLoopMayNotPick()
    {
        var list = List();
        var picked = new HashSet<string>();
        for (var i = 0; i < 60; i++)
        {
            // Nothing may be current before the first pick. After that this is the previous pick,
            // because GetRandomAnimation also makes its result the current one.
            var before = list.GetCurrentAnimationParameter()?.AnimationName;
            var next = list.GetRandomAnimation();
            Assert.NotNull(next);
            Assert.NotEqual(before, next.AnimationName);
            Assert.Same(next, list.GetCurrentAnimationParameter());
            picked.Add(next.AnimationName);
        }
        // The group counts as one candidate under its own name, and loop_001 is absent because of
        // its random flag. Sixty rounds make it very unlikely that one of the three never comes
        // up.
        Assert.Equal(["nod", "smile", "wave"], picked.Order());

        // Leaves no candidate: loop_001 is barred by its flag and smile by being current. The pick
        // then gives null and does not repeat what plays.
        list.actionAnimationList.RemoveAll(a => a.AnimationName != "loop_001");
        list.SetCurrentAnimationParameter(list.groupAnimationList[0]);
        Assert.Null(list.GetRandomAnimation());
    }

    [Fact]
    public void TheStageItemFollowsOnlyItsClipsFromWhereTheListPutsIt()
    {
        var list = List();
        Assert.Equal("Tray", list.StageItem.StageItemOrigin);
        Assert.Equal(new Vector3(0, 0.1f, 0.5f), list.StageItem.StageItemOffsetPosition);
        Assert.True(list.TryGetItemAnimation(out var state, "wave"));
        Assert.Equal("wave", state);
        // The same variable is reused on purpose: a miss has to overwrite the earlier "wave" with
        // null.
        Assert.False(list.TryGetItemAnimation(out state, "nod"));
        Assert.Null(state);
        Assert.Equal(new Vector3(0, 0, 0.421f), new StageItemAnimationParameter().StageItemOffsetPosition);
    }

    [Fact]
    public void AuthoringFillsTheListsFromTheControllersAndKeepsWhatIsListed()
    {
        static AnimatorController Controller(params string[] states) =>
            new()
            {
                Layers =
                [
                    new AnimatorLayer("Base Layer")
                    {
                        States = [.. states.Select(name => new AnimatorState(name, new AnimationClip(name)))],
                    },
                ],
            };
        // hug has all three parts and becomes a group, wave and nod have no suffix and become
        // actions, and sit lacks its out clip, so it reaches neither list.
        var list = new AnimationClipGroupList
        {
            animController = Controller("hug_in", "hug_loop", "hug_out", "wave", "sit_in", "sit_loop", "nod"),
        };
        // Listed before the passes with its random flag on, so a pass that replaced or doubled the
        // entry would show in the asserts below.
        list.actionAnimationList.Add(new ActionAnimationClipParameter(null, "nod", true, 10, 10));

        list.NameSet();
        list.NameSet();

        var hug = Assert.Single(list.groupAnimationList);
        Assert.Equal(
            ("hug", false, 30, 30, 2f),
            (hug.AnimationName, hug.UseStayRandomAnimation, hug.inFrame, hug.outFrame, hug.LoopDuration)
        );
        Assert.Equal("hug_loop", hug.LoopAnimClip?.Name);
        Assert.Equal(["nod", "wave"], list.actionAnimationList.Select(static a => a.AnimationName).Order());
        Assert.True(list.GetActionClipParameter("nod")!.UseStayRandomAnimation);
        // Both of the half-made group's clips report it, on each pass.
        var errors = _loop.TakeErrors();
        // Two clips, sit_in and sit_loop, times two passes make four.
        Assert.Equal(4, errors.Count);
        Assert.All(errors, static e => Assert.Contains("In Loop Out がそろっていません。 sit", e));

        var tray = Controller("tray_wave", "tray_nod");
        list.stageItem.itemAnimatorController = tray;
        // States[1] is tray_nod, tied here to nod. ItemAnimationSet therefore adds only tray_wave,
        // under its own state name, and its second call adds nothing.
        list.stageItem.animSyncList.Add(new AnimationSyncSet(tray.Layers[0].States[1].Clip, "nod"));
        list.ItemAnimationSet();
        list.ItemAnimationSet();
        Assert.Equal(["nod", "tray_wave"], list.StageItem.AnimSyncList.Select(static s => s.MorvaneAnimName));
    }

    public void Dispose() => _loop.Dispose();
}
