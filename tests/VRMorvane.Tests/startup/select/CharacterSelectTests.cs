/*
 * Plays the character select screen by taps for two players: a new one who starts with boyfriend
 * 2, and a returning one who has boyfriend 1 and adds boyfriend 3. SelectScreen brings the game
 * from the title to this screen and puts a probe in place of character making, so a start is
 * judged by the logged arrivals, the current boyfriend in the preferences and the saved records.
 * Preset supplies the faces that those records are built from or compared with. Within a test the
 * steps build on each other, so their order matters.
 */
using VRMorvane.Chara;
using VRMorvane.Core;
using VRMorvane.Serverless;
using VRMorvane.Startup;
using VRMorvane.Startup.Characters;
using VRMorvane.Startup.Select;

namespace VRMorvane.Tests.Startup.Select;

public sealed class CharacterSelectTests
{
    [Fact]
    public void A_new_player_picks_a_boyfriend_hears_him_and_starts_making_him_once_after_a_failed_try_is_undone()
    {
        using var screen = new SelectScreen();
        var game = screen.Game;
        screen.Title.WaitUntilOpen();
        game.Tap("BtnScreen");
        game.Until(() => World.Find<PanelMainCharacterSelect>() is not null, 15, "Character select");

        // Until its opening has ended the list takes no tap, even one that gets through.
        game.Until(() => UIBlocker.Instance?.IsBlocking == false, 5, "Input");
        // Proves that the opening is still running when the tap comes; after its end the tap would
        // be taken and the next check would test something else.
        Assert.True(game.Run(() => screen.Panel.OpenAnimPlayListCtrl.IsPlay));
        game.Tap("CharItem2");
        Assert.Equal(PanelMainCharacterSelect.MenuState.None, screen.State);
        screen.WaitUntilListed();
        Assert.False(game.Run(() => screen.Panel.descriptionController.StoryDetail.ActiveInHierarchy));
        // Nobody is saved yet, so each item shows its _Part_B. A boyfriend who is already hers
        // shows _Part_A instead, as the other test checks.
        Assert.All(
            game.Run(() =>
                screen.Panel._characterSelectItems.Select(static item => item._Part_B.ActiveInHierarchy).ToList()
            ),
            Assert.True
        );

        // Back on the bare list goes to the title, once for two taps; from there the player comes back.
        var back = game.Run(() => EventSystem.ScreenRectOf(World.Find("BackButton")!).Center);
        // Both taps go to a point measured beforehand, so the second still lands there if the
        // button is already on its way out.
        game.Tap(back);
        game.Tap(back);
        screen.Title.WaitUntilOpen();
        var title = game.Run(() => SceneRootTitle.Instance);
        game.Seconds(1);
        // A second trip to the title would have built a new root within that second, so the same
        // instance shows that the two taps counted once.
        Assert.Same(title, game.Run(() => SceneRootTitle.Instance));
        Assert.Null(game.Run(() => World.Find<PanelMainCharacterSelect>()));
        game.Tap("BtnScreen");
        screen.WaitUntilListed();

        // A profile opens on a tap and back closes it, staying on the screen; he speaks on the voice button.
        game.Tap("CharItem2");
        screen.WaitForProfile();
        Assert.True(game.Run(() => World.Find("Profile2")!.ActiveInHierarchy));
        game.Tap("BackButton");
        game.Until(() => screen.State == PanelMainCharacterSelect.MenuState.CharacterSelect, 3, "The list again");
        Assert.False(game.Run(() => screen.Panel.descriptionController.StoryDetail.ActiveInHierarchy));
        game.Seconds(1);
        game.Tap("CharItem2");
        screen.WaitForProfile();
        game.Tap("SampleVoiceButton");
        // The source must be playing and its clip must be his: the sound of another boyfriend, or
        // a clip that is loaded but silent, keeps the wait going until it times out.
        game.Until(
            () =>
                Conductor.Instance!.GetManager<VoiceManager>().Object.Get<AudioSource>()
                    is { IsPlaying: true, Clip.Name: var clip }
                && clip == CharacterProfile.VoiceKeyOf(2),
            3,
            "His voice"
        );

        // A start whose request fails leaves no current boyfriend behind, and the screen takes the next one.
        game.Run(() => LocalDB.GetInstance().player = null!);
        // The database has no player at this moment, which is what makes the request fail.
        game.Tap("StoryStartButton");
        game.Seconds(0.5);
        // Without a logged error the checks below would also pass if the tap had simply done
        // nothing.
        Assert.NotEmpty(game.TakeErrors());
        Assert.False(game.Run(() => World.Find<SceneRootCharacterSelect>()!.IsBusy));
        Assert.Null(screen.PlayChara);
        Assert.Empty(screen.MakingArrivals);
        // With a player back in place the same button can succeed, which shows that the failed try
        // did not lock the screen.
        game.Run(() => LocalDB.GetInstance().player = new VRMorvane.Data.ModelPlayer());
        game.Seconds(1);

        // Two taps start once.
        game.Tap("StoryStartButton");
        game.Tap("StoryStartButton");
        game.Until(() => screen.MakingArrivals.Count > 0, 15, "Character making");
        // Gives a wrongly started second making time to arrive before Assert.Single counts.
        game.Seconds(1);
        var arrival = Assert.Single(screen.MakingArrivals);
        Assert.True(arrival.is_first);
        Assert.Equal(2, arrival.boyfriend!.bfid);
        Assert.Equal(2, screen.PlayChara);

        // Saved with his preset face, the hair of his default outfit, and that outfit everywhere.
        var outfit = game.Run(() => new Coordinate(DefaultCoordinates.GetCoordinate(2)));
        var expected = Preset(screen, 2);
        // The preset brings a hair of its own, so the outfit's hair id has to replace it before
        // the texts are compared. The serialized text then checks all the parameters at once.
        expected.SetParameter(CharaMakeParameter.PARAMETER.HAIR, outfit.GetEquipID(Equipment.TYPE.HAIR));
        var (record, slots) = screen.Saved(2);
        Assert.Equal(expected.ToSerializedString(), record.serialized_data);
        Assert.Equal(outfit.ToIntArray(), record.GetCoordinate().ToIntArray());
        Assert.All(slots, slot => Assert.Equal(outfit.ToIntArray(), slot!.ToIntArray()));
    }

