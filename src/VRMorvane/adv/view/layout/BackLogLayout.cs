/*
 * Builds the backlog's object tree and hands its working pieces to the classes that run it. Build
 * makes two hidden layers, one inactive row template and a masked list; the ScrollRect and
 * BackLogManager get the same list and area, while BackLogGroup gets the layers, the template, the
 * scroll and the name plates. Row assembles the template and gives its changeable parts to a
 * CharaTextLog. Sizes come from TextLogParamater and the constants here, so a change to either
 * must keep the rows and the measured heights in step.
 */
using VRMorvane.UI;

namespace VRMorvane.Adv;

/// <summary>
/// The backlog: a soft blush veil over the episode, a title with a close button, and the lines so far in a list that
/// scrolls, newest at the bottom. Each row is the speaker's plate with a voice button for a voiced line, the line, and
/// a thin divider; the row template is measured to <see cref="TextLogParamater"/>.
/// </summary>
public static class BackLogLayout
{
    /// <summary>
    /// Measured down from the top of the window, hence the minus sign where it is used; it leaves
    /// room for the title, whose line sits at 262.
    /// </summary>
    public const float ViewportTop = 330;

    /// <summary>Tall enough that the recycled pool never leaves a blank row.</summary>
    public const float ViewportHeight = 1860;

    /// <summary>
    /// Shared by the list, its viewport and the row template, so that rows fill the viewport
    /// exactly and are not cut at the sides.
    /// </summary>
    public const float RowWidth = 1000;

    /// <summary>
    /// The close button is handed out with no click action attached; the caller has to connect it.
    /// </summary>
    public static SceneObject Build(out BackLogGroup group, out BackLogManager manager, out Button closeButton)
    {
        // Two groups, so that the backdrop and the rows can change opacity separately. Both start
        // with hits off, so showing one takes its alpha and its BlocksHits.
        var logLayer = AdvLayout.Hidden();
        var effectLayer = AdvLayout.Hidden();
        var template = Row();
        // Starts with no height and hangs from its top edge, so added height extends it downwards.
        // The toggle group allows none to be on, as when no voice is playing.
        var list = Ui.Rect("List")
            .At(new Vector2(0.5f, 1), new Vector2(RowWidth, 0), pivot: new Vector2(0.5f, 1))
            .With(new ToggleGroup { AllowSwitchOff = true });
        // The clear image draws nothing but gives a drag something to hit between the rows; the
        // mask cuts off rows beyond the viewport.
        var area = Ui.Rect("Area")
            .At(
                new Vector2(0.5f, 1),
                new Vector2(RowWidth, ViewportHeight),
                new Vector2(0, -ViewportTop),
                new Vector2(0.5f, 1)
            )
            .With(new Image { Color = Color.Clear })
            .With(new RectMask())
            .Children(list);
        // Needs both the list and the area, so it is made after them and added to the area
        // afterwards.
        var scroll = new ScrollRect { Content = list.RectTransform, Viewport = area.RectTransform };
        area.Add(scroll);
        manager = new BackLogManager { area = area.RectTransform, list = list.RectTransform };
        var close = Kit.Button("BackLogClose", "", ButtonLook.Secondary)
            .At(new Vector2(1, 1), new Vector2(120, 120), new Vector2(-64, -132), new Vector2(1, 1))
            .Children(Kit.Icon("Cross", IconShape.Close, Theme.Colors.Rose).At(new Vector2(0.5f), new Vector2(56, 56)));
        closeButton = close.Require<Button>();
        group = new BackLogGroup
        {
            backLogCanvasGroup = logLayer,
            effectCanvasGroup = effectLayer,
            textLogTemplate = template,
            scrollRect = scroll,
            nameFrameImages = AdvPictures.NamePlates(),
        };
        // Later children draw over earlier ones, so the opaque backdrop comes before the window.
        // The template sits in the window too, but inactive, so it does not show.
        return Ui.Rect("BackLog")
            .Fill()
            .With(manager)
            .Children(
                Ui.Rect("BackLogEffect")
                    .Fill()
                    .With(effectLayer)
                    .With(
                        // Opaque: the text window and the wipe beneath would otherwise show through the rows.
                        new RoundedBox
                        {
                            CornerRadius = 0,
                            Color = Theme.Colors.Ground,
                            BottomColor = Theme.Colors.GroundLow,
                        }
                    ),
                Ui.Rect("BackLogWindow")
                    .Fill()
                    .With(logLayer)
                    .Children(
                        Kit.Text(
                                "Title",
                                "バックログ",
                                Theme.Text.Title,
                                Theme.Colors.Ink,
                                bold: true,
                                TextAlignment.Center
                            )
                            .Band(150, 90),
                        Kit.Icon("TitleHeart", IconShape.Heart, Theme.Colors.RoseLight, solid: true)
                            .At(new Vector2(0.5f, 1), new Vector2(36, 36), new Vector2(0, -262)),
                        Ui.Rect("TitleLine")
                            .At(new Vector2(0.5f, 1), new Vector2(880, 3), new Vector2(0, -262))
                            .With(new RoundedBox { CornerRadius = 2, Color = Theme.Colors.Line }),
                        area,
                        close,
                        template
                    )
            );
    }

