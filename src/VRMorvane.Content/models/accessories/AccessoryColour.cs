/*
 * Holds the palette the accessories draw on, as fixed entries created once. AccessoryItem builds
 * asset keys from the suffix and adds ColorId into its uids, so changing either renames assets or
 * renumbers shop rows. The model builders take Main for the surface or its painted texture, and
 * Line, the darker tone, for outlines.
 */
namespace VRMorvane.Content.Models;

/// <summary>One colour an accessory comes in: its key suffix, its row in the colour table, and the two tones it is made of.</summary>
internal sealed record AccessoryColour(string Suffix, int ColorId, string Name, Color Main, Color Line)
{
    public static AccessoryColour Black { get; } =
        new("black", 1, "ブラック", Color.Hex(0x34343A), Color.Hex(0x141418));
    public static AccessoryColour Navy { get; } = new("navy", 3, "ネイビー", Color.Hex(0x33466E), Color.Hex(0x151D33));
    public static AccessoryColour Grey { get; } = new("grey", 4, "グレー", Color.Hex(0x9A9DA4), Color.Hex(0x4C4E56));
    public static AccessoryColour Beige { get; } =
        new("beige", 5, "ベージュ", Color.Hex(0xDCCBAE), Color.Hex(0x7C6C52));
    public static AccessoryColour Brown { get; } =
        new("brown", 6, "ブラウン", Color.Hex(0x84593A), Color.Hex(0x3A2414));
    public static AccessoryColour Wine { get; } =
        new("wine", 7, "ワインレッド", Color.Hex(0x8A2E40), Color.Hex(0x3E1019));
    public static AccessoryColour Sky { get; } = new("sky", 10, "スカイ", Color.Hex(0x7FB4E6), Color.Hex(0x2E5C8A));
    public static AccessoryColour Khaki { get; } = new("khaki", 11, "カーキ", Color.Hex(0x85835A), Color.Hex(0x3A3920));
    /// <summary>
    /// Used beyond its own variants: BandBuilder gives the watch case these two tones whatever the
    /// strap's colour, so changing them alters watches too.
    /// </summary>
    public static AccessoryColour Silver { get; } =
        new("silver", 12, "シルバー", Color.Hex(0xD4D7DE), Color.Hex(0x6A6E78));
    public static AccessoryColour Honey { get; } = new("honey", 14, "ハニー", Color.Hex(0xD9A85A), Color.Hex(0x6E4A18));
}
