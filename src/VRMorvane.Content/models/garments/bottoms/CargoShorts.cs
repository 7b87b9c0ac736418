namespace VRMorvane.Content.Models;

/// <summary>Wide cargo shorts to just above the knee: flapped bellows pockets on the thighs, patch pockets behind.</summary>
internal static class CargoShorts
{
    public static readonly BottomDesign Design = new()
    {
        Key = "btms_cargo_01",
        Shape = 4,
        Name = "カーゴハーフパンツ",
        Description = "ゆったりしたカーゴハーフパンツ",
        Colours = [Outfit.Khaki, Outfit.Black, Outfit.Beige],
        Fit = [(500, 22), (560, 21), (700, 17), (840, 10), (900, 5), (1000, 4.5f)],
        HemRing = 7,
        Cargo = true,
        PatchBackPockets = true,
        Folds = 0.7f,
    };
}