    /// <summary>
    /// One row, top to bottom: a small space for a monologue or the name line, the text, the space before the divider,
    /// the divider and the space between rows. It keeps its children's own heights and is as tall as they add up.
    /// </summary>
    private static SceneObject Row()
    {
        // Line spacing is a multiple of the font size, so dividing by the same 42 makes each line
        // exactly TextLineHeight tall. Change both numbers together, or the text drifts from the
        // measured row height.
        var body = AdvLayout.Text(42, Theme.Colors.Ink, lineSpacing: TextLogParamater.TextLineHeight / 42f);
        // Grows to the right from its left edge with the name: at least 72 + 200 + 64 = 336 wide.
        var plate = AdvLayout.NamePlate("NameFrame", 68, 36, out var plateImage, out var name);
        plate.RectTransform.AnchoredPosition = new Vector2(24, -2);
        var voiceOn = new Image { Sprite = AdvPictures.Voice(on: true), RaycastTarget = false };
        var voiceOff = new Image { Sprite = AdvPictures.Voice(on: false) };
        // The "on" picture lies over the "off" one and takes no hits, so a touch reaches the
        // toggle's target graphic in either state.
        var toggle = new Toggle { TargetGraphic = voiceOff, Checkmark = voiceOn };
        var voice = Ui.Rect("VoiceIcon")
            .At(new Vector2(1, 0.5f), new Vector2(96, 96), new Vector2(-24, -8), new Vector2(1, 0.5f))
            .With(voiceOff)
            .With(toggle)
            .Children(Ui.Rect("On").Fill().With(voiceOn));
        var waves = Kit.Icon("VoiceAnimation", IconShape.Sparkle, Theme.Colors.RoseLight, solid: true)
            .At(new Vector2(1, 0.5f), new Vector2(36, 36), new Vector2(-132, 16), new Vector2(1, 0.5f));
        var header = Ui.Rect("HeaderSpace")
            .At(
                new Vector2(0, 1),
                new Vector2(RowWidth, TextLogParamater.MonologueSpaceHeight),
                pivot: new Vector2(0, 1)
            );
        // The row's width less the 72 left padding and 24 at the right: 904, ending at 976. The
        // voice icon's right edge is 24 further in, at 952, where the divider also ends (72 +
        // 880).
        var nameLine = Ui.Rect("NameObject")
            .At(
                new Vector2(0, 1),
                new Vector2(RowWidth - 72 - 24, TextLogParamater.NameHeight),
                pivot: new Vector2(0, 1)
            )
            .Children(plate, waves, voice);
        // One line tall to begin with. The row's layout group does not set child heights, so a
        // longer text needs this object's height set, and the label inside fills it.
        var text = Ui.Rect("Body")
            .At(
                new Vector2(0, 1),
                new Vector2(TextLogParamater.Width, TextLogParamater.TextLineHeight),
                pivot: new Vector2(0, 1)
            )
            .Children(Ui.Rect("Text").Fill().With(body));
        var log = new CharaTextLog
        {
            bodyText = body,
            headerSpace = header,
            nameObject = nameLine,
            nameText = name,
            NameFrame = plateImage,
            voiceIcon = toggle,
            voiceAnimation = waves,
        };
        // The height of 0 is only a start: the fitter replaces it with the sum of the children's
        // heights. The template is inactive, so a copy must be activated to be seen.
        return Ui.Rect("TextLogTemplate")
            .At(new Vector2(0.5f, 1), new Vector2(RowWidth, 0), pivot: new Vector2(0.5f, 1))
            .With(log)
            .With(
                new VerticalLayoutGroup
                {
                    Padding = new Padding(72, 0, 0, 0),
                    ControlChildWidth = false,
                    ControlChildHeight = false,
                }
            )
            .With(new ContentSizeFitter { VerticalFit = FitMode.PreferredSize })
            .Children(
                header,
                nameLine,
                text,
                Gap("TextBorderSpace", TextLogParamater.TextBorderSpaceHeight),
                Ui.Rect("Border")
                    .At(new Vector2(0, 1), new Vector2(880, TextLogParamater.BorderHight), pivot: new Vector2(0, 1))
                    .With(
                        new RoundedBox
                        {
                            CornerRadius = 1,
                            Color = Theme.Colors.Line,
                            RaycastTarget = false,
                        }
                    ),
                Gap("LogSpace", TextLogParamater.LogSpaceHeight)
            )
            .Inactive();
    }

    /// <summary>
    /// An empty spacer: its height adds to the row, while its width of 10 has no effect since only
    /// the height is fitted.
    /// </summary>
    private static SceneObject Gap(string name, float height) =>
        Ui.Rect(name).At(new Vector2(0, 1), new Vector2(10, height), pivot: new Vector2(0, 1));
}
