namespace VRMorvane.Content.Models;

/// <summary>
/// A summer robe: wrapped left over right with a collar band, wide sleeves that stand off the arms front and back,
/// a stiff sash knotted behind, the skirt to the ankles, and flat sandals on bare feet. Each colour is woven or
/// printed: fine stripes, blurred crosses, or small flowers.
/// </summary>
internal static class Yukata
{
    public static readonly SetDesign Design = new()
    {
        Key = "set_yukata_01",
        Shape = 12,
        Name = "浴衣",
        Colours =
        [
            new(
                new ClothColour("stripe", 1, Color.Hex(0x3A3C46)),
                Color.Hex(0xC99A55),
                Color.Hex(0x222226),
                Color.Hex(0x26262C),
                ClothPattern.Stripes,
                Color.Hex(0xA9AEB8),
                "縞"
            ),
            new(
                new ClothColour("kasuri", 3, Color.Hex(0x2B3C62)),
                Color.Hex(0xD9CDB4),
                Color.Hex(0x1E2A44),
                Color.Hex(0x2B3550),
                ClothPattern.Kasuri,
                Color.Hex(0xE6EAF0),
                "絣"
            ),
            new(
                new ClothColour("print", 2, Color.Hex(0xEEECE5)),
                Color.Hex(0x34466E),
                Color.Hex(0x34466E),
                Color.Hex(0x7E2E40),
                ClothPattern.Flowers,
                Color.Hex(0x3E5684),
                "小花柄"
            ),
        ],
        Upper = new TopDesign
        {
            Key = "set_yukata_01",
            Shape = 12,
            Name = "浴衣",
            Colours = [],
            Body = [(940, 12), (1000, 12), (1100, 13), (1300, 13), (1430, 12), (1480, 8)],
            Sleeve = [(0, 13), (0.5f, 16), (0.9f, 18)],
            SleeveWidth = 40,
            Neck = Neckline.VNeck,
            NeckPoint = 1255,
            NeckOpening = 0.95f,
            HemRing = 2,
            Folds = 0.45f,
        },
        Lower = SetLower.Robe,
        Feet = SetFeet.Sandals,
        Footwear = new ShoeDesign
        {
            Key = "set_yukata_01_zori",
            Shape = 12,
            Name = "浴衣",
            Description = "草履",
            Colours = [],
            Sole = Color.Hex(0xDCCB9C),
        },
        Wrapped = true,
        Sash = true,
    };
}
