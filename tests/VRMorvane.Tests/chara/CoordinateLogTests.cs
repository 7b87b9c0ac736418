/*
 * Drives CoordinateLog, an undo history that reads its outfits from the character it was given.
 * The tests therefore change the character's equipment first and then call RecordCoordinate, which
 * files the previous outfit for undo. Start has to come before any of this.
 */
using VRMorvane.Chara;
using static VRMorvane.Tests.Chara.StandInItems;

namespace VRMorvane.Tests.Chara;

public sealed class CoordinateLogTests
{
    [Fact]
    public void Undo_and_redo_walk_the_outfits_and_a_new_record_drops_the_redo_list()
    {
        using var game = new CharaFixture();
        var chara = game.Character();
        var log = new CoordinateLog(chara);
        log.Start();
        PutOn(game, chara, Equipment.TYPE.HAIR, Hair);
        log.RecordCoordinate();
        PutOn(game, chara, Equipment.TYPE.TOPS, ShortTops);
        log.RecordCoordinate();

        log.UnDo();
        // UnDo is not awaited here; the frames give the redressing time to finish before the slots
        // are read.
        game.Loop.Frames(5);
        Assert.Equal([Hair, 0, 0, 0, 0, 0, 0, 0], new Coordinate(chara).equipIDs);
        log.UnDo();
        game.Loop.Frames(5);
        Assert.Equal(new int[8], new Coordinate(chara).equipIDs);
        Assert.Equal((0, 2), (log.UnDoNum, log.ReDoNum));

        // With nothing left to undo, this call changes neither list. ReDo then moves to the
        // hair-only outfit, leaving one entry on each side, and the new record turns (1, 1) into
        // (2, 0).
        log.UnDo();
        log.ReDo();
        game.Loop.Frames(5);
        Assert.Equal([Hair, 0, 0, 0, 0, 0, 0, 0], new Coordinate(chara).equipIDs);
        log.RecordCoordinate();
        Assert.Equal((2, 0), (log.UnDoNum, log.ReDoNum));
    }

    [Fact]
    public void The_undo_list_keeps_the_newest_hundred_and_nothing_is_logged_before_the_start()
    {
        using var game = new CharaFixture();
        var log = new CoordinateLog(game.Character());
        log.RecordCoordinate();
        log.UnDo();
        Assert.Equal(
            [
                "CoordinateLog:開始されていないのに更新しようとしました",
                "CoordinateLog:開始されていないのにUnDoしようとしました",
            ],
            game.Loop.TakeErrors()
        );

        log.Start();
        var first = log.now;
        // 101 records file 101 earlier outfits, one over the limit, so the outfit taken at the
        // start drops out.
        for (var i = 0; i < 101; i++)
            log.RecordCoordinate();
        Assert.Equal(100, log.UnDoNum);
        // The character never changes clothes here, so the records hold equal ids; the check
        // relies on Coordinate comparing by reference.
        Assert.DoesNotContain(first, log.undoList);
    }

    private static void PutOn(CharaFixture game, HumanChara chara, Equipment.TYPE slot, int id) =>
        chara.Equipments.ChangeEquipment(slot, game.Finish(EquipmentResources.LoadAsset<Equipment>(id)), attach: true);
}
