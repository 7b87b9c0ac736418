namespace VRMorvane.UI;

/// <summary>A fade rule: which visible item fades with the scroll, over which part of a page, and which way.</summary>
[Copied]
public sealed class ScrollItemRangeData
{
    public int displayItemNo;
    public bool isToNextItem;
    public bool isFilp;
    public RangeType rangeType;
}
