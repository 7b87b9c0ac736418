/*
 * Builds the footer as a PanelFooter object filling its parent, with one bar along the bottom that
 * holds the card, the colour band and the five tabs. The bar carries the canvas group and the in
 * and out motions; the panel carries the play lists made from them. PanelFooter is given the very
 * card and band built here, so it can recolour them later; until then they wear the first entry of
 * each colour list.
 */
using VRMorvane.Startup;
using VRMorvane.UI;
using VRMorvane.UIAnimation;

namespace VRMorvane.Scenes.MultiMain;

/// <summary>
/// The footer: a warm card along the bottom edge in the boyfriend's own tint, a band of his colour carrying the five
/// white icons, and each tab's name beneath its icon. It rises into place and sinks away again.
/// </summary>
public static class PanelFooterLayout
{
    /// <summary>
    /// MainSystemLayout also passes this to its scenario player as PrinterLift, so changing it
    /// affects more than the footer.
    /// </summary>
    public const float Height = 312;
    public const float RiseDistance = 200;
    private const float BandHeight = 136;

    /// <summary>By boyfriend id less one: white at the top, melting into a pale wash of his colour.</summary>
    public static readonly FooterBase[] Grounds =
    [
        new(Color.White, Color.Hex(0xE3F1EC)),
        new(Color.White, Color.Hex(0xF4E7E3)),
        new(Color.White, Color.Hex(0xEDEEE4)),
        new(Color.White, Color.Hex(0xE6EBF3)),
    ];

    /// <summary>
    /// Order matters twice: it sets the places from left to right, and Build hands the buttons to
    /// PanelFooter by position. Moving a row without changing Build would tie a tab to another
    /// tab's event.
    /// </summary>
    private static readonly (string Name, string Label, IconShape Icon)[] Tabs =
    [
        ("TitleButton", "タイトル", IconShape.House),
        ("VRButton", "VR", IconShape.Goggles),
        ("StoryButton", "ストーリー", IconShape.Book),
        ("TalkButton", "トーク", IconShape.Chat),
        ("FashionButton", "着替え", IconShape.Hanger),
    ];

    public static SceneObject Build()
    {
        var ground = new RoundedBox
        {
            CornerRadius = Theme.Radius.Card,
            Color = Grounds[0].Top,
            BottomColor = Grounds[0].Bottom,
            ShadowColor = Theme.Colors.CardShadow,
            ShadowOffset = new Vector2(0, 8),
            ShadowBlur = 48,
        };
        // Half of 136 is 68, which makes the band's two ends full half circles.
        var band = new RoundedBox { CornerRadius = BandHeight / 2, Color = PanelFooter.ButtonBaseColors[0] };
        // The bar's resting place, shared by its placement and both motions so that they agree on
        // it.
        var laidOut = new Vector2(0, 0);
        var bar = Ui.Rect("FooterBar")
            .At(new Vector2(0.5f, 0), new Vector2(0, Height), laidOut, new Vector2(0.5f, 0))
            .With(new CanvasGroup { Alpha = 0 })
            .With(
                new AnimationControllerByField
                {
                    animationSequenceDataList =
                    [
                        TitleMotion.Sequence(
                            "In",
                            0,
                            TitleMotion.Fade(0, 1, 0.35f),
                            TitleMotion.Rise(laidOut, RiseDistance, 0.5f)
                        ),
                        TitleMotion.Sequence("Out", 0, TitleMotion.Fade(1, 0, 0.3f), Sink(laidOut, 0.35f)),
                    ],
                },
                out var barAnim
            );
        // The anchors are spread to both lower corners, so the width of 0 given above means
        // exactly as wide as the parent.
        bar.RectTransform.AnchorMin = new Vector2(0, 0);
        bar.RectTransform.AnchorMax = new Vector2(1, 0);

        // The card runs past the bottom edge so that only its upper corners are round.
        var card = Ui.Rect("FooterBase")
            .At(new Vector2(0.5f, 0), new Vector2(0, Height + 80), new Vector2(0, -80), new Vector2(0.5f, 0))
            .With(ground);
        // Stretched like the bar. The card is 312 + 80 = 392 tall and starts 80 below the edge, so
        // its top still meets the bar's top at 312.
        card.RectTransform.AnchorMin = new Vector2(0, 0);
        card.RectTransform.AnchorMax = new Vector2(1, 0);
        var strip = Ui.Rect("FooterButtonBase").Band(40, BandHeight, 40).With(band);
        var buttons = Tabs.Select((tab, index) => Tab(tab.Name, tab.Label, tab.Icon, index)).ToArray();
        bar.Children([card, strip, .. buttons]);

        // PanelFooter plays these lists by the same two names, so both sides use its constants.
        var lists = TitleMotion.InOutLists(PanelFooter.InAnim, PanelFooter.OutAnim, barAnim);
        var panel = Ui.Rect("PanelFooter")
            .Fill()
            .Children(bar)
            .With(lists)
            .With(
                new PanelFooter
                {
                    _titleButton = buttons[0].Require<Button>(),
                    _vrButton = buttons[1].Require<Button>(),
                    _storyButton = buttons[2].Require<Button>(),
                    _talkButton = buttons[3].Require<Button>(),
                    _fashionButton = buttons[4].Require<Button>(),
                    _animListCtrl = lists,
                    m_canvasG = bar.Require<CanvasGroup>(),
                    _homeFtBase = ground,
                    _homeFtBaseSprites = Grounds,
                    _homeFtBtnBase = band,
                }
            );
        return panel;
    }

