/*
 * Holds the fixed table of the four looks that the head, hair and preset generators read. The hair
 * colours are shared objects, and each look lists three of them, giving 12 hairs in all. Order
 * carries meaning: a look's first colour is his default hair, and the first look's first colour
 * also serves as the emergency hair.
 */
namespace VRMorvane.Content.Models;

/// <summary>The four boyfriends' faces and hair, told apart by contour, eyes, hair and colour.</summary>
internal static class Cast
{
    /// <summary>
    /// The suffix ends the asset key (hair_kairi_01_black), so changing it renames the hair. The
    /// three paints run middle, light, dark. These fields must stay above All: static initialisers
    /// run in textual order, and All would otherwise take nulls.
    /// </summary>
    private static readonly HairColour Black = new(
        "black",
        1,
        "ブラック",
        new HairColours(Color.Hex(0x2B3354), Color.Hex(0x6274A6), Color.Hex(0x141830))
    );
    private static readonly HairColour Brown = new(
        "brown",
        6,
        "ブラウン",
        new HairColours(Color.Hex(0xB88A62), Color.Hex(0xEBCB9F), Color.Hex(0x6E4A33))
    );
    private static readonly HairColour Ash = new(
        "ash",
        13,
        "アッシュ",
        new HairColours(Color.Hex(0xA69CB8), Color.Hex(0xDCD6EA), Color.Hex(0x5E5572))
    );
    private static readonly HairColour Honey = new(
        "honey",
        14,
        "ハニー",
        new HairColours(Color.Hex(0xD49A46), Color.Hex(0xF7D88F), Color.Hex(0x7A4A1C))
    );
    private static readonly HairColour Navy = new(
        "navy",
        3,
        "ネイビー",
        new HairColours(Color.Hex(0x34466E), Color.Hex(0x7A90C4), Color.Hex(0x1A2340))
    );
    private static readonly HairColour Silver = new(
        "silver",
        12,
        "シルバー",
        new HairColours(Color.Hex(0xC4C6D0), Color.Hex(0xF2F3F8), Color.Hex(0x6A6C7C))
    );
    private static readonly HairColour Wine = new(
        "wine",
        7,
        "ワインレッド",
        new HairColours(Color.Hex(0x8A3446), Color.Hex(0xD87A8A), Color.Hex(0x4A1620))
    );

    /// <summary>
    /// The unnamed numbers in each FacePreset go by position: after Contour come EyebrowShape and
    /// EyebrowColor, after Eye comes PupilShape. Feature, Beard, Mole and Muscle are left at their
    /// defaults of 1, 0, 0 and 0.
    /// </summary>
    public static IReadOnlyList<CastLook> All { get; } =
    [
        new(
            "kairi",
            1,
            new FacePreset(Contour: 1, 1, 1, Eye: 1, 1, PupilColor: 4, Nose: 1, Mouth: 2, Lip: 1, Skin: 1),
            HairStyles.Sleek,
            "センターパートショート",
            [Black, Navy, Ash],
            Color.Hex(0x3A5BA8)
        ),
        new(
            "mikoto",
            2,
            new FacePreset(Contour: 4, 2, 3, Eye: 2, 2, PupilColor: 3, Nose: 3, Mouth: 4, Lip: 2, Skin: 2),
            HairStyles.Fluffy,
            "ふんわりマッシュ",
            [Brown, Honey, Black],
            Color.Hex(0xF08AA6)
        ),
        new(
            "reiji",
            3,
            new FacePreset(Contour: 2, 4, 5, Eye: 5, 3, PupilColor: 5, Nose: 2, Mouth: 1, Lip: 3, Skin: 1),
            HairStyles.Tousled,
            "無造作ミディアム",
            [Ash, Silver, Black],
            Color.Hex(0x8E7CC3)
        ),
        new(
            "kyohei",
            4,
            new FacePreset(Contour: 3, 3, 4, Eye: 3, 1, PupilColor: 2, Nose: 4, Mouth: 3, Lip: 1, Skin: 3),
            HairStyles.Spiky,
            "ワイルドショート",
            [Honey, Brown, Wine],
            Color.Hex(0xF08C2E)
        ),
    ];
}
