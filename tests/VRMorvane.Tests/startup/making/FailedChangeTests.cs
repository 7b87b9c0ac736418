/*
 * Drives one character-making session through three separate concerns, in an order that matters.
 * First it goes through the preset, the muscle list and back to the presets, to see that a preset
 * resets both the muscle parameter and the body's bump map. Then, on that same screen and
 * character, it makes a preset change and a skin change fail and checks that the freeze and the
 * blocker are lifted each time. Last it switches the hide layer on and off around an object of its
 * own.
 */
using VRMorvane.Chara;
using VRMorvane.Scenes.CharaMake;
using VRMorvane.UI;
using static VRMorvane.Chara.CharaMakeParameter;

namespace VRMorvane.Tests.Startup.Making;

/// <summary>A preset shows the muscle it writes, a change that fails still gives the screen back, and hidden pieces stay hidden.</summary>
public sealed class FailedChangeTests
{
    [Fact]
    public void A_preset_resets_the_muscle_shown_a_failing_change_lifts_the_still_and_the_blocker_and_hidden_pieces_go_unseen()
    {
        using var making = new MakingGame();
        var game = making.Game;
        making.EnterNewBoyfriend(2);
        making.CloseTutorial();
        making.WaitUntilStill();
        game.Tap("PresetOkButton");
        making.WaitUntilStill();
        making.CloseTutorial();
        making.WaitUntilStill();
        var manager = making.Manager;
        // Reads the texture name afresh at each call, so calls before and after a change can be
        // compared; null means no body bump map is set.
        string? BumpMap() => game.Run(() => manager.morvane!.GetBodyMaterial()!.GetTexture(CharaCustom.BumpMap)?.Name);

        game.Tap("Part_MUSCLE");
        making.WaitUntilStill();
        var left = game.Run(() => World.Find<CharaMakeChooseParts>()!.selectL);
        making.TapThumbnail(left, 2);
        making.WaitUntilStill();
        var muscular = BumpMap();
        // Proves the muscle really left 0, without which the later check for 0 would pass even if
        // the preset reset nothing.
        Assert.NotEqual(0, game.Run(() => manager.charaMakeParam.GetParameter(PARAMETER.MUSCLE)));
        game.Tap("PartsBackButton");
        making.WaitUntilStill();
        game.Tap("PartMenuBackButton");
        making.WaitUntilStill();
        game.Tap("BackQuestionOk");
        making.WaitUntilStill();
        var preset = game.Run(() => World.Find<CharaMakeChoosePreset>()!);
        making.Tap(() => preset.select.list[0].Object);
        making.WaitUntilStill();
        Assert.Equal(0, game.Run(() => manager.charaMakeParam.GetParameter(PARAMETER.MUSCLE)));
        Assert.NotEqual(muscular, BumpMap());
        Assert.Contains("body_muscle_00", BumpMap());

        // A text that is no preset fails the change; the live picture and the screen's touches come back.
        game.Complete(() => preset.DoTaskWithBlock(preset.ChangeFromPreset("shape_contour_01")));
        Assert.Contains(game.TakeErrors(), static line => line.StartsWith(CharaMakeChoosePreset.ChangeFailedError));
        Assert.False(game.Run(() => manager.IsFrozen || preset.blocker.Active));

        var custom = game.Run(() => World.Find<CharaMakeCustom>()!);
        var engine = game.Run(() => manager.morvane!.Custom);
        // With no Custom to work on, ChangeSkin fails. The instance is held in a local and put
        // back straight after, so the character is whole again before the checks.
        game.Run(() => manager.morvane!.Custom = null);
        game.Complete(() => custom.ChangeSkin(2));
        game.Run(() => manager.morvane!.Custom = engine);
        Assert.Contains(game.TakeErrors(), static line => line.StartsWith(CharaMakeCustom.ChangeFailedError));
        Assert.False(game.Run(() => manager.IsFrozen || custom.blocker.Active));

        // A room's kitchen pieces, were the background to hold them, leave the making camera's sight and come back.
        var (hidden, shown, seen) = game.Run(() =>
        {
            var counter = SceneObject.Create("counter");
            SceneRootCharaMake.ChangeHideLayer(true);
            var hidden = counter.Layer;
            // Layer and sight are both read while hiding is on; counter.Layer in the returned
            // tuple is read only after hiding is off, which makes it the restored layer.
            var seen = World.Find<TouchCamera>()!.Object.Require<Camera>().Sees(counter);
            SceneRootCharaMake.ChangeHideLayer(false);
            return (hidden, counter.Layer, seen);
        });
        Assert.Equal((SceneRootCharaMake.HideLayer, SceneRootCharaMake.DefaultLayer, false), (hidden, shown, seen));
    }
}
