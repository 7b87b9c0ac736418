using R3;
using VRMorvane.Core;
using VRMorvane.Networking;
using VRMorvane.Scenes;
using VRMorvane.Serverless;

namespace VRMorvane.Startup;

/// <summary>
/// The root of "Title": it starts the title music, opens the title panel, logs in on the first tap and then sends a
/// new player to the first-start animation and a returning one to his buttons. The title's events switch its
/// sub-panels or leave the scene. Only one login or scene change runs at a time: a tap or press while one is under
/// way is dropped, and a failed one lets the next through.
/// </summary>
public sealed class SceneRootTitle : SceneRootBase<SceneDataTitle>
{
    public const float MusicFadeSeconds = 0.5f;

    private PanelMainTitle? _panelTitle;
    private bool _isBusy;

    /// <summary>Where the title panel is made.</summary>
    public required Transform _panelRoot { get; init; }

    public required PanelMainTitle _panelTitleTemplate { get; init; }

    /// <summary>The switcher of the sub-panels, by the names of <see cref="TitlePanelNames"/>.</summary>
    public required PanelManager _panelManager { get; init; }

    /// <summary>The root of the title scene that is loaded, if any.</summary>
    public static SceneRootTitle? Instance =>
        GameLoop.Current.Get<Registration>().Root is { IsDestroyed: false } root ? root : null;

    public PanelMainTitle? PanelTitle => _panelTitle;

    /// <summary>Whether a login or a scene change is under way.</summary>
    public bool IsBusy => _isBusy;

    public override async Task SceneInitializeAsync()
    {
        await Conductor.WaitForInitializationAsync(DestroyToken);
        var conductor = Conductor.Instance!;
        await conductor.GetManager<BGMManager>().PlayFadeInBgmWithSceneName(SceneNames.Title, MusicFadeSeconds);
        conductor.GetManager<AnalyticsManager>().Appearance("Title");
        var panel = _panelTitle = _panelTitleTemplate.Instantiate(_panelRoot);
        panel.OnTapAsObservable.Subscribe(this, static (_, root) => root.OnTapTitle()).AddTo(this);
        panel.OnPanelOpen().Forget();
        Broker
            .Receive<TitlePanelEvent>()
            .Subscribe(this, static (message, root) => root.React(message.Type))
            .AddTo(this);
    }

    public override async Task SceneFinalizeAsync()
    {
        if (_panelTitle.IsAlive())
            await _panelTitle.OnPanelClose();
        await Conductor.Instance!.GetManager<BGMManager>().FadeOut(MusicFadeSeconds);
    }

    /// <summary>Opens the state's sub-panel, or closes them all; a state with no panel does nothing.</summary>
    public Task ChangeStateTo(SceneTitleState state, Func<Task>? update = null)
    {
        switch (state)
        {
            case SceneTitleState.TitleTop:
                _panelTitle?.PlayOpenAnim();
                return _panelManager.CloseActivePanelsAsync();
            case SceneTitleState.CloseSubPanel:
                return _panelManager.CloseActivePanelsAsync();
            default:
                return TitlePanelNames.Of(state) is { } name
                    ? _panelManager.SwitchPanel([name], update)
                    : Task.CompletedTask;
        }
    }

    /// <summary>Logs in, unless a login or scene change is already under way.</summary>
    public void OnTapTitle() => Exclusively(LogIn, holdOnSuccess: false).Forget();

    protected override void OnCreated()
    {
        // From the title on, waits that poll the fixed step run thirty times a second, as the frames do; the window
        // host never waits for vertical sync.
        Display.TargetFrameRate = 30;
        Clock.FixedStep = 1f / 30;
        GameLoop.Current.Get<Registration>().Root = this;
    }

    private static async Task LogIn()
    {
        var reply = await ZorbeNetworkManager.GetInstance().AuthAnonymous();
        // The title may have gone while the login was out.
        if (Instance?._panelTitle is not { } panel || !panel.IsAlive())
            return;
        var player = reply.player;
        if (string.IsNullOrEmpty(player.family_name) && string.IsNullOrEmpty(player.first_name))
            panel.Play1stStartAnim();
        else
            panel.PlayChangeAnim();
    }

    private void React(TitlePanelEventType type)
    {
        var reaction = type switch
        {
            TitlePanelEventType.CharSelectBtn => Exclusively(ToCharacterSelectWithHome),
            TitlePanelEventType.ContinueBtn => Exclusively(static () =>
                SceneUtil.ChangeSceneToMain(SceneMainState.Home)
            ),
            TitlePanelEventType.ChacheClearBtn => ChangeStateTo(SceneTitleState.ChacheClear),
            TitlePanelEventType.InfomationBtn => ChangeStateTo(SceneTitleState.Infomation),
            TitlePanelEventType.DataPortingBtn => ChangeStateTo(SceneTitleState.DataRecovery),
            TitlePanelEventType.EnquiriesBtn => ChangeStateTo(SceneTitleState.Enquiries),
            TitlePanelEventType.Option => ChangeStateTo(SceneTitleState.Option),
            TitlePanelEventType.FirstStartEvent => ChangeStateTo(SceneTitleState.UserPolicy),
            TitlePanelEventType.ReturnTitleTop => ChangeStateTo(SceneTitleState.TitleTop),
            TitlePanelEventType.AcceptStartEvent => Exclusively(static () =>
                SceneUtil.ChangeSceneToCharacterSelect([.. LocalDB.GetInstance().bfs])
            ),
            TitlePanelEventType.ChacheClearComplete => Exclusively(static () =>
                World.LoadSceneAsync(SceneNames.FirstLoading, SceneLoadMode.Single)
            ),
            TitlePanelEventType.CloseSubPanel => ChangeStateTo(SceneTitleState.CloseSubPanel),
            TitlePanelEventType.Debug_VersionUpdate => ChangeStateTo(SceneTitleState.Debug_VersionUpdate),
            TitlePanelEventType.Debug_Maintenance => ChangeStateTo(SceneTitleState.Debug_Maintenance),
            TitlePanelEventType.Debug_DownloadNotice => ChangeStateTo(SceneTitleState.Debug_DownloadNotice),
            _ => Task.CompletedTask,
        };
        reaction.Forget();
    }

    /// <summary>The boyfriends of the home reply, which the character select lists.</summary>
    private static async Task ToCharacterSelectWithHome()
    {
        var home = await ApiFactory.CreateHomeApi().Call().FirstAsync();
        await SceneUtil.ChangeSceneToCharacterSelect(home.bfs);
    }

    /// <summary>
    /// Runs the action unless another runs. A scene change that succeeded keeps the gate shut, since the title is on its
    /// way out; a failure opens it again, so the player can try once more.
    /// </summary>
    private async Task Exclusively(Func<Task> action, bool holdOnSuccess = true)
    {
        if (_isBusy)
            return;
        _isBusy = true;
        try
        {
            await action();
        }
        catch
        {
            _isBusy = false;
            throw;
        }
        if (!holdOnSuccess)
            _isBusy = false;
    }

    /// <summary>The loop's title root: set when one is made and never cleared, so a destroyed one counts as none.</summary>
    private sealed class Registration
    {
        public SceneRootTitle? Root { get; set; }
    }
}
