namespace VRMorvane.UI;

/// <summary>Sizes itself to its parent turned a quarter, so that, turned a quarter in the layout, it covers the parent.</summary>
public sealed class QuarterTurnArea : Component
{
    public RectTransform? rectTransform;

    protected override void OnUpdate()
    {
        rectTransform ??= (RectTransform)Transform;
        if (rectTransform.ParentRect is not { } parent)
            return;
        rectTransform.AnchorMin = rectTransform.AnchorMax = new Vector2(0.5f);
        rectTransform.SizeDelta = new Vector2(parent.Size.Y, parent.Size.X);
    }
}
