using VRMorvane.Startup.Characters;
using VRMorvane.UI;

namespace VRMorvane.Scenes.MultiMain;

/// <summary>
/// The 2D play dialog over a soft veil: him in a rounded window at the top, the episode's number, title and
/// description, the outfit switch, and the play and back buttons (or only OK for a locked episode).
/// </summary>
public static class StoryPlayDlgAdvLayout
{
    private const float CardWidth = 1013;
    private const float CardHeight = 1960;
    private const float Inner = CardWidth - 96;

    public static SceneObject Build(CameraRenderImageToTex capture)
    {
        var window = Ui.Rect("MorvaneWindow")
            .At(new Vector2(0.5f, 1), new Vector2(Inner, 1000), new Vector2(0, -48), new Vector2(0.5f, 1))
            .With(
                new RoundedBox
                {
                    CornerRadius = 32,
                    Color = Theme.Colors.RoseMist,
                    BottomColor = Color.Hex(0xFFF8F4),
                }
            )
            .With(new Mask { ShowGraphic = true })
            .Children(
                Ui.Rect("Halo")
                    .At(new Vector2(0.5f, 0.62f), new Vector2(760, 760))
                    .With(
                        new RoundedBox
                        {
                            CornerRadius = 380,
                            Color = new Color(1, 1, 1, 0.75f),
                            RaycastTarget = false,
                        }
                    ),
                Ui.Rect("Floor")
                    .At(new Vector2(0.5f, 0), new Vector2(Inner, 150), default, new Vector2(0.5f, 0))
                    .With(
                        new RoundedBox
                        {
                            CornerRadius = 0,
                            Color = new Color(0.98f, 0.89f, 0.92f, 0),
                            BottomColor = Theme.Colors.RoseLight with { A = 0.45f },
                            RaycastTarget = false,
                        }
                    )
            );
        var morvane = Ui.Rect("MorvaneImage")
            .Fill()
            .With(new RawImage { RaycastTarget = false }, out var raw)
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
        window.Children(morvane, loading);

        var title = Kit.Text("Title", "", Theme.Text.Body, Theme.Colors.Rose, bold: true, TextAlignment.Center)
            .Band(1080, 56, 48);
        var subTitle = Kit.Text("SubTitle", "", Theme.Text.Title, Theme.Colors.Ink, bold: true, TextAlignment.Center)
            .Band(1144, 88, 48);
        var rule = Ui.Rect("Rule").Band(1252, 3, 160).With(new Image { Color = Theme.Colors.Line });
        var detail = Kit.Text("Detail", "", Theme.Text.Body, Theme.Colors.SubInk, alignment: TextAlignment.Center)
            .Band(1272, 300, 64);

        var toggle = Switch(out var toggleComponent);
        toggle.Band(1600, 120, 48);

        var play = Kit.Button("PlayButton", "再生する");
        play.At(new Vector2(0.5f, 0), new Vector2(420, 128), new Vector2(228, 64), new Vector2(0.5f, 0));
        var cancel = Kit.Button("CancelButton", "もどる", ButtonLook.Secondary);
        cancel.At(new Vector2(0.5f, 0), new Vector2(420, 128), new Vector2(-228, 64), new Vector2(0.5f, 0));
        var ok = Kit.Button("OKButton", "OK");
        ok.At(new Vector2(0.5f, 0), new Vector2(480, 128), new Vector2(0, 64), new Vector2(0.5f, 0));

        var card = Kit.Card("DialogCard")
            .At(new Vector2(0.5f), new Vector2(CardWidth, CardHeight), new Vector2(0, -40))
            .Children(window, title, subTitle, rule, detail, toggle, play, cancel, ok);
        var root = Ui.Rect("StoryPlayDlgAdv")
            .Fill()
            .With(new CanvasGroup { Alpha = 0 })
            .Children(Ui.Rect("Veil").Fill().With(new Image { Color = new Color(0.29f, 0.17f, 0.22f, 0.45f) }), card);
        var inOut = card.Add(new PopUpDialogInOutCtr { m_TrgCvG = root.Require<CanvasGroup>() });
        return root.With(
                new StoryPlayDlgAdv
                {
                    m_LoadingObject = loading,
                    m_MorvaneImage = raw,
                    m_Title = title.Require<Label>(),
                    m_SubTitle = subTitle.Require<Label>(),
                    m_Detail = detail.Require<Label>(),
                    m_PlayBtn = play.Require<Button>(),
                    m_CancelBtn = cancel.Require<Button>(),
                    m_OK_Btn = ok.Require<Button>(),
                    m_CoodinateToggle = toggleComponent,
                    m_DlgInOut = inOut,
                    m_CvG = root.Require<CanvasGroup>(),
                    m_MorvaneCapture = capture,
                }
            )
            .Inactive();
    }

    /// <summary>A rose mist band with the question and a sliding switch: on, he wears what the player chose.</summary>
    internal static SceneObject Switch(out Toggle toggle)
    {
        var track = new RoundedBox { CornerRadius = 36, Color = Theme.Colors.Disabled };
        var on = Ui.Rect("On")
            .Fill()
            .With(new RoundedBox { CornerRadius = 36, Color = Theme.Colors.Rose }, out var onFace);
        var knob = Knob("Knob", 1);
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

    private static SceneObject Knob(string name, float side) =>
        Ui.Rect(name)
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
}
