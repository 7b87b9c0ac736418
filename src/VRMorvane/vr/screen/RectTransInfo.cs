namespace VRMorvane.VR;

/// <summary>A rectangle's layout, kept to be put back: anchors, pivot, place, turn and size.</summary>
public readonly record struct RectTransInfo(
    Vector2 anchorMin,
    Vector2 anchorMax,
    Vector2 pivot,
    Vector3 anchoredPosition3D,
    Quaternion localRotation,
    Vector2 sizeDelta
)
{
    public static RectTransInfo Set(RectTransform rect) =>
        new(
            rect.AnchorMin,
            rect.AnchorMax,
            rect.Pivot,
            new Vector3(rect.AnchoredPosition, rect.LocalPosition.Z),
            rect.LocalRotation,
            rect.SizeDelta
        );

    public void To(RectTransform rect)
    {
        rect.AnchorMin = anchorMin;
        rect.AnchorMax = anchorMax;
        rect.Pivot = pivot;
        rect.SizeDelta = sizeDelta;
        rect.AnchoredPosition = new Vector2(anchoredPosition3D.X, anchoredPosition3D.Y);
        rect.LocalRotation = localRotation;
    }

    /// <summary>
    /// The same layout turned by quarter turns against the clock, so that it reads upright for a phone held that way:
    /// a point anchor goes to the matching place on the edge a quarter round (the top to the left edge), the offset
    /// turns with it, and the rectangle turns about its own pivot.
    /// </summary>
    public RectTransInfo Turned(int quarters)
    {
        var info = this;
        for (var i = 0; i < ((quarters % 4) + 4) % 4; i++)
            info = info.Quarter();
        return info;
    }

    // A quarter turn against the clock takes a point (x, y) of the unit square to (1 - y, x).
    private RectTransInfo Quarter()
    {
        static Vector2 Turn(Vector2 p) => new(1 - p.Y, p.X);
        var (min, max) = (Turn(anchorMin), Turn(anchorMax));
        return new RectTransInfo(
            Vector2.Min(min, max),
            Vector2.Max(min, max),
            pivot,
            new Vector3(-anchoredPosition3D.Y, anchoredPosition3D.X, anchoredPosition3D.Z),
            Quaternion.Euler(0, 0, 90) * localRotation,
            sizeDelta
        );
    }
}
