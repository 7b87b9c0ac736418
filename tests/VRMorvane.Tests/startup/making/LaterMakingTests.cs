/*
 * Follows a boyfriend's record through the ways out of character making. One remade from the main
 * screen opens on the part menu, and finishing must store the new hair while his own tops and
 * saved outfit stay; leaving by the presets' back button must store nothing. For a new boyfriend,
 * an unwritable portrait is only logged and the save goes on, whereas a failed change request
 * shows the error dialog and keeps the player on the making screen. Each test compares the stored
 * data with values read before the step under test.
 */
using VRMorvane.Chara;
using VRMorvane.Core;
using VRMorvane.Data;
using VRMorvane.ErrorDialog;
using VRMorvane.Scenes;
using VRMorvane.Scenes.CharaMake;
using VRMorvane.Serverless;
using VRMorvane.Startup.Characters;
using VRMorvane.Tutorial;
using static VRMorvane.Chara.CharaMakeParameter;

namespace VRMorvane.Tests.Startup.Making;

/// <summary>Remaking a boyfriend from the main screen, leaving unsaved, and saves that meet trouble.</summary>
public sealed class LaterMakingTests
{
    [Fact]
    public void A_known_boyfriend_starts_on_his_parts_keeps_his_own_clothes_and_only_the_hair_on_screen_is_saved()
    {
        using var making = new MakingGame();
        var game = making.Game;
        var (ownTops, ownHair) = (0, 0);
        making.EnterKnownBoyfriend(
            2,
            bf =>
            {
                // Both items differ from those in the record he was created with, so default
                // clothes on screen can be told apart from the ones he owns.
                ownTops = OtherItem(2, ModelMasterItem.Category.CLOTH_TOPS, bf.tops);
                ownHair = OtherItem(2, ModelMasterItem.Category.CLOTH_HAIR, bf.hair);
                (bf.tops, bf.hair) = (ownTops, ownHair);
            }
        );
        Assert.True(making.IsShown("PartCard"));
        Assert.False(making.IsShown("PresetCard"));
        Assert.False(making.IsShown("StepTitle"));
        making.CloseTutorial();
        Assert.True(game.Run(() => LocalDB.GetInstance().IsReadTutorial((int)TutorialType.CharaMake2)));
        // Only the part menu's tutorial has been read so far. The presets' one is still unread,
        // which is why it has to be closed later when the test gets there.
        Assert.False(game.Run(() => LocalDB.GetInstance().IsReadTutorial((int)TutorialType.CharaMake1)));
        making.WaitUntilStill();

        // He is made in his default clothes with his own hair.
        var manager = making.Manager;
        var equipments = game.Run(() => manager.morvane!.Equipments);
        Assert.Equal(ownHair, game.Run(() => equipments.GetEquipmentData(Equipment.TYPE.HAIR)!.id));
        var tops = game.Run(() => equipments.GetEquipmentData(Equipment.TYPE.TOPS)!.id);
        Assert.NotEqual(ownTops, tops);

        // The muscle list shows his bare chest; back on the menu the same tops are on again, with their item.
        game.Tap("Part_MUSCLE");
        making.WaitUntilStill();
        // The bare-skin tops are no item of his, so they carry no item data.
        Assert.True(game.Run(() => equipments.HasEquipmentAsset(Equipment.TYPE.TOPS)));
        // The asset is present but the data is null: reading an id here, as the checks before and
        // after do, would fail.
        Assert.Null(game.Run(() => equipments.GetEquipmentData(Equipment.TYPE.TOPS)));
        game.Tap("PartsBackButton");
        making.WaitUntilStill();
        Assert.Equal(tops, game.Run(() => equipments.GetEquipmentData(Equipment.TYPE.TOPS)!.id));

        // Back on the menu asks first; yes leads to the presets, none chosen, with a way back offered.
        game.Tap("PartMenuBackButton");
        making.WaitUntilStill();
        game.Tap("BackQuestionOk");
        making.WaitUntilStill();
        // First visit to the presets in this game, so their tutorial opens now. The part menu's is
        // already read and needs no closing after PresetOkButton.
        making.CloseTutorial();
        making.WaitUntilStill();
        Assert.True(making.IsShown("PresetBackButton"));
        var preset = game.Run(() => World.Find<CharaMakeChoosePreset>()!);
        Assert.All(game.Run(() => preset.select.list.Select(static e => e.toggle!.IsOn).ToList()), Assert.False);
        // -1 stands for no selection, in step with every toggle being off; the OK button below is
        // then pressed without choosing a preset.
        Assert.Equal(-1, game.Run(() => preset.lastSelectNo));
        game.Tap("PresetOkButton");
        making.WaitUntilStill();

        game.Tap("Part_HAIR");
        making.WaitUntilStill();
        var panel = game.Run(() => World.Find<CharaMakeChooseParts>()!.activeSelect!);
        var shape = game.Run(() => panel.nowShapeListNo);
        // Picks a thumbnail other than the current one: with shape 0 it taps 1, with shape 3 it
        // taps 0. Tapping the current one could leave the hair as it was.
        making.TapThumbnail(panel, shape == 0 ? 1 : 0);
        making.WaitUntilStill();
        var hair = game.Run(() => manager.charaMakeParam.GetParameter(PARAMETER.HAIR));
        Assert.NotEqual(ownHair, hair);
        game.Tap("PartsBackButton");
        making.WaitUntilStill();
        // The saved outfit is copied to an array before finishing, so the comparison at the end is
        // with the old slots and not with a list the save might have changed.
        var slots = game.Run(() => FashionSave.LoadCoordinate(2, 0)!.equipIDs.ToArray());

        game.Tap("PartMenuOkButton");
        making.WaitForMainScreen();
        var saved = game.Run(() => LocalDB.GetInstance().GetBfByBfid(2))!;
        // The tops are those from his record, though he was shown in the default ones; the hair is
        // the one just chosen, not ownHair.
        Assert.Equal((ownTops, hair), (saved.tops, saved.hair));
        Assert.Equal(slots, game.Run(() => FashionSave.LoadCoordinate(2, 0)!.equipIDs));
    }

