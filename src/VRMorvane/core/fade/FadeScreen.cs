using R3;
using VRMorvane.Scenes;

namespace VRMorvane.Core;

/// <summary>
/// A full-screen colour fade with an optional text and a spinning wait circle, and an error display that returns to
/// the title when touched. A fade runs exactly while its elapsed time differs from its length.
/// </summary>
public sealed class FadeScreen : Component
{
    private static readonly Color ZeroColor = new(0, 0, 0, 0);

    private Color _fadeColorStart;
    private Color _fadeColorEnd;
    private float _fadeTime;
    private float _fadeWork;
    private float _waitCircleRote;
    private bool _raycastEnableFlg = true;
    private bool _errorDsp;

    [NotCopied]
    private IDisposable? _errorTouch;

    /// <summary>The fade layer, over the whole screen.</summary>
    public Image? m_FadeImage { get; init; }

    public SceneObject? m_FadeTextDsp { get; init; }
    public SceneObject? m_FadeWaitCircle { get; init; }
    public Label? m_FadeTextGUI { get; init; }

    /// <summary>The layer's current colour.</summary>
    public Color m_FadeColor { get; private set; } = Color.Black;

    public string m_FadeText { get; private set; } = "";
    public Color m_FadeTextColor { get; private set; } = Color.White;

    /// <summary>From <paramref name="StartCOL"/> to <paramref name="EndCOL"/> over <paramref name="fTime"/> seconds.</summary>
    /// <returns>False, changing nothing, while the error display is up or another fade runs unforced.</returns>
    public bool StartFade(Color StartCOL, Color EndCOL, float fTime, bool bForceFade)
    {
        if (_errorDsp || (IsFadeRun() && !bForceFade))
            return false;
        ShowLayer(true);
        CheckFadeTextDsp(false);
        _fadeColorStart = StartCOL;
        _fadeColorEnd = EndCOL;
        if (fTime <= 0)
        {
            SetLayerColor(EndCOL);
            _fadeTime = _fadeWork = 0;
            CheckRaycastState(false);
        }
        else
        {
            // The layer keeps its old colour until the fade's first frame.
            _fadeTime = fTime;
            _fadeWork = 0;
            CheckRaycastState(true);
        }
        return true;
    }

    /// <summary>From the colour, opaque, to clear: reveals the scene. The colour's own alpha is ignored.</summary>
    public bool FadeIn(Color FadeCOL, float fTime, bool bForceFade) =>
        StartFade(FadeCOL with { A = 1 }, FadeCOL with { A = 0 }, fTime, bForceFade);

    /// <summary>From clear to the colour, opaque: covers the scene. The colour's own alpha is ignored.</summary>
    public bool FadeOut(Color FadeCOL, float fTime, bool bForceFade) =>
        StartFade(FadeCOL with { A = 0 }, FadeCOL with { A = 1 }, fTime, bForceFade);

    public Task StartFadeTask(Color StartCOL, Color EndCOL, float fTime, bool bForceFade) =>
        Await(StartFade(StartCOL, EndCOL, fTime, bForceFade));

    public Task FadeInTask(Color FadeCOL, float fTime, bool bForceFade) => Await(FadeIn(FadeCOL, fTime, bForceFade));

    public Task FadeOutTask(Color FadeCOL, float fTime, bool bForceFade) => Await(FadeOut(FadeCOL, fTime, bForceFade));

    public void FadeClear()
    {
        ShowLayer(false);
        CheckRaycastState(false);
        SetLayerColor(m_FadeColor);
        _fadeTime = _fadeWork = 0;
        _fadeColorStart = _fadeColorEnd = m_FadeColor;
        m_FadeTextDsp?.Active = false;
        m_FadeTextColor = Color.White;
        m_FadeText = "";
        m_FadeTextGUI?.Text = "";
        m_FadeTextGUI?.Color = Color.White;
    }

    public bool IsFadeRun() => _fadeTime != _fadeWork;

