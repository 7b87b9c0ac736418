using R3;
using VRMorvane.Core;
using VRMorvane.Scenes.MultiMain;
using VRMorvane.UI;

namespace VRMorvane.Scenes.Main.Communication;

/// <summary>
/// The talk page's list screen: his talks not yet played, newest mark and all. A tapped talk is made ready (its
/// script read, its data downloaded when the player agrees), floats up out of the fading list, and is handed to the
/// panel. The talk button opens every talk of his, played ones too; the back button asks to go home.
/// </summary>
public sealed class CommunicationRoot : Component
{
    public const float BackLockSeconds = 0.1f;

    /// <summary>Where a chosen entry comes to rest, from the top left of the list screen, before it fades.</summary>
    public static readonly Vector2 SelectedPosition = new(81, -915);

    public required Button _hideUIButton { get; init; }
    public required Button _talkButton { get; init; }
    public required Button _backButton { get; init; }
    public required SceneObject _talkItemSelectionDialogPrefab { get; init; }

    /// <summary>The list screen's top layer; its parent is this screen's own object.</summary>
    public required Transform _commTop { get; init; }
    public required SceneObject _TalkScenarioList { get; init; }

    /// <summary>Shown in the list's place when there is no talk left to play.</summary>
    public SceneObject? _emptyHint { get; init; }
    public required Transform _listParent { get; init; }
    public required SceneObject _talkPrefab { get; init; }
    public required SceneObject _downLoadCheckPrefab { get; init; }
    public required CommunicationScenarioPlayer _communicationScenarioPlayer { get; init; }
    public required Transform _canvas { get; init; }

    [NotCopied]
    private readonly Subject<int> _onSelectTalkItemSubject = new();

    [NotCopied]
    private readonly Subject<Unit> _onClickBackButtonSubject = new();

    [NotCopied]
    private readonly ButtonGate _sharedGate = new();

    [NotCopied]
    private readonly List<Talk> _talks = [];

    [NotCopied]
    private IReadOnlyList<TalkModel> _talkModels = [];

    [NotCopied]
    private bool _bound;

    public IReadOnlyList<Talk> Talks => _talks;

    public ButtonGate SharedGate => _sharedGate;

    public Observable<int> OnSelectTalkItemAsObservable() => _onSelectTalkItemSubject;

    public Observable<Unit> OnClickBackButtonAsObservable() => _onClickBackButtonSubject;

    protected override void OnCreated() => BindButtons();

    protected override void OnDestroyed()
    {
        _onSelectTalkItemSubject.Dispose();
        _onClickBackButtonSubject.Dispose();
    }

    public void Apply(IReadOnlyList<TalkModel> talkModels)
    {
        _talkModels = talkModels;
        SetTalkList_New();
    }

    /// <summary>
    /// His unplayed talks, one entry each; entries made before are kept as they are, and only the ones beyond them are
    /// made and filled.
    /// </summary>
    public void SetTalkList_New()
    {
        BindButtons();
        var bfid = GameLoop.Current.Require<PreferenceStore>().GetInt(MainSystemRoot.PlayCharaKey, 1);
        var views = _talkModels.Where(talk => talk.BFId == bfid && !talk.Played).Select(Talk.ViewData.From).ToList();
        for (var i = _talks.Count; i < views.Count; i++)
        {
            var talk = _talkPrefab.Instantiate(_listParent).Require<Talk>();
            talk.Object.Active = true;
            talk.BindToOnClick(_sharedGate, OnClickItem, this);
            _talks.Add(talk);
            talk.Apply(views[i]);
        }
        _TalkScenarioList.Active = views.Count > 0;
        _emptyHint?.Active = views.Count == 0;
    }

    /// <summary>Hides the played talk's entry; nothing else changes until the page is opened again.</summary>
    public void UpDateTalkList_New(int iPlayedID)
    {
        if (_talks.Find(talk => talk.Id == iPlayedID) is { } played)
            played.Object.Active = false;
    }

