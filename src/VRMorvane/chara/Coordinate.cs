namespace VRMorvane.Chara;

/// <summary>An outfit: one item id per equipment slot, 0 for nothing worn there.</summary>
public sealed class Coordinate
{
    public int[] equipIDs = new int[(int)Equipment.TYPE.NUM];

    public void SetEquipID(Equipment.TYPE type, int id) => equipIDs[(int)type] = id;

    public int GetEquipID(Equipment.TYPE type) => equipIDs[(int)type];
}
