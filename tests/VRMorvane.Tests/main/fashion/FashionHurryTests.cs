using VRMorvane.Chara;
using VRMorvane.Scenes.Main.Fashion;
using PART = VRMorvane.Scenes.Main.Fashion.PanelFashion.PART;
using TYPE = VRMorvane.Chara.Equipment.TYPE;

namespace VRMorvane.Tests.Main.Fashion;

/// <summary>A player who taps as fast as she can, on items, colours, removals and slots, without waiting for him.</summary>
public sealed class FashionHurryTests
{
    [Fact]
    public void Fast_random_taps_never_leave_him_undressed_and_never_lose_a_stored_slot()
    {
        using var fashion = new FashionGame();
        var game = fashion.Game;
        fashion.Enter();
        var random = new Random(20261229);
        for (var round = 0; round < 8; round++)
        {
            var part = (PART)random.Next((int)PART.NUM);
            fashion.OpenPart(part);
            var list = fashion.List;
            for (var tap = 0; tap < 10; tap++)
            {
                var choice = random.Next(4);
                var shapes = fashion.ShapeCount;
                if (choice == 0 && part >= PART.GLASSES)
                    fashion.TapBlindly(() => list.removeButton.Object);
                else if (
                    choice == 1
                    && game.Run(() => list.colorSelect.colors.Count(static chip => chip.Object.ActiveInHierarchy))
                        is > 0
                            and var chips
                )
                    fashion.TapBlindly(() => list.colorSelect.colors[random.Next(chips)].toggle.Object);
                else if (shapes > 0)
                    fashion.TapBlindly(() => list.itemSelect.list[random.Next(shapes)].Object);
                game.Frames(random.Next(3));
            }
            fashion.WaitUntilStill();
            Dressed(fashion.Worn(), $"after round {round} on {part}");
            fashion.BackToParts();

            // Slots in a hurry: whatever he wore goes to the slot in use before any other is put on.
            var worn = fashion.Worn();
            var before = game.Run(() => FashionSave.LoadUseSlot(fashion.Bfid));
            var taps = 1 + random.Next(4);
            for (var tap = 0; tap < taps; tap++)
            {
                var slot = random.Next(FashionSave.SLOT_NUM);
                fashion.TapBlindly(() => fashion.Panel.partSelect.saveSlot.toggles[slot].Object);
                game.Frames(random.Next(2));
            }
            fashion.WaitUntilStill();
            var now = game.Run(() => FashionSave.LoadUseSlot(fashion.Bfid));
            if (now != before)
                Assert.Equal(worn, fashion.Slot(before));
            Assert.Equal(fashion.Slot(now), fashion.Worn());
            Assert.Equal(fashion.Worn(), fashion.Saved());
            Assert.True(game.Run(() => fashion.Panel.partSelect.saveSlot.toggles[now].IsOn));
            for (var slot = 0; slot < FashionSave.SLOT_NUM; slot++)
                Dressed(fashion.Slot(slot)!, $"slot {slot} after round {round}");
        }
    }

    [Fact]
    public void Two_slot_switches_in_one_frame_keep_the_slot_he_was_dressing_for_and_two_picks_end_on_the_last()
    {
        // Slot 2 holds a yukata, which nothing has loaded yet, so dressing him for it takes a while.
        int[] yukata = [25011, 21121, 0, 0, 0, 0, 0, 0];
        using var fashion = new FashionGame();
        var game = fashion.Game;
        game.Run(() => FashionSave.SaveCoordinate(fashion.Bfid, 1, new Coordinate(yukata)));
        fashion.Enter();
        var start = fashion.Worn();

        // Both reported in one frame, as taps quicker than he can be dressed would be.
        game.Run(() =>
        {
            fashion.Panel.OnChangeSlot(1);
            fashion.Panel.OnChangeSlot(2);
        });
        fashion.WaitUntilStill();
        Assert.Equal(yukata, fashion.Slot(1));
        Assert.Equal(start, fashion.Slot(0));
        Assert.Equal(start, fashion.Worn()); // slot 3 holds his first outfit too
        Assert.Equal(2, game.Run(() => FashionSave.LoadUseSlot(fashion.Bfid)));

        // A pick that must be loaded, then at once one he had on a moment ago: he ends in the second.
        fashion.OpenPart(PART.TOPS);
        var list = fashion.List;
        var second = game.Run(() => list.nowItemSets[0].GetFirstItem().item_uid);
        fashion.TapShape(0);
        var first = game.Run(() => list.nowItemSets[4].GetFirstItem().item_uid);
        game.Run(() =>
        {
            list.OnSelectShape(4);
            list.OnSelectShape(0);
        });
        fashion.WaitUntilStill();
        Assert.NotEqual(first, second);
        Assert.Equal(second, fashion.Worn()[(int)TYPE.TOPS]);
        Assert.Equal(0, game.Run(() => list.nowShapeListNo));
    }

    /// <summary>Hair, and a wear set alone or all three separate pieces.</summary>
    private static void Dressed(int[] outfit, string when)
    {
        var text = $"{when}: {string.Join(",", outfit)}";
        Assert.True(outfit[(int)TYPE.HAIR] != 0, "No hair " + text);
        var pieces = new[] { TYPE.TOPS, TYPE.BOTTOMS, TYPE.SHOES }.Count(type => outfit[(int)type] != 0);
        Assert.True(outfit[(int)TYPE.WEAR_SET] != 0 ? pieces == 0 : pieces == 3, "Not dressed " + text);
    }
}