    /// <summary>One tab: a white icon on the band and its name under it; the whole column takes the tap.</summary>
    private static SceneObject Tab(string name, string label, IconShape icon, int index)
    {
        // A fifth of the bar for each row of Tabs; a sixth row would need a new share, or it would
        // run off the right side.
        const float width = 1 / 5f;
        // Clear, so it is not seen, but it gives the button a surface as large as the whole
        // column.
        var hit = new RoundedBox { CornerRadius = Theme.Radius.Small, Color = Color.Clear };
        var iconObject = Kit.Icon("Icon", icon, Color.White)
            .At(new Vector2(0.5f, 1), new Vector2(76, 76), new Vector2(0, -70));
        var text = Kit.Text("Label", label, Theme.Text.Caption, Theme.Colors.Ink, bold: true, TextAlignment.Center)
            .Band(188, 56);
        var button = new Button
        {
            TargetGraphic = hit,
            Colors = new StateColors(
                Color.White,
                new Color(0.78f, 0.74f, 0.76f),
                Color.White,
                new Color(1, 1, 1, 0.55f)
            ),
        };
        // The button's own target is the clear box, so the icon and label are tinted with it to
        // make the pressed and locked states visible.
        button.AlsoTinted.Add(iconObject.Require<LineIcon>());
        button.AlsoTinted.Add(text.Require<Label>());
        var tab = Ui.Rect(name).With(hit).With(button).Children(iconObject, text);
        var rect = tab.RectTransform;
        // Index 3, the talk tab, runs from 0.6 to 0.8 of the bar's width.
        rect.AnchorMin = new Vector2(index * width, 0);
        rect.AnchorMax = new Vector2((index + 1) * width, 1);
        // With stretched anchors this is a difference from the anchored area: 8 narrower than its
        // fifth, which leaves a gap between neighbours, and the bar's full height.
        rect.SizeDelta = new Vector2(-8, 0);
        return tab;
    }

    /// <summary>
    /// Makes the way out from the way in: it takes a Rise over the same distance and swaps its
    /// start and end, so the bar leaves along the path it came by.
    /// </summary>
    private static AnimationData Sink(Vector2 laidOut, float seconds)
    {
        var rise = TitleMotion.Rise(laidOut, RiseDistance, seconds);
        (rise.anchorPos.startValue, rise.anchorPos.endValue) = (rise.anchorPos.endValue, rise.anchorPos.startValue);
        // Starts slowly and gathers speed, as suits something dropping out of view.
        rise.anchorPos.ease = Ease.InCubic;
        return rise;
    }
}
