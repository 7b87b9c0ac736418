/*
 * Checks that FashionSave keeps outfits by boyfriend and slot across a restart, together with the
 * slot in use, which a load moves even when the slot is empty.
 */
using VRMorvane.Chara;
using VRMorvane.Data;
using VRMorvane.Tests.Data;

namespace VRMorvane.Tests.Chara;

public sealed class FashionSaveTests
{
    [Fact]
    public void Saved_slots_and_the_slot_in_use_survive_a_restart()
    {
        var first = new SaveGame();
        first.Db.bfs.Add(new ModelBoyfriend { bfid = 2 });
        first.Db.SaveBfInfo();
        FashionSave.SaveCoordinate(2, 1, new Coordinate([1, 0, 2, 3, 4, 0, 0, 10]));

        // A slot never saved gives nothing, and is in use all the same.
        Assert.Null(FashionSave.LoadCoordinate(2, 2));
        Assert.Equal(2, FashionSave.LoadUseSlot(2));

        using var second = first.Restart();
        // Read before the next load, because loading slot 1 makes it the slot in use.
        Assert.Equal(2, FashionSave.LoadUseSlot(2));
        Assert.Equal([1, 0, 2, 3, 4, 0, 0, 10], FashionSave.LoadCoordinate(2, 1)!.equipIDs);
        Assert.Equal(1, FashionSave.LoadUseSlot(2));
    }
}
