namespace VRMorvane.Content.Models;

/// <summary>Tapered chinos: room at the thigh, narrowing to a turned-up cuff above the ankle, a pressed crease, slanted side pockets.</summary>
internal static class TaperedChinos
{
    public static readonly BottomDesign Design = new()
    {
        Key = "btms_chinos_01",
        Shape = 3,
        Name = "テーパードチノパンツ",
        Description = "すっきりしたテーパードチノパンツ",
        Colours = [Outfit.Beige, Outfit.Navy, BottomPalette.Cream],
        Fit = [(100, 8), (200, 9), (500, 13), (700, 12), (850, 8), (920, 4.5f), (1000, 4)],
        HemRing = 15,
        TurnUp = 20,
        Skinny = true,
        Crease = true,
        Folds = 0.35f,
    };
}
