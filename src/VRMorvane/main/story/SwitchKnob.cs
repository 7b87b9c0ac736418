using VRMorvane.UI;

namespace VRMorvane.Scenes.MultiMain;

/// <summary>Keeps a switch's knob at the end of its track that the toggle's state names, however it was set.</summary>
public sealed class SwitchKnob : Component
{
    public required Toggle Toggle { get; init; }
    public required RectTransform Knob { get; init; }
    public float Inset { get; init; } = 6;

    /// <summary>A switch's knob: a white disc with a soft shadow, at the track's right end (side 1) or left (side 0).</summary>
    public static SceneObject Face(float side) =>
        Ui.Rect("Knob")
            .At(
                new Vector2(side, 0.5f),
                new Vector2(60, 60),
                new Vector2(side > 0 ? -6 : 6, 0),
                new Vector2(side, 0.5f)
            )
            .With(
                new RoundedBox
                {
                    CornerRadius = 30,
                    Color = Color.White,
                    ShadowColor = Theme.Colors.CardShadow,
                    ShadowBlur = 8,
                }
            );

    protected override void OnUpdate()
    {
        var side = Toggle.IsOn ? 1f : 0f;
        if (Knob.AnchorMin.X == side && Knob.AnchorMax.X == side)
            return;
        Knob.Anchor = new Vector2(side, 0.5f);
        Knob.Pivot = new Vector2(side, 0.5f);
        Knob.AnchoredPosition = new Vector2(side > 0 ? -Inset : Inset, 0);
    }
}
