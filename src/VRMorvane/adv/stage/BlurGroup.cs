using Tavo.UI.Blur;

namespace VRMorvane.Adv;

/// <summary>
/// The two blur layers: the background's, under the characters, and the monologue's, over them. Showing a layer
/// is its fade-out and hiding it its fade-in, as for the covers. A shown layer catches touches.
/// </summary>
public sealed class BlurGroup(
    CanvasGroup bgCanvasGroup,
    Blur BGBlur,
    CanvasGroup monologueCanvasGroup,
    Blur MonologueBlur
)
{
    public enum Type
    {
        BG = 0,
        Monologue = 1,
        None = 2,
    }

    public enum ValueType
    {
        BaseValue = 0,
        Correct = 1,
    }

    public const float delayTime = 0.15f;
    public static readonly FadingTime fadingTime = new(0.2f, 0.1f);

    private readonly Dictionary<Type, BlurFader> blurRelationDictionary = [];

    public Blur BackgroundBlur => BGBlur;

    public Blur MonologueLayerBlur => MonologueBlur;

    /// <summary>The script's blur words onto the layers; anything else is no layer.</summary>
    public static Type ConvertBlurType(BlurCommand.BlurType type) =>
        type switch
        {
            BlurCommand.BlurType.BG => Type.BG,
            BlurCommand.BlurType.Monologue => Type.Monologue,
            _ => Type.None,
        };

    public void Init()
    {
        blurRelationDictionary[Type.BG] = new BlurFader(new CanvasFader(bgCanvasGroup), BGBlur);
        blurRelationDictionary[Type.Monologue] = new BlurFader(new CanvasFader(monologueCanvasGroup), MonologueBlur);
    }

    public BlurFader? Fader(Type type) => blurRelationDictionary.GetValueOrDefault(type);

    public void ChangeValue(Type type, float value) => Fader(type)?.ChangeValue(value);

    public void ChangeCorrect(Type type, float correct) => Fader(type)?.ChangeCorrect(correct);

    /// <summary>Shows the layer.</summary>
    public Task FadeOut(Type type, float timeRate) =>
        Fader(type)?.FadeOut(timeRate * fadingTime.Show, delayTime) ?? Task.CompletedTask;

    /// <summary>Hides the layer.</summary>
    public Task FadeIn(Type type, float timeRate) =>
        Fader(type)?.FadeIn(timeRate * fadingTime.Hide, delayTime) ?? Task.CompletedTask;

    /// <summary>One layer: its fade, and its strength as a base value times a correction.</summary>
    public sealed class BlurFader(CanvasFader canvasFader, Blur blur)
    {
        public float baseValue;
        public float correctScale = 1;

        public CanvasFader CanvasFader => canvasFader;

        public void ChangeValue(float value)
        {
            baseValue = value;
            ApplyBlurValue();
        }

        public void ChangeCorrect(float correct)
        {
            correctScale = correct;
            ApplyBlurValue();
        }

        /// <summary>The graphic keeps it within 1 to 100.</summary>
        public void ApplyBlurValue() => blur.Value = correctScale * baseValue;

        public async Task FadeOut(float fadeTime, float delay)
        {
            canvasFader.BlocksRaycasts = true;
            await Wait.Seconds(delay);
            await canvasFader.FadeToOne(fadeTime);
        }

        public async Task FadeIn(float fadeTime, float delay)
        {
            await canvasFader.FadeToZero(fadeTime);
            await Wait.Seconds(delay);
            canvasFader.BlocksRaycasts = false;
        }
    }
}
