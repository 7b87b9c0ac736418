using VRMorvane.Chara;
using VRMorvane.Platform.Tests;
using VRMorvane.Scenes.Main.Fashion;
using VRMorvane.Scenes.MultiMain;
using VRMorvane.Startup.Characters;
using PART = VRMorvane.Scenes.Main.Fashion.PanelFashion.PART;
using TYPE = VRMorvane.Chara.Equipment.TYPE;

namespace VRMorvane.Tests.Main.Fashion;

/// <summary>The dressing room played by taps, from home and back, and what the save keeps of it.</summary>
public sealed class FashionPageTests
{
    // Boyfriend 2's first tops, bottoms and shoes: his defaults, and what he starts in.
    private const int KnitBeige = 22121;
    private const int DenimLight = 23022;
    private const int CanvasWhite = 24011;

    [Fact]
    public void Every_part_is_changed_by_taps_and_after_a_restart_he_wears_it_in_his_portraits_too()
    {
        var data = Path.Combine(Path.GetTempPath(), "vrmorvane-fashion-" + Guid.NewGuid().ToString("N"));
        try
        {
            int[] built;
            using (var fashion = new FashionGame(dataPath: data))
            {
                var game = fashion.Game;
                Assert.Equal([KnitBeige, DenimLight, CanvasWhite], Body(fashion.Worn()));
                fashion.Enter();
                game.Picture("fashion-parts");
                Assert.All(Enumerable.Range(0, 4), part => Assert.True(ThumbnailShown(fashion, (PART)part)));
                Assert.False(ThumbnailShown(fashion, PART.GLASSES), "He wears no glasses; the icon shows.");

                // A wear set takes the place of the three pieces.
                fashion.OpenPart(PART.WEAR_SET);
                Assert.Equal(3, fashion.ShapeCount); // the tuxedo is not his yet
                fashion.TapShape(1);
                var worn = fashion.Worn();
                Assert.NotEqual(0, worn[(int)TYPE.WEAR_SET]);
                Assert.Equal([0, 0, 0], Body(worn));
                game.Picture("fashion-wear-set");

                // The first style tag leaves the suit alone in the list; the worn yukata is filtered out.
                fashion.TapFilterButton();
                fashion.Tap(() => fashion.Panel.filter.tagToggles.list[0].Object);
                game.Frames(2);
                Assert.Equal("フォーマル", game.Run(() => fashion.Panel.GetFilterState(PART.WEAR_SET).tag1?.name));
                game.Picture("fashion-filter");
                game.Tap("FilterOkButton");
                fashion.WaitUntilStill();
                Assert.Equal(1, fashion.ShapeCount);
                Assert.Equal(-1, game.Run(() => fashion.List.nowShapeListNo));
                fashion.TapShape(0);
                Assert.Equal(21111, fashion.Worn()[(int)TYPE.WEAR_SET]);
                // Its chip in the row takes the filter away again.
                fashion.Tap(() => fashion.Panel.equipSelect.activeTagHolder!.tagButtons[0].Object);
                fashion.WaitUntilStill();
                Assert.Equal(3, fashion.ShapeCount);
                fashion.BackToParts();

                // Tops end the set, and the defaults come back for bottoms and shoes.
                fashion.OpenPart(PART.TOPS);
                fashion.TapShape(3);
                worn = fashion.Worn();
                Assert.Equal(0, worn[(int)TYPE.WEAR_SET]);
                Assert.NotEqual(KnitBeige, worn[(int)TYPE.TOPS]);
                Assert.Equal([DenimLight, CanvasWhite], Body(worn)[1..]);
                fashion.TapColor(1);
                Assert.NotEqual(worn[(int)TYPE.TOPS], fashion.Worn()[(int)TYPE.TOPS]);
                game.Picture("fashion-tops");
                Assert.True(EyesBelowInfoCard(fashion), "The worn item's card covers his face.");
                fashion.BackToParts();

                ChangeShape(fashion, PART.BOTTOMS, 1);
                ChangeShape(fashion, PART.SHOES, 1);
                var hair = ChangeShape(fashion, PART.HAIR, 2, stay: true);
                fashion.TapColor(2);
                Assert.NotEqual(hair, fashion.Worn()[(int)TYPE.HAIR]);
                game.Picture("fashion-colours");
                fashion.BackToParts();
                foreach (var accessory in new[] { PART.GLASSES, PART.BODY_ACCE, PART.HEAD_ACCE })
                    Assert.NotEqual(0, ChangeShape(fashion, accessory, 0));

                // Off again, the glasses leave the icon on their button.
                fashion.OpenPart(PART.GLASSES);
                fashion.Tap(() => fashion.List.removeButton.Object);
                fashion.WaitUntilStill();
                Assert.Equal(0, fashion.Worn()[(int)TYPE.EYE_ACCE]);
                Assert.Equal("", game.Run(() => fashion.Panel.equipSelect.itemNameText.Text));
                fashion.BackToParts();
                Assert.False(ThumbnailShown(fashion, PART.GLASSES));
                Assert.True(ThumbnailShown(fashion, PART.BODY_ACCE));

                // Slot 2 keeps what he wore in slot 1 and dresses him in its own; the save follows at once.
                built = fashion.Worn();
                var second = fashion.Slot(1)!;
                fashion.TapSlot(1);
                Assert.Equal(built, fashion.Slot(0));
                Assert.Equal(second, fashion.Worn());
                Assert.Equal(second, fashion.Saved());
                fashion.TapSlot(0);
                Assert.Equal(built, fashion.Worn());
                Assert.Equal(second, fashion.Slot(1));

                fashion.Leave();
                game.Picture("home-after-fashion");
                Assert.Equal(built, fashion.Saved());
                Assert.True(File.Exists(game.Run(() => MorvaneCapture.GetWholeBodyPicturePath(2))));
                Assert.Equal(
                    built,
                    game.Run(() => new Coordinate(MainSystemRoot.Loaded!.Boyfriend.MorvaneChara!).equipIDs)
                );
            }
            using var again = FashionGame.Continue(data);
            var next = again.Game;
            Assert.Equal(
                built,
                next.Run(() => new Coordinate(MainSystemRoot.Loaded!.Boyfriend.MorvaneChara!).equipIDs)
            );
            var body = next.Run(() => MorvaneCapture.GetWholeBodyPicture(2))!;
            Assert.NotEqual(MorvaneCapture.GetDefaultWholeBodyResourcePath(2), body.Name);
            File.Copy(
                next.Run(() => MorvaneCapture.GetWholeBodyPicturePath(2)),
                Path.Combine(Artifacts.Folder("screens"), "fashion-portrait-body.png"),
                overwrite: true
            );
        }
        finally
        {
            if (Directory.Exists(data))
                Directory.Delete(data, recursive: true);
        }
    }

