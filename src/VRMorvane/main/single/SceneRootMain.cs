using System.Globalization;
using R3;
using VRMorvane.Core;
using VRMorvane.Data;
using VRMorvane.Networking;
using VRMorvane.Scenario.Characters;
using VRMorvane.Scenario.Home;
using VRMorvane.Scenes.Main.Communication;
using VRMorvane.Scenes.Main.Messenger;
using VRMorvane.Scenes.MultiMain;
using VRMorvane.Serverless;

namespace VRMorvane.Scenes.Main;

/// <summary>
/// The single-scene main screen: every page is a set of panels of this one scene, switched by a main-screen state.
/// Its own initialisation does nothing; a scene that wants it working calls <see cref="StartAsync"/>, which loads the
/// room, builds him, listens for the menu's and the messenger's records and shows the state of the scene data.
/// </summary>
public sealed class SceneRootMain : SceneRootBase<SceneDataMain>
{
    public const string SaveDataKey_CharaId = MainSystemRoot.PlayCharaKey;
    public const string LastIntroductionDateKey = "VRMorvane.HomeIntroduction.Info.LastIntroductionDate";

    public string _backgroundSceneReference { get; init; } = MainRoomLayout.SceneName;
    public required Morvane _morvane { get; init; }
    public required PanelManager _panelManager { get; init; }
    public required IReadOnlyList<StatePanel> _statePanels { get; init; }

    /// <summary>His home motions, so that he idles rather than stands; none leaves him in his default pose.</summary>
    public MorvaneHomeAnimationController? _morvaneHomeAnimation { get; init; }

    [NotCopied]
    private int _currentBfid;

    [NotCopied]
    private bool _changing;

    public int CurrentBfid => _currentBfid;

    /// <summary>The state last switched to; null before the first switch.</summary>
    public SceneMainState? CurrentState { get; private set; }

    /// <summary>Whether the room, he and the first state are all up.</summary>
    public bool IsStarted { get; private set; }

    public PanelManager PanelManager => _panelManager;

    public override void SetSceneData(object? sceneData) =>
        SceneData = (SceneDataMain?)sceneData ?? new SceneDataMain();

    public override Task SceneInitializeAsync() => Task.CompletedTask;

    public override Task SceneFinalizeAsync() => _panelManager.CloseActivePanelsAsync();

    /// <summary>The wiring the initialisation leaves out, in the order the screen needs it.</summary>
    public async Task StartAsync()
    {
        SceneData ??= new SceneDataMain();
        LoadCurrentBfid();
        Subscribe();
        await LoadBackgroundSceneAsync();
        SceneData.HomeResponseCache ??= await ApiFactory.CreateHomeApi().Call().FirstAsync(DestroyToken);
        await InitializeBoyfriendAsync();
        if (_morvaneHomeAnimation is { } motions)
        {
            await motions.Init(_morvane);
            _ = motions.StartRoutine(
                motions.PlayAnimationWithState(
                    MorvaneHomeAnimationController.AnimationState.Stay,
                    MorvaneHomeAnimationController.DefaultBodyMotionName
                )
            );
        }
        await ChangeStateTo(SceneData.SceneMainState, UpdateFor(SceneData.SceneMainState));
        IsStarted = true;
    }

    /// <summary>
    /// Shows the panels of a state, after <paramref name="update"/> has fed them. Home becomes the daily introduction
    /// on a day it has not been shown. A state this scene has no panels for is logged and changes nothing.
    /// </summary>
    public async Task ChangeStateTo(SceneMainState state, Func<Task>? update)
    {
        if (state == SceneMainState.Home && !IsHomeIntroductionReceived(Clock.Now.Date))
            state = SceneMainState.HomeIntroduction;
        if (_statePanels.FirstOrDefault(panel => panel.State == state) is not { } statePanel)
        {
            SystemLog.Warning($"The main screen has no panels for {state}.");
            return;
        }
        _changing = true;
        try
        {
            await _panelManager.SwitchPanel(statePanel.PanelNames, update);
            CurrentState = state;
        }
        finally
        {
            _changing = false;
        }
    }

    /// <summary>Whether the daily introduction was already shown on or after <paramref name="today"/>.</summary>
    public static bool IsHomeIntroductionReceived(DateTime today) =>
        GameLoop.Current.Require<PreferenceStore>().GetString(LastIntroductionDateKey, "") is { Length: > 0 } text
        && DateTime.TryParse(text, CultureInfo.CurrentCulture, DateTimeStyles.None, out var shown)
        && shown.Date >= today.Date;

    private ModelBoyfriend CurrentBoyFriend =>
        SceneData?.HomeResponseCache?.bfs.FirstOrDefault(bf => bf.bfid == _currentBfid)
        ?? throw new InvalidOperationException("bf not found");

    private void LoadCurrentBfid()
    {
        var preferences = GameLoop.Current.Require<PreferenceStore>();
        if (preferences.Has(SaveDataKey_CharaId))
            _currentBfid = preferences.GetInt(SaveDataKey_CharaId);
    }

