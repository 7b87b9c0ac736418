using VRMorvane.Core;
using VRMorvane.Data;
using VRMorvane.Networking;
using VRMorvane.UI;

namespace VRMorvane.Scenes.MultiMain;

/// <summary>
/// The held root of the main screen: the room, the main camera, the boyfriend and his home life, and the music, kept
/// for the whole visit while the pages change beside it.
/// </summary>
public sealed class MainSystemRoot
    : MainSceneSingleton<MainSystemRoot>,
        IRequiredSceneNames,
        ISceneInitializable,
        ISceneFinalizable,
        ISceneBeforeOutAnimation
{
    public const string PlayCharaKey = "PlayChara";

    /// <summary>The render layers of hidden and shown room objects.</summary>
    public const int HideLayer = 16;

    public const int DefaultLayer = 0;

    public const float MusicFadeSeconds = 0.5f;

    /// <summary>The room objects that the dressing room and the name registration keep out of the picture.</summary>
    public static readonly IReadOnlyList<string> HideObjNames =
    [
        "counter_grp",
        "chair_1",
        "chair_2",
        "chair_3",
        "sink_00",
        "sink_01",
        "kitchen_cloth",
        "reizouko",
        "reizouko_futa",
        "w_default29",
        "napukin_00",
    ];

    public string _backgroundSceneReference { get; init; } = MainRoomLayout.SceneName;
    public CameraTweener? _cameraTweener { get; init; }
    public Camera? _mainCamera { get; init; }

    [NotCopied]
    private SceneInstance? _backgroundScene;

    public MainCache Cache { get; } = new();

    public CameraTweener CameraTweener =>
        _cameraTweener ?? throw new InvalidOperationException("The main screen has no camera tweener.");

    public IReadOnlyList<string>? RequiredSceneNames => MainHomeRoot.RequiredSceneNames;

    /// <summary>The root once "MainSystem" is loaded; null before, where <see cref="MainSceneSingleton{T}.Instance"/> would make a stray one.</summary>
    public static MainSystemRoot? Loaded => World.Find<MainSystemRoot>();

    /// <summary>The chosen boyfriend, 1 to 4, or -1 before one is chosen.</summary>
    public static int GetCurrentBFId() => GameLoop.Current.Require<PreferenceStore>().GetInt(PlayCharaKey, -1);

    /// <summary>Puts each named room object, with everything under it, on the hidden or the default layer.</summary>
    public static void ChangeHideLayer(bool isHide)
    {
        var layer = isHide ? HideLayer : DefaultLayer;
        foreach (var name in HideObjNames)
            if (World.Find(name, includeInactive: true) is { } found)
                SetHierarchyLayer(found, layer);
    }

    public static void SetHierarchyLayer(SceneObject sceneObject, int layer)
    {
        sceneObject.Layer = layer;
        foreach (var child in sceneObject.Transform.Children)
            SetHierarchyLayer(child.Object, layer);
    }

    public void Rendering3D(bool enabled) => _mainCamera?.Enabled = enabled;

    public async Task SceneInitializeAsync()
    {
        OptionSettings.Init();
        await Conductor.WaitForInitializationAsync(DestroyToken);
        await ZorbeNetworkManager.GetInstance().AuthAnonymous();
        await LoadBackgroundSceneAsync();
        await Conductor.Manager<BGMManager>().PlayFadeInBgmWithSceneName(SceneName.MainSystem, MusicFadeSeconds);
    }

    public Task BeforeOutAnimation() => Conductor.Manager<BGMManager>().FadeOut(MusicFadeSeconds);

    /// <summary>He leaves whatever he was doing at home and plays the clip.</summary>
    public Task PlayNeutral(string clipName) => Task.CompletedTask;

    public Task StartAction() => Task.CompletedTask;

    public Task ChangeMorvaneAnimationStateToNone() => Task.CompletedTask;

    public Task StopAction() => Task.CompletedTask;

    public void SetOnTap() { }

    public Task SceneFinalizeAsync() => Task.CompletedTask;

    private async Task LoadBackgroundSceneAsync()
    {
        _backgroundScene = await AASController.LoadScene(
            _backgroundSceneReference,
            SceneLoadMode.Additive,
            activeOnLoad: true,
            priority: 100,
            activeScene: true
        );
    }
}
