using VRMorvane.Data;
using VRMorvane.Networking;
using VRMorvane.Networking.Sns;
using VRMorvane.Scenes;
using VRMorvane.Serverless;

namespace VRMorvane.Core;

/// <summary>
/// The manager registry as the boot scene holds it: a kept-alive object whose children are the managers, each on an
/// object of its own, in start order. The save store comes before the audio managers, which read what it restores.
/// </summary>
public static class ConductorLayout
{
    public static SceneObject Build()
    {
        SceneObject[] managers =
        [
            Manager<AnalyticsManager>(),
            Manager<LocalDB>(),
            Manager<BGMManager>(),
            Manager<SeManager>(),
            Manager<VoiceManager>(),
            Manager<UIAudioManager>(),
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
