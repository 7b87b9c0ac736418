namespace VRMorvane.Chara;

/// <summary>An outfit: one item id (the item table's uid) per equipment slot, 0 for nothing worn there.</summary>
public sealed class Coordinate
{
    /// <summary>Made with the record and never replaced, so that <see cref="ToIntArray"/> stays the record's own.</summary>
    public readonly int[] equipIDs = new int[(int)Equipment.TYPE.NUM];

    public Coordinate() { }

    /// <summary>The first eight ids of <paramref name="ids"/>.</summary>
    public Coordinate(int[] ids) => Array.Copy(ids, equipIDs, equipIDs.Length);

    public Coordinate(Coordinate other)
        : this(other.equipIDs) { }

    /// <summary>What the character wears now.</summary>
    public Coordinate(HumanChara chara)
        : this(chara.Equipments) { }

    public Coordinate(CharaEquipments equipments)
    {
        for (var slot = 0; slot < equipIDs.Length; slot++)
            equipIDs[slot] = equipments.GetEquipmentData((Equipment.TYPE)slot)?.id ?? 0;
    }

    public void SetEquipID(Equipment.TYPE type, int id) => equipIDs[(int)type] = id;

    public int GetEquipID(Equipment.TYPE type) => equipIDs[(int)type];

    /// <summary>The record's own array: writing through it changes the record.</summary>
    public int[] ToIntArray() => equipIDs;
}
