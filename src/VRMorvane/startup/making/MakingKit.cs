using VRMorvane.UI;

namespace VRMorvane.Scenes.CharaMake;

/// <summary>The pieces the making screens share: fading groups, round icon buttons, touch blockers and labels.</summary>
internal static class MakingKit
{
    /// <summary>Makes the object a group that fades in from <paramref name="offset"/> units away.</summary>
    public static SceneObject Faded(this SceneObject sceneObject, Vector2 offset = default, float delay = 0)
    {
        var group = new CanvasGroup();
        return sceneObject
            .With(group)
            .With(
                new CanvasGroupSwitcher
                {
                    group = group,
                    outOffset = new Vector3(offset, 0),
                    showDelay = delay,
                    duration = 0.35f,
                }
            );
    }

    /// <summary>A white disc with a rose line icon, at a corner of the screen.</summary>
    public static SceneObject IconButton(string name, IconShape shape)
    {
        var face = new RoundedBox
        {
            CornerRadius = 64,
            Color = Theme.Colors.Card,
            ShadowColor = Theme.Colors.CardShadow,
            ShadowOffset = new Vector2(0, -8),
            ShadowBlur = 24,
        };
        return Ui.Rect(name)
            .With(face)
            .With(new Button { TargetGraphic = face, Colors = Pressed })
            .Children(Kit.Icon("Icon", shape).At(new Vector2(0.5f), new Vector2(60, 60)));
    }

    /// <summary>A pill with a small label, for the lists' own controls.</summary>
    public static SceneObject Pill(string name, string text, float width, float height = 112)
    {
        var button = Kit.Button(name, text, ButtonLook.Secondary).At(new Vector2(0.5f), new Vector2(width, height));
        button.Transform.Find("Label")!.Object.Require<Label>().FontSize = Theme.Text.Body;
        return button;
    }

    /// <summary>A screen-wide touch catcher, hidden until a change runs.</summary>
    public static SceneObject Blocker(string name) =>
        Ui.Rect(name).Fill().With(new Image { Color = Color.Clear }).Inactive();

    public static SceneObject Centred(this SceneObject text) =>
        text.Set<Label>(static label => label.VerticalAlignment = TextVerticalAlignment.Middle);

    /// <summary>A card whose label names what is being chosen, above the lists.</summary>
    public static SceneObject TitlePill(string name, string text, float width) =>
        Kit.Card(name)
            .At(new Vector2(0.5f, 1), new Vector2(width, 128), new Vector2(0, -96), new Vector2(0.5f, 1))
            .Set<RoundedBox>(static box => box.CornerRadius = Theme.Radius.Pill)
            .Children(
                Kit.Text("Label", text, Theme.Text.Title, Theme.Colors.Ink, bold: true, TextAlignment.Center)
                    .Fill()
                    .Centred()
            );

    private static readonly StateColors Pressed = new(
        Color.White,
        new Color(0.84f, 0.8f, 0.82f),
        Color.White,
        new Color(0.9f, 0.86f, 0.88f, 0.6f)
    );
}
