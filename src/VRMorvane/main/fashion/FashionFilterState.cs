using VRMorvane.Scenes.CharaMake;

namespace VRMorvane.Scenes.Main.Fashion;

/// <summary>The filter of one part: a condition per tab, or none.</summary>
public sealed class FashionFilterState
{
    public FashionTag? tag1;
    public FashionTag? tag2;
    public FashionTag? color;

    public bool IsEmpty => tag1 is null && tag2 is null && color is null;

    public FashionTag? GetFromTab(int tab) =>
        tab switch
        {
            FashionTag.TAB_TAG1 => tag1,
            FashionTag.TAB_TAG2 => tag2,
            FashionTag.TAB_COLOR => color,
            _ => null,
        };

    public void SetFromTab(int tab, FashionTag? tag)
    {
        switch (tab)
        {
            case FashionTag.TAB_TAG1:
                tag1 = tag;
                break;
            case FashionTag.TAB_TAG2:
                tag2 = tag;
                break;
            case FashionTag.TAB_COLOR:
                color = tag;
                break;
        }
    }

    public void Clear() => (tag1, tag2, color) = (null, null, null);

    /// <summary>
    /// Whether a shape passes: the tags are tested on its first variant only, the colour on all its variants. An
    /// empty shape passes only an empty filter.
    /// </summary>
    public static bool Filtering(ItemSet itemSet, FashionFilterState filter)
    {
        if (itemSet.GetColorNum() == 0)
            return filter.IsEmpty;
        var first = itemSet.GetFirstItem();
        if (filter.tag1 is { } tag1 && tag1.id != first.tag1)
            return false;
        if (filter.tag2 is { } tag2 && tag2.id != first.tag2)
            return false;
        return filter.color is not { } color || itemSet.items.Exists(item => item.color == color.id);
    }
}
