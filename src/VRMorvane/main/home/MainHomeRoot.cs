using R3;
using VRMorvane.Core;
using VRMorvane.Data;
using VRMorvane.Networking;
using VRMorvane.Scenes.Main.HomeIntroduction;
using VRMorvane.Scenes.Main.Option;
using VRMorvane.Scenes.Main.Portal;
using VRMorvane.Serverless;
using VRMorvane.Tutorial;
using VRMorvane.UI;

namespace VRMorvane.Scenes.MultiMain;

/// <summary>
/// The home page: he lives in his room behind the overlay and the footer. Every way home passes the name check first,
/// so a player whose names are missing is sent to register them.
/// </summary>
public sealed class MainHomeRoot
    : Component,
        IRequiredSceneNames,
        ISceneInitializable,
        ISceneBeforeInAnimation,
        ISceneInAnimation,
        ISceneOutAnimation
{
    public const string ScreenName = "Home";

    public static readonly string Greeting = "もうこんな時間か、" + Environment.NewLine + "仕事熱心だよなお互い。";

    public static IReadOnlyList<string> RequiredSceneNames { get; } =
    [SceneName.MainSystem, SceneName.MainFooter, SceneName.MainHome];

    public required PanelHome _homePanel { get; init; }

    /// <summary>The settings window of this scene, given the main screen's 3D switch when home starts.</summary>
    public required OptionWindow _optionWindow { get; init; }
    public required CameraTweenParameter _cameraTweenParameter { get; init; }

    IReadOnlyList<string>? IRequiredSceneNames.RequiredSceneNames => RequiredSceneNames;

    /// <summary>
    /// Opens the home page, or the name registration while a name is missing (the boyfriend's is asked first), or his
    /// morning scene on a day it has not been shown, which then comes home by this same way.
    /// </summary>
    public static Task ChangeSceneAsync(bool transition)
    {
        if (!PanelNameRegistration.IsMorvaneNameRegistrated() || !PanelNameRegistration.IsHeroineNameRegistrated())
            return MainNameRegistrationRoot.ChangeSceneAsync(transition);
        if (PanelHomeIntroduction.ShouldOpenOnTheWayHome())
            return MainHomeIntroductionRoot.ChangeSceneAsync(transition);
        return SceneNamesToHold.ChangeMainTo(RequiredSceneNames, transition);
    }

    public Task SceneInitializeAsync()
    {
        _homePanel.Initialize();
        _optionWindow.rendering3D = static on => MainSystemRoot.Loaded?.Rendering3D(on);
        Broker.Receive<HomeEvent>().Subscribe(this, static (message, root) => root.React(message.Type)).AddTo(this);
        Conductor.Manager<AnalyticsManager>().Appearance(ScreenName);
        return Task.CompletedTask;
    }

    public async Task BeforeInAnimation()
    {
        var system = MainSystemRoot.Instance!;
        system.StartAction().Forget();
        OpenTutorial();
        system.SetOnTap();
        var id = MainSystemRoot.GetCurrentBFId();
        var reply = await ApiFactory.CreateHomeApi().Call().FirstAsync(DestroyToken);
        system.Cache.HomeResponse = reply;
        Broker.Publish(PanelHomeModel.Create(id, reply, Greeting));
    }

    public Task InAnimation()
    {
        MainSystemRoot.Instance!.CameraTweener.Tween(_cameraTweenParameter);
        _homePanel.Object.Active = true;
        return _homePanel.OnPanelOpen();
    }

    public async Task OutAnimation()
    {
        await MainSystemRoot.Instance!.StopAction();
        await _homePanel.OnPanelClose();
        _homePanel.Object.Active = false;
    }

    private static void OpenTutorial()
    {
        var tutorials = Conductor.Manager<TutorialManager>();
        if (LocalDB.GetInstance().IsReadTutorial((int)TutorialType.Home))
        {
            SystemLog.Info("Home");
            tutorials.Open(TutorialType.HomeDetail).Forget();
        }
        else
        {
            SystemLog.Info("GameContents");
            tutorials.Open(TutorialType.Home).Forget();
        }
    }

    private void React(HomeEventType type)
    {
        switch (type)
        {
            case HomeEventType.OnTapSettingButton:
                OptionWindow.Instance?.Open(MainSystemRoot.GetCurrentBFId(), OptionContents.Dmy);
                break;
            case HomeEventType.OnTapMessageButton:
                PortalWindow.Instance?.Open(PortalWindow.PortalContents.Message, MainSystemRoot.GetCurrentBFId());
                break;
            case HomeEventType.OnTapCharaMakeButton:
                var cache = MainSystemRoot.Instance!.Cache.HomeResponse;
                var id = MainSystemRoot.GetCurrentBFId();
                if (cache?.bfs.FirstOrDefault(bf => bf.bfid == id) is { } boyfriend)
                    SceneUtil.PlayCharaMakeScene(false, boyfriend, cache.items).Forget();
                break;
        }
    }
}
