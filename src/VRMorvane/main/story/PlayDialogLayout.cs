using VRMorvane.UI;

namespace VRMorvane.Scenes.MultiMain;

/// <summary>
/// What both episode play dialogs are made of: him in a rounded window with a spinner while he changes, the
/// episode's number, title, rule and description down the card, the outfit switch, and the veil the card sits on.
/// </summary>
internal static class PlayDialogLayout
{
    public const float CardWidth = 1013;
    public const float Inner = CardWidth - 96;

    /// <summary>The rounded window he shows in, lit by a soft halo; his picture and the spinner go inside.</summary>
    public static SceneObject Window(
        float height,
        Color top,
        Color bottom,
        float haloHeight,
        float haloSize,
        float haloAlpha
    ) =>
        Ui.Rect("MorvaneWindow")
            .At(new Vector2(0.5f, 1), new Vector2(Inner, height), new Vector2(0, -48), new Vector2(0.5f, 1))
            .With(
                new RoundedBox
                {
                    CornerRadius = 32,
                    Color = top,
                    BottomColor = bottom,
                }
            )
            .With(new Mask { ShowGraphic = true })
            .Children(
                Ui.Rect("Halo")
                    .At(new Vector2(0.5f, haloHeight), new Vector2(haloSize, haloSize))
                    .With(
                        new RoundedBox
                        {
                            CornerRadius = haloSize / 2,
                            Color = new Color(1, 1, 1, haloAlpha),
                            RaycastTarget = false,
                        }
                    )
            );

    /// <summary>His picture, hidden until he is dressed, and the spinner shown meanwhile.</summary>
    public static (SceneObject Picture, RawImage Image, SceneObject Loading) Portrait()
    {
        var picture = Ui.Rect("MorvaneImage")
            .Fill()
            .With(new RawImage { RaycastTarget = false }, out var image)
            .Inactive();
        var loading = Ui.Rect("Loading")
            .Fill()
            .Children(
                Kit.Icon("Spinner", IconShape.Spinner, Theme.Colors.Rose)
                    .At(new(0.5f), new Vector2(112, 112))
                    .With(new Spin()),
                Kit.Text(
                        "Caption",
                        "お着替え中…",
                        Theme.Text.Body,
                        Theme.Colors.SubInk,
                        alignment: TextAlignment.Center
                    )
                    .At(new Vector2(0.5f), new Vector2(480, 60), new Vector2(0, -112))
            );
        return (picture, image, loading);
    }

    /// <summary>The number and title from <paramref name="top"/> down, a rule at <paramref name="rule"/>, and the description under it.</summary>
    public static (SceneObject Title, SceneObject SubTitle, SceneObject Rule, SceneObject Detail) Texts(
        float top,
        float rule,
        float detailHeight
    ) =>
        (
            Kit.Text("Title", "", Theme.Text.Body, Theme.Colors.Rose, bold: true, TextAlignment.Center)
                .Band(top, 56, 48),
            Kit.Text("SubTitle", "", Theme.Text.Title, Theme.Colors.Ink, bold: true, TextAlignment.Center)
                .Band(top + 64, 88, 48),
            Ui.Rect("Rule").Band(rule, 3, 160).With(new Image { Color = Theme.Colors.Line }),
            Kit.Text("Detail", "", Theme.Text.Body, Theme.Colors.SubInk, alignment: TextAlignment.Center)
                .Band(rule + 20, detailHeight, 64)
        );

    /// <summary>The whole screen: a veil over the page and the card on it, faded in and out as one.</summary>
    public static SceneObject Root(string name, SceneObject card) =>
        Ui.Rect(name)
            .Fill()
            .With(new CanvasGroup { Alpha = 0 })
            .Children(Ui.Rect("Veil").Fill().With(new Image { Color = new Color(0.29f, 0.17f, 0.22f, 0.45f) }), card);

    /// <summary>A rose mist band with the question and a sliding switch: on, he wears what the player chose.</summary>
    public static SceneObject Switch(out Toggle toggle)
    {
        var track = new RoundedBox { CornerRadius = 36, Color = Theme.Colors.Disabled };
        var on = Ui.Rect("On")
            .Fill()
            .With(new RoundedBox { CornerRadius = 36, Color = Theme.Colors.Rose }, out var onFace);
        var knob = SwitchKnob.Face(1);
        toggle = new Toggle
        {
            TargetGraphic = track,
            Checkmark = onFace,
            IsOn = true,
        };
        var box = Ui.Rect("CoordinateSwitch")
            .At(new Vector2(1, 0.5f), new Vector2(144, 72), new Vector2(-40, 0), new Vector2(1, 0.5f))
            .With(track)
            .With(toggle)
            .With(new SwitchKnob { Toggle = toggle, Knob = knob.RectTransform })
            .Children(on, knob);
        return Ui.Rect("CoordinateToggle")
            .With(new RoundedBox { CornerRadius = Theme.Radius.Small, Color = Theme.Colors.RoseMist })
            .Children(
                Kit.Icon("Hanger", IconShape.Hanger, Theme.Colors.Rose)
                    .At(new Vector2(0, 0.5f), new Vector2(64, 64), new Vector2(40, 0), new Vector2(0, 0.5f)),
                Kit.Text("Label", "コーデした服で見る", Theme.Text.Body, Theme.Colors.Ink, bold: true)
                    .At(new Vector2(0, 0.5f), new Vector2(560, 60), new Vector2(128, 0), new Vector2(0, 0.5f))
                    .Set<Label>(static label => label.VerticalAlignment = TextVerticalAlignment.Middle),
                box
            );
    }
}
