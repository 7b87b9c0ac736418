namespace VRMorvane.Content.Models;

/// <summary>A tailored jacket worn open over a white tee: lapels down to a low point, hip flap pockets and a breast welt.</summary>
internal static class Jacket
{
    public static readonly TopDesign Design = new()
    {
        Key = "tops_jacket_01",
        Shape = 14,
        Name = "テーラードジャケット",
        Colours = [Outfit.Navy, Outfit.Beige, Outfit.Black],
        Body = [(880, 22), (960, 18), (1100, 14), (1300, 12), (1430, 13), (1480, 9)],
        Sleeve = [(0, 13), (0.5f, 12), (0.9f, 11)],
        Neck = Neckline.Lapels,
        NeckPoint = 1230,
        HemRing = 0,
        Front = Front.Open,
        Pockets = [Pocket.Hip, Pocket.Breast],
        Under = Outfit.White,
        Folds = 0.3f,
    };
}
