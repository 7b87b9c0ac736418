using R3;
using VRMorvane.Core;
using VRMorvane.Tools.UserData;
using VRMorvane.UIAnimation;

namespace VRMorvane.Scenes.MultiMain;

/// <summary>
/// The home page's overlay: settings, his messages, the way back into making him, and the pair of buttons that hide and show the
/// whole interface so that the player can look at him alone. Taps only send <see cref="HomeEvent"/>s; the home root
/// decides what they open. While hidden, nothing of the overlay takes a tap but the show button.
/// </summary>
public sealed class PanelHome : PanelBase<PanelHomeModel>
{
    public const string InAnim = "InAnim";
    public const string OutAnim = "OutAnim";
    public const float OpenBlockSeconds = 0.8f;
    public const float CloseBlockSeconds = 0.5f;

    public required Button _OptionButton { get; init; }
    public required Button _charaMakeButton { get; init; }
    public required Button _messageButton { get; init; }
    public required Button _debugButton { get; init; }
    public required Button hideUIButton { get; init; }
    public required Button showUIButton { get; init; }
    public required Transform _uiRoot { get; init; }

    /// <summary>The developer's user-data menu; none in a player's build.</summary>
    public SceneObject? _userDataDebugMenuPrefab { get; init; }

    public required AnimationPlayListController _animListCtrl { get; init; }
    public required CanvasGroup m_canvasG { get; init; }
    public required Label _serif { get; init; }
    public required Transform _serif_TF { get; init; }
    public required CanvasGroup _serif_CVG { get; init; }
    public float _serif_DspWait { get; init; } = 2;

    [NotCopied]
    private CancellationTokenSource? _serif_CancelToken;

    /// <summary>The balloon has been shown: true from the start, so the greeting balloon stays closed.</summary>
    public bool _selefDspDone { get; private set; } = true;

    public UIAudioManager? _audioManager { get; private set; }
    public ScenePanelManager? scenePanelManager { get; private set; }

    public PanelHomeModel? Model => model;

    public bool IsUIHidden { get; private set; }

    protected override void OnCreated()
    {
        _OptionButton.OnClick.AsObservable().Subscribe(this, static (_, panel) => panel.TapSetting()).AddTo(this);
        _messageButton.OnClick.AsObservable().Subscribe(this, static (_, panel) => panel.TapMessage()).AddTo(this);
        _debugButton.OnClick.AsObservable().Subscribe(this, static (_, panel) => panel.OpenDebugMenu()).AddTo(this);
        _charaMakeButton
            .OnClick.AsObservable()
            .Subscribe(static _ => Broker.Publish(new HomeEvent(HomeEventType.OnTapCharaMakeButton)))
            .AddTo(this);
        _animListCtrl.InitInOutAnimation();
        m_canvasG.Alpha = 0;
        _audioManager =
            Conductor.Instance is { } conductor && conductor.HasManager<UIAudioManager>()
                ? conductor.GetManager<UIAudioManager>()
                : null;
    }

    public void Initialize()
    {
        Broker.Receive<PanelHomeModel>().Subscribe(this, static (data, panel) => panel.Bind(data)).AddTo(this);
        scenePanelManager = Conductor.Manager<ScenePanelManager>();
        scenePanelManager.AddPanel(this);
        SetShowButton(false);
        hideUIButton.OnClick.AsObservable().Subscribe(this, static (_, panel) => panel.HideUI().Forget()).AddTo(this);
        showUIButton.OnClick.AsObservable().Subscribe(this, static (_, panel) => panel.ShowUI().Forget()).AddTo(this);
    }

    protected override void OnDestroyed()
    {
        scenePanelManager?.RemovePanel(this);
        _serif_CancelToken?.Cancel();
        _serif_CancelToken?.Dispose();
        _serif_CancelToken = null;
    }

