namespace VRMorvane.Content.Models;

/// <summary>
/// One accessory shape of the shop: its category (16 hats, 17 eye, 18 body), its number in that category, its key stem
/// and Japanese name, and the colours it is made in, each its own asset.
/// </summary>
internal sealed record AccessoryItem(
    int Category,
    int Shape,
    string Stem,
    string Name,
    string Description,
    AccessoryItem.Kind Is,
    IReadOnlyList<AccessoryColour> Colours
)
{
    public enum Kind
    {
        Beanie,
        Cap,
        Beret,
        RoundGlasses,
        SquareGlasses,
        Lens,
        Watch,
        Ring,
    }

    public string Key(AccessoryColour colour) => $"{Stem}_{colour.Suffix}";

    /// <summary>The uid of one boyfriend's row for one colour: his id, the category's block, the shape and the colour.</summary>
    public int Uid(int boyfriend, int colour) => boyfriend * 10000 + (Category - 10) * 1000 + Shape * 10 + colour;

    /// <summary>Colour variants share this; it differs by boyfriend and category, as the table asks.</summary>
    public int ItemId(int boyfriend) => boyfriend * 1000 + (Category - 10) * 100 + Shape;

    public static IReadOnlyList<AccessoryItem> All { get; } =
    [
        new(
            16,
            1,
            "acc_head_beanie",
            "リブニットビーニー",
            "の深めにかぶるリブニットビーニー",
            Kind.Beanie,
            [AccessoryColour.Grey, AccessoryColour.Navy, AccessoryColour.Wine]
        ),
        new(
            16,
            2,
            "acc_head_cap",
            "ツイルキャップ",
            "のつば付きツイルキャップ",
            Kind.Cap,
            [AccessoryColour.Black, AccessoryColour.Beige, AccessoryColour.Navy]
        ),
        new(
            16,
            3,
            "acc_head_beret",
            "ウールベレー",
            "の浅くのせるウールベレー",
            Kind.Beret,
            [AccessoryColour.Black, AccessoryColour.Brown, AccessoryColour.Khaki]
        ),
        new(
            17,
            1,
            "acc_eye_round",
            "ラウンドメガネ",
            "フレームの丸いメガネ",
            Kind.RoundGlasses,
            [AccessoryColour.Honey, AccessoryColour.Black, AccessoryColour.Silver]
        ),
        new(
            17,
            2,
            "acc_eye_square",
            "スクエアメガネ",
            "フレームの四角いメガネ",
            Kind.SquareGlasses,
            [AccessoryColour.Black, AccessoryColour.Brown, AccessoryColour.Navy]
        ),
        new(
            17,
            3,
            "contact_ring",
            "フチありカラコン",
            "のフチどりカラーコンタクト",
            Kind.Lens,
            [AccessoryColour.Grey, AccessoryColour.Sky, AccessoryColour.Honey]
        ),
        new(
            18,
            1,
            "acc_wrist_watch",
            "レザーウォッチ",
            "ベルトの革の腕時計",
            Kind.Watch,
            [AccessoryColour.Brown, AccessoryColour.Black, AccessoryColour.Navy]
        ),
        new(
            18,
            2,
            "acc_hand_ring",
            "シンプルリング",
            "の細いシンプルリング",
            Kind.Ring,
            [AccessoryColour.Silver, AccessoryColour.Honey, AccessoryColour.Black]
        ),
    ];
}