    [Fact]
    public void A_portrait_that_cannot_be_written_is_logged_and_she_still_goes_home_with_the_outfit_saved()
    {
        using var fashion = new FashionGame();
        var game = fashion.Game;
        // A folder where his body portrait should go: the file cannot be written.
        game.Run(() => Directory.CreateDirectory(MorvaneCapture.GetWholeBodyPicturePath(2)));
        fashion.Enter();
        ChangeShape(fashion, PART.HEAD_ACCE, 0);
        var worn = fashion.Worn();
        fashion.Leave();
        Assert.Contains(
            game.TakeErrors(),
            line => line.StartsWith(PanelFashion.PortraitError, StringComparison.Ordinal)
        );
        Assert.Equal(worn, fashion.Saved());
        Assert.True(game.IsShown("FashionButton"));
    }

    /// <summary>Opens the part, takes the shape at <paramref name="index"/> (or the next, when that is worn) and returns what he wears there;
    /// back at the part select unless <paramref name="stay"/>.</summary>
    /// <summary>Whether his eyes show on the screen under the worn item's card, not behind it.</summary>
    private static bool EyesBelowInfoCard(FashionGame fashion) =>
        fashion.Game.Run(() =>
        {
            var eyes = MainSystemRoot.Loaded!.Boyfriend.MorvaneChara!.eyeRenderer!.Bounds;
            var top = Camera.Main!.WorldToScreenPoint(eyes.Center with { Y = eyes.Max.Y });
            var card = EventSystem.ScreenRectOf(World.Find<FashionEquipSelect>()!.equipInfo.Object);
            return top.Y < card.Y;
        });

    private static int ChangeShape(FashionGame fashion, PART part, int index, bool stay = false)
    {
        fashion.OpenPart(part);
        var type = FashionUtility.PartToEquipmentType(part);
        var before = fashion.Worn()[(int)type];
        if (fashion.Game.Run(() => fashion.List.nowShapeListNo) == index)
            index = (index + 1) % fashion.ShapeCount;
        fashion.TapShape(index);
        var after = fashion.Worn()[(int)type];
        Assert.NotEqual(before, after);
        if (!stay)
            fashion.BackToParts();
        return after;
    }

    private static int[] Body(int[] worn) => [worn[(int)TYPE.TOPS], worn[(int)TYPE.BOTTOMS], worn[(int)TYPE.SHOES]];

    private static bool ThumbnailShown(FashionGame fashion, PART part) =>
        fashion.Game.Run(() => fashion.Panel.partSelect.partButtons[(int)part].thumbnail.Object.Active);
}
