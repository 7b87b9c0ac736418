using VRMorvane.Serverless;

namespace VRMorvane.Chara;

/// <summary>The three saved outfit slots of each boyfriend in the local save store, and which one he wears.</summary>
public static class FashionSave
{
    public const int SLOT_NUM = 3;

    /// <summary>The slot in use. The boyfriend must have a record.</summary>
    public static int LoadUseSlot(int bfid) => Boyfriend(bfid).slot_num;

    /// <summary>Stores the outfit in the slot (made when missing) and commits the outfit table.</summary>
    public static void SaveCoordinate(int bfid, int slot, Coordinate coordinate)
    {
        var db = LocalDB.GetInstance();
        db.SetCoordinate(bfid, slot, coordinate);
        db.SaveCoordeInfo();
    }

    /// <summary>
    /// The slot's outfit, or null when it was never saved; either way the slot becomes the one in use and the
    /// boyfriend table is committed.
    /// </summary>
    public static Coordinate? LoadCoordinate(int bfid, int slot)
    {
        var db = LocalDB.GetInstance();
        var saved = db.GetModelCoordinate(bfid, slot);
        Boyfriend(bfid).slot_num = slot;
        db.SaveBfInfo();
        return saved?.GetCoordinate();
    }

    private static Data.ModelBoyfriend Boyfriend(int bfid) =>
        LocalDB.GetInstance().GetBfByBfid(bfid)
        ?? throw new InvalidOperationException($"Boyfriend {bfid} has no record in the save store.");
}
