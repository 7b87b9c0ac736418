namespace VRMorvane.Content.Models;

/// <summary>Cloth colours the tops use beyond the outfit's own, each tied to its colour table row.</summary>
internal static class TopPalette
{
    public static readonly ClothColour Wine = new("wine", 7, Color.Hex(0x7E2E40));
    public static readonly ClothColour Mint = new("mint", 9, Color.Hex(0xA4D8C4));
    public static readonly ClothColour Brown = new("brown", 6, Color.Hex(0x7A5538));
    public static readonly ClothColour Honey = new("honey", 14, Color.Hex(0xCFA462));
    public static readonly ClothColour Ash = new("ash", 13, Color.Hex(0xA8A29A));
}
