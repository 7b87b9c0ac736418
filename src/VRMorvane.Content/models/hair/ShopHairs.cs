/*
 * Holds the shop's hair catalogue as fixed data and flattens it into one item per hair and colour.
 * ShopHairModels walks Items twice, once to declare each model and thumbnail and once to write
 * them, so an entry added here reaches both passes without further wiring.
 */
namespace VRMorvane.Content.Models;

/// <summary>The hairs of the shop beyond the boyfriends' own four, each in three colours.</summary>
internal static class ShopHairs
{
    /// <summary>
    /// Name and colour suffix together form the key that names the .glb and thumbnail, so no two
    /// entries may share both. Two hairs of three colours give six items.
    /// </summary>
    public static IReadOnlyList<ShopHair> All { get; } =
    [
        new(
            "wolf",
            5,
            HairStyles.Wolf,
            "ウルフカット",
            [
                new("black", 1, "ブラック", new(Color.Hex(0x2A2C3E), Color.Hex(0x6A6F96), Color.Hex(0x121422))),
                new("ash", 13, "アッシュ", new(Color.Hex(0x9C96A8), Color.Hex(0xD8D2E4), Color.Hex(0x57506A))),
                new("sky", 10, "スカイ", new(Color.Hex(0x7FA6D0), Color.Hex(0xCFE2F5), Color.Hex(0x3C5A82))),
            ]
        ),
        new(
            "quiff",
            6,
            HairStyles.Quiff,
            "アップバングショート",
            [
                new("brown", 6, "ブラウン", new(Color.Hex(0x8A5E3E), Color.Hex(0xD6AE85), Color.Hex(0x4E321E))),
                new("amber", 15, "アンバー", new(Color.Hex(0xC07A34), Color.Hex(0xF2C27E), Color.Hex(0x6E3E14))),
                new("grey", 4, "グレー", new(Color.Hex(0x8E9098), Color.Hex(0xD2D4DA), Color.Hex(0x4A4C56))),
            ]
        ),
    ];

    /// <summary>Every colour of every shop hair, with its key.</summary>
    public static IEnumerable<(string Key, ShopHair Hair, HairColour Colour)> Items =>
        All.SelectMany(hair => hair.Colours.Select(colour => (hair.Key(colour), hair, colour)));
}
