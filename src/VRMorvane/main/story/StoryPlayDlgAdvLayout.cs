/*
 * Builds the scene tree of the play dialog and returns it inactive, with one StoryPlayDlgAdv wired
 * to the parts it drives. The window, texts, switch and root come from PlayDialogLayout, while
 * this class sets their heights and adds the buttons. Everything is gathered under one card, and
 * the card goes under the root, whose CanvasGroup the components need. A part must therefore exist
 * before the final wiring step can take its Label, Button or Toggle.
 */
using VRMorvane.Startup.Characters;
using VRMorvane.UI;

namespace VRMorvane.Scenes.MultiMain;

/// <summary>
/// The 2D play dialog over a soft veil: him in a rounded window at the top, the episode's number, title and
/// description, the outfit switch, and the play and back buttons (or only OK for a locked episode).
/// </summary>
public static class StoryPlayDlgAdvLayout
{
    /// <summary>
    /// The window, texts and switch are placed down from the top but the buttons up from the bottom
    /// edge, so a change here shifts the buttons against the rest.
    /// </summary>
    private const float CardHeight = 1960;

    public static SceneObject Build(CameraRenderImageToTex capture)
    {
        var window = PlayDialogLayout.Window(
            1000,
            Theme.Colors.RoseMist,
            Color.Hex(0xFFF8F4),
            haloHeight: 0.62f,
            haloSize: 760,
            haloAlpha: 0.75f
        );
        // Its colour runs from full transparency to RoseLight at 0.45, and it takes no raycasts,
        // so it cannot catch a tap.
        var floor = Ui.Rect("Floor")
            .At(new Vector2(0.5f, 0), new Vector2(PlayDialogLayout.Inner, 150), default, new Vector2(0.5f, 0))
            .With(
                new RoundedBox
                {
                    CornerRadius = 0,
                    Color = new Color(0.98f, 0.89f, 0.92f, 0),
                    BottomColor = Theme.Colors.RoseLight with { A = 0.45f },
                    RaycastTarget = false,
                }
            );
        var (morvane, raw, loading) = PlayDialogLayout.Portrait();
        window.Children(floor, morvane, loading);

        var (title, subTitle, rule, detail) = PlayDialogLayout.Texts(1080, rule: 1252, detailHeight: 300);

        var toggle = PlayDialogLayout.Switch(out var toggleComponent);
        toggle.Band(1600, 120, 48);

        var play = Kit.Button("PlayButton", "再生する");
        // With 420 wide buttons centred at 228 and -228, the gap between the pair is 456 - 420 =
        // 36.
        play.At(new Vector2(0.5f, 0), new Vector2(420, 128), new Vector2(228, 64), new Vector2(0.5f, 0));
        var cancel = Kit.Button("CancelButton", "もどる", ButtonLook.Secondary);
        cancel.At(new Vector2(0.5f, 0), new Vector2(420, 128), new Vector2(-228, 64), new Vector2(0.5f, 0));
        var ok = Kit.Button("OKButton", "OK");
        // It spans -240 to 240 in the same strip as the pair and overlaps both, so it must not be
        // shown together with them.
        ok.At(new Vector2(0.5f, 0), new Vector2(480, 128), new Vector2(0, 64), new Vector2(0.5f, 0));

        var card = Kit.Card("DialogCard")
            .At(new Vector2(0.5f), new Vector2(PlayDialogLayout.CardWidth, CardHeight), new Vector2(0, -40))
            .Children(window, title, subTitle, rule, detail, toggle, play, cancel, ok);
        var root = PlayDialogLayout.Root("StoryPlayDlgAdv", card);
        // The controller sits on the card but is handed the root's CanvasGroup, so the root has to
        // be built first.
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
}
