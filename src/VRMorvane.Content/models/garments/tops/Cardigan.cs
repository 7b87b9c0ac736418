namespace VRMorvane.Content.Models;

/// <summary>A buttoned V-neck cardigan over a white tee, with ribbed cuffs and hem.</summary>
internal static class Cardigan
{
    public static readonly TopDesign Design = new()
    {
        Key = "tops_cardigan_01",
        Shape = 15,
        Name = "Vネックカーディガン",
        Colours = [TopPalette.Brown, Outfit.Navy, TopPalette.Ash],
        Body = [(900, 8), (960, 12), (1100, 11), (1300, 9), (1480, 7)],
        Sleeve = [(0, 9), (0.5f, 11), (0.86f, 10), (0.95f, 5)],
        Neck = Neckline.VNeck,
        NeckPoint = 1290,
        Ribbed = true,
        Front = Front.Buttoned,
        Under = Outfit.White,
        Folds = 0.6f,
    };
}
