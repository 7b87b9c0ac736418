using VRMorvane.Startup.Characters;
using VRMorvane.UI;

namespace VRMorvane.Scenes.MultiMain;

/// <summary>
/// The VR play dialog over a soft veil: him in a rounded window dressed for the episode, its number, title and
/// description, the outfit switch, the two plays (in the viewer, or held in the hand) and the way back (or only OK for
/// a locked episode). It fades in and out as a whole.
/// </summary>
public static class StoryPlayDlgVRLayout
{
    private const float CardWidth = 1013;
    private const float CardHeight = 2060;
    private const float Inner = CardWidth - 96;

    public static SceneObject Build(CameraRenderImageToTex capture)
    {
        var window = Ui.Rect("MorvaneWindow")
            .At(new Vector2(0.5f, 1), new Vector2(Inner, 940), new Vector2(0, -48), new Vector2(0.5f, 1))
            .With(
                new RoundedBox
                {
                    CornerRadius = 32,
                    Color = Color.Hex(0xE9EEFA),
                    BottomColor = Theme.Colors.RoseMist,
                }
            )
            .With(new Mask { ShowGraphic = true })
            .Children(
                Ui.Rect("Halo")
                    .At(new Vector2(0.5f, 0.6f), new Vector2(720, 720))
                    .With(
                        new RoundedBox
                        {
                            CornerRadius = 360,
                            Color = new Color(1, 1, 1, 0.7f),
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
        var badge = Ui.Rect("VRBadge")
            .At(new Vector2(0, 1), new Vector2(200, 84), new Vector2(28, -28), new Vector2(0, 1))
            .With(new RoundedBox { CornerRadius = 42, Color = Theme.Colors.Rose })
            .Children(
                Kit.Icon("Goggles", IconShape.Goggles, Theme.Colors.OnAccent)
                    .At(new Vector2(0, 0.5f), new Vector2(56, 56), new Vector2(22, 0), new Vector2(0, 0.5f)),
                Kit.Text("Caption", "VR", Theme.Text.Large, Theme.Colors.OnAccent, bold: true)
                    .At(new Vector2(0, 0.5f), new Vector2(100, 60), new Vector2(90, 0), new Vector2(0, 0.5f))
                    .Set<Label>(static label => label.VerticalAlignment = TextVerticalAlignment.Middle)
            );
        window.Children(morvane, loading, badge);

        var title = Kit.Text("Title", "", Theme.Text.Body, Theme.Colors.Rose, bold: true, TextAlignment.Center)
            .Band(1016, 56, 48);
        var subTitle = Kit.Text("SubTitle", "", Theme.Text.Title, Theme.Colors.Ink, bold: true, TextAlignment.Center)
            .Band(1080, 88, 48);
        var rule = Ui.Rect("Rule").Band(1186, 3, 160).With(new Image { Color = Theme.Colors.Line });
        var detail = Kit.Text("Detail", "", Theme.Text.Body, Theme.Colors.SubInk, alignment: TextAlignment.Center)
            .Band(1206, 250, 64);
        var toggle = StoryPlayDlgAdvLayout.Switch(out var toggleComponent);
        toggle.Band(1476, 120, 48);

        var viewer = PlayButton("PlayVRButton", "VRゴーグルで見る", IconShape.Goggles, primary: true);
        viewer.Band(1624, 128, 48);
        var portrait = PlayButton("PlayPortraitButton", "スマホで見る", IconShape.Eye, primary: false);
        portrait.At(new Vector2(0.5f, 0), new Vector2(560, 120), new Vector2(150, 52), new Vector2(0.5f, 0));
        var cancel = Kit.Button("CancelButton", "もどる", ButtonLook.Secondary);
        cancel.At(new Vector2(0.5f, 0), new Vector2(300, 120), new Vector2(-300, 52), new Vector2(0.5f, 0));
        var ok = Kit.Button("OKButton", "OK");
        ok.At(new Vector2(0.5f, 0), new Vector2(480, 128), new Vector2(0, 64), new Vector2(0.5f, 0));

        var card = Kit.Card("DialogCard")
            .At(new Vector2(0.5f), new Vector2(CardWidth, CardHeight), new Vector2(0, -40))
            .Children(window, title, subTitle, rule, detail, toggle, viewer, portrait, cancel, ok);
        var root = Ui.Rect("StoryPlayDlgVR")
            .Fill()
            .With(new CanvasGroup { Alpha = 0 })
            .Children(Ui.Rect("Veil").Fill().With(new Image { Color = new Color(0.29f, 0.17f, 0.22f, 0.45f) }), card);
        return root.With(
                new StoryPlayDlgVR
                {
                    m_LoadingObject = loading,
                    m_MorvaneImage = raw,
                    m_Title = title.Require<Label>(),
                    m_SubTitle = subTitle.Require<Label>(),
                    m_Detail = detail.Require<Label>(),
                    m_PlayVRBtn = viewer.Require<Button>(),
                    m_PlayPortraitBtn = portrait.Require<Button>(),
                    m_CancelBtn = cancel.Require<Button>(),
                    m_OK_Btn = ok.Require<Button>(),
                    m_CoodinateToggle = toggleComponent,
                    m_CvG = root.Require<CanvasGroup>(),
                    m_MorvaneCapture = capture,
                }
            )
            .Inactive();
    }

    /// <summary>A pill with a line icon before its words.</summary>
    private static SceneObject PlayButton(string name, string text, IconShape shape, bool primary)
    {
        var button = Kit.Button(name, text, primary ? ButtonLook.Primary : ButtonLook.Secondary);
        var label = button.Transform.Children[0].Object.RectTransform;
        label.Stretch();
        label.AnchoredPosition = new Vector2(36, 0);
        return button.Children(
            Kit.Icon("Icon", shape, primary ? Theme.Colors.OnAccent : Theme.Colors.Rose)
                .At(new Vector2(0, 0.5f), new Vector2(64, 64), new Vector2(44, 0), new Vector2(0, 0.5f))
        );
    }
}
