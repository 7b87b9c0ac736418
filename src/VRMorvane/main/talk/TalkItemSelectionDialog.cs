using R3;
using VRMorvane.Core;
using VRMorvane.Scenes.MultiMain;
using VRMorvane.UIAnimation;

namespace VRMorvane.Scenes.Main.Communication;

/// <summary>
/// Every talk of his, played ones too, to play again, with a category filter. A chosen talk is made ready as on the
/// list screen, floats up, and the dialog hands its id to the opener, who closes it; the close button shows the list
/// screen again.
/// </summary>
public sealed class TalkItemSelectionDialog : Component
{
    public const string InAnim = "InAnim";
    public const string OutAnim = "OutAnim";
    public const float CloseLockSeconds = 0.1f;

    public required Transform _listParent { get; init; }
    public required Button _closeButton { get; init; }
    public required Button _filterButton { get; init; }
    public required Button filterResetButton { get; init; }
    public required SceneObject _talkPrefab { get; init; }
    public required AnimationPlayListController _animListCtrl { get; init; }
    public required TalkFilterDlg _talkFilterDlg { get; init; }
    public required Label filterText { get; init; }

    [NotCopied]
    private readonly Subject<int> _onSelectTalkItemSubject = new();

    [NotCopied]
    private readonly Subject<Unit> _onClickCloseButtonSubject = new();

    [NotCopied]
    private readonly ButtonGate _sharedGate = new();
    private bool _closing;

    [NotCopied]
    private readonly List<Talk> _talks = [];

    [NotCopied]
    private IReadOnlyList<TalkModel> _talkModels = [];

    [NotCopied]
    private SceneObject? _commTop;

    [NotCopied]
    private SceneObject? _downLoadCheckPrefab;

    [NotCopied]
    private CommunicationScenarioPlayer? _communicationScenarioPlayer;

    [NotCopied]
    private Transform? _canvas;

    [NotCopied]
    private bool _setUp;

    public bool goTalk { get; private set; }

    public IReadOnlyList<Talk> Talks => _talks;

    public Observable<int> OnSelectTalkItemAsObservable() => _onSelectTalkItemSubject;

    public Observable<Unit> OnClickCloseButtonAsObservable() => _onClickCloseButtonSubject;

    public void Apply(IReadOnlyList<TalkModel> talkModels) => _talkModels = talkModels;

    public void SetCommTop(SceneObject commTop) => _commTop = commTop;

    public void SetDownLoadCheckPrefab(SceneObject prefab) => _downLoadCheckPrefab = prefab;

    public void SetScenarioPlayer(CommunicationScenarioPlayer player) => _communicationScenarioPlayer = player;

    public void SetCanvas(Transform canvas) => _canvas = canvas;

    protected override void OnCreated() => SetUp();

    protected override void OnDestroyed()
    {
        _onSelectTalkItemSubject.Dispose();
        _onClickCloseButtonSubject.Dispose();
    }

    public async Task Open()
    {
        SetUp();
        SetTalkList("");
        Object.Active = true;
        await Play(InAnim, null);
    }

    /// <summary>Animates out, unless a talk was chosen: then the dialog simply goes with the opener's destroy.</summary>
    public async Task Close()
    {
        if (goTalk)
            return;
        _closing = true;
        await Play(OutAnim, () => Object.Active = false);
    }

    /// <summary>His talks in id order, only those of the category when one is given; surplus entries are hidden.</summary>
    public void SetTalkList(string? category)
    {
        SetUp();
        var bfid = GameLoop.Current.Require<PreferenceStore>().GetInt(MainSystemRoot.PlayCharaKey, 1);
        var views = _talkModels.Where(talk => talk.BFId == bfid).Select(Talk.ViewData.From);
        if (!string.IsNullOrWhiteSpace(category))
        {
            views = views.Where(view => view.Category == category);
            filterText.Text = category;
            filterResetButton.Object.Active = true;
        }
        else
            filterResetButton.Object.Active = false;
        var ordered = views.OrderBy(static view => view.Id).ToList();
        var count = Math.Max(_talks.Count, ordered.Count);
        for (var i = 0; i < count; i++)
        {
            if (i >= _talks.Count)
            {
                var talk = _talkPrefab.Instantiate(_listParent).Require<Talk>();
                talk.BindToOnClick(_sharedGate, OnClickItem, this);
                _talks.Add(talk);
            }
            var entry = _talks[i];
            entry.Object.Active = i < ordered.Count;
            if (i < ordered.Count)
                entry.Apply(ordered[i]);
        }
    }

    public async Task OnClickItem(int itemId, Transform target)
    {
        if (_communicationScenarioPlayer is null || _downLoadCheckPrefab is null || _canvas is null)
            throw new InvalidOperationException("The talk selection was opened without its page.");
        // The entries still show while the dialog fades out, but it goes when that ends.
        if (_closing)
            return;
        await TalkPreparation.StartAsync(
            itemId,
            _communicationScenarioPlayer,
            _downLoadCheckPrefab,
            _canvas,
            sendAnalytics: false,
            () => TalkSelectAnimation(target, () => _onSelectTalkItemSubject.OnNext(itemId))
        );
    }

    public void OnClickCloseButton()
    {
        _commTop?.Active = true;
        _onClickCloseButtonSubject.OnNext(Unit.Default);
    }

    /// <summary>The entry itself rises over the fading list and fades; the dialog then goes without its out animation.</summary>
    public async Task TalkSelectAnimation(Transform target, Action act)
    {
        if (IsDestroyed)
            return;
        target.SetParent(Transform, keepWorldPose: true);
        _ = TalkSelectMotion.Fade(ListGroup(), 0, TalkSelectMotion.FadeSeconds, Object);
        await TalkSelectMotion.Move((RectTransform)target, CommunicationRoot.SelectedPosition, target.Object);
        await TalkSelectMotion.Fade(
            target.Object.Require<CanvasGroup>(),
            0,
            TalkSelectMotion.FadeSeconds,
            target.Object
        );
        // The page may have gone while the entry rose (the scene changed under it): nobody is left to tell.
        if (IsDestroyed)
            return;
        goTalk = true;
        act();
    }

    private CanvasGroup ListGroup() => _listParent.Parent!.Parent!.Object.Require<CanvasGroup>();

    private void SetUp()
    {
        if (_setUp)
            return;
        _setUp = true;
        _sharedGate.Bind(_closeButton, OnClickCloseButton, CloseLockSeconds, this);
        _talkFilterDlg.SetUp(this);
        _filterButton
            .OnClick.AsObservable()
            .Subscribe(this, static (_, dialog) => dialog._talkFilterDlg.OpenDlg())
            .AddTo(this);
        filterResetButton
            .OnClick.AsObservable()
            .Subscribe(
                this,
                static (_, dialog) =>
                {
                    dialog.SetTalkList("");
                    dialog._talkFilterDlg.ResetFilter();
                }
            )
            .AddTo(this);
        _animListCtrl.InitInOutAnimation();
    }

    private async Task Play(string list, Action? end)
    {
        _animListCtrl.PlayAnimationPlayList(list, end);
        while (_animListCtrl.IsPlay)
            await Wait.NextFrame();
    }
}
