namespace VRMorvane.Content.Models;

/// <summary>Leather loafers: a stitched moccasin apron, a saddle across the instep, a welt and a low stacked heel.</summary>
internal static class Loafers
{
    public static readonly ShoeDesign Design = new()
    {
        Key = "shoes_loafers_01",
        Shape = 2,
        Name = "レザーローファー",
        Description = "レザーコインローファー",
        Colours = [BottomPalette.Tan, Outfit.Black, TopPalette.Wine],
        Closure = Closure.Strap,
        Collar = false,
        Ease = 4,
        ToeRoom = 3,
        SoleFront = 16,
        SoleHeel = 28,
        Welt = true,
        MocToe = true,
        Sole = Color.Hex(0x3A2A22),
        Shine = 0.22f,
    };
}
