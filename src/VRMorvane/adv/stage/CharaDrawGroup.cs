namespace VRMorvane.Adv;

/// <summary>
/// The layer the 3D characters are drawn on. It fades in and out with them, and switches at once while a cover
/// hides the picture. Its state tells waiting motions when the stage has stopped fading.
/// </summary>
public sealed class CharaDrawGroup(CanvasGroup charaDrawCanvasGroup)
{
    public enum State
    {
        Show = 0,
        Fading = 1,
        Hide = 2,
    }

    public static readonly FadingTime charaDrawfadingTime = new(0.2f, 0.1f);
    public static readonly FadingTime charaChanageFadingTime = new(0.15f, 0.075f);

    private readonly ReactiveProperty<State> drawState = new(State.Hide);
    private CanvasFader? charaDrawCanvasFader;
    private TopLayerFadeGroup? topLayerFade;
    private SceneFadeGroup? sceneFade;

    public CanvasGroup CanvasGroup => charaDrawCanvasGroup;

    public ReadOnlyReactiveProperty<State> ReactiveDrawState => drawState;

    public State DrawState => drawState.Value;

    private CanvasFader Fader =>
        charaDrawCanvasFader ?? throw new InvalidOperationException("The character layer is not set up.");

    public void Init(TopLayerFadeGroup topLayerFade, SceneFadeGroup sceneFade)
    {
        charaDrawCanvasFader = new CanvasFader(charaDrawCanvasGroup);
        this.topLayerFade = topLayerFade;
        this.sceneFade = sceneFade;
    }

    public Task Show(float rate) => Change(true, rate * charaDrawfadingTime.Show);

    public Task Hide(float rate) => Change(false, rate * charaDrawfadingTime.Hide);

    public Task ShowCharaChange(float rate) => Change(true, rate * charaChanageFadingTime.Show);

    public Task HideCharaChange(float rate) => Change(false, rate * charaChanageFadingTime.Hide);

    /// <summary>A fade only shows while one of the covers is clear.</summary>
    public bool IsNeededCharaFade() => topLayerFade?.IsFadeIn() == true || sceneFade?.IsFadeIn() == true;

    private async Task Change(bool show, float time)
    {
        drawState.Value = State.Fading;
        if (IsNeededCharaFade())
            await (show ? Fader.FadeToOne(time) : Fader.FadeToZero(time));
        else if (show)
            Fader.Enable();
        else
            Fader.Disable();
        drawState.Value = show ? State.Show : State.Hide;
    }
}
