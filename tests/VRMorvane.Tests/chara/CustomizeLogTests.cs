/*
 * Drives CustomizeLog, the undo history of character-making records. Start sets the current
 * record, RecordParameter files the previous one for undo, and UnDo and ReDo swap records between
 * the lists, dress the boyfriend and tell RenewParamEvent. The tests use the hair parameter as a
 * mark by which to recognise a record.
 */
using VRMorvane.Chara;
using static VRMorvane.Tests.Chara.StandInItems;

namespace VRMorvane.Tests.Chara;

public sealed class CustomizeLogTests
{
    private static CharaMakeParameter Record(int hair)
    {
        var record = new CharaMakeParameter();
        record.SetParameter(CharaMakeParameter.PARAMETER.HAIR, hair);
        return record;
    }

    private static int HairOf(CharaMakeParameter? record) => record!.GetParameter(CharaMakeParameter.PARAMETER.HAIR);

    [Fact]
    public void Undo_and_redo_walk_copies_of_the_records_and_dress_the_boyfriend_in_them()
    {
        using var game = new CharaFixture();
        var morvane = game.Character<MorvaneChara>();
        var log = new CustomizeLog(morvane);
        var told = new List<int>();
        // Gathers what the event reports. Recording does not raise it, nor does an undo with an
        // empty list, so two undos in a row leave a single entry.
        log.RenewParamEvent = record => told.Add(HairOf(record));
        log.Start(Record(Hair));
        var edited = Record(0);
        log.RecordParameter(edited);
        // Later edits of the caller's record reach neither the history nor the current copy.
        edited.SetParameter(CharaMakeParameter.PARAMETER.HAIR, 99);
        Assert.Equal((0, 1, 0), (HairOf(log.now), log.UndoNum, log.RedoNum));
        // Recording the newest undo entry again is ignored: the count stays at 1 and the current
        // record keeps hair 0, as the later redo shows.
        log.RecordParameter(log.undoList[0]);
        Assert.Equal(1, log.UndoNum);

        game.Finish(log.UnDo());
        Assert.Equal((Hair, 0, 1), (HairOf(log.now), log.UndoNum, log.RedoNum));
        Assert.Equal(Hair, new Coordinate(morvane).equipIDs[(int)Equipment.TYPE.HAIR]);
        game.Finish(log.UnDo());
        Assert.Equal([Hair], told);

        game.Finish(log.ReDo());
        Assert.Equal((0, 1, 0), (HairOf(log.now), log.UndoNum, log.RedoNum));
        Assert.Equal([Hair, 0], told);
        game.Finish(log.UnDo());
        // After the undo the current record already has this hair, yet the new one is still filed.
        // The undo count goes from 0 to 1 and the waiting redo entry is dropped.
        log.RecordParameter(Record(Hair));
        Assert.Equal((1, 0), (log.UndoNum, log.RedoNum));
        // The record without hair (0) found no hair to put on, and said so each time it was applied.
        Assert.Equal(["ChangeEquipment asset がnull:HAIR"], game.Loop.TakeErrors().Distinct());
    }

    [Fact]
    public void The_undo_list_keeps_the_newest_hundred_and_nothing_is_logged_before_the_start()
    {
        using var game = new CharaFixture();
        var log = new CustomizeLog(game.Character<MorvaneChara>());
        log.RecordParameter(Record(Hair));
        game.Finish(log.UnDo());
        game.Finish(log.ReDo());
        Assert.Equal(
            [CustomizeLog.RecordBeforeStartError, CustomizeLog.UndoBeforeStartError, CustomizeLog.RedoBeforeStartError],
            game.Loop.TakeErrors()
        );
        Assert.Null(log.now);

        // The start record is marked -1 and the others 0 to 100. Filing the previous record each
        // time gives -1, 0, ... 99, which is 101 entries, so -1 falls out. The newest stands at
        // index 0 (99) and the oldest at the end (0).
        log.Start(Record(-1));
        for (var i = 0; i < 101; i++)
            log.RecordParameter(Record(i));
        Assert.Equal(100, log.UndoNum);
        Assert.Equal(99, HairOf(log.undoList[0]));
        Assert.Equal(0, HairOf(log.undoList[^1]));
    }
}
