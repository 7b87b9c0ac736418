namespace VRMorvane.Content.Models;

/// <summary>Cloth colours of the bottoms and shoes beyond the outfit's own, each tied to its colour table row.</summary>
internal static class BottomPalette
{
    public static readonly ClothColour Indigo = new("indigo", 3, Color.Hex(0x344A78));
    public static readonly ClothColour LightWash = new("lightblue", 10, Color.Hex(0x8EA9CC));
    public static readonly ClothColour BlackDenim = new("black", 1, Color.Hex(0x3A3B42));
    public static readonly ClothColour Cream = new("white", 2, Color.Hex(0xEEE9DC));
    public static readonly ClothColour Tan = new("brown", 6, Color.Hex(0x8A5A36));
}
