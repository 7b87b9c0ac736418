namespace VRMorvane.UI;

/// <summary>
/// The themed pieces every screen is built from. Each gives an interface object that is not yet placed, so that a
/// layout reads as one nested declaration: <c>Kit.Card("Notice").At(...).Children(Kit.Text(...), ...)</c>.
/// </summary>
public static class Kit
{
    /// <summary>A screen-filling overlay canvas at a layer of <see cref="Theme.Layers"/>.</summary>
    public static SceneObject Screen(string name, int sortOrder = Theme.Layers.Screens) =>
        Ui.Rect(name).With(new Canvas { SortOrder = sortOrder });

    /// <summary>The warm ground behind a screen, fading gently towards rose at the bottom.</summary>
    public static SceneObject Backdrop(string name = "BG") =>
        Ui.Rect(name)
            .Fill()
            .With(
                new RoundedBox
                {
                    CornerRadius = 0,
                    Color = Theme.Colors.Ground,
                    BottomColor = Theme.Colors.GroundLow,
                }
            );

    /// <summary>A white card with round corners and a soft shadow.</summary>
    public static SceneObject Card(string name) =>
        Ui.Rect(name)
            .With(
                new RoundedBox
                {
                    CornerRadius = Theme.Radius.Card,
                    Color = Theme.Colors.Card,
                    ShadowColor = Theme.Colors.CardShadow,
                    ShadowOffset = new Vector2(0, -12),
                    ShadowBlur = 48,
                }
            );

    /// <summary>A card that stacks its children from the top, as high as they need, with the kit's padding.</summary>
    public static SceneObject StackCard(string name, float width) =>
        Card(name)
            .At(new Vector2(0.5f, 0.5f), new Vector2(width, 0))
            .With(
                new VerticalLayoutGroup
                {
                    Padding = new Padding(72, 72, 80, 88),
                    Spacing = 40,
                    ControlChildWidth = true,
                    ControlChildHeight = true,
                }
            )
            .With(new ContentSizeFitter { VerticalFit = FitMode.PreferredSize });

    public static SceneObject Text(
        string name,
        string text,
        float size = Theme.Text.Body,
        Color? color = null,
        bool bold = false,
        TextAlignment alignment = TextAlignment.Left
    ) =>
        Ui.Rect(name)
            .With(
                new Label
                {
                    Text = text,
                    Color = color ?? Theme.Colors.Ink,
                    Style = TextStyle.Default with
                    {
                        Size = size,
                        Bold = bold,
                        Alignment = alignment,
                        LineSpacing = 1.35f,
                    },
                    RaycastTarget = false,
                }
            );

    public static SceneObject Icon(string name, IconShape shape, Color? color = null, bool solid = false) =>
        Ui.Rect(name)
            .With(
                new LineIcon
                {
                    Shape = shape,
                    Solid = solid,
                    Color = color ?? Theme.Colors.Rose,
                    RaycastTarget = false,
                }
            );

    /// <summary>A pill-shaped button with a centred label; it darkens while pressed and greys out while disabled.</summary>
    public static SceneObject Button(string name, string text, ButtonLook look = ButtonLook.Primary)
    {
        var primary = look == ButtonLook.Primary;
        var face = new RoundedBox
        {
            CornerRadius = Theme.Radius.Pill,
            Color = primary ? Theme.Colors.Rose : Theme.Colors.Card,
            OutlineColor = primary ? Color.Clear : Theme.Colors.Rose,
            OutlineWidth = primary ? 0 : 4,
            ShadowColor = Theme.Colors.CardShadow,
            ShadowOffset = new Vector2(0, -8),
            ShadowBlur = 24,
        };
        var label = Text(
            "Label",
            text,
            Theme.Text.Large,
            primary ? Theme.Colors.OnAccent : Theme.Colors.Rose,
            bold: true,
            TextAlignment.Center
        );
        label.Require<Label>().VerticalAlignment = TextVerticalAlignment.Middle;
        var button = new Button { TargetGraphic = face, Colors = PressStates };
        button.AlsoTinted.Add(label.Require<Label>());
        return Ui.Rect(name).With(face).With(button).Children(label.Fill());
    }

    /// <summary>
    /// A rose slider: a rounded track that fills from the left, and a round handle, both <paramref name="margin"/> in
    /// from its sides. The whole object takes the touches.
    /// </summary>
    public static SceneObject Slider(string name, Slider slider, float margin = 0)
    {
        var fill = Ui.Rect("Fill").Fill().With(new RoundedBox { CornerRadius = 12, Color = Theme.Colors.Rose });
        var track = Ui.Rect("Track")
            .Set<RectTransform>(rect =>
            {
                (rect.AnchorMin, rect.AnchorMax, rect.Pivot) = (new(0, 0.5f), new(1, 0.5f), new(0.5f));
                (rect.SizeDelta, rect.AnchoredPosition) = (new Vector2(-2 * margin, 24), Vector2.Zero);
            })
            .With(new RoundedBox { CornerRadius = 12, Color = Theme.Colors.Line })
            .Children(fill);
        var handle = Ui.Rect("Handle")
            .At(new Vector2(0, 0.5f), new Vector2(72, 72), pivot: new Vector2(0.5f))
            .With(
                new RoundedBox
                {
                    CornerRadius = 36,
                    Color = Theme.Colors.Card,
                    OutlineColor = Theme.Colors.Rose,
                    OutlineWidth = 6,
                    ShadowColor = Theme.Colors.CardShadow,
                    ShadowOffset = new Vector2(0, -4),
                    ShadowBlur = 12,
                }
            );
        var handleArea = Ui.Rect("HandleArea")
            .Fill()
            .Set<RectTransform>(rect => rect.SizeDelta = new Vector2(-2 * margin, 0))
            .Children(handle);
        var hit = new Image { Color = Color.Clear };
        slider.TargetGraphic = hit;
        slider.FillRect = fill.RectTransform;
        slider.HandleRect = handle.RectTransform;
        return Ui.Rect(name).With(hit).With(slider).Children(track, handleArea);
    }

    /// <summary>Pressed faces darken a little; disabled ones fade to a quiet rose-grey that still reads.</summary>
    private static readonly StateColors PressStates = new(
        Color.White,
        new Color(0.84f, 0.8f, 0.82f),
        Color.White,
        new Color(0.9f, 0.86f, 0.88f, 0.6f)
    );
}
