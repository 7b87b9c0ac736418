namespace VRMorvane.UI;

/// <summary>Over which part of a page's scroll an item fades.</summary>
public enum RangeType
{
    /// <summary>The whole page.</summary>
    Basic = 0,

    /// <summary>Its first half.</summary>
    Half1 = 1,

    /// <summary>Its second half.</summary>
    Half2 = 2,
}
