namespace VRMorvane.Content.Models;

/// <summary>Loose straight trousers: wide from the hip to a hem that breaks over the shoe, slanted pockets, welts behind.</summary>
internal static class LooseTrousers
{
    public static readonly BottomDesign Design = new()
    {
        Key = "btms_trousers_01",
        Shape = 1,
        Name = "ルーズストレートパンツ",
        Description = "ルーズストレートパンツ",
        Colours = [Outfit.Black, Outfit.Beige, Outfit.Grey, Outfit.Khaki],
        ByBoyfriend =
        [
            [Outfit.Black, Outfit.Beige, Outfit.Grey, Outfit.Khaki],
            [Outfit.Beige, Outfit.Black, Outfit.Grey, Outfit.Khaki],
            [Outfit.Grey, Outfit.Black, Outfit.Beige, Outfit.Khaki],
            [Outfit.Khaki, Outfit.Black, Outfit.Beige, Outfit.Grey],
        ],
        Fit = [(100, 24), (250, 23), (500, 19), (700, 14), (840, 9), (900, 5), (1000, 4.5f)],
        Break = 36,
        Folds = 0.7f,
    };
}
