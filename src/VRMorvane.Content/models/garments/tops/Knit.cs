namespace VRMorvane.Content.Models;

/// <summary>A soft crew-neck knit: roomy through the body, pulled in at the ribbed hem and cuffs.</summary>
internal static class Knit
{
    public static readonly TopDesign Design = new()
    {
        Key = "tops_knit_01",
        Shape = 12,
        Name = "リブニット",
        Colours = [Outfit.Beige, Outfit.Navy, TopPalette.Wine],
        Body = [(920, 6), (975, 13), (1100, 14), (1300, 10), (1480, 6)],
        Sleeve = [(0, 9), (0.5f, 12), (0.86f, 11), (0.95f, 5)],
        Ribbed = true,
        Folds = 0.8f,
    };
}