    public void SetRaycastEnableFlg(bool bFlg)
    {
        _raycastEnableFlg = bFlg;
        CheckRaycastState(false);
    }

    /// <summary>An empty text hides the text display; any other shows the wait circle. A zero colour means white.</summary>
    public void SetFadeText(string stText, Color TextColor)
    {
        if (_errorDsp)
            return;
        if (TextColor == ZeroColor)
            TextColor = Color.White;
        m_FadeText = stText;
        m_FadeTextColor = TextColor;
        _waitCircleRote = 0;
        m_FadeTextGUI?.Text = stText;
        m_FadeTextGUI?.Color = TextColor;
        if (stText.Length == 0)
            m_FadeTextDsp?.Active = false;
        else
            m_FadeWaitCircle?.Active = true;
    }

    public void ClrFadeText() => SetFadeText("", Color.White);

    public bool IsFadeTextDsp() => m_FadeText.Length > 0;

    /// <summary>Shows the message over a dark layer; the first touch returns to the title. The display stays for good.</summary>
    public void ErrorDspReturnTitle(string stErrMsg)
    {
        FadeClear();
        m_FadeTextGUI?.Text = stErrMsg;
        m_FadeTextGUI?.Color = Color.White;
        m_FadeTextDsp?.Active = true;
        m_FadeWaitCircle?.Active = false;
        SetLayerColor(new Color(0, 0, 0, 0.8f));
        _fadeTime = _fadeWork = 0;
        CheckRaycastState(false);
        ShowLayer(true);
        _errorDsp = true;
        if (m_FadeImage is null)
            return;
        _errorTouch?.Dispose();
        _errorTouch = m_FadeImage
            .OnPointerDownAsObservable()
            .Take(1)
            .Subscribe(this, static (_, fade) => fade.ReturnToTitle());
    }

    protected override void OnCreated()
    {
        if (m_FadeImage is not null)
            FadeClear();
    }

    protected override void OnUpdate()
    {
        if (IsFadeRun())
            FadeUpDate(Clock.DeltaTime);
        TurnWaitCircle();
    }

    protected override void OnDestroyed() => _errorTouch?.Dispose();

    private async Task Await(bool started)
    {
        if (!started)
            return;
        while (IsFadeRun())
            await Wait.FixedStep(DestroyToken);
    }

    private void FadeUpDate(float dt)
    {
        _fadeWork += dt;
        if (_fadeWork >= _fadeTime)
        {
            SetLayerColor(_fadeColorEnd);
            _fadeWork = _fadeTime;
            CheckRaycastState(false);
            CheckFadeTextDsp(true);
        }
        else
            SetLayerColor(Color.Lerp(_fadeColorStart, _fadeColorEnd, _fadeWork / _fadeTime));
    }

    private void CheckRaycastState(bool bIMM) =>
        m_FadeImage?.RaycastTarget = _raycastEnableFlg && (m_FadeColor.A > 0 || bIMM);

    private void CheckFadeTextDsp(bool bEnd) =>
        m_FadeTextDsp?.Active = m_FadeText.Length > 0 && !(bEnd && m_FadeColor.A == 0);

    // One degree a frame, so the circle's speed follows the frame rate.
    private void TurnWaitCircle()
    {
        if (m_FadeWaitCircle is not { ActiveInHierarchy: true } circle)
            return;
        _waitCircleRote += 1;
        if (_waitCircleRote > 360)
            _waitCircleRote -= 360;
        circle.Transform.LocalEulerAngles = new Vector3(0, 0, -_waitCircleRote);
    }

    private void SetLayerColor(Color color)
    {
        m_FadeColor = color;
        m_FadeImage?.Color = color;
    }

    private void ShowLayer(bool shown) => m_FadeImage?.Enabled = shown;

    private void ReturnToTitle()
    {
        FadeClear();
        _errorTouch?.Dispose();
        _errorTouch = null;
        SceneUtil.BackToTitle().Forget();
    }
}