    public async Task OnClickHideUIButton() => await Wait.NextFrame();

    public async Task OnClickTalkButton()
    {
        var dialog = _talkItemSelectionDialogPrefab.Instantiate(Transform).Require<TalkItemSelectionDialog>();
        dialog.Apply(_talkModels);
        dialog.SetCommTop(_commTop.Object);
        dialog.SetDownLoadCheckPrefab(_downLoadCheckPrefab);
        dialog.SetScenarioPlayer(_communicationScenarioPlayer);
        dialog.SetCanvas(_canvas);
        dialog.OnSelectTalkItemAsObservable().Subscribe(id => OnDialogSelect(id).Forget()).AddTo(this);
        dialog
            .OnClickCloseButtonAsObservable()
            .Subscribe((root: this, dialog), static (_, state) => state.root.CloseDialog(state.dialog).Forget())
            .AddTo(this);
        dialog.Open().Forget();
        _commTop.Object.Active = false;
        Conductor.Manager<AnalyticsManager>().Appearance("TalkItelSelection");
        await Wait.NextFrame();

        async Task OnDialogSelect(int id)
        {
            await CloseDialog(dialog);
            _onSelectTalkItemSubject.OnNext(id);
        }
    }

    public void OnClickBackButton() => _onClickBackButtonSubject.OnNext(Unit.Default);

    /// <summary>Makes the talk ready and, once it is, floats its entry up and hands the talk on.</summary>
    public Task OnClickItem(int itemId, Transform target) =>
        TalkPreparation.StartAsync(
            itemId,
            _communicationScenarioPlayer,
            _downLoadCheckPrefab,
            _canvas,
            sendAnalytics: true,
            () => TalkSelectAnimation(target, () => _onSelectTalkItemSubject.OnNext(itemId))
        );

    /// <summary>
    /// A copy of the entry rises to its resting place over the fading list and fades there; then the list screen
    /// goes, whole again for next time, and <paramref name="act"/> runs.
    /// </summary>
    public async Task TalkSelectAnimation(Transform target, Action act)
    {
        if (IsDestroyed)
            return;
        var entry = target.Object.Require<CanvasGroup>();
        var copy = target.Object.Instantiate(target.Parent);
        // The tapped entry stays in place, unseen, so the list does not close up beneath the copy.
        entry.Alpha = 0;
        var rect = copy.RectTransform;
        var source = (RectTransform)target;
        rect.AnchorMin = source.AnchorMin;
        rect.AnchorMax = source.AnchorMax;
        rect.LocalPosition = source.LocalPosition;
        rect.LocalScale = source.LocalScale;
        rect.SetParent(_commTop, keepWorldPose: true);
        var list = ListGroup();
        _ = TalkSelectMotion.Fade(list, 0, TalkSelectMotion.FadeSeconds, Object);
        await TalkSelectMotion.Move(rect, SelectedPosition, copy);
        await TalkSelectMotion.Fade(copy.Require<CanvasGroup>(), 0, TalkSelectMotion.FadeSeconds, copy);
        // The page may have gone while the copy rose (the scene changed under it): nobody is left to tell.
        if (IsDestroyed)
            return;
        entry.Alpha = 1;
        copy.Destroy();
        _commTop.Parent!.Object.Active = false;
        Tweens.Kill(list);
        list.Alpha = 1;
        act();
    }

    private CanvasGroup ListGroup() => _listParent.Parent!.Parent!.Object.Require<CanvasGroup>();

    private async Task CloseDialog(TalkItemSelectionDialog dialog)
    {
        await dialog.Close();
        dialog.Object.Destroy();
    }

    private void BindButtons()
    {
        if (_bound)
            return;
        _bound = true;
        _sharedGate.Bind(_hideUIButton, OnClickHideUIButton, this);
        _sharedGate.Bind(_talkButton, OnClickTalkButton, this);
        _sharedGate.Bind(_backButton, OnClickBackButton, BackLockSeconds, this);
    }
}
