namespace VRMorvane.Adv;

/// <summary>A rectangle's edges as distances from its anchors, which the screen fits below are written in.</summary>
internal static class RectOffsets
{
    public static Vector2 OffsetMin(RectTransform rect) => rect.AnchoredPosition - rect.SizeDelta * rect.Pivot;

    public static Vector2 OffsetMax(RectTransform rect) =>
        rect.AnchoredPosition + rect.SizeDelta * (Vector2.One - rect.Pivot);

    public static void SetOffsets(RectTransform rect, Vector2 min, Vector2 max)
    {
        var size = max - min;
        rect.SizeDelta = size;
        rect.AnchoredPosition = min + size * rect.Pivot;
    }
}
