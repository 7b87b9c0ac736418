/*
 * Takes the name page through its life in the scene flow: ChangeSceneAsync asks for the scenes in
 * RequiredSceneNames, SceneInitializeAsync readies the panel and reports the screen, and the two
 * animation methods open and close it. Asking for the names and saving them is left to the panel.
 * InAnimation uses MainSystemRoot.Instance without a null check, so the main system has to be
 * loaded beside this page.
 */
using VRMorvane.Core;
using VRMorvane.Scenario.Home;

namespace VRMorvane.Scenes.MultiMain;

/// <summary>The name page's root: shown beside "MainSystem" while the boyfriend's or the heroine's name is missing.</summary>
public sealed class MainNameRegistrationRoot
    : Component,
        IRequiredSceneNames,
        ISceneInitializable,
        ISceneInAnimation,
        ISceneOutAnimation
{
    public const string MORVANE_ANIME_IN = "loop_001";
    public const string ScreenName = "NameRegistration";

    public static IReadOnlyList<string> RequiredSceneNames { get; } =
    [SceneName.MainSystem, SceneName.MainNameRegistration];

    public required PanelNameRegistration _nameRegistrationPanel { get; init; }

    IReadOnlyList<string>? IRequiredSceneNames.RequiredSceneNames => RequiredSceneNames;

    public static Task ChangeSceneAsync(bool transition) =>
        SceneNamesToHold.ChangeMainTo(RequiredSceneNames, transition);

    public Task SceneInitializeAsync()
    {
        _nameRegistrationPanel.Initialize();
        Conductor.Manager<AnalyticsManager>().Appearance(ScreenName);
        return Task.CompletedTask;
    }

    public async Task InAnimation()
    {
        _nameRegistrationPanel.Object.Active = true;
        // The step is chosen before his animation changes, so at most one card is on show during
        // that wait; OnPanelOpen then moves the camera and fills the fields.
        _nameRegistrationPanel.ShowStep();
        await MainSystemRoot.Instance!.ChangeMorvaneAnimationState(
            MorvaneHomeAnimationController.AnimationState.None,
            MORVANE_ANIME_IN
        );
        await _nameRegistrationPanel.OnPanelOpen();
    }

    public async Task OutAnimation()
    {
        await _nameRegistrationPanel.OnPanelClose();
        _nameRegistrationPanel.Object.Active = false;
    }
}
