/*
 * Builds the whole touch overlay in code and returns it as one inactive screen. Build makes the
 * parts through the private helpers, where RoundButton, ViewSwitch and SubtitleToggle return
 * finished objects and the last two also hand back their control component. It then gives the
 * movable parts their orientation data, puts everything under the screen, and adds the components
 * that drive it. VRScreenUI2D comes last because it takes references to nearly everything made
 * before it; no click handler is attached here.
 */
using VRMorvane.Scenes.MultiMain;
using VRMorvane.UI;

namespace VRMorvane.VR;

/// <summary>
/// The hand-held overlay: the menu button at the top right opens a card with exit, restart, the gyro/swipe switch and
/// the two subtitle switches; the look button (right), the talk button and the yes/no card (bottom) stand in for gaze
/// and head. Each part has its four layouts for the way the phone is held.
/// </summary>
public static class VRScreenUI2DLayout
{
    /// <summary>
    /// Components that are needed later are caught with out variables or fetched with Require, so a
    /// part can be rearranged freely as long as those references still reach the VRScreenUI2D
    /// initialiser at the end.
    /// </summary>
    public static SceneObject Build()
    {
        // Hangs from the top right corner by its own top right corner, 36 in and 64 down. The
        // non-empty caption selects RoundButton's captioned look.
        var menuButton = RoundButton("MenuButton", IconShape.Sliders, "メニュー")
            .At(new Vector2(1, 1), new Vector2(204, 196), new Vector2(-36, -64), new Vector2(1, 1));
        // The dimmer behind the card is itself a button. It goes into menuClose together with the
        // card's close button, so a tap outside the card counts as closing it.
        var menuBG = Ui.Rect("MenuBG")
            .Fill()
            .With(new Image { Color = new Color(0.29f, 0.17f, 0.22f, 0.4f) })
            .With(new Button(), out var bgClose);

        var exit = Kit.Button("ExitButton", "おわる");
        var restart = Kit.Button("RestartButton", "はじめから", ButtonLook.Secondary);
        var close = RoundButton("CloseButton", IconShape.Close, "")
            .At(new Vector2(1, 1), new Vector2(112, 112), new Vector2(-28, -28), new Vector2(1, 1));
        var switchObject = ViewSwitch(out var viewSwitch);
        var morvaneToggle = SubtitleToggle("MorvaneSubtitleToggle", "彼の字幕", out var morvaneSubtitle);
        var heroineToggle = SubtitleToggle("HeroineSubtitleToggle", "わたしの字幕", out var heroineSubtitle);
        // The Band numbers read as top, height and side margin, so the rows must be moved
        // together: the switch takes 190 to 340, the subtitle rows 370 to 500 and 520 to 650,
        // restart 720 to 848 and exit 880 to 1008, inside a card 1180 high. With margins of 56, a
        // row is 900 - 112 = 788 wide.
        var menu = Kit.Card("Menu")
            .At(new Vector2(0.5f), new Vector2(900, 1180))
            .Children(
                Kit.Text("Heading", "メニュー", Theme.Text.Title, Theme.Colors.Rose, bold: true, TextAlignment.Center)
                    .Band(56, 90),
                switchObject.Band(190, 150, 56),
                morvaneToggle.Band(370, 130, 56),
                heroineToggle.Band(520, 130, 56),
                restart.Band(720, 128, 120),
                exit.Band(880, 128, 120),
                close
            );
        // A full-screen holder round the card. VRScreenUI2D gets this holder as menuUI, while the
        // card inside it is what carries the orientation layouts.
        var menuRoot = Ui.Rect("MenuUI").Fill().Children(menu);

        // The 240 circle hangs from the top of a 300 high root and the 56 high caption stands at
        // its bottom, which leaves 4 between them. Radius 120 is half the side, which makes the
        // box a circle. The picture starts inactive with the eye mark showing, and both are handed
        // over so that they can be exchanged.
        var lookRoot = Ui.Rect("LookRoot")
            .At(new Vector2(1, 0), new Vector2(240, 300), new Vector2(-48, 400), new Vector2(1, 0))
            .Children(
                Ui.Rect("LookButton")
                    .At(new Vector2(0.5f, 1), new Vector2(240, 240), default, new Vector2(0.5f, 1))
                    .With(
                        new RoundedBox
                        {
                            CornerRadius = 120,
                            Color = Color.White,
                            OutlineColor = Theme.Colors.Rose,
                            OutlineWidth = 8,
                            ShadowColor = Theme.Colors.CardShadow,
                            ShadowBlur = 28,
                        },
                        out var lookFace
                    )
                    .With(new Button { TargetGraphic = lookFace }, out var lookButton)
                    .Children(
                        Ui.Rect("Picture").Fill(30).With(new RawImage(), out var lookPicture).Inactive(),
                        Kit.Icon("Mark", IconShape.Eye, Theme.Colors.Rose)
                            .At(new Vector2(0.5f), new Vector2(130, 130))
                            .As(out var lookMark)
                    ),
                Kit.Text("Caption", "見る", Theme.Text.Body, Theme.Colors.Rose, bold: true, TextAlignment.Center)
                    .At(new Vector2(0.5f, 0), new Vector2(240, 56), default, new Vector2(0.5f, 0))
            )
            .Inactive();

        // Starts empty and gets its words through VRScreenUI2D.talkText. The label fills the
        // button, so it needs middle alignment to sit level with the chat icon.
        var talkText = Kit.Text(
                "TalkText",
                "",
                Theme.Text.Large,
                Theme.Colors.OnAccent,
                bold: true,
                TextAlignment.Center
            )
            .Fill(24)
            .Set<Label>(static label => label.VerticalAlignment = TextVerticalAlignment.Middle);
        var talkButton = Ui.Rect("TalkButton")
            .Fill()
            .With(
                new RoundedBox
                {
                    CornerRadius = Theme.Radius.Pill,
                    Color = Theme.Colors.Rose,
                    ShadowColor = Theme.Colors.CardShadow,
                    ShadowBlur = 28,
                    ShadowOffset = new Vector2(0, -10),
                },
                out var talkFace
            )
            .With(new Button { TargetGraphic = talkFace }, out var talk)
            .Children(
                Kit.Icon("Chat", IconShape.Chat, Theme.Colors.OnAccent)
                    .At(new Vector2(0, 0.5f), new Vector2(72, 72), new Vector2(48, 0), new Vector2(0, 0.5f)),
                talkText
            );
        // The root is what gets shown, hidden and moved between layouts, while the button only
        // fills it. It stands 200 above the bottom edge, within the 160 to 560 that the yes/no
        // card covers, so the two share one place on the screen.
        var talkRoot = Ui.Rect("TalkRoot")
            .At(new Vector2(0.5f, 0), new Vector2(900, 150), new Vector2(0, 200), new Vector2(0.5f, 0))
            .Children(talkButton)
            .Inactive();

        var yes = Kit.Button("YesButton", "はい");
        var no = Kit.Button("NoButton", "いいえ", ButtonLook.Secondary);
        var yesNoText = Kit.Text("YesNoText", "", Theme.Text.Large, Theme.Colors.Ink, bold: true, TextAlignment.Center)
            .Band(44, 150, 48)
            .Set<Label>(static label => label.VerticalAlignment = TextVerticalAlignment.Middle);
        // Yes is on the right and no on the left: offsets of 210 either way with a width of 380
        // leave 40 between them and 80 to each card edge. The buttons reach up to 56 + 128 = 184
        // and the text band ends 194 below the top of the 400 high card, so 22 remain between
        // them.
        var yesNoRoot = Kit.Card("YesNoRoot")
            .At(new Vector2(0.5f, 0), new Vector2(960, 400), new Vector2(0, 160), new Vector2(0.5f, 0))
            .Children(
                yesNoText,
                yes.At(new Vector2(0.5f, 0), new Vector2(380, 128), new Vector2(210, 56), new Vector2(0.5f, 0)),
                no.At(new Vector2(0.5f, 0), new Vector2(380, 128), new Vector2(-210, 56), new Vector2(0.5f, 0))
            )
            .Inactive();

        // Each part's layout data is made from its RectTransform as placed above, so this must
        // follow the At calls. The card is listed and not menuRoot, which merely fills the screen.
        // A new part that should move with the phone belongs in this list.
        foreach (var part in new[] { menuButton, lookRoot, talkRoot, yesNoRoot, menu })
            part.Add(ScreenOrientationUIPart_Value.From(RectTransInfo.Set(part.RectTransform)));
        // Order matters among the children: the dimmer comes after the buttons it covers and
        // before the card that must stay clear of it.
        var screen = Kit.Screen("VRScreenUI2D", Theme.Layers.Screens + 40)
            .Children(menuButton, lookRoot, talkRoot, yesNoRoot, menuBG, menuRoot);
        // Added once the parts are already under the screen, since no list of them is passed to
        // it.
        var orientation = screen.Add(new ScreenOrientationUI());
        // Only the talk and look faces are listed for recolouring; the other buttons keep the
        // colours given to them here.
        screen.Add(
            new VRMorvanePersonalColor
            {
                colorSets = [new(talkFace, VRColors.Panels), new(lookFace, VRColors.Panels) { }],
            }
        );
        // Parts to be shown or hidden are passed as objects, and those to be clicked or written to
        // as components. Both ways of closing the menu share the menuClose list.
        screen.Add(
            new VRScreenUI2D
            {
                orientationUI = orientation,
                viewSwitch = viewSwitch,
                menuButton = menuButton.Require<Button>(),
                menuUI = menuRoot,
                menuBG = menuBG,
                menuClose = [close.Require<Button>(), bgClose],
                exitButton = exit.Require<Button>(),
                restartButton = restart.Require<Button>(),
                morvaneSubtitleToggle = morvaneSubtitle,
                heroineSubtitleToggle = heroineSubtitle,
                lookRoot = lookRoot,
                lookButton = lookButton,
                lookPicture = lookPicture,
                lookMark = lookMark,
                talkRoot = talkRoot,
                talkButton = talk,
                talkText = talkText.Require<Label>(),
                yesNoRoot = yesNoRoot,
                yesButton = yes.Require<Button>(),
                noButton = no.Require<Button>(),
                yesNoText = yesNoText.Require<Label>(),
            }
        );
        // Handed back inactive, so the caller has to activate it before anything appears.
        return screen.Inactive();
    }

