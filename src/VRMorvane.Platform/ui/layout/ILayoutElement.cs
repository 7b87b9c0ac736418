namespace VRMorvane.Platform;

/// <summary>
/// Something that has a say in the size a layout gives its object. A value below 0 means "no opinion". Widths are
/// asked for before heights, so that a height may depend on the width just given.
/// </summary>
public interface ILayoutElement
{
    float MinWidth => -1;
    float PreferredWidth => -1;
    float FlexibleWidth => -1;
    float MinHeight => -1;
    float PreferredHeight => -1;
    float FlexibleHeight => -1;

    /// <summary>Of two components with an opinion, the one with the higher priority wins.</summary>
    int LayoutPriority => 0;

    /// <summary>Works out the widths, after the children have done so.</summary>
    void CalculateLayoutWidths() { }

    /// <summary>Works out the heights, after the children have done so, and after the widths were set.</summary>
    void CalculateLayoutHeights() { }
}
