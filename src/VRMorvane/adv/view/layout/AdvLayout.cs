using VRMorvane.UI;

namespace VRMorvane.Adv;

/// <summary>Small declarations the story screen's layouts share.</summary>
internal static class AdvLayout
{
    /// <summary>A group that starts invisible and lets touches through, as every overlay of the episode does.</summary>
    public static CanvasGroup Hidden() => new() { Alpha = 0, BlocksHits = false };

    public static Label Text(float size, Color color, bool bold = false, float lineSpacing = 1.35f) =>
        new()
        {
            Text = "",
            Color = color,
            Style = TextStyle.Default with { Size = size, Bold = bold, LineSpacing = lineSpacing },
            RaycastTarget = false,
        };

    /// <summary>A plate picture as wide as the name in it, never narrower than a short name needs.</summary>
    public static SceneObject NamePlate(string name, float height, float fontSize, out Image plate, out Label label)
    {
        plate = new Image { Type = ImageType.Sliced, RaycastTarget = false };
        label = Text(fontSize, Color.White, bold: true);
        label.Alignment = TextAlignment.Center;
        label.VerticalAlignment = TextVerticalAlignment.Middle;
        return Ui.Rect(name)
            .At(new Vector2(0, 1), new Vector2(0, height), pivot: new Vector2(0, 1))
            .With(plate)
            .With(
                new HorizontalLayoutGroup
                {
                    Padding = new Padding(72, 64, 0, 0),
                    ControlChildWidth = true,
                    ControlChildHeight = true,
                }
            )
            .With(new ContentSizeFitter { HorizontalFit = FitMode.PreferredSize })
            .Children(Ui.Rect("Name").With(label).With(new LayoutElement { MinWidth = 200 }));
    }
}