    private async Task LoadBackgroundSceneAsync() =>
        await AASController.LoadScene(
            _backgroundSceneReference,
            SceneLoadMode.Additive,
            activeOnLoad: true,
            priority: 100,
            activeScene: true
        );

    private Task InitializeBoyfriendAsync()
    {
        var record = CurrentBoyFriend;
        return _morvane.InitializeAsync(record.GetCharaMakeParameter(), record.GetCoordinate());
    }

    private void Subscribe()
    {
        Broker
            .Receive<MessengerEvent>()
            .Subscribe(this, static (message, root) => root.OnMessengerEvent(message.Type))
            .AddTo(this);
        Broker
            .Receive<MenuEvent>()
            .Subscribe(this, static (message, root) => root.OnMenuEvent(message.Type))
            .AddTo(this);
        Broker
            .Receive<StoryOnTapMessageButtonEvent>()
            .Subscribe(
                this,
                static (message, root) =>
                    root.ChangeStateTo(SceneMainState.Messenger, () => root.InitMessengerPanels(message.MessageId))
                        .Forget()
            )
            .AddTo(this);
        Broker
            .Receive<CommunicationEvent>()
            .Subscribe(this, static (message, root) => root.OnCommunicationEvent(message.Type))
            .AddTo(this);
    }

    private void OnCommunicationEvent(CommunicationEventType type)
    {
        if (type == CommunicationEventType.OnClickBackButton)
            ChangeStateTo(SceneMainState.Home, InitHomePanels).Forget();
    }

    private void OnMessengerEvent(MessengerEventType type)
    {
        if (type == MessengerEventType.OnClose)
            ChangeStateTo(SceneMainState.Home, InitHomePanels).Forget();
    }

    private void OnMenuEvent(MenuEventType type)
    {
        // A tap while the panels are still changing would start a second switch over the first.
        if (_changing)
            return;
        switch (type)
        {
            case MenuEventType.OnTapMessengerButton:
                ChangeStateTo(SceneMainState.Messenger, () => InitMessengerPanels(-1)).Forget();
                break;
            case MenuEventType.OnTapCharaSelectButton:
                SceneUtil.ChangeSceneToCharacterSelect(SceneData?.HomeResponseCache?.bfs ?? []).Forget();
                break;
            case MenuEventType.OnTapCharaMakeButton:
                SceneUtil
                    .PlayCharaMakeScene(false, CurrentBoyFriend, SceneData?.HomeResponseCache?.items ?? [])
                    .Forget();
                break;
            case MenuEventType.OnTapDressUpButton:
                break;
        }
    }

    private Func<Task>? UpdateFor(SceneMainState state) =>
        state switch
        {
            SceneMainState.Home or SceneMainState.HomeIntroduction or SceneMainState.Menu => InitHomePanels,
            SceneMainState.Messenger => () => InitMessengerPanels(-1),
            SceneMainState.Story => () => InitStoryPanels(SceneData?.StoryData, SceneData?.StorySelectMenuMode),
            SceneMainState.Communication => InitCommunicationPanels,
            _ => null,
        };

    private async Task InitHomePanels()
    {
        var reply = await ApiFactory.CreateHomeApi().Call().FirstAsync(DestroyToken);
        SceneData!.HomeResponseCache = reply;
        Broker.Publish(PanelHomeModel.Create(_currentBfid, reply, MainHomeRoot.Greeting));
        Broker.Publish(PanelMenuModel.Create(Partnership()));
    }

    private async Task InitMessengerPanels(int msgId)
    {
        var reply = await ApiFactory.CreateGetMessengerListApi().Call().FirstAsync(DestroyToken);
        Broker.Publish(PanelMessengerRootModel.Create(_currentBfid, reply, msgId));
    }

    private async Task InitStoryPanels(ModelMasterMainStoryList? storyData, StorySelectMenuMode? mode)
    {
        var home = await ApiFactory.CreateHomeApi().Call().FirstAsync(DestroyToken);
        var scenarios = await ApiFactory.CreateGetScenariosApi().Call().FirstAsync(DestroyToken);
        Broker.Publish(
            PanelStoryModel.Create(_currentBfid, home, scenarios, storyData, mode ?? StorySelectMenuMode.None)
        );
    }

    private async Task InitCommunicationPanels()
    {
        var reply = await ApiFactory.CreateGetScenariosApi().Call().FirstAsync(DestroyToken);
        Broker.Publish(PanelCommunicationModel.Create(reply));
    }

    /// <summary>The closeness shown on the menu: the episodes and talks she has seen with him.</summary>
    private int Partnership()
    {
        var reads = LocalDB.GetInstance().scenario_reads;
        var stories = MasterDataUnit.GetMainStoryList()?.Where(row => row.bfid == _currentBfid).Select(row => row.id);
        var talks = MasterDataUnit.GetCommunications()?.Where(row => row.bfid == _currentBfid).Select(row => row.id);
        var his = (stories ?? []).Concat(talks ?? []).ToHashSet();
        return reads.Count(his.Contains);
    }
}
