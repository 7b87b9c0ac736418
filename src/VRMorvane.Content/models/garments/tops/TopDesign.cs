namespace VRMorvane.Content.Models;

/// <summary>How a top meets the neck.</summary>
internal enum Neckline
{
    /// <summary>A round neck with a ribbed band, at the base of the neck.</summary>
    Crew,

    /// <summary>Cut down to a point on the chest, showing the layer beneath.</summary>
    VNeck,

    /// <summary>A round neck with a hood lying down over the shoulders and back.</summary>
    Hood,

    /// <summary>Cut down to a point and turned back into lapels over the chest.</summary>
    Lapels,
}

/// <summary>How the top's front closes.</summary>
internal enum Front
{
    Closed,

    /// <summary>A placket with a row of buttons, from the neck's point to the hem.</summary>
    Buttoned,

    /// <summary>Open from the neck's point to the hem, over the layer beneath.</summary>
    Open,
}

internal enum Pocket
{
    /// <summary>One wide pouch across the front, open at both sides.</summary>
    Pouch,

    /// <summary>Flap pockets either side of the front, above the hem.</summary>
    Hip,

    /// <summary>A small welt on the left breast.</summary>
    Breast,
}

/// <summary>
/// A top, described as its maker would: how loose it sits over the body (ease in millimetres over the trunk's heights
/// and along the sleeve), its neck, sleeves, hem, front and pockets, the folds and seams painted on it, and its colours.
/// The top kit cuts it from the body, so every top fits him and moves as he does.
/// </summary>
internal sealed record TopDesign
{
    /// <summary>The key every colour's asset name starts with, such as "tops_tee_01".</summary>
    public required string Key { get; init; }

    /// <summary>Its shape number in the item table (the item id's last two digits).</summary>
    public required int Shape { get; init; }

    /// <summary>The item's name, as the wardrobe shows it.</summary>
    public required string Name { get; init; }

    public required ClothColour[] Colours { get; init; }

    /// <summary>Ease over the trunk: (height, millimetres off the skin), from the hem up to the neck.</summary>
    public required (float Y, float Ease)[] Body { get; init; }

    /// <summary>Ease along the sleeve: (0 at the shoulder to 1 at the wrist, millimetres off the skin).</summary>
    public required (float Along, float Ease)[] Sleeve { get; init; }

    public bool LongSleeve { get; init; } = true;

    public Neckline Neck { get; init; } = Neckline.Crew;

    /// <summary>For a V neck: how far round from the front the V meets the base of the neck, in radians.</summary>
    public float NeckOpening { get; init; } = 0.62f;

    /// <summary>For a V neck or lapels: the height of the point on the chest.</summary>
    public float NeckPoint { get; init; } = 1300;

    /// <summary>Ribbed cuffs and hem, which pull in and show their ribs, or plainly turned ones.</summary>
    public bool Ribbed { get; init; }

    /// <summary>Whether it can be tucked into the trousers, so it comes with a tucked-in variant.</summary>
    public bool Tucks { get; init; }

    /// <summary>Where the hem ends: the trunk's ring it starts from (0 at the crotch, 1 at the hip, 3 at the waist).</summary>
    public int HemRing { get; init; } = 1;

    public Front Front { get; init; } = Front.Closed;

    public Pocket[] Pockets { get; init; } = [];

    /// <summary>Cords hanging from the neck, as a hood's drawstrings.</summary>
    public bool Drawstrings { get; init; }

    /// <summary>The top worn beneath, where the neck or the front shows it.</summary>
    public ClothColour? Under { get; init; }

    /// <summary>How strongly the painted folds show, 0 for none (a pressed cloth) to 1 (a soft one).</summary>
    public float Folds { get; init; } = 0.6f;

    /// <summary>
    /// How far a wide sleeve stands off the arm to the front and behind at its cuff, in millimetres, widening from
    /// the shoulder, as a robe's sleeves do; 0 for a sleeve that follows the arm round.
    /// </summary>
    public float SleeveWidth { get; init; }

    public string ColourKey(ClothColour colour) => $"{Key}_{colour.Name}";
}
