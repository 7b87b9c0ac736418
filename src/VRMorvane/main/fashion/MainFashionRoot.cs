/*
 * Runs the dressing room page through the steps of a scene change. SceneInitializeAsync prepares
 * the panel and listens for its back event, BeforeInAnimation fetches the Home reply and sets up
 * the panel, and InAnimation and OutAnimation play the panel and the camera transition together.
 * The scene data has to be set before BeforeInAnimation, since the panel's set-up reads it.
 * Leaving begins in the panel, which publishes a FashionEvent that is answered here by changing to
 * the home page.
 */
using VRMorvane.Core;
using VRMorvane.Networking;
using VRMorvane.Scenes.Main.Fashion;
using VRMorvane.Tutorial;

namespace VRMorvane.Scenes.MultiMain;

/// <summary>
/// The dressing room's page root: it refreshes the cached Home reply, sets up the panel with the data the footer
/// built, plays the page's entry and exit, and goes home when the panel says it is done.
/// </summary>
public sealed class MainFashionRoot
    : Component,
        IRequiredSceneNames,
        ISceneDataSettable<MainFashionData?>,
        ISceneInitializable,
        ISceneBeforeInAnimation,
        ISceneInAnimation,
        ISceneAfterInAnimation,
        ISceneOutAnimation
{
    public static IReadOnlyList<string> RequiredSceneNames { get; } = [SceneName.MainSystem, SceneName.MainFashion];

    public required PanelFashion _fashionPanel { get; init; }
    public required FashionSceneTransition _transition { get; init; }

    [NotCopied]
    private MainFashionData _sceneData = new();

    public MainFashionData SceneData => _sceneData;

    IReadOnlyList<string>? IRequiredSceneNames.RequiredSceneNames => RequiredSceneNames;

    /// <summary>
    /// Both ways load the same scenes with the same data; without the transition the change goes
    /// straight to MultiSceneManager, with the main scenes named as the ones to hold.
    /// </summary>
    public static Task ChangeSceneAsync(MainFashionData sceneData, bool transition) =>
        transition
            ? Conductor.Manager<ZorbeSceneManager>().ChangeMultiSceneTo(RequiredSceneNames, sceneData)
            : MultiSceneManager.Instance.ChangeSceneAsync(RequiredSceneNames, SceneNamesToHold.Main, [], sceneData);

    /// <summary>
    /// Null becomes empty data so that SceneData is never null, but the panel's Setup still throws
    /// if there is no boyfriend record in it.
    /// </summary>
    public void SetSceneData(MainFashionData? sceneData) => _sceneData = sceneData ?? new MainFashionData();

    public Task SceneInitializeAsync()
    {
        _fashionPanel.Initialize();
        ReceiveFashionEvent();
        Conductor.Manager<AnalyticsManager>().Appearance("Fashion");
        return Task.CompletedTask;
    }

    /// <summary>
    /// Other fashion events are filtered out, and the subscription is tied to this component so
    /// that it ends with it.
    /// </summary>
    public void ReceiveFashionEvent() =>
        Broker
            .Receive<FashionEvent>()
            .Where(static message => message.Type == FashionEventType.OnBackBtn)
            .Subscribe(static _ => MainHomeRoot.ChangeSceneAsync(false).Forget())
            .AddTo(this);

    public Task BeforeInAnimation() => InitFashionPanel();

    public Task InAnimation()
    {
        // The panel was built inactive, so it is switched on before its opening starts.
        _fashionPanel.Object.Active = true;
        return Task.WhenAll(_transition.InAnimation(), _fashionPanel.OnPanelOpen());
    }

    public Task AfterInAnimation() => Conductor.Manager<TutorialManager>().Open(TutorialType.Fashion);

    public async Task OutAnimation()
    {
        // The panel is switched off only after both tasks have ended, so its closing fade can play
        // to the end.
        await Task.WhenAll(_fashionPanel.OnPanelClose(), _transition.OutAnimation());
        _fashionPanel.Object.Active = false;
    }

    private async Task InitFashionPanel()
    {
        // A failed call throws here, so the old reply stays in the cache and the panel is not set
        // up.
        var home = await ApiFactory.CreateHomeApi().Call().FirstAsync(DestroyToken);
        MainSystemRoot.Loaded?.Cache.HomeResponse = home;
        // Set-up uses the data handed over with the scene change, not the reply just fetched,
        // which only refreshes the cache.
        await _fashionPanel.Setup(SceneData);
    }
}
