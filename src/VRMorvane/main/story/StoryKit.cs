using VRMorvane.UI;

namespace VRMorvane.Scenes.MultiMain;

/// <summary>The few pieces the story page's layouts share: round pictures, soft pills, marks and round buttons.</summary>
public static class StoryKit
{
    /// <summary>A picture clipped to round corners; the image is the picture's child, and the holder is returned.</summary>
    public static SceneObject RoundPicture(string name, float radius, out Image image, Color? ground = null)
    {
        var picture = Ui.Rect(name + "Image").Fill().With(new Image { RaycastTarget = false }, out image);
        return Ui.Rect(name)
            .With(new RoundedBox { CornerRadius = radius, Color = ground ?? Theme.Colors.RoseMist })
            .With(new Mask { ShowGraphic = true })
            .Children(picture);
    }

    /// <summary>
    /// A vertical list of rows, <paramref name="width"/> wide and centred, from <paramref name="top"/> down to just above
    /// the screen's foot; its rows go under a "Content" rect that the list scrolls.
    /// </summary>
    public static SceneObject ScrollList(string name, float width, float top, out StoryScrollRect_MF list)
    {
        var content = Ui.Rect("Content");
        var scroll = Ui.Rect(name)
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
            .With(new StoryScrollRect_MF { m_SizeAdj = false }, out list)
            .Children(content);
        var rect = scroll.RectTransform;
        rect.AnchorMin = new Vector2(0.5f, 0);
        rect.AnchorMax = new Vector2(0.5f, 1);
        rect.Pivot = new Vector2(0.5f, 1);
        rect.SizeDelta = new Vector2(width, -top - 24);
        rect.AnchoredPosition = new Vector2(0, -top);
        return scroll;
    }

    /// <summary>A built-in mark of the page at its own size.</summary>
    public static SceneObject Mark(string name, string picture, Vector2 size) =>
        Ui.Rect(name)
            .With(new Image { Sprite = StoryPictures.Load(picture), RaycastTarget = false })
            .At(new(0.5f), size);

    /// <summary>A soft pill behind a short word.</summary>
    public static SceneObject Pill(string name, string text, Color face, Color ink, float width, float height = 56) =>
        Ui.Rect(name)
            .At(new Vector2(0.5f), new Vector2(width, height))
            .With(new RoundedBox { CornerRadius = height / 2, Color = face })
            .Children(
                Kit.Text("Label", text, Theme.Text.Caption, ink, bold: true, TextAlignment.Center)
                    .Fill()
                    .Set<Label>(static label => label.VerticalAlignment = TextVerticalAlignment.Middle)
            );

    /// <summary>A round white button with a line icon, turned by <paramref name="turn"/> degrees.</summary>
    public static SceneObject RoundButton(string name, IconShape shape, float size, float turn = 0)
    {
        var face = new RoundedBox
        {
            CornerRadius = size / 2,
            Color = Theme.Colors.Card,
            ShadowColor = Theme.Colors.CardShadow,
            ShadowOffset = new Vector2(0, -6),
            ShadowBlur = 20,
        };
        var icon = Kit.Icon("Icon", shape, Theme.Colors.Rose)
            .At(new Vector2(0.5f), new Vector2(size * 0.5f, size * 0.5f));
        icon.Transform.LocalEulerAngles = new Vector3(0, 0, turn);
        var button = new Button { TargetGraphic = face, Colors = Presses };
        return Ui.Rect(name).At(new Vector2(0.5f), new Vector2(size, size)).With(face).With(button).Children(icon);
    }

    public static readonly StateColors Presses = new(
        Color.White,
        new Color(0.86f, 0.8f, 0.83f),
        Color.White,
        new Color(0.9f, 0.86f, 0.88f, 0.6f)
    );
}
