namespace VRMorvane.Scenes.Main.Messenger;

/// <summary>The chat's scroll area, which also reports each touch going down and up on it.</summary>
public sealed class MessageViewScrollRect : Component, IPointerDownHandler, IPointerUpHandler
{
    [NotCopied]
    private Action? _onDownEvent;

    [NotCopied]
    private Action? _onUpEvent;

    public ScrollRect ScrollView => Object.Require<ScrollRect>();

    /// <summary>
    /// Whether the column shows the end of <paramref name="content"/>: it fits whole, or is scrolled to within
    /// <paramref name="margin"/> of its end.
    /// </summary>
    public bool ShowsEndOf(RectTransform content, float margin)
    {
        var view = ((RectTransform)Transform).Size.Y;
        var height = content.Size.Y;
        return view >= height || content.AnchoredPosition.Y > height - view - margin;
    }

    public void SetOnDownEvent(Action? action) => _onDownEvent = action;

    public void SetOnUpEvent(Action? action) => _onUpEvent = action;

    public void TouchDown() => _onDownEvent?.Invoke();

    public void TouchUp() => _onUpEvent?.Invoke();

    public void OnPointerDown(PointerEvent pointer) => TouchDown();

    public void OnPointerUp(PointerEvent pointer) => TouchUp();
}
