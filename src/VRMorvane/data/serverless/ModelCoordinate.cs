/*
 * Keeps one outfit slot as plain numbers and converts it to and from a Coordinate. SetCoordinate
 * reads the eight equipment ids out, GetCoordinate puts them back through MakeCoordinate, and
 * ModelBoyfriend builds the outfit he wears through that same method. bfid and slot_num stay
 * outside the conversion.
 */
using VRMorvane.Chara;

namespace VRMorvane.Data;

/// <summary>One saved outfit slot of a boyfriend; (<see cref="bfid"/>, <see cref="slot_num"/>) is unique.</summary>
public sealed class ModelCoordinate
{
    public int bfid;
    public int slot_num;
    public int hair;
    public int wearset;
    public int tops;
    public int bottoms;
    public int shoes;
    public int head_acc;
    public int eye_acc;
    public int body_acc;

    /// <summary>
    /// Builds a new Coordinate on each call, so changing the result does not alter this slot until
    /// it is passed to SetCoordinate.
    /// </summary>
    public Coordinate GetCoordinate() =>
        MakeCoordinate(hair, wearset, tops, bottoms, shoes, head_acc, eye_acc, body_acc);

    /// <summary>Copies the outfit's eight ids into this slot.</summary>
    public void SetCoordinate(Coordinate coordinate)
    {
        hair = coordinate.GetEquipID(Equipment.TYPE.HAIR);
        wearset = coordinate.GetEquipID(Equipment.TYPE.WEAR_SET);
        tops = coordinate.GetEquipID(Equipment.TYPE.TOPS);
        bottoms = coordinate.GetEquipID(Equipment.TYPE.BOTTOMS);
        shoes = coordinate.GetEquipID(Equipment.TYPE.SHOES);
        head_acc = coordinate.GetEquipID(Equipment.TYPE.HEAD_ACCE);
        eye_acc = coordinate.GetEquipID(Equipment.TYPE.EYE_ACCE);
        body_acc = coordinate.GetEquipID(Equipment.TYPE.BODY_ACCE);
    }

    /// <summary>
    /// All eight parameters are int, so a swapped pair compiles and puts an id under the wrong
    /// equipment type; callers must keep this order.
    /// </summary>
    internal static Coordinate MakeCoordinate(
        int hair,
        int wearset,
        int tops,
        int bottoms,
        int shoes,
        int head_acc,
        int eye_acc,
        int body_acc
    )
    {
        var coordinate = new Coordinate();
        coordinate.SetEquipID(Equipment.TYPE.HAIR, hair);
        coordinate.SetEquipID(Equipment.TYPE.WEAR_SET, wearset);
        coordinate.SetEquipID(Equipment.TYPE.TOPS, tops);
        coordinate.SetEquipID(Equipment.TYPE.BOTTOMS, bottoms);
        coordinate.SetEquipID(Equipment.TYPE.SHOES, shoes);
        coordinate.SetEquipID(Equipment.TYPE.HEAD_ACCE, head_acc);
        coordinate.SetEquipID(Equipment.TYPE.EYE_ACCE, eye_acc);
        coordinate.SetEquipID(Equipment.TYPE.BODY_ACCE, body_acc);
        return coordinate;
    }
}
