namespace VRMorvane.Messenger;

/// <summary>His stamp beside his icon; it takes the stamp picture's height, and says so when that changes.</summary>
public sealed class MessengerViewStamp : MessengerViewContent
{
    public Image? stamp;
    public Image? icon;

    /// <summary>Kept for the templates' sake; the stamp's layout does not use it.</summary>
    public Vector2 padding = new(30, 30);
    public LayoutElement? layoutElement;
    public int forceWidth;

    [NotCopied]
    private Action? ballonSizeEvent;

    public override void BindData(MessengerDataRow data)
    {
        stamp?.Sprite = data.Stamp;
        icon?.Sprite = data.Icon;
    }

    public void SetBallonSizeEvent(Action? action) => ballonSizeEvent = action;

    protected override void OnUpdate()
    {
        if (stamp is null || layoutElement is null)
            return;
        var size = stamp.Rect.Size;
        ((RectTransform)Transform).SetSize(size);
        layoutElement.PreferredWidth = forceWidth;
        if (layoutElement.PreferredHeight == size.Y)
            return;
        layoutElement.PreferredHeight = size.Y;
        if (Transform.Parent is RectTransform column)
            LayoutRebuilder.MarkDirty(column);
        ballonSizeEvent?.Invoke();
    }
}
