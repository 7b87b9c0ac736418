using VRMorvane.Data;
using VRMorvane.ErrorDialog;
using VRMorvane.LoadingDisplay;
using VRMorvane.Networking;
using VRMorvane.Networking.Sns;
using VRMorvane.Scenes;
using VRMorvane.Serverless;
using VRMorvane.Tutorial;

namespace VRMorvane.Core;

/// <summary>
/// The manager registry as the boot scene holds it: a kept-alive object whose children are the managers, each on an
/// object of its own, in start order. The save store comes before the audio managers, which read what it restores;
/// the sound managers share one mixer, and play into its groups.
/// </summary>
public static class ConductorLayout
{
    public static SceneObject Build()
    {
        var mixer = GameMixer.Create("Main");
        SceneObject[] managers =
        [
            Manager<AnalyticsManager>(),
            Manager<LocalDB>(),
            AudioManagerLayout.Build<BGMManager>(mixer, VolumeType.Bgm, loop: true, priority: 0),
            AudioManagerLayout.Build<SeManager>(mixer, VolumeType.Se),
            AudioManagerLayout.Build<VoiceManager>(mixer, VolumeType.Voice, priority: 64),
            AudioManagerLayout.Build<UIAudioManager>(mixer, VolumeType.Ui, priority: 32),
            Manager<ZorbeSceneManager>(),
            Manager<ScenePanelManager>(),
            Manager<LoadingDisplayManager>(),
            Manager<TutorialManager>(),
            Manager<ErrorDialogManager>(),
            Manager<LocalServer>(),
            Manager<ZorbeNetworkManager>(),
            Manager<SnsManager>(),
            Manager<ZorbeMasterManager>(),
        ];
        return new SceneObject(nameof(Conductor))
            .With(new Conductor { ManagerObjects = managers })
            .With(new DontDestroyer())
            .Children(managers);
    }

    private static SceneObject Manager<T>()
        where T : Component, IGameManager, new() => new SceneObject(typeof(T).Name).With(new T());
}
