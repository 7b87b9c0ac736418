using VRMorvane.Chara;
using VRMorvane.Scenes.CharaMake;
using static VRMorvane.Chara.CharaMakeParameter;
using static VRMorvane.Scenes.CharaMake.CharaMakeCameraChanger;

namespace VRMorvane.Tests.Startup.Making;

/// <summary>The part lists by taps: removing, turning the chosen thumbnail off, hair colours, and the view button.</summary>
public sealed class PartListTests
{
    /// <summary>The colour table's black, which most of his hairs come in.</summary>
    private const int Black = 1;

    [Fact]
    public void Lists_keep_a_choice_remove_beards_keep_the_hair_colour_and_the_view_button_toggles_after_the_glide()
    {
        using var making = new MakingGame();
        var game = making.Game;
        making.EnterNewBoyfriend(1);
        making.CloseTutorial();
        making.WaitUntilStill();
        game.Tap("PresetOkButton");
        making.WaitUntilStill();
        making.CloseTutorial();
        making.WaitUntilStill();
        var manager = making.Manager;
        var parts = game.Run(() => World.Find<CharaMakeChooseParts>()!);
        int Entry(PARAMETER entry) => game.Run(() => manager.charaMakeParam.GetParameter(entry));
        bool[] Thumbnails(CharaMakeShapeAndColorSelect panel) =>
            game.Run(() => panel.itemSelect.list.Select(static e => e.toggle!.IsOn).ToArray());

        // No beard: nothing chosen, and the remove button instead of colours.
        game.Tap("Part_BEARD");
        making.WaitUntilStill();
        var left = game.Run(() => parts.selectL);
        Assert.Equal(0, Entry(PARAMETER.BEARD));
        Assert.DoesNotContain(true, Thumbnails(left));
        Assert.True(making.IsShown("RemoveButton"));
        making.TapThumbnail(left, 1);
        making.WaitUntilStill();
        var beard = Entry(PARAMETER.BEARD);
        Assert.NotEqual(0, beard);

        // Tapping the chosen one again turns it straight back on and changes nothing.
        making.TapThumbnail(left, 1);
        making.WaitUntilStill();
        Assert.Equal(beard, Entry(PARAMETER.BEARD));
        Assert.Equal([false, true, false], Thumbnails(left));

        making.Tap(() => left.removeButton.Object);
        making.WaitUntilStill();
        Assert.Equal(0, Entry(PARAMETER.BEARD));
        Assert.DoesNotContain(true, Thumbnails(left));
        game.Tap("PartsBackButton");
        making.WaitUntilStill();

        // The pupils on the same panel show their colours again after the remove.
        game.Tap("Part_PUPIL");
        making.WaitUntilStill();
        Assert.True(game.Run(() => left.colorSelect.Object.Active));
        Assert.True(making.IsShown("ColorList"));
        game.Tap("PartsBackButton");
        making.WaitUntilStill();

        // A new hair shape keeps the colour when it comes in it, and else takes its first.
        game.Tap("Part_HAIR");
        making.WaitUntilStill();
        var right = game.Run(() => parts.selectR);
        var custom = game.Run(() => World.Find<CharaMakeCustom>()!);
        int Colour() =>
            game.Run(() => EquipmentResources.GetData(manager.charaMakeParam.GetParameter(PARAMETER.HAIR))!.color);
        int ShapeWith(int colour, bool with) =>
            game.Run(() =>
                Enumerable
                    .Range(0, custom.hairItemSets.itemSets.Count)
                    .First(i =>
                        i != right.nowShapeListNo
                        && custom.PartItemSet(CharaMakeCustom.PART.HAIR, i)!.FindFromColor(colour, out _, out _) == with
                    )
            );
        var black = game.Run(() =>
            custom
                .PartItemSet(CharaMakeCustom.PART.HAIR, right.nowShapeListNo)!
                .items.FindIndex(static i => i.color == Black)
        );
        making.TapChip(right, black);
        making.WaitUntilStill();
        Assert.Equal(Black, Colour());
        making.TapThumbnail(right, ShapeWith(Black, with: true));
        making.WaitUntilStill();
        Assert.Equal(Black, Colour());
        var chip = game.Run(() => right.nowColorListNo);
        Assert.True(game.Run(() => right.colorSelect.colorToggles[chip].toggle.IsOn));
        making.TapThumbnail(right, ShapeWith(Black, with: false));
        making.WaitUntilStill();
        Assert.Equal(0, game.Run(() => right.nowColorListNo));
        Assert.True(game.Run(() => right.colorSelect.colorToggles[0].toggle.IsOn));

        // The view button does nothing while the camera glides, then toggles between the whole view and the close-up.
        game.Tap("PartsBackButton");
        making.WaitUntilStill();
        game.Tap("Part_EYE");
        making.Game.Until(() => World.Find("CustomBlocker") is null, 5, "The eye list");
        Assert.True(game.Run(() => manager.CameraChanger.IsChanging));
        game.Tap("CameraButton");
        Assert.Equal(CAMERA_POS.EYE, game.Run(() => manager.CameraChanger.NowCameraPos));
        making.WaitUntilStill();
        game.Tap("CameraButton");
        making.WaitUntilStill();
        Assert.Equal(CAMERA_POS.DEFAULT, game.Run(() => manager.CameraChanger.NowCameraPos));
        game.Tap("CameraButton");
        making.WaitUntilStill();
        Assert.Equal(CAMERA_POS.EYE, game.Run(() => manager.CameraChanger.NowCameraPos));
    }
}