    /// <summary>
    /// Makes the button without a size, so callers must place it with At. The caption decides the
    /// form: with one, the icon rises to 0.6 of the height to make room below; with an empty one,
    /// the icon is centred and no label is made.
    /// </summary>
    private static SceneObject RoundButton(string name, IconShape shape, string caption)
    {
        // Kept in a variable because the same box must be both the visible component and the
        // button's target graphic.
        var face = new RoundedBox
        {
            // A captioned button keeps room in its lower corners for the caption's width.
            CornerRadius = caption.Length > 0 ? 56 : 84,
            Color = Color.White with { A = 0.94f },
            ShadowColor = Theme.Colors.CardShadow,
            ShadowBlur = 24,
        };
        var button = Ui.Rect(name).With(face).With(new Button { TargetGraphic = face });
        // At the menu button's height of 196 the icon's centre lies at about 118, so its lower
        // edge is near 80 and clears the caption, which spans 20 to 70.
        button.Children(
            Kit.Icon("Icon", shape, Theme.Colors.Rose)
                .At(new Vector2(0.5f, caption.Length > 0 ? 0.6f : 0.5f), new Vector2(76, 76))
        );
        if (caption.Length > 0)
            button.Children(
                Kit.Text("Caption", caption, Theme.Text.Caption, Theme.Colors.Rose, bold: true, TextAlignment.Center)
                    .At(new Vector2(0.5f, 0), new Vector2(188, 50), new Vector2(0, 20), new Vector2(0.5f, 0))
            );
        return button;
    }

