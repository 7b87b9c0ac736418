using R3;
using VRMorvane.Core;
using VRMorvane.Scenes.Main.HomeIntroduction;

namespace VRMorvane.Scenes.MultiMain;

/// <summary>The morning scene's page: it opens the scene and, once the scene is over, goes home.</summary>
public sealed class MainHomeIntroductionRoot
    : Component,
        IRequiredSceneNames,
        ISceneInitializable,
        ISceneInAnimation,
        ISceneOutAnimation
{
    public static IReadOnlyList<string> RequiredSceneNames { get; } =
    [SceneName.MainSystem, SceneName.MainHomeIntroducition];

    public required PanelHomeIntroduction _homeIntroductionPanel { get; init; }

    IReadOnlyList<string>? IRequiredSceneNames.RequiredSceneNames => RequiredSceneNames;

    public static Task ChangeSceneAsync(bool transition) =>
        SceneNamesToHold.ChangeMainTo(RequiredSceneNames, transition);

    public Task SceneInitializeAsync()
    {
        _homeIntroductionPanel.Initialize();
        Broker
            .Receive<HomeIntroductionEvent>()
            .Where(static message => message.Type == HomeIntroductionEventType.OnFinished)
            .Subscribe(this, static (_, root) => root.GoHome().Forget())
            .AddTo(this);
        return Task.CompletedTask;
    }

    public Task InAnimation()
    {
        _homeIntroductionPanel.Object.Active = true;
        return _homeIntroductionPanel.OnPanelOpen();
    }

    public async Task OutAnimation()
    {
        await _homeIntroductionPanel.OnPanelClose();
        _homeIntroductionPanel.Object.Active = false;
    }

    // A day already served finishes while this page is still being opened; the way home waits for that to end.
    private async Task GoHome()
    {
        await Wait.NextFrame(DestroyToken);
        await MainHomeRoot.ChangeSceneAsync(false);
    }
}
