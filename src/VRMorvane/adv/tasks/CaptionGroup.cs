/*
 * Plays the title card from start to end: Init wraps the layout's three parts, then Title loads
 * both texts and fades the card in and out. The parts must be set before Init, and Init must run
 * before Title, since the wrappers are null until then. ScenarioNumberText builds the upper line,
 * with its numbers in full-width digits.
 */
using System.Globalization;
using VRMorvane.UI;

namespace VRMorvane.Adv;

/// <summary>The episode's title card: chapter and episode over the sub-title, in for half a second, held, out again.</summary>
public sealed class CaptionGroup
{
    public const float FadeSeconds = 0.5f;
    public const float HoldSeconds = 3;

    public CanvasGroup? captionCanvasGroup;
    public Label? topText;
    public Label? bottomText;

    private CanvasFader? captionFader;
    private TextViewer? topTextViewer;
    private TextViewer? bottomTextViewer;

    public CanvasFader Fader => captionFader ?? throw NotSetUp();

    public void Init()
    {
        captionFader = new CanvasFader(captionCanvasGroup ?? throw NotSetUp());
        topTextViewer = new TextViewer(topText ?? throw NotSetUp());
        bottomTextViewer = new TextViewer(bottomText ?? throw NotSetUp());
    }

    public async Task Title(int chapter, int episode, string name)
    {
        // Both texts are loaded before the fade in, so the card appears with its own words. The
        // whole takes about 0.5 + 3 + 0.5 = 4 seconds.
        topTextViewer!.Load(ScenarioNumberText(chapter, episode));
        topTextViewer.Show();
        bottomTextViewer!.Load(name);
        bottomTextViewer.Show();
        await Fader.FadeToOne(FadeSeconds);
        await Wait.Seconds(HoldSeconds);
        await Fader.FadeToZero(FadeSeconds);
    }

    /// <summary>"序章 / １話" for the prologue, else "第１章 / ３話".</summary>
    public static string ScenarioNumberText(int chapter, int episode) =>
        (chapter == 0 ? "序章" : "第" + HalfToFull(Decimal(chapter)) + "章")
        + " / "
        + HalfToFull(Decimal(episode))
        + "話";

    /// <summary>Digits and the minus sign in their full-width forms.</summary>
    public static string HalfToFull(string text) =>
        string.Create(
            text.Length,
            text,
            static (span, source) =>
            {
                // Full-width forms lie 0xFEE0 above their ASCII ones: '3' (0x33) becomes 0xFF13.
                for (var i = 0; i < source.Length; i++)
                    span[i] = (char)(source[i] + 0xFEE0);
            }
        );

    /// <summary>
    /// The invariant culture keeps the minus sign in ASCII, which the shift in HalfToFull needs.
    /// </summary>
    private static string Decimal(int value) => value.ToString(CultureInfo.InvariantCulture);

    private static InvalidOperationException NotSetUp() =>
        new("The caption card's parts are not all set in its layout.");
}
