namespace VRMorvane.Chara;

/// <summary>The figure that shows clothes: dressed as given, without the outfit rule, and never switched off meanwhile.</summary>
public sealed class MannequinChara : HumanChara
{
    public const string WEAR_SKIN_PREFIX = "topskin_";
    public const string MANNEQUIN_SKIN_PREFIX = "topskin_2";

    /// <summary>The name without its mannequin skin prefix.</summary>
    public static string PickSkinPatternName(string fullName) => fullName[MANNEQUIN_SKIN_PREFIX.Length..];

    /// <summary>The skin pattern letter of a bare-skin garment, right after its prefix.</summary>
    public static string PickWearSkinPattern(Equipment setWear) =>
        setWear.Object.Name.Substring(WEAR_SKIN_PREFIX.Length, 1);

    public override async Task ChangeClothes(Coordinate? coordinate)
    {
        RemoveAllEquipment();
        if (coordinate is not null)
        {
            var loads = StartLoads(coordinate);
            await Task.WhenAll(loads.Select(static load => load.Task));
            if (!PutOn(loads))
                return;
        }
        EquipAftertreatment();
    }
}
