namespace VRMorvane.Content.Models;

/// <summary>How a shoe closes over the instep.</summary>
internal enum Closure
{
    /// <summary>Laces crossing the instep through two rows of eyelets.</summary>
    Laces,

    /// <summary>No fastening: a saddle stitched across the instep, as on a loafer.</summary>
    Strap,

    /// <summary>A zip up the inner side of the shaft, with a pull tab.</summary>
    SideZip,
}

/// <summary>
/// A pair of shoes, described as its maker would: how high it comes (low, or a shaft up the ankle), how it closes,
/// its toe, welt, sole and heel, the stitching painted on it, and its colours. The shoe kit cuts its upper from the
/// body's feet, so every pair fits him, and stands it on a sole whose tread lies on the floor he stands on.
/// </summary>
internal sealed record ShoeDesign
{
    /// <summary>The key every colour's asset name starts with, such as "shoes_boots_01".</summary>
    public required string Key { get; init; }

    /// <summary>Its shape number in the item table (the item id's last two digits).</summary>
    public required int Shape { get; init; }

    public required string Name { get; init; }

    /// <summary>What the description says of it after the colour.</summary>
    public required string Description { get; init; }

    public required ClothColour[] Colours { get; init; }

    /// <summary>The colours each boyfriend (ids 1-4) owns, in the order of his rows; by default all of them.</summary>
    public ClothColour[][]? ByBoyfriend { get; init; }

    /// <summary>A shaft up over the ankle, so long trousers go inside or over it.</summary>
    public bool Boot { get; init; }

    public Closure Closure { get; init; } = Closure.Laces;

    /// <summary>
    /// Where a low shoe's opening lies: the foot's ring its upper starts from (16 round the ankle, 17 just under it,
    /// 18 low at the heel and open over the instep, as a slip-on).
    /// </summary>
    public int Opening { get; init; } = 17;

    /// <summary>A padded roll round a low shoe's opening.</summary>
    public bool Collar { get; init; } = true;

    /// <summary>Millimetres off the foot at the heel and the instep, and the extra room of the toe box.</summary>
    public float Ease { get; init; } = 5;

    public float ToeRoom { get; init; } = 4;

    /// <summary>The sole's top above the floor under the ball, and under the heel (higher for a heel block).</summary>
    public float SoleFront { get; init; } = 20;

    public float SoleHeel { get; init; } = 20;

    /// <summary>A welt: the sole's top edge standing out round the upper.</summary>
    public bool Welt { get; init; }

    /// <summary>A rubber toe cap, as on canvas shoes.</summary>
    public bool ToeCap { get; init; }

    /// <summary>A stitched apron over the toes, as on a moccasin.</summary>
    public bool MocToe { get; init; }

    public required Color Sole { get; init; }

    /// <summary>The stitching's colour, or a shade of the upper.</summary>
    public Color? Thread { get; init; }

    /// <summary>The laces' colour, or off-white.</summary>
    public Color? Lace { get; init; }

    /// <summary>How much light the upper catches at its edge: canvas a little, polished leather more.</summary>
    public float Shine { get; init; } = 0.08f;

    public string ColourKey(ClothColour colour) => $"{Key}_{colour.Name}";

    public ClothColour[] ColoursOf(int boyfriend) => ByBoyfriend?[boyfriend - 1] ?? Colours;
}
