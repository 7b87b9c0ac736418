namespace VRMorvane.Chara;

/// <summary>
/// A story costume worn with the player's own hair and accessories: the story decides the clothes, the player the
/// rest. Every overload returns a new record and leaves its arguments as they were.
/// </summary>
public static class ScenarioCoordinateCombiner
{
    /// <summary>The slots the player keeps.</summary>
    private static readonly Equipment.TYPE[] UserSlots =
    [
        Equipment.TYPE.HAIR,
        Equipment.TYPE.EYE_ACCE,
        Equipment.TYPE.HEAD_ACCE,
        Equipment.TYPE.BODY_ACCE,
    ];

    /// <summary>The player's ids in the kept slots, empty ones included.</summary>
    public static Coordinate Combine(Coordinate user, Coordinate story)
    {
        var combined = new Coordinate(story);
        foreach (var slot in UserSlots)
            combined.SetEquipID(slot, user.GetEquipID(slot));
        return combined;
    }

    /// <summary>The player's keys in the kept slots, empty ones included.</summary>
    public static AASKeyCoordinate Combine(AASKeyCoordinate user, AASKeyCoordinate story)
    {
        var combined = new AASKeyCoordinate(story);
        foreach (var slot in UserSlots)
            combined.SetEquipKey(slot, user.GetEquipKey(slot));
        return combined;
    }

    /// <summary>The asset paths of the player's items in the kept slots; an empty or unknown item keeps the story's key.</summary>
    public static AASKeyCoordinate Combine(Coordinate user, AASKeyCoordinate story)
    {
        var combined = new AASKeyCoordinate(story);
        foreach (var slot in UserSlots)
        {
            var id = user.GetEquipID(slot);
            if (id != 0 && EquipmentResources.GetData(id) is { } row)
                combined.SetEquipKey(slot, row.asset_path);
        }
        return combined;
    }
}
