namespace VRMorvane.Scenes.CharaMake;

/// <summary>Keeps a list's card as tall as its content, up to a height, so that a short list leaves no empty card.</summary>
public sealed class ListHeightFit : Component
{
    public required RectTransform content;
    public float maxHeight;

    protected override void OnLateUpdate()
    {
        var rect = (RectTransform)Transform;
        var height = Math.Clamp(content.Rect.Height, 1, maxHeight);
        if (Math.Abs(rect.SizeDelta.Y - height) > 0.5f)
            rect.SizeDelta = rect.SizeDelta with { Y = height };
    }
}
