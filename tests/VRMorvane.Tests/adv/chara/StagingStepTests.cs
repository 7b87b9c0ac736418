/*
 * Checks the script steps that set the stage: changing the character shown, rotating him and
 * choosing a story outfit. The first two run against the staged character fixture and are finished
 * on its loop, then read back from the manager and the transforms. The outfit step is only asked
 * for the outfit it would put on, so it needs neither a character nor a loop.
 */
using VRMorvane.Adv;
using VRMorvane.Chara;

namespace VRMorvane.Tests.Adv.Chara;

/// <summary>Who stands on stage after a change, where the others wait, and what a story outfit puts on.</summary>
public sealed class StagingStepTests : IDisposable
{
    private readonly StagedChara _c = new();

    [Fact]
    public void A_change_on_a_shown_stage_swaps_only_another_character_and_a_hidden_stage_always_shows_the_one_asked()
    {
        // A second character under id 1, so that the change has somebody to swap in.
        var side = new SceneObject("Side").With(new SubCharaController()).Place().Get<SubCharaController>()!;
        _c.Manager.Adopt(1, side);
        var change = new CharaChangeTask(_c.Manager, _c.Draw, 0, 1);

        // Hidden: the current character is shown anyway, with the change fade.
        var shown = change.FastAction();
        _c.Loop.Seconds(0.1);
        Assert.Equal(CharaDrawGroup.State.Fading, _c.Draw.DrawState);
        _c.Loop.Finish(shown);
        Assert.Equal(CharaDrawGroup.State.Show, _c.Draw.DrawState);

        // The stage now shows character 0, the one asked for, so the task completes on the spot
        // without a fade.
        Assert.True(change.Action(default).IsCompletedSuccessfully);

        _c.Loop.Finish(new CharaChangeTask(_c.Manager, _c.Draw, 1, 1).Action(default));
        Assert.Equal(1, _c.Manager.currentCharaID);
        // After the swap the outgoing character waits at disableVec3 and the incoming one stands
        // at startVec3.
        Assert.Equal(
            (_c.Manager.disableVec3, _c.Manager.startVec3),
            (_c.Controller.Object.Transform.LocalPosition, side.Object.Transform.LocalPosition)
        );
    }

    [Fact]
    public void A_rotate_line_sets_the_yaw_and_keeps_pitch_and_roll()
    {
        _c.Controller.Object.Transform.LocalEulerAngles = new Vector3(5, 30, 0);
        _c.Loop.Finish(new CharaRotateTask(_c.Controller, 270).FastAction());
        var euler = _c.Controller.Object.Transform.LocalEulerAngles;
        // Rounding absorbs the small error that angles can pick up in the conversion to a rotation
        // and back.
        Assert.Equal((5, 270), (MathF.Round(euler.X), MathF.Round(euler.Y)));
    }

    [Theory]
    [InlineData("set_a", "", "", "", "set_a", "", "", "")]
    [InlineData("", "tops_a", "btms_a", "shoes_a", "", "tops_a", "btms_a", "shoes_a")]
    public void A_story_outfit_is_a_wear_set_alone_or_tops_bottoms_and_shoes(
        string set,
        string tops,
        string bottoms,
        string shoes,
        string wantSet,
        string wantTops,
        string wantBottoms,
        string wantShoes
    )
    {
        var outfit = new MorvaneWearTask(null, set, tops, bottoms, shoes, false).StoryOutfit();
        // Compares the slots in the order set, tops, bottoms, shoes. An empty slot may give null,
        // which counts as "" here.
        Assert.Equal(
            [wantSet, wantTops, wantBottoms, wantShoes],
            new[] { Equipment.TYPE.WEAR_SET, Equipment.TYPE.TOPS, Equipment.TYPE.BOTTOMS, Equipment.TYPE.SHOES }.Select(
                slot => outfit.GetEquipKey(slot) ?? ""
            )
        );
    }

    public void Dispose() => _c.Dispose();
}