    [Fact]
    public void A_second_boyfriend_is_added_beside_the_first_whose_portrait_and_name_show_and_whose_record_stays()
    {
        using var screen = new SelectScreen();
        var game = screen.Game;
        var title = screen.Title;
        // The returning player is written into the running game, so its managers have to be up
        // first.
        title.WaitForManagers();
        title.MakeReturningPlayer(1, "氷室", "蒼");
        var made = Preset(screen, 1);
        // Two entries are set by hand to tell his record from the bare preset, so that a start
        // which reset him could be noticed in the comparison at the end.
        made.SetParameter(CharaMakeParameter.PARAMETER.CONTOUR, 3);
        made.SetParameter(CharaMakeParameter.PARAMETER.PUPIL_COLOR, 2);
        var worn = game.Run(() => new Coordinate(DefaultCoordinates.GetCoordinate(1)));
        // The array's order is hair, wearset, tops, bottoms, shoes, head_acc, eye_acc, body_acc;
        // the assignments below rely on it.
        var ids = worn.ToIntArray();
        game.Run(() =>
        {
            var db = LocalDB.GetInstance();
            var bf = db.GetBfByBfid(1)!;
            bf.serialized_data = made.ToSerializedString();
            (bf.hair, bf.wearset, bf.tops, bf.bottoms) = (ids[0], ids[1], ids[2], ids[3]);
            (bf.shoes, bf.head_acc, bf.eye_acc, bf.body_acc) = (ids[4], ids[5], ids[6], ids[7]);
            // Fills the three slots that SelectScreen.Saved reads back.
            for (var slot = 0; slot < 3; slot++)
                FashionSave.SaveCoordinate(1, slot, worn);
            db.SaveAll();
        });
        // The portrait has to exist before the title opens, because the title's button and the
        // select list both show it.
        game.Complete(() => MorvaneCapture.Capture(1, made, worn, 90), draw: true);
        var before = screen.Saved(1);

        // The title shows him with his own portrait.
        title.WaitUntilOpen();
        Assert.NotNull(game.Run(() => title.Panel._CharaButtonIcon[0].Object.GetInChildren<RawImage>()!.Texture));
        game.Tap("BtnScreen");
        // The button can be visible while its animation still plays, so the wait asks for both
        // before the tap.
        game.Until(() => title.IsShown("CharaSelectButton") && !title.Panel._animListCtrl.IsPlay, 3, "The buttons");
        title.WaitForInput();
        game.Picture("title-returning");
        game.Tap("CharaSelectButton");
        screen.WaitUntilListed();

        // He is shown as hers, with her name for him and his portrait; the others are yet to meet.
        Assert.Equal(
            [true, false, false, false],
            game.Run(() =>
                screen.Panel._characterSelectItems.Select(static item => item._Part_A.ActiveInHierarchy).ToArray()
            )
        );
        // The expected name is the last name followed directly by the first. Items count from
        // zero, so index 0 is boyfriend 1.
        Assert.Equal("氷室蒼", game.Run(() => screen.Panel._characterSelectItems[0]._CharName.Text));
        Assert.Equal(CharSelectItem.NoProgress, game.Run(() => screen.Panel._characterSelectItems[0]._StoryPrg.Text));
        Assert.NotNull(game.Run(() => screen.Panel._characterSelectItems[0]._CharImg.Sprite));
        game.Picture("character-select");

        // His profile carries her name for him, its mark and his whole-body portrait.
        game.Tap("CharItem1");
        screen.WaitForProfile();
        Assert.Equal("氷室蒼", game.Run(() => screen.Panel.descriptionController.nameTexts[0].Text));
        Assert.True(game.Run(() => screen.Panel.descriptionController.sideTexts[0].ActiveInHierarchy));
        game.Picture("character-description-yours");
        game.Tap("BackButton");
        game.Until(() => screen.State == PanelMainCharacterSelect.MenuState.CharacterSelect, 3, "The list again");
        game.Seconds(1);

        game.Tap("CharItem3");
        screen.WaitForProfile();
        // The counterpart to boyfriend 1's profile: index 2 belongs to boyfriend 3, who is not
        // hers yet, so the mark must stay hidden.
        Assert.False(game.Run(() => screen.Panel.descriptionController.sideTexts[2].ActiveInHierarchy));
        game.Picture("character-description");
        game.Tap("StoryStartButton");
        game.Until(() => screen.MakingArrivals.Count > 0, 15, "Character making");
        Assert.Equal(3, Assert.Single(screen.MakingArrivals).boyfriend!.bfid);
        Assert.Equal(3, screen.PlayChara);

        // Boyfriend 1 is read again only after the start of boyfriend 3 has arrived, when that
        // start has had its chance to write.
        var after = screen.Saved(1);
        Assert.Equal(before.Record.serialized_data, after.Record.serialized_data);
        Assert.Equal(before.Record.GetCoordinate().ToIntArray(), after.Record.GetCoordinate().ToIntArray());
        Assert.Equal(("氷室", "蒼"), (after.Record.lastName, after.Record.firstName));
        // Each slot is turned into its ids, so the outfits are compared by content and slot by
        // slot.
        Assert.Equal(
            before.Slots.Select(static slot => slot!.ToIntArray()),
            after.Slots.Select(static slot => slot!.ToIntArray())
        );
        var (added, slots) = screen.Saved(3);
        Assert.Equal(
            game.Run(() => DefaultCoordinates.GetCoordinate(3).ToIntArray()),
            added.GetCoordinate().ToIntArray()
        );
        Assert.All(slots, Assert.NotNull);
    }

    /// <summary>
    /// Complete runs the load to its end before it returns, so preset is assigned by the time it is
    /// handed back. Both tests then change entries in the result.
    /// </summary>
    private static CharaMakeParameter Preset(SelectScreen screen, int id)
    {
        CharaMakeParameter? preset = null;
        screen.Game.Complete(async () => preset = await CharaCustomResources.GetPresetParameter(id));
        return preset!;
    }
}