    /// <summary>
    /// Common base of the settings rows. Icon (36 to 100) and label (120 to 540) are fixed to the
    /// left edge, so callers add their control at the right; the row's own width and height come
    /// from the Band call in Build.
    /// </summary>
    private static SceneObject Row(string name, string caption, IconShape shape) =>
        Ui.Rect(name)
            .With(new RoundedBox { CornerRadius = Theme.Radius.Small, Color = Theme.Colors.RoseMist })
            .Children(
                Kit.Icon("Icon", shape, Theme.Colors.Rose)
                    .At(new Vector2(0, 0.5f), new Vector2(64, 64), new Vector2(36, 0), new Vector2(0, 0.5f)),
                Kit.Text("Label", caption, Theme.Text.Body, Theme.Colors.Ink, bold: true)
                    .At(new Vector2(0, 0.5f), new Vector2(420, 60), new Vector2(120, 0), new Vector2(0, 0.5f))
                    .Set<Label>(static label => label.VerticalAlignment = TextVerticalAlignment.Middle)
            );

    /// <summary>
    /// One button serves both modes. Its two labels lie on top of each other in the same pill and
    /// neither is hidden here, so which one is seen is up to the returned control, which holds
    /// both.
    /// </summary>
    private static SceneObject ViewSwitch(out VRNakedEyeModeSwitchUI control)
    {
        var gyro = Kit.Text(
                "Gyro",
                "ジャイロ",
                Theme.Text.Body,
                Theme.Colors.OnAccent,
                bold: true,
                TextAlignment.Center
            )
            .Fill()
            .Set<Label>(static l => l.VerticalAlignment = TextVerticalAlignment.Middle);
        var swipe = Kit.Text(
                "Swipe",
                "スワイプ",
                Theme.Text.Body,
                Theme.Colors.OnAccent,
                bold: true,
                TextAlignment.Center
            )
            .Fill()
            .Set<Label>(static l => l.VerticalAlignment = TextVerticalAlignment.Middle);
        // Radius 48 is half the pill's height of 96, which gives it round ends; change the two
        // together.
        var face = new RoundedBox { CornerRadius = 48, Color = Theme.Colors.Rose };
        var pill = Ui.Rect("ModeButton")
            .At(new Vector2(1, 0.5f), new Vector2(260, 96), new Vector2(-28, 0), new Vector2(1, 0.5f))
            .With(face)
            .With(new Button { TargetGraphic = face }, out var button)
            .Children(gyro, swipe);
        var row = Row("ViewSwitch", "見回しかた", IconShape.Eye).Children(pill);
        control = row.Add(
            new VRNakedEyeModeSwitchUI
            {
                button = button,
                gyro = gyro,
                swipe = swipe,
            }
        );
        return row;
    }

