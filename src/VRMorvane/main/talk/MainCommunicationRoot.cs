/*
 * Takes the talk page through its stages. Initializing subscribes the panel and the back button,
 * the next stage fetches the scenarios and publishes them as the panel's model, and the two
 * animations show and hide the panel. The model reaches the panel through the broker, so the panel
 * must be subscribed before it is published.
 */
using R3;
using VRMorvane.Core;
using VRMorvane.Networking;
using VRMorvane.Scenes.Main.Communication;
using VRMorvane.Tutorial;
using VRMorvane.UI;

namespace VRMorvane.Scenes.MultiMain;

/// <summary>
/// The talk page's root: it asks for the scenario list on every entry, brings the camera to him, and takes the
/// page's back button home.
/// </summary>
public sealed class MainCommunicationRoot
    : Component,
        IRequiredSceneNames,
        ISceneInitializable,
        ISceneBeforeInAnimation,
        ISceneInAnimation,
        ISceneOutAnimation
{
    public const string ScreenName = "Talk";

    public static IReadOnlyList<string> RequiredSceneNames { get; } =
    [SceneName.MainSystem, SceneName.MainCommunication];

    public required PanelCommunication _communicationPanel { get; init; }
    public required CameraTweenParameter _cameraTweenParameter { get; init; }

    IReadOnlyList<string>? IRequiredSceneNames.RequiredSceneNames => RequiredSceneNames;

    public static Task ChangeSceneAsync(bool transition) =>
        SceneNamesToHold.ChangeMainTo(RequiredSceneNames, transition);

    public Task SceneInitializeAsync()
    {
        _communicationPanel.Initialize();
        Broker
            .Receive<CommunicationEvent>()
            .Where(static message => message.Type == CommunicationEventType.OnClickBackButton)
            .Subscribe(static _ => MainHomeRoot.ChangeSceneAsync(false).Forget())
            .AddTo(this);
        Conductor.Manager<AnalyticsManager>().Appearance(ScreenName);
        return Task.CompletedTask;
    }

    public async Task BeforeInAnimation()
    {
        // The token ends the wait if the page is destroyed before the reply comes; nothing is
        // published then.
        var reply = await ApiFactory.CreateGetScenariosApi().Call().FirstAsync(DestroyToken);
        Broker.Publish(PanelCommunicationModel.Create(reply));
    }

    public async Task InAnimation()
    {
        // Not awaited, so the camera travels while the panel opens.
        MainSystemRoot.Instance!.CameraTweener.Tween(_cameraTweenParameter);
        _communicationPanel.Object.Active = true;
        Conductor.Manager<TutorialManager>().Open(TutorialType.Talk).Forget();
        await _communicationPanel.OnPanelOpen();
    }

    public async Task OutAnimation()
    {
        // The panel stays active until its closing list has run; OnPanelClose also puts him back
        // in the pose kept on opening.
        await _communicationPanel.OnPanelClose();
        _communicationPanel.Object.Active = false;
    }
}