    [Fact]
    public void From_the_presets_a_known_boyfriend_leaves_for_home_unsaved()
    {
        using var making = new MakingGame();
        var game = making.Game;
        making.EnterKnownBoyfriend(3, static _ => { });
        making.CloseTutorial();
        making.WaitUntilStill();
        // Taken before the nose is changed, so it is the record that leaving unsaved must
        // preserve.
        var before = game.Run(() => LocalDB.GetInstance().GetBfByBfid(3)!.serialized_data);
        game.Tap("Part_NOSE");
        making.WaitUntilStill();
        var panel = game.Run(() => World.Find<CharaMakeChooseParts>()!.activeSelect!);
        making.TapThumbnail(panel, game.Run(() => panel.nowShapeListNo) == 0 ? 1 : 0);
        making.WaitUntilStill();
        game.Tap("PartsBackButton");
        making.WaitUntilStill();
        game.Tap("PartMenuBackButton");
        making.WaitUntilStill();
        game.Tap("BackQuestionOk");
        making.WaitUntilStill();
        making.CloseTutorial();
        making.WaitUntilStill();

        game.Tap("PresetBackButton");
        making.WaitForMainScreen();
        Assert.Equal(before, game.Run(() => LocalDB.GetInstance().GetBfByBfid(3)!.serialized_data));
        // No portrait either: the face picture belongs to finishing, and this way out must not
        // write it.
        Assert.False(File.Exists(game.Run(() => MorvaneCapture.GetFacePicturePath(3))));
    }

    [Fact]
    public void A_portrait_that_cannot_be_written_is_logged_and_the_save_goes_on_but_a_failed_request_shows_the_error()
    {
        using (var making = new MakingGame())
        {
            var game = making.Game;
            making.EnterNewBoyfriend(4);
            making.CloseTutorial();
            making.WaitUntilStill();
            game.Tap("PresetOkButton");
            making.WaitUntilStill();
            making.CloseTutorial();
            making.WaitUntilStill();
            // A folder where the face picture should go: the write fails.
            Directory.CreateDirectory(game.Run(() => MorvaneCapture.GetFacePicturePath(4)));
            var record = game.Run(() => making.Manager.charaMakeParam.ToSerializedString());
            // The button's centre is worked out once, before the first press, so the second press
            // lands on the same point even though saving has begun.
            var ok = game.Run(() => EventSystem.ScreenRectOf(World.Find("PartMenuOkButton")!).Center);
            game.Tap(ok);
            // A second press finds input held, and a second finish asked for in code is ignored: one save, one way out.
            Assert.True(game.Run(() => making.Root.IsSaving));
            game.Tap(ok);
            game.Run(() => making.Manager.FinishiScene());
            making.WaitForMainScreen();
            // Gives a second way out time to show itself; a repeat would add further entries to
            // the arrivals compared below.
            game.Seconds(2);
            Assert.Equal([SceneNames.MainSystem, SceneNames.MainNameRegistration], making.MainArrivals);
            Assert.Contains(game.TakeErrors(), static line => line.StartsWith(SceneRootCharaMake.PortraitFailedError));
            // The stored record matches the parameters read before the press, so the portrait's
            // failure cost none of his data.
            Assert.Equal(record, game.Run(() => LocalDB.GetInstance().GetBfByBfid(4)!.serialized_data));
        }
        using (var making = new MakingGame())
        {
            var game = making.Game;
            making.EnterNewBoyfriend(4);
            making.CloseTutorial();
            making.WaitUntilStill();
            game.Tap("PresetOkButton");
            making.WaitUntilStill();
            making.CloseTutorial();
            making.WaitUntilStill();
            // The store loses its boyfriends, so the change request fails.
            var bfs = game.Run(static () => LocalDB.GetInstance().bfs);
            // The list is kept in a local and put back after one second of game time, by which
            // point the request has failed; the checks then run with the store whole.
            game.Run(static () => LocalDB.GetInstance().bfs = null!);
            game.Tap("PartMenuOkButton");
            game.Seconds(1);
            game.Run(() => LocalDB.GetInstance().bfs = bfs);
            Assert.True(game.Run(static () => Conductor.Instance!.GetManager<ErrorDialogManager>().IsShown));
            // After the failure the saving flag is down, the input blocker is released and no main
            // scene was reached, so the player is still in the making with touches let through.
            Assert.False(game.Run(() => making.Root.IsSaving));
            Assert.False(game.Run(static () => UIBlocker.Instance!.WantsBlock));
            Assert.Empty(making.MainArrivals);
            Assert.NotEmpty(game.TakeErrors());
        }
    }

    /// <summary>
    /// Finds the first item of the same boyfriend and category whose id is not the given one; First
    /// throws if there is no such row, which stops the test during its setup.
    /// </summary>
    private static int OtherItem(int bfid, ModelMasterItem.Category category, int not) =>
        EquipmentResources
            .GetItemMasterDatas()!
            .First(row => row.bfid == bfid && row.category == (int)category && row.item_uid != not)
            .item_uid;
}
