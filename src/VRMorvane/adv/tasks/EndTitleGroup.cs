using VRMorvane.UI;

namespace VRMorvane.Adv;

/// <summary>
/// The closing card: a panel wipes in, its words appear once the wipe is three quarters done, and the whole card is
/// held. It stays up afterwards; a second card starts again from an empty panel.
/// </summary>
public sealed class EndTitleGroup
{
    public const float fadeTime = 0.5f;
    public const float drawTime = 2.0f;
    public const float textFadeStartValue = 0.75f;
    public const float textFadeTime = 0.1f;

    public CanvasGroup? canvasGroup;
    public Image? endTitleBG;
    public Label? endTitleText;
    public CanvasGroup? endTitleTextCanvasGroup;

    private CanvasFader? canvasFader;
    private CanvasFader? endTitleTextCanvasFader;
    private TextViewer? endTitletextViewer;
    private ImageViewer? endTitleBGViewer;

    public CanvasFader Fader => canvasFader ?? throw NotSetUp();

    public ImageViewer Panel => endTitleBGViewer ?? throw NotSetUp();

    public void Init()
    {
        canvasFader = new CanvasFader(canvasGroup ?? throw NotSetUp());
        endTitleTextCanvasFader = new CanvasFader(endTitleTextCanvasGroup ?? throw NotSetUp());
        endTitletextViewer = new TextViewer(endTitleText ?? throw NotSetUp());
        endTitleBGViewer = new ImageViewer(endTitleBG ?? throw NotSetUp());
    }

    public async Task EndTitle(string text)
    {
        Panel.DisableFill();
        endTitleTextCanvasFader!.Disable();
        endTitletextViewer!.Load(text);
        endTitletextViewer.Show();
        Fader.Enable();
        await Task.WhenAll(Panel.FadeToOne(fadeTime), TextShow());
        await Wait.Seconds(drawTime);
    }

    public async Task TextShow()
    {
        while (Panel.FillAmount < textFadeStartValue)
            await Wait.NextFrame();
        await endTitleTextCanvasFader!.FadeToOne(textFadeTime);
    }

    private static InvalidOperationException NotSetUp() => new("The end title's parts are not all set in its layout.");
}