    /// <summary>
    /// Stacks a complete picture of each state in one 144 by 72 box and gives both to the control,
    /// so a change of state means exchanging two objects and not recolouring one.
    /// </summary>
    private static SceneObject SubtitleToggle(string name, string caption, out VR2DSubtitleToggle toggle)
    {
        var on = Ui.Rect("On")
            .Fill()
            .With(new RoundedBox { CornerRadius = 36, Color = Theme.Colors.Rose })
            .Children(SwitchKnob.Face(1));
        var off = Ui.Rect("Off")
            .Fill()
            .With(new RoundedBox { CornerRadius = 36, Color = Theme.Colors.Disabled })
            .Children(SwitchKnob.Face(0));
        // An invisible face gives the button a target graphic that stays in place whichever of the
        // two pictures is active.
        var face = new RoundedBox { CornerRadius = 36, Color = Color.Clear };
        var box = Ui.Rect("Switch")
            .At(new Vector2(1, 0.5f), new Vector2(144, 72), new Vector2(-28, 0), new Vector2(1, 0.5f))
            .With(face)
            .With(new Button { TargetGraphic = face }, out var button)
            .Children(on, off);
        var row = Row(name, caption, IconShape.Chat).Children(box);
        toggle = row.Add(
            new VR2DSubtitleToggle
            {
                button = button,
                on = on,
                off = off,
            }
        );
        return row;
    }
}
