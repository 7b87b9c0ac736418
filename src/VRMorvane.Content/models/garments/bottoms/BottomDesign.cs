namespace VRMorvane.Content.Models;

/// <summary>The pockets at the front of the hips.</summary>
internal enum FrontPocket
{
    /// <summary>Slanted openings from the waistband down to the side seam.</summary>
    Slant,

    /// <summary>Jeans' curved scoops, with a small coin pocket in the right one.</summary>
    Scoop,
}

/// <summary>
/// A pair of trousers or shorts, described as its maker would: how loose it sits (ease in millimetres off the skin over
/// the heights from the ankle to the waist), where the hem ends and how it falls over the shoe, its pockets, stitching,
/// rivets and crease, the folds painted on it, and its colours. The bottom kit cuts it from the body, so every pair
/// fits him and moves as he does.
/// </summary>
internal sealed record BottomDesign
{
    /// <summary>The key every colour's asset name starts with, such as "btms_denim_01".</summary>
    public required string Key { get; init; }

    /// <summary>Its shape number in the item table (the item id's last two digits).</summary>
    public required int Shape { get; init; }

    /// <summary>The item's name, as the wardrobe shows it.</summary>
    public required string Name { get; init; }

    /// <summary>What the description says of it after the colour, such as "細身のデニムパンツ".</summary>
    public required string Description { get; init; }

    /// <summary>Every colour it comes in.</summary>
    public required ClothColour[] Colours { get; init; }

    /// <summary>
    /// The colours each boyfriend (ids 1-4) owns, in the order of his rows; by default all of them in the design's
    /// order. A boyfriend's first row can then be his own colour.
    /// </summary>
    public ClothColour[][]? ByBoyfriend { get; init; }

    /// <summary>Ease over the body: (height, millimetres off the skin), from the ankle up to the waist.</summary>
    public required (float Y, float Ease)[] Fit { get; init; }

    /// <summary>The leg's ring the hem ends at: 16 at the ankle, 15 just above it, 7 above the knee.</summary>
    public float HemRing { get; init; } = 16;

    /// <summary>How far a long loose hem falls past the ankle onto a low shoe, breaking over its instep (0 for none).</summary>
    public float Break { get; init; }

    /// <summary>Slim to the ankle, so shoes show their laces and collars over it and it goes inside boots.</summary>
    public bool Skinny { get; init; }

    /// <summary>Stitching in a thread colour of its own (jeans' gold), or none beyond the cloth's own seams.</summary>
    public Color? Thread { get; init; }

    /// <summary>Copper rivets at the corners of the front pockets.</summary>
    public bool Rivets { get; init; }

    public FrontPocket Front { get; init; } = FrontPocket.Slant;

    /// <summary>
    /// An elastic waist gathered into soft pleats, as on sleepwear: no fly, button, pockets or belt loops.
    /// </summary>
    public bool Gathered { get; init; }

    /// <summary>Patch pockets on the seat, or piped welts.</summary>
    public bool PatchBackPockets { get; init; }

    /// <summary>Bellowed pockets with flaps on the sides of the thighs.</summary>
    public bool Cargo { get; init; }

    /// <summary>A pressed crease down the front of each leg.</summary>
    public bool Crease { get; init; }

    /// <summary>The hem turned up into a cuff, in millimetres (0 for a plain turned hem).</summary>
    public float TurnUp { get; init; }

    /// <summary>How strongly the painted folds show, 0 for none (a pressed cloth) to 1 (a soft one).</summary>
    public float Folds { get; init; } = 0.6f;

    /// <summary>Whether the hem ends above the knee.</summary>
    public bool IsShort => HemRing <= 9;

    public string ColourKey(ClothColour colour) => $"{Key}_{colour.Name}";

    public ClothColour[] ColoursOf(int boyfriend) => ByBoyfriend?[boyfriend - 1] ?? Colours;
}
