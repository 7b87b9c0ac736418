namespace VRMorvane.Content.Models;

/// <summary>A plain crew-neck tee: short sleeves to above the elbow, a little loose, a stitched hem; it tucks.</summary>
internal static class Tee
{
    public static readonly TopDesign Design = new()
    {
        Key = "tops_tee_01",
        Shape = 11,
        Name = "クルーネックTシャツ",
        Colours = [Outfit.White, Outfit.Black, Outfit.Sky],
        Body = [(900, 13), (1000, 10), (1150, 7), (1350, 6), (1480, 4)],
        Sleeve = [(0, 6), (0.2f, 9), (0.34f, 13)],
        LongSleeve = false,
        Tucks = true,
        Folds = 0.5f,
    };
}
