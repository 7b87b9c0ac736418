/*
 * Holds the suit as one static value with no logic of its own: SetModels lists it in All and pairs
 * it with each entry of its Colours, so the three colours here yield three keyed models and
 * thumbnails.
 */
namespace VRMorvane.Content.Models;

/// <summary>
/// A two-button suit: a tailored jacket with lapels, flap pockets and a breast welt, closed over a shirt and tie,
/// pressed trousers with a crease, and laced leather shoes.
/// </summary>
internal static class Suit
{
    /// <summary>
    /// The upper is a copy of Jacket.Design, so whatever the with block leaves out, sleeves
    /// included, follows later edits to the jacket, while Jacket.Design itself stays unchanged.
    /// Colours are read from the set, and the trousers' and shoes' own lists stay empty. Body and
    /// Fit pairs are kept in rising order of their first number, Body from 880 to 1480.
    /// </summary>
    public static readonly SetDesign Design = new()
    {
        Key = "set_suit_01",
        Shape = 11,
        Name = "テーラードスーツ",
        Colours =
        [
            new(Outfit.Black, Color.Hex(0xF6F5F1), Color.Hex(0x7E2E40), Color.Hex(0x2A2626)),
            new(Outfit.Navy, Color.Hex(0xF4F2EC), Color.Hex(0x9A8AB8), Color.Hex(0x3A2A22)),
            new(Outfit.Grey, Color.Hex(0xE4ECF6), Color.Hex(0x2F4470), Color.Hex(0x5A3A26)),
        ],
        Upper = Jacket.Design with
        {
            Front = Front.Closed,
            NeckPoint = 1190,
            Body = [(880, 20), (960, 16), (1100, 12), (1300, 11), (1430, 12), (1480, 8)],
        },
        Lower = SetLower.Trousers,
        Trousers = new BottomDesign
        {
            Key = "set_suit_01_trousers",
            Shape = 11,
            Name = "テーラードスーツ",
            Description = "センタープレスのスラックス",
            Colours = [],
            Fit = [(100, 23), (250, 21), (400, 15), (640, 7), (960, 7), (1000, 9)],
            Break = 44,
            Crease = true,
            Folds = 0.25f,
        },
        Feet = SetFeet.LeatherShoes,
        Footwear = new ShoeDesign
        {
            Key = "set_suit_01_shoes",
            Shape = 11,
            Name = "テーラードスーツ",
            Description = "レザーシューズ",
            Colours = [],
            Opening = 16,
            Collar = false,
            Sole = Color.Hex(0x2A2424),
            Lace = Color.Hex(0x1E1A1A),
            Shine = 0.28f,
        },
        Tie = true,
        FrontButtons = 2,
    };
}