    public override async Task OnPanelOpen()
    {
        await Wait.NextFrame();
        m_canvasG.Alpha = 1;
        SetTakesTaps(true);
        UIBlocker.BlockAsync(OpenBlockSeconds).Forget();
        await Play(InAnim);
        if (model is { Serif.Length: > 0 } && !_selefDspDone)
        {
            _serif_CancelToken = new CancellationTokenSource();
            ShowSerif(model.Serif, _serif_CancelToken).Forget();
        }
    }

    public override async Task OnPanelClose()
    {
        _serif_CancelToken?.Cancel();
        SetTakesTaps(false);
        UIBlocker.BlockAsync(CloseBlockSeconds).Forget();
        await Play(OutAnim);
    }

    public async Task HideUI()
    {
        IsUIHidden = true;
        await (scenePanelManager?.AllClosePanel() ?? Task.CompletedTask);
        SetShowButton(true);
    }

    public async Task ShowUI()
    {
        SetShowButton(false);
        await (scenePanelManager?.AllOpenPanel() ?? Task.CompletedTask);
        IsUIHidden = false;
    }

    private void TapSetting()
    {
        _audioManager?.PlaySE(UIAudioManager.SE_ID.Decide, 1);
        Broker.Publish(new HomeEvent(HomeEventType.OnTapSettingButton));
    }

    private void TapMessage()
    {
        _audioManager?.PlaySE(UIAudioManager.SE_ID.Decide, 1);
        Broker.Publish(new HomeEvent(HomeEventType.OnTapMessageButton));
    }

    private void OpenDebugMenu()
    {
        if (_userDataDebugMenuPrefab is not { } template || model is null)
            return;
        var copy = template.Instantiate(_uiRoot);
        copy.Require<UserDataDebugMenu>().OpenMenu(model.PlayerId, model.BoyfriendId, () => copy.Destroy());
    }

    /// <summary>A faded overlay would still catch taps, so a closed one takes none.</summary>
    private void SetTakesTaps(bool takes)
    {
        m_canvasG.Interactable = takes;
        m_canvasG.BlocksHits = takes;
    }

    private void SetShowButton(bool shown)
    {
        // The button and its face go together, caption and all: hidden, nothing of it shows or takes a tap.
        showUIButton.Interactable = shown;
        showUIButton.Object.Active = shown;
    }

    private async Task Play(string list)
    {
        _animListCtrl.PlayAnimationPlayList(list, null);
        while (_animListCtrl.IsPlay)
            await Wait.NextFrame();
    }

    /// <summary>The greeting balloon: it grows in, stays a while and fades away; a cancel hides it at once.</summary>
    private async Task ShowSerif(string text, CancellationTokenSource source)
    {
        try
        {
            await Wait.Seconds(2, source.Token);
            _serif.Text = text;
            _serif_CVG.Alpha = 0;
            _serif_TF.LocalScale = new Vector3(0.8f, 0.8f, 1);
            _serif_TF.Object.Active = true;
            _ = Tweens.To(() => _serif_CVG.Alpha, value => _serif_CVG.Alpha = value, 1, 0.2f).SetEase(Ease.InOutCubic);
            _ = _serif_TF.TweenScale(Vector3.One, 0.3f).SetEase(Ease.InOutCubic);
            await Wait.Seconds(0.3f + _serif_DspWait, source.Token);
            _ = Tweens.To(() => _serif_CVG.Alpha, value => _serif_CVG.Alpha = value, 0, 0.3f).SetEase(Ease.InOutCubic);
            _ = _serif_TF.TweenScale(new Vector3(0.8f, 0.8f, 1), 0.3f).SetEase(Ease.InOutCubic);
            await Wait.Seconds(0.3f, source.Token);
            _selefDspDone = true;
        }
        catch (OperationCanceledException)
        {
            // Cancelled: the balloon goes at once.
        }
        finally
        {
            _serif_TF.Object.Active = false;
            if (_serif_CancelToken == source)
                _serif_CancelToken = null;
            source.Dispose();
        }
    }
}
