namespace VRMorvane.Content.Models;

/// <summary>A garment's colour: the name its key ends in, the colour table's row, and the cloth's own colour.</summary>
internal sealed record ClothColour(string Name, int ColourId, Color Cloth);

/// <summary>
/// The one outfit every boyfriend owns: a long-sleeved shirt, long loose trousers and short shoes, each in a few
/// colours (each colour its own asset), with the items' table rows.
/// </summary>
internal static class Outfit
{
    public const string Tops = "tops_shirt_01";
    public const string Bottoms = "btms_trousers_01";
    public const string Shoes = "shoes_canvas_01";

    public static readonly ClothColour White = new("white", 2, Color.Hex(0xF4F2EC));
    public static readonly ClothColour Navy = new("navy", 3, Color.Hex(0x34466E));
    public static readonly ClothColour Sakura = new("sakura", 8, Color.Hex(0xF2BCC8));
    public static readonly ClothColour Sky = new("sky", 10, Color.Hex(0xA9C8E8));
    public static readonly ClothColour Amber = new("amber", 15, Color.Hex(0xD89048));
    public static readonly ClothColour Black = new("black", 1, Color.Hex(0x34343A));
    public static readonly ClothColour Beige = new("beige", 5, Color.Hex(0xD4C3A4));
    public static readonly ClothColour Grey = new("grey", 4, Color.Hex(0x8C9098));
    public static readonly ClothColour Khaki = new("khaki", 11, Color.Hex(0x7F7D52));

    /// <summary>Per boyfriend (ids 1-4): his shirt colours (white first, then his own colour), his trousers, his shoes.</summary>
    public static readonly (ClothColour[] Tops, ClothColour[] Bottoms, ClothColour[] Shoes)[] ByBoyfriend =
    [
        ([White, Navy], [Black], [White, Black]),
        ([White, Sakura], [Beige], [White, Black]),
        ([White, Sky], [Grey], [White, Black]),
        ([White, Amber], [Khaki], [White, Black]),
    ];

    public static string Key(string garment, ClothColour colour) => $"{garment}_{colour.Name}";

    public static IEnumerable<ClothColour> AllOf(
        Func<(ClothColour[] Tops, ClothColour[] Bottoms, ClothColour[] Shoes), ClothColour[]> pick
    ) => ByBoyfriend.SelectMany(pick).DistinctBy(static c => c.Name);
}
