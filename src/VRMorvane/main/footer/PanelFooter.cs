/*
 * Runs the footer's five tabs, its colours and its opening and closing. OnCreated ties each tab to
 * an event type through one shared gate, and Initialize registers the panel with the
 * ScenePanelManager. A tap goes from the gate to Tap, which publishes a FooterEvent that
 * MainFooterRoot acts on. OnPanelOpen and OnPanelClose decide whether the canvas group takes taps,
 * start a short input block and wait for the matching play list.
 */
using R3;
using VRMorvane.Core;
using VRMorvane.Startup.Select;
using VRMorvane.UIAnimation;

namespace VRMorvane.Scenes.MultiMain;

/// <summary>
/// The five tabs under the home page. A tap plays the decide sound and tells the footer's root where to go; for a
/// moment after it every tab is locked, so a quick second tap on any of them is dropped.
/// </summary>
public sealed class PanelFooter : PanelBase<PanelFooterModel>
{
    public const string InAnim = "InAnim";
    public const string OutAnim = "OutAnim";
    public const float s_clickInterval = 0.1f;
    /// <summary>
    /// Handed to UIBlocker on opening. It is set apart from the motion's own length in the layout,
    /// so a change to one does not carry over to the other.
    /// </summary>
    public const float OpenBlockSeconds = 0.8f;
    public const float CloseBlockSeconds = 0.5f;

    /// <summary>The button-base colours by boyfriend id less one.</summary>
    public static readonly IReadOnlyList<Color> ButtonBaseColors =
    [
        new(87 / 255f, 152 / 255f, 134 / 255f),
        new(166 / 255f, 128 / 255f, 118 / 255f),
        new(132 / 255f, 134 / 255f, 113 / 255f),
        new(110 / 255f, 125 / 255f, 150 / 255f),
    ];

    public required Button _titleButton { get; init; }
    public required Button _vrButton { get; init; }
    public required Button _storyButton { get; init; }
    public required Button _talkButton { get; init; }
    public required Button _fashionButton { get; init; }
    public required AnimationPlayListController _animListCtrl { get; init; }
    public required CanvasGroup m_canvasG { get; init; }
    public required RoundedBox _homeFtBase { get; init; }

    /// <summary>By boyfriend id less one.</summary>
    public required FooterBase[] _homeFtBaseSprites { get; init; }

    public required Graphic _homeFtBtnBase { get; init; }

    [NotCopied]
    private ClickGate? _gate;

    /// <summary>
    /// Made on first use and then kept, so that all five tabs go through the same gate; a gate for
    /// each tab would let a second tab through.
    /// </summary>
    public ClickGate _sharedGate => _gate ??= new ClickGate();

    public UIAudioManager? _audioManager { get; private set; }
    public ScenePanelManager? scenePanelManager { get; private set; }

    protected override void OnCreated()
    {
        Bind(_titleButton, FooterEventType.OnClickTitleButton);
        Bind(_vrButton, FooterEventType.OnClickVRButton);
        Bind(_storyButton, FooterEventType.OnClickStoryButton);
        Bind(_talkButton, FooterEventType.OnClickTalkButton);
        Bind(_fashionButton, FooterEventType.OnClickFashionButton);
        // The gate's state drives all five buttons together, so they show as locked while it is
        // closed.
        _sharedGate.IsOpen.Subscribe(this, static (open, panel) => panel.SetInteractable(open)).AddTo(this);
        _animListCtrl.InitInOutAnimation();
        // Keeps the bar unseen until OnPanelOpen raises it.
        m_canvasG.Alpha = 0;
        // Without a conductor or an audio manager this stays null, and taps are silent but still
        // published.
        _audioManager =
            Conductor.Instance is { } conductor && conductor.HasManager<UIAudioManager>()
                ? conductor.GetManager<UIAudioManager>()
                : null;
    }

    public void Initialize()
    {
        // This one-argument Bind takes the model; it is not the button overload below.
        Broker.Receive<PanelFooterModel>().Subscribe(this, static (data, panel) => panel.Bind(data)).AddTo(this);
        scenePanelManager = Conductor.Manager<ScenePanelManager>();
        scenePanelManager.AddPanel(this);
    }

    /// <summary>
    /// The manager is null until Initialize has run, so a panel that was never added is not
    /// removed.
    /// </summary>
    protected override void OnDestroyed() => scenePanelManager?.RemovePanel(this);

    public override async Task OnPanelOpen()
    {
        m_canvasG.Alpha = 1;
        SetTakesTaps(true);
        // Read at each opening, so the footer takes the colours of whoever is current then.
        Colour(MainSystemRoot.GetCurrentBFId());
        UIBlocker.BlockAsync(OpenBlockSeconds).Forget();
        await Play(InAnim);
    }

    public override async Task OnPanelClose()
    {
        // Taps are refused before the motion starts, not after it ends.
        SetTakesTaps(false);
        UIBlocker.BlockAsync(CloseBlockSeconds).Forget();
        await Play(OutAnim);
    }

    /// <summary>Any id but 1 to 4 leaves the footer as it was laid out.</summary>
    public void Colour(int boyfriendId)
    {
        if (boyfriendId is < 1 or > 4)
            return;
        // Ids start at 1 and both colour lists at 0: id 3 takes index 2 of each, so the lists must
        // keep the same order and length.
        var ground = _homeFtBaseSprites[boyfriendId - 1];
        _homeFtBase.Color = ground.Top;
        _homeFtBase.BottomColor = ground.Bottom;
        _homeFtBtnBase.Color = ButtonBaseColors[boyfriendId - 1];
    }

    private async Task Play(string list)
    {
        // Starts the list, then looks once a frame until the controller stops playing; callers
        // awaiting this resume only then.
        _animListCtrl.PlayAnimationPlayList(list, null);
        while (_animListCtrl.IsPlay)
            await Wait.NextFrame();
    }

    private void Bind(Button button, FooterEventType type) =>
        _sharedGate.Bind(button, () => Tap(type), s_clickInterval, this);

    private void Tap(FooterEventType type)
    {
        _audioManager?.PlaySE(UIAudioManager.SE_ID.Decide, 1);
        Broker.Publish(new FooterEvent(type));
    }

    /// <summary>A faded footer would still catch taps, so a closed one takes none.</summary>
    private void SetTakesTaps(bool takes)
    {
        m_canvasG.Interactable = takes;
        m_canvasG.BlocksHits = takes;
    }

    private void SetInteractable(bool open)
    {
        foreach (var button in (Button[])[_titleButton, _vrButton, _storyButton, _talkButton, _fashionButton])
            button.Interactable = open;
    }
}
