namespace VRMorvane.Content.Models;

/// <summary>Short boots: a shaft just over the ankle with a zip up the inside, a stitched vamp and a block heel.</summary>
internal static class ShortBoots
{
    public static readonly ShoeDesign Design = new()
    {
        Key = "shoes_boots_01",
        Shape = 3,
        Name = "サイドジップショートブーツ",
        Description = "サイドジップのショートブーツ",
        Colours = [BottomPalette.Tan, Outfit.Black, Outfit.Beige],
        Boot = true,
        Closure = Closure.SideZip,
        Ease = 7,
        ToeRoom = 3,
        SoleFront = 20,
        SoleHeel = 34,
        Welt = true,
        Sole = Color.Hex(0x2E2824),
        Shine = 0.16f,
    };
}
