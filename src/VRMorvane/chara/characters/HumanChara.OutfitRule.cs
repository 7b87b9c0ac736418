using System.Globalization;
using CustomDebugLog;

namespace VRMorvane.Chara;

/// <summary>
/// The outfit rule every dressed character obeys: hair, and either a wear set alone or tops, bottoms and shoes
/// together. Accessories are free. The messages are for developers only.
/// </summary>
public partial class HumanChara
{
    public const string NoCoordinateError = "衣装コーデがない";
    public const string NoHairError = "髪がない";
    public const string SetAndPartsError = "全身衣装と部分衣装を両方着ている";
    public const string MissingPartError = "部分衣装に着ていない部分がある\nTops:";

    /// <summary>Whether the outfit obeys the rule, logging every fault found.</summary>
    public static bool IsSafetyEquipment(Coordinate? coordinate)
    {
        if (coordinate is null)
        {
            Debug.LogError(NoCoordinateError);
            return false;
        }
        var valid = true;
        if (coordinate.GetEquipID(Equipment.TYPE.HAIR) == 0)
        {
            Debug.LogError(NoHairError);
            valid = false;
        }
        var tops = coordinate.GetEquipID(Equipment.TYPE.TOPS);
        var bottoms = coordinate.GetEquipID(Equipment.TYPE.BOTTOMS);
        var shoes = coordinate.GetEquipID(Equipment.TYPE.SHOES);
        if (coordinate.GetEquipID(Equipment.TYPE.WEAR_SET) != 0)
        {
            if (tops != 0 || bottoms != 0 || shoes != 0)
            {
                Debug.LogError(SetAndPartsError);
                valid = false;
            }
        }
        else if (tops == 0 || bottoms == 0 || shoes == 0)
        {
            Debug.LogError(
                string.Create(
                    CultureInfo.InvariantCulture,
                    $"{MissingPartError}{tops}\nBottoms:{bottoms}\nShoes:{shoes}"
                )
            );
            valid = false;
        }
        return valid;
    }

    /// <summary>
    /// Repairs the outfit in place from the defaults of boyfriend <paramref name="morvaneID"/> (boyfriend 1's for ids
    /// below 1): a missing outfit becomes a copy of the default, a missing hair the default hair, and any other fault
    /// takes the default's wear set, tops, bottoms and shoes. True when it was acceptable without replacing garments.
    /// </summary>
    public static bool CheckAndChangeSafetyEquipment(ref Coordinate? coordinate, int morvaneID)
    {
        if (IsSafetyEquipment(coordinate))
            return true;
        var defaults = DefaultCoordinates.GetCoordinate(Math.Max(morvaneID, 1));
        if (coordinate is null)
        {
            coordinate = new Coordinate(defaults);
            return false;
        }
        if (coordinate.GetEquipID(Equipment.TYPE.HAIR) == 0)
            coordinate.SetEquipID(Equipment.TYPE.HAIR, defaults.GetEquipID(Equipment.TYPE.HAIR));
        if (IsSafetyEquipment(coordinate))
            return true;
        for (var slot = Equipment.TYPE.WEAR_SET; slot <= Equipment.TYPE.SHOES; slot++)
            coordinate.SetEquipID(slot, defaults.GetEquipID(slot));
        return false;
    }
}
