using VRMorvane.UI;

namespace VRMorvane.Scenes.Main.Communication;

/// <summary>
/// A list of talk entries: an area whose canvas group fades the whole list, a clipped scroll view in it, and the
/// "Content" column the entries are made under, which grows with them. Entries stand at the column's left edge.
/// </summary>
public static class TalkListLayout
{
    public const float Spacing = 24;

    public static SceneObject Build(string name, out Transform listParent, float sideInset)
    {
        var content = Ui.Rect("Content")
            .With(
                new VerticalLayoutGroup
                {
                    Padding = new Padding(sideInset, sideInset, 16, 48),
                    Spacing = Spacing,
                    ControlChildWidth = false,
                    ControlChildHeight = false,
                }
            )
            .With(new ContentSizeFitter { VerticalFit = FitMode.PreferredSize });
        var rect = content.RectTransform;
        rect.AnchorMin = new Vector2(0, 1);
        rect.AnchorMax = new Vector2(1, 1);
        rect.Pivot = new Vector2(0.5f, 1);
        rect.SizeDelta = Vector2.Zero;
        listParent = content.Transform;
        var scroll = Ui.Rect("Scroll")
            .Fill()
            .With(new RectMask())
            .With(new Image { Color = Color.Clear })
            .With(
                new ScrollRect
                {
                    Content = content.RectTransform,
                    Vertical = true,
                    Horizontal = false,
                }
            )
            .Children(content);
        return Ui.Rect(name).With(new CanvasGroup()).Children(scroll);
    }
}
