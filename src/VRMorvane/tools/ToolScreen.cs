using VRMorvane.UI;

namespace VRMorvane.Tools;

/// <summary>
/// The frame the developer tools' screens share: the warm ground, a heading and a line saying what the screen is
/// for, and pill buttons bound to a component's methods.
/// </summary>
public static class ToolScreen
{
    public const float Margin = 48;

    /// <summary>The width inside a card that spans the screen less the margins.</summary>
    public const float Inner = 1125 - 2 * Margin - 2 * 48;

    /// <summary>Where the content starts, below the heading and its line.</summary>
    public const float Top = 288;

    public static SceneObject Page(
        string name,
        string title,
        string purpose,
        params IEnumerable<SceneObject> content
    ) =>
        Kit.Screen(name)
            .Children([
                Kit.Backdrop(),
                Kit.Text("Title", title, Theme.Text.Heading, bold: true).Band(72, 96, Margin),
                Kit.Text("Purpose", purpose, Theme.Text.Body, Theme.Colors.SubInk).Band(176, 96, Margin),
                .. content,
            ]);

    /// <summary>A card spanning the screen at a distance from its top.</summary>
    public static SceneObject Card(string name, float top, float height, params IEnumerable<SceneObject> content) =>
        Kit.Card(name).Band(top, height, Margin).Children(content);

    /// <summary>A caption in the rose accent, inside a card at a distance from its top.</summary>
    public static SceneObject Caption(string name, string text, float top) =>
        Kit.Text(name, text, Theme.Text.Body, Theme.Colors.Rose, bold: true).Band(top, 60, 48);

    /// <summary>A button of a fixed size, anchored at a point of its parent, pressing <paramref name="press"/>.</summary>
    public static SceneObject Button<T>(
        string name,
        string text,
        T target,
        Action<T> press,
        Vector2 anchor,
        Vector2 offset,
        float width = 400,
        ButtonLook look = ButtonLook.Primary
    )
        where T : Component
    {
        var button = Kit.Button(name, text, look).At(anchor, new Vector2(width, 128), offset);
        button.Require<Button>().OnClick.Bind(target, press);
        return button;
    }
}
