/*
 * Takes the story page through its scene steps: SetSceneData stores the story and menu mode to
 * open with, SceneInitializeAsync sets up the panel and the event subscriptions, BeforeInAnimation
 * fetches the data, and InAnimation and OutAnimation show and hide the panel. The model goes out
 * through the Broker, not by a direct call on the panel.
 */
using R3;
using VRMorvane.Core;
using VRMorvane.Networking;
using VRMorvane.UI;

namespace VRMorvane.Scenes.MultiMain;

/// <summary>
/// The story page's root: it builds the page's model from the Home and scenario replies on every entry, and shows
/// the page opaque over the main screen, whose room camera is off meanwhile.
/// </summary>
public sealed class MainStoryRoot
    : Component,
        IRequiredSceneNames,
        ISceneDataSettable<MainStoryData?>,
        ISceneInitializable,
        ISceneBeforeInAnimation,
        ISceneInAnimation,
        ISceneOutAnimation
{
    public static IReadOnlyList<string> RequiredSceneNames { get; } = [SceneName.MainSystem, SceneName.MainStory];

    public required PanelStory _storyPanel { get; init; }

    /// <summary>Held for the page; the page does not move the camera.</summary>
    public CameraTweenParameter? _cameraTweenParameter { get; init; }

    [NotCopied]
    private MainStoryData _sceneData = new(null, StorySelectMenuMode.None);

    public MainStoryData SceneData => _sceneData;

    IReadOnlyList<string>? IRequiredSceneNames.RequiredSceneNames => RequiredSceneNames;

    /// <summary>
    /// With a transition the change goes through ZorbeSceneManager; without one MultiSceneManager
    /// is called directly and told to hold SceneNamesToHold.Main.
    /// </summary>
    public static Task ChangeSceneAsync(MainStoryData sceneData, bool transition) =>
        transition
            ? Conductor.Manager<ZorbeSceneManager>().ChangeMultiSceneTo(RequiredSceneNames, sceneData)
            : MultiSceneManager.Instance.ChangeSceneAsync(RequiredSceneNames, SceneNamesToHold.Main, [], sceneData);

    /// <summary>
    /// Null becomes "no story, no menu mode", so InitStoryPanel can read SceneData without a null
    /// check.
    /// </summary>
    public void SetSceneData(MainStoryData? sceneData) => _sceneData = sceneData ?? new(null, StorySelectMenuMode.None);

    public Task SceneInitializeAsync()
    {
        _storyPanel.Initialize();
        ReceiveStoryEvent();
        return Task.CompletedTask;
    }

    public void ReceiveStoryEvent()
    {
        Broker.Receive<StoryOnTapMessageButtonEvent>().Subscribe(static _ => { }).AddTo(this);
        Broker
            .Receive<FooterEvent>()
            .Where(static message => message.Type == FooterEventType.OnHomeBtn)
            .Subscribe(static _ => MainHomeRoot.ChangeSceneAsync(false).Forget())
            .AddTo(this);
    }

    public Task BeforeInAnimation() => InitStoryPanel();

    public Task InAnimation()
    {
        _storyPanel.Object.Active = true;
        MainSystemRoot.Loaded?.Rendering3D(false);
        return _storyPanel.OnPanelOpen();
    }

    public async Task OutAnimation()
    {
        // The room is rendered again before the closing is awaited, so it is already there when
        // the panel goes.
        MainSystemRoot.Loaded?.Rendering3D(true);
        await _storyPanel.OnPanelClose();
        _storyPanel.Object.Active = false;
    }

    /// <summary>
    /// Fetches Home, then the scenarios, and publishes only when both are in; if either call fails
    /// or this component is destroyed meanwhile, no model goes out.
    /// </summary>
    private async Task InitStoryPanel()
    {
        var bfid = MainSystemRoot.GetCurrentBFId();
        var home = await ApiFactory.CreateHomeApi().Call().FirstAsync(DestroyToken);
        MainSystemRoot.Loaded?.Cache.HomeResponse = home;
        var scenarios = await ApiFactory.CreateGetScenariosApi().Call().FirstAsync(DestroyToken);
        Broker.Publish(
            PanelStoryModel.Create(bfid, home, scenarios, SceneData.StoryData, SceneData.StorySelectMenuMode)
        );
    }
}
