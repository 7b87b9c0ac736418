namespace VRMorvane.Platform;

/// <summary>
/// What the components of an object together want for its size. Axis 0 is the width and axis 1 the height.
/// </summary>
public static class LayoutUtility
{
    public static float GetMin(RectTransform rect, int axis) =>
        Property(rect, axis == 0 ? static e => e.MinWidth : static e => e.MinHeight, 0);

    /// <summary>Never less than the minimum.</summary>
    public static float GetPreferred(RectTransform rect, int axis) =>
        Math.Max(
            GetMin(rect, axis),
            Property(rect, axis == 0 ? static e => e.PreferredWidth : static e => e.PreferredHeight, 0)
        );

    public static float GetFlexible(RectTransform rect, int axis) =>
        Property(rect, axis == 0 ? static e => e.FlexibleWidth : static e => e.FlexibleHeight, 0);

    private static float Property(RectTransform rect, Func<ILayoutElement, float> read, float fallback)
    {
        var (value, priority) = (fallback, int.MinValue);
        foreach (var component in rect.Object.Components)
        {
            if (component is not ILayoutElement element || !component.IsRunning)
                continue;
            if (element is LayoutElement { IgnoreLayout: true })
                continue;
            var own = read(element);
            if (own < 0 || element.LayoutPriority < priority)
                continue;
            value = element.LayoutPriority > priority ? own : Math.Max(value, own);
            priority = element.LayoutPriority;
        }
        return value;
    }

    /// <summary>Whether the object takes part in its parent's layout group.</summary>
    public static bool TakesPart(RectTransform rect) =>
        rect.Object.Active && rect.Object.Get<LayoutElement>() is not { IsRunning: true, IgnoreLayout: true };
}
