namespace VRMorvane.Content.Models;

/// <summary>Slim jeans to the ankle: gold double stitching, copper rivets, scoop pockets with a coin pocket, a yoke and patch pockets behind.</summary>
internal static class SlimDenim
{
    public static readonly BottomDesign Design = new()
    {
        Key = "btms_denim_01",
        Shape = 2,
        Name = "スリムデニム",
        Description = "細身のデニムパンツ",
        Colours = [BottomPalette.Indigo, BottomPalette.LightWash, BottomPalette.BlackDenim],
        Fit = [(100, 6), (250, 6), (500, 7), (700, 6.5f), (850, 5), (920, 4), (1000, 4)],
        HemRing = 15.4f,
        Skinny = true,
        Thread = Color.Hex(0xD6A04A),
        Rivets = true,
        Front = FrontPocket.Scoop,
        PatchBackPockets = true,
        Folds = 0.5f,
    };
}
