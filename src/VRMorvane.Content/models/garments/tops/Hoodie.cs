namespace VRMorvane.Content.Models;

/// <summary>A pullover hoodie: its hood laid down on the back, drawstrings, a front pouch, ribbed cuffs and hem.</summary>
internal static class Hoodie
{
    public static readonly TopDesign Design = new()
    {
        Key = "tops_hoodie_01",
        Shape = 13,
        Name = "プルオーバーパーカー",
        Colours = [Outfit.Grey, Outfit.Black, TopPalette.Mint],
        Body = [(920, 8), (975, 17), (1100, 17), (1300, 13), (1480, 8)],
        Sleeve = [(0, 12), (0.5f, 15), (0.86f, 13), (0.95f, 6)],
        Neck = Neckline.Hood,
        Ribbed = true,
        Pockets = [Pocket.Pouch],
        Drawstrings = true,
        Folds = 0.9f,
    };
}
