namespace VRMorvane.Content.Models;

/// <summary>What a set wears below the waist.</summary>
internal enum SetLower
{
    /// <summary>Long loose trousers falling over the feet, cut by the bottom kit.</summary>
    Trousers,

    /// <summary>The robe's skirt, from under the sash down to the ankles, wrapped round both legs.</summary>
    Robe,
}

/// <summary>What a set wears on the feet.</summary>
internal enum SetFeet
{
    /// <summary>Laced leather shoes with a welt and a dark sole, cut by the shoe kit.</summary>
    LeatherShoes,

    /// <summary>Flat sandals on bare feet, with a thong from between the toes to either side.</summary>
    Sandals,

    /// <summary>Soft slippers over the toes, the heel bare.</summary>
    Slippers,
}

/// <summary>A pattern painted on a cloth, continuous over every piece of the garment.</summary>
internal enum ClothPattern
{
    Plain,

    /// <summary>Fine vertical stripes in pairs.</summary>
    Stripes,

    /// <summary>Small blurred crosses, as thread dyed before weaving leaves them.</summary>
    Kasuri,

    /// <summary>Scattered small five-petalled flowers.</summary>
    Flowers,
}

/// <summary>
/// One colour of a set: its main cloth (with the colour table's row), the second cloth (a shirt, a sash), the accent
/// (a tie, piping, a sandal's thong), what the feet wear, and the pattern and its ink. The label names the pattern in
/// the item's description.
/// </summary>
internal sealed record SetColour(
    ClothColour Cloth,
    Color Second,
    Color Accent,
    Color Feet,
    ClothPattern Pattern = ClothPattern.Plain,
    Color? Ink = null,
    string Label = ""
);

/// <summary>
/// A whole outfit worn as one item, described as its maker would: the upper as a top of the top kit, what it wears
/// below and on the feet, and its finishing touches. The set kit cuts it from the body, so it fits him and moves as
/// he does; it fills the wear slot and empties tops, bottoms and shoes.
/// </summary>
internal sealed record SetDesign
{
    /// <summary>The key every colour's asset name starts with, such as "set_suit_01".</summary>
    public required string Key { get; init; }

    /// <summary>Its shape number in the item table (the item id's last two digits).</summary>
    public required int Shape { get; init; }

    /// <summary>The item's name, as the wardrobe shows it.</summary>
    public required string Name { get; init; }

    public required SetColour[] Colours { get; init; }

    /// <summary>The upper, cut by the top kit (its colours and key are the set's).</summary>
    public required TopDesign Upper { get; init; }

    public required SetLower Lower { get; init; }

    /// <summary>The trousers below, cut by the bottom kit in the set's colour (with trousers for its lower).</summary>
    public BottomDesign? Trousers { get; init; }

    public required SetFeet Feet { get; init; }

    /// <summary>The shoes, cut by the shoe kit in the set's colour; under sandals and slippers, the soles they stand on.</summary>
    public required ShoeDesign Footwear { get; init; }

    /// <summary>A shirt collar and a tie in the accent colour, inside the upper's neck.</summary>
    public bool Tie { get; init; }

    /// <summary>Buttons down the front below the neck's point, as many as this.</summary>
    public int FrontButtons { get; init; }

    /// <summary>A robe's collar band along the neck's edge, the left side wrapped over the right down to the sash.</summary>
    public bool Wrapped { get; init; }

    /// <summary>A sash round the waist in the second colour, knotted at the back.</summary>
    public bool Sash { get; init; }

    /// <summary>Piping in the accent colour along the collar, the front, the pocket, the cuffs and the hems.</summary>
    public bool Piping { get; init; }

    public string ColourKey(SetColour colour) => $"{Key}_{colour.Cloth.Name}";
}
