/*
 * Describes one pyjama set purely as data, which SetKit.Parts turns into an upper, trousers,
 * slippers and the bare skin that shows, once for each colour passed in.
 */
namespace VRMorvane.Content.Models;

/// <summary>
/// Soft pyjamas: an open-collared shirt buttoned down the front, with a breast pocket and piping along its edges,
/// loose gathered trousers, and slippers that leave the heels bare.
/// </summary>
internal static class Pyjamas
{
    /// <summary>
    /// The nested Colours stay empty because SetKit puts the chosen SetColour's cloth on the upper
    /// and trousers, and its last colour on the slippers. Lower = Trousers needs Trousers set, or
    /// SetKit throws. The trousers' key must stay unique, since their marks are cached under it.
    /// Piping repaints even plain cloth, and its hem line follows HemRing: 1 + 18 * 3 / 21 gives
    /// about ring 3.57, while the front's line stops at NeckPoint + 10, here 1340.
    /// </summary>
    public static readonly SetDesign Design = new()
    {
        Key = "set_pyjamas_01",
        Shape = 13,
        Name = "パジャマ",
        Colours =
        [
            new(Outfit.Sky, Color.White, Color.Hex(0xFAFAF6), Color.Hex(0x5A6E94)),
            new(Outfit.Sakura, Color.White, Color.Hex(0xFAF8F6), Color.Hex(0xB0687A)),
            new(Outfit.Grey, Color.White, Color.Hex(0x34466E), Color.Hex(0x34466E)),
        ],
        Upper = new TopDesign
        {
            Key = "set_pyjamas_01",
            Shape = 13,
            Name = "パジャマ",
            Colours = [],
            Body = [(900, 17), (960, 17), (1100, 16), (1300, 13), (1430, 12), (1480, 8)],
            Sleeve = [(0, 13), (0.5f, 15), (0.9f, 14)],
            Neck = Neckline.Lapels,
            NeckPoint = 1330,
            HemRing = 1,
            Front = Front.Buttoned,
            Pockets = [Pocket.Breast],
            Folds = 0.85f,
        },
        Lower = SetLower.Trousers,
        Trousers = new BottomDesign
        {
            Key = "set_pyjamas_01_trousers",
            Shape = 13,
            Name = "パジャマ",
            Description = "パジャマのパンツ",
            Colours = [],
            Fit = [(100, 23), (250, 21), (400, 15), (640, 7), (960, 7), (1000, 9)],
            Break = 44,
            Gathered = true,
            Folds = 0.9f,
        },
        Feet = SetFeet.Slippers,
        Footwear = new ShoeDesign
        {
            Key = "set_pyjamas_01_slippers",
            Shape = 13,
            Name = "パジャマ",
            Description = "スリッパ",
            Colours = [],
            Sole = Color.Hex(0xE9E2D6),
        },
        Piping = true,
    };
}
