using VRMorvane.Scenes.Main.Messenger;
using VRMorvane.UI;

namespace VRMorvane.Messenger;

/// <summary>
/// The scrolling chat column of a chat screen: the rows stacked from the top in a column that grows with them, in a
/// clipped area that scrolls it and reports touches on it. The caller places the area.
/// </summary>
public static class ChatColumnLayout
{
    public static SceneObject Build(Padding padding, out RectTransform column, out MessageViewScrollRect scrollArea)
    {
        var rows = Ui.Rect("LineContainer")
            .With(
                new VerticalLayoutGroup
                {
                    Padding = padding,
                    Spacing = 24,
                    ControlChildWidth = false,
                    ControlChildHeight = false,
                    ChildAlignment = Alignment.UpperLeft,
                }
            )
            .With(new ContentSizeFitter { VerticalFit = FitMode.PreferredSize });
        column = rows.RectTransform;
        column.AnchorMin = new Vector2(0, 1);
        column.AnchorMax = new Vector2(1, 1);
        column.Pivot = new Vector2(0.5f, 1);
        column.SizeDelta = Vector2.Zero;
        var chatArea = Ui.Rect("ChatArea")
            .With(new RoundedBox { CornerRadius = 0, Color = Color.Clear })
            .With(new RectMask())
            .With(
                new ScrollRect
                {
                    Content = column,
                    Vertical = true,
                    Horizontal = false,
                }
            )
            .With(new MessageViewScrollRect(), out scrollArea)
            .Children(rows);
        chatArea.Require<ScrollRect>().Viewport = chatArea.RectTransform;
        return chatArea;
    }
}
