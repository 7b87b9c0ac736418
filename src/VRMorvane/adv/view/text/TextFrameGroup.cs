using CustomDebugLog;
using VRMorvane.Core;
using VRMorvane.UI;

namespace VRMorvane.Adv;

/// <summary>
/// The message window: a name plate whose picture tells the kind of speaker, the speaker's name, the message typed out
/// and a next mark once it is all there. A tap on a message being typed shows it whole; a tap on a whole one lets the
/// episode go on.
/// </summary>
public sealed class TextFrameGroup
{
    public const float drawTextFrameTime = 0.5f;
    public const string BadSpeed = "表示タイプが正常でありません。通常速度に変更します。";

    public CanvasGroup? textFrameCanvasGroup;
    public Label? mainText;
    public Label? nameText;
    public RectTransform? textFrameRectTransform;
    public SceneObject? nameFrameObject;
    public Image? nameFrameImage;
    public Sprite?[] nameFrameImages = new Sprite?[6];
    public SceneObject? textArrow;

    private CanvasFader? textFrameCanvasFader;
    private TextViewer? mainTextViewer;
    private TextViewer? nameTextViewer;
    private UIAnimator? uiAnimator;
    private ImageViewer? nameFrameImageViewer;

    /// <summary>Set by a tap on a message shown whole; cleared by every new message.</summary>
    public bool CanNextText { get; set; }

    public CanvasFader Fader => textFrameCanvasFader ?? throw NotSetUp();

    private TextViewer Main => mainTextViewer ?? throw NotSetUp();

    private TextViewer Name => nameTextViewer ?? throw NotSetUp();

    public void Init()
    {
        textFrameCanvasFader = new CanvasFader(Required(textFrameCanvasGroup));
        mainTextViewer = new TextViewer(Required(mainText));
        nameTextViewer = new TextViewer(Required(nameText));
        uiAnimator = new UIAnimator(Required(textFrameRectTransform));
        nameFrameImageViewer = new ImageViewer(Required(nameFrameImage));
    }

    public async Task ShowText(string name, string text, bool isFast)
    {
        SetArrow(false);
        CanNextText = false;
        Name.Load(name);
        Name.Show();
        Main.Load(text);
        Main.Hide();
        if (isFast)
        {
            Main.Show();
            return;
        }
        var seconds = OptionSettings.GetAdvAutoTextSpeed(OptionSettings.GetAdvAutoTextSpeedType());
        if (seconds < 0)
        {
            Debug.LogWarning(BadSpeed);
            seconds = OptionSettings.GetAdvAutoTextSpeed(AdvAutoTextSpeedType.Normal);
        }
        await Main.Auto(seconds * text.Length);
        SetArrow(true);
    }

    /// <summary>Fades in over the rate times half a second, with both texts cleared first; only from hidden.</summary>
    public async Task Show(float timeRate)
    {
        if (Fader.GetState() != CanvasFader.State.Zero)
            return;
        Main.Load("");
        Name.Load("");
        await Fader.FadeToOne(timeRate * drawTextFrameTime);
    }

    public Task Hide(float timeRate) => Fader.FadeToZero(timeRate * drawTextFrameTime);

    public void Enable() => Fader.Enable();

    public void Disable() => Fader.Disable();

    public void Shake(Vector2 maxDistance, float animationTime) => uiAnimator?.Punch(maxDistance, animationTime);

    /// <summary>The reader's tap on the screen.</summary>
    public void NextText()
    {
        if (Main.IsAllText())
        {
            CanNextText = true;
            SetArrow(false);
            return;
        }
        Main.AutoCancel();
        Main.Show();
        SetArrow(true);
    }

    /// <summary>The plate shows for every kind but <see cref="TextCharacterType.Hide"/>, with that kind's picture.</summary>
    public void ChangeNameFrame(TextCharacterType type)
    {
        var shown = type != TextCharacterType.Hide;
        if (nameFrameObject is not null)
            nameFrameObject.Active = shown;
        if (shown && (int)type >= 0 && (int)type < nameFrameImages.Length)
            nameFrameImageViewer?.SetImage(nameFrameImages[(int)type]);
    }

    public int MainTextLineCount() => Main.LineCnt();

    public bool ArrowShown => textArrow?.Active == true;

    private void SetArrow(bool shown)
    {
        if (textArrow is not null)
            textArrow.Active = shown;
    }

    private static T Required<T>(T? part)
        where T : class => part ?? throw NotSetUp();

    private static InvalidOperationException NotSetUp() =>
        new("The text window's parts are not all set in its layout.");
}
