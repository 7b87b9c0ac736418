using R3;
using VRMorvane.Core;
using VRMorvane.Data;
using VRMorvane.Networking;
using VRMorvane.Scenario.Characters;
using VRMorvane.Scenario.Home;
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

    // The singleton base makes its type with new(), so these are set by the layout rather than required.
    public Morvane _boyfriend { get; init; } = null!;
    public MorvaneHomeAnimationController _morvaneHomeAnimation { get; init; } = null!;
    public CameraTweener? _cameraTweener { get; init; }
    public HomeMorvaneActionController homeMorvaneActionController { get; init; } = null!;
    public Camera? _mainCamera { get; init; }
    public DepthOfField? _depthOfField { get; init; }
    public Bloom? _bloom { get; init; }

    [NotCopied]
    private IDisposable? buttonSubscribe;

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
        // Two more full-screen passes would more than double a frame on a renderer on the processor.
        if (GraphicsDevice.Current?.IsSoftware == true)
        {
            _depthOfField?.Enabled = false;
            _bloom?.Enabled = false;
        }
        await Conductor.WaitForInitializationAsync(DestroyToken);
        await ZorbeNetworkManager.GetInstance().AuthAnonymous();
        // The room, his record, and then what building him loads, all under way together; he is built once the
        // room is in place. The music starts with the room and fades in on its own, as he is built and the loading
        // screen goes.
        var room = LoadBackgroundSceneAsync();
        ModelBoyfriend record;
        try
        {
            record = await BoyfriendRecordAsync();
        }
        catch (Exception)
        {
            await room.ConfigureAwait(
                ConfigureAwaitOptions.SuppressThrowing | ConfigureAwaitOptions.ContinueOnCapturedContext
            );
            throw;
        }
        var (looks, outfit) = (record.GetCharaMakeParameter(), record.GetCoordinate());
        await using (_boyfriend.LoadAhead(looks, outfit))
        {
            await room;
            Conductor.Manager<BGMManager>().PlayFadeInBgmWithSceneName(SceneName.MainSystem, MusicFadeSeconds).Forget();
            await _boyfriend.InitializeAsync(looks, outfit);
        }
        await _morvaneHomeAnimation.Init(_boyfriend);
    }

    public Task BeforeOutAnimation() => Conductor.Manager<BGMManager>().FadeOut(MusicFadeSeconds);

    public Morvane Boyfriend => _boyfriend;

    public MorvaneHomeAnimationController HomeAnimation => _morvaneHomeAnimation;

    /// <summary>Starts his home life: his introduction on the first visit of a run, his idle otherwise.</summary>
    public Task StartAction()
    {
        homeMorvaneActionController.Enabled = true;
        return homeMorvaneActionController.ChangeIntroduction();
    }

    public async Task StopAction()
    {
        await homeMorvaneActionController.ChangeAction(ActionPattern.None);
        homeMorvaneActionController.StopAnimation();
        homeMorvaneActionController.Enabled = false;
    }

    public Task PlayAction(ActionPattern pattern) => homeMorvaneActionController.ChangeAction(pattern);

    /// <summary>Listens for taps on him, once a visit.</summary>
    public void SetOnTap() =>
        buttonSubscribe ??= _boyfriend
            .OnClickAsObservable()
            .Subscribe(this, static (_, root) => root.OnClickTapAsync())
            .AddTo(this);

    /// <summary>A tap while his introduction or a reaction plays is not his to answer.</summary>
    public void OnClickTapAsync()
    {
        if (!homeMorvaneActionController.IsPlayingTask())
            homeMorvaneActionController.ChangeAction(ActionPattern.Tap).Forget();
    }

    public Task ChangeMorvaneAnimationState(MorvaneHomeAnimationController.AnimationState state) =>
        ChangeMorvaneAnimationState(state, MorvaneHomeAnimationController.DefaultBodyMotionName);

    /// <summary>He leaves his home state for <paramref name="state"/> and plays the clip; done when that has.</summary>
    public async Task ChangeMorvaneAnimationState(
        MorvaneHomeAnimationController.AnimationState state,
        string clipName
    ) => await _morvaneHomeAnimation.StartRoutine(_morvaneHomeAnimation.PlayAnimationWithState(state, clipName));

    public Task SceneFinalizeAsync()
    {
        _morvaneHomeAnimation.Release();
        return Task.CompletedTask;
    }

    private async Task<ModelBoyfriend> BoyfriendRecordAsync()
    {
        Cache.HomeResponse ??= await ApiFactory.CreateHomeApi().Call().FirstAsync(DestroyToken);
        var id = GetCurrentBFId();
        return Cache.HomeResponse.bfs.FirstOrDefault(bf => bf.bfid == id)
            ?? throw new InvalidOperationException($"The Home reply has no boyfriend {id}.");
    }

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
