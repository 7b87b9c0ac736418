/*
 * Builds the object tree of the home overlay and wires it into a PanelHome component. Build makes
 * the buttons through RoundButton, stacks them with Column, and gathers five of them with the
 * balloon under one overlay, whose CanvasGroup the panel drives. The show button stays a sibling
 * of that overlay, since it must be seen and tapped while the overlay is closed. PanelHome is
 * attached last because it takes references to the finished buttons, the animation lists and the
 * root itself.
 */
using VRMorvane.Startup;
using VRMorvane.Tools.UserData;
using VRMorvane.UI;
using VRMorvane.UIAnimation;

namespace VRMorvane.Scenes.MultiMain;

/// <summary>
/// The home overlay: a column of round white buttons at the top right (settings, his messages, making him, hiding the
/// interface), his greeting balloon, kept closed, and, outside the fading group, the one button that brings the
/// interface back.
/// </summary>
public static class PanelHomeLayout
{
    public const float ButtonSize = 136;

    /// <summary>Wide enough for the longest caption on one line.</summary>
    private const float CaptionWidth = ButtonSize + 80;
    private const float ColumnRight = 72;
    private const float ColumnTop = 120;
    private const float Step = 216;

    public static SceneObject Build()
    {
        var option = RoundButton("OptionButton", IconShape.Gear, "設定");
        var message = RoundButton("MessageButton", IconShape.Chat, "メッセージ");
        var make = RoundButton("CharacterMakeupButton", IconShape.Sparkle, "メイク");
        var hide = RoundButton("HideUIButton", IconShape.Eye, "かくす");
        // Inactive, yet still built and placed: PanelHome requires a _debugButton and subscribes
        // to its clicks when created.
        var debug = RoundButton("DebugButton", IconShape.Info, "デバッグ").Inactive();
        Column(option, 0);
        Column(message, 1);
        Column(make, 2);
        Column(hide, 3);
        Column(debug, 4);

        var balloon = Balloon(out var serif);
        var overlay = Ui.Rect("HomeOverlay")
            .Fill()
            .With(new CanvasGroup { Alpha = 0 })
            .Children(option, message, make, hide, debug, balloon)
            .With(TitleMotion.FadeInOut(0.4f, 0.3f), out var overlayAnim);

        // Takes row 0, the same place as the settings button. PanelHome activates it only after
        // HideUI has closed the panels, and deactivates it before ShowUI opens them again.
        var show = RoundButton("ShowUIButton", IconShape.Eye, "表示", filled: true);
        Column(show, 0);

        var lists = TitleMotion.InOutLists(PanelHome.InAnim, PanelHome.OutAnim, overlayAnim);
        var root = Ui.Rect("PanelHome").Fill().Children(overlay, show).With(lists);
        return root.With(
            new PanelHome
            {
                _OptionButton = option.Require<Button>(),
                _charaMakeButton = make.Require<Button>(),
                _messageButton = message.Require<Button>(),
                _debugButton = debug.Require<Button>(),
                _userDataDebugMenuPrefab = UserDataDebugMenuLayout.Build(),
                hideUIButton = hide.Require<Button>(),
                showUIButton = show.Require<Button>(),
                _uiRoot = root.Transform,
                _animListCtrl = lists,
                m_canvasG = overlay.Require<CanvasGroup>(),
                _serif = serif,
                _serif_TF = balloon.Transform,
                _serif_CVG = balloon.Require<CanvasGroup>(),
            }
        );
    }

    /// <summary>
    /// Anchors a button's box to the top right corner, one Step lower per row. The box is as wide
    /// as the caption, 216, while the disc centred in it is 136, so the box moves right by half the
    /// difference: -72 + 40 = -32 leaves the disc's own edge 72 from the side. Row 2 starts at -120
    /// - 2 * 216 = -552. Boxes are 200 high, so 16 stays free between rows.
    /// </summary>
    private static void Column(SceneObject button, int row) =>
        button.At(
            new Vector2(1, 1),
            new Vector2(CaptionWidth, ButtonSize + 64),
            new Vector2(-ColumnRight + (CaptionWidth - ButtonSize) / 2, -ColumnTop - row * Step),
            new Vector2(1, 1)
        );

    /// <summary>A round button with a line icon, and its name beneath on a soft pill so it reads over the room.</summary>
    private static SceneObject RoundButton(string name, IconShape icon, string caption, bool filled = false)
    {
        var face = new RoundedBox
        {
            CornerRadius = ButtonSize / 2,
            Color = filled ? Theme.Colors.Rose : Theme.Colors.Card,
            ShadowColor = Theme.Colors.CardShadow,
            ShadowOffset = new Vector2(0, -8),
            ShadowBlur = 28,
        };
        var disc = Ui.Rect("Face")
            .At(new Vector2(0.5f, 1), new Vector2(ButtonSize, ButtonSize), Vector2.Zero, new Vector2(0.5f, 1))
            .With(face)
            .Children(
                Kit.Icon("Icon", icon, filled ? Theme.Colors.OnAccent : Theme.Colors.Rose)
                    .At(new Vector2(0.5f, 0.5f), new Vector2(72, 72))
            );
        var label = Ui.Rect("Caption")
            .At(new Vector2(0.5f, 0), new Vector2(CaptionWidth, 52), Vector2.Zero, new Vector2(0.5f, 0))
            .With(new RoundedBox { CornerRadius = 26, Color = new Color(1, 1, 1, 0.86f) })
            .Children(
                Kit.Text("Label", caption, Theme.Text.Caption, Theme.Colors.Ink, bold: true, TextAlignment.Center)
                    .Fill()
                    .Set<Label>(text => text.VerticalAlignment = TextVerticalAlignment.Middle)
            );
        // Only the disc is the target graphic, so the state colours tint the face and leave the
        // caption pill as it is.
        var button = new Button
        {
            TargetGraphic = face,
            Colors = new StateColors(
                Color.White,
                new Color(0.84f, 0.8f, 0.82f),
                Color.White,
                new Color(0.9f, 0.86f, 0.88f, 0.6f)
            ),
        };
        return Ui.Rect(name).With(button).Children(disc, label);
    }

    /// <summary>
    /// Starts inactive and at alpha 0, the state from which PanelHome.ShowSerif activates it and
    /// fades it in. BlocksHits is off so that the balloon takes no taps. The label is handed out
    /// separately because the panel writes the greeting into it at show time.
    /// </summary>
    private static SceneObject Balloon(out Label serif)
    {
        var text = Kit.Text("Serif", "", Theme.Text.Body, Theme.Colors.Ink).Fill(40);
        serif = text.Require<Label>();
        return Kit.Card("SerifBalloon")
            .At(new Vector2(0, 1), new Vector2(760, 220), new Vector2(64, -260), new Vector2(0, 1))
            .With(new CanvasGroup { Alpha = 0, BlocksHits = false })
            .Children(text)
            .Inactive();
    }
}
