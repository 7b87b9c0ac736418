namespace VRMorvane.Chara;

/// <summary>An outfit as one asset key per equipment slot, the form story scripts and lists use; null or "" is empty.</summary>
public sealed class AASKeyCoordinate
{
    public readonly string?[] equipKeys = new string?[(int)Equipment.TYPE.NUM];

    public AASKeyCoordinate() { }

    /// <summary>The first eight keys of <paramref name="keys"/>.</summary>
    public AASKeyCoordinate(string?[] keys) => Array.Copy(keys, equipKeys, equipKeys.Length);

    public AASKeyCoordinate(AASKeyCoordinate other)
        : this(other.equipKeys) { }

    public AASKeyCoordinate(HumanChara chara)
        : this(chara.Equipments) { }

    public AASKeyCoordinate(CharaEquipments equipments)
    {
        for (var slot = 0; slot < equipKeys.Length; slot++)
            equipKeys[slot] = equipments.GetEquipmentData((Equipment.TYPE)slot)?.assetKey;
    }

    public void SetEquipKey(Equipment.TYPE type, string? key) => equipKeys[(int)type] = key;

    public string? GetEquipKey(Equipment.TYPE type) => equipKeys[(int)type];

    /// <summary>The record's own array: writing through it changes the record.</summary>
    public string?[] ToStringArray() => equipKeys;

    /// <summary>The items' asset paths; an empty slot or an id the item table does not hold gives no key.</summary>
    public static AASKeyCoordinate ConvertCoordinate(Coordinate coordinate)
    {
        var keys = new AASKeyCoordinate();
        for (var slot = 0; slot < keys.equipKeys.Length; slot++)
        {
            var id = coordinate.equipIDs[slot];
            if (id != 0 && EquipmentResources.GetData(id) is { } row)
                keys.equipKeys[slot] = row.asset_path;
        }
        return keys;
    }
}
