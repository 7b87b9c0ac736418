using Qem.Utility;
using VRMorvane.Chara;
using VRMorvane.Core;
using VRMorvane.Data;

namespace VRMorvane.VR;

/// <summary>
/// An episode's story scene: it builds the boyfriend, sets the subtitles, the sky and the steps up, downloads what the
/// wear changes need, and once started drives the current step every frame. The Back key ends the episode; the end
/// acts once, while the steps run on underneath until the scene is unloaded.
/// </summary>
public sealed class VRStoryScene : Component
{
    public static readonly Vector3 SUBTITLE_SCALE_VR = new(0.0003f, 0.0003f, 1);
    public static readonly Vector3 SUBTITLE_SCALE_2D = new(0.0002f, 0.0002f, 1);

    public required string progressList { get; init; }
    public required PlayableDirector[] playableDirectors { get; init; }
    public SubtitleCaster? heroineSubtitleCanvas { get; init; }
    public SubtitleCaster? morvaneSubtitleCanvas { get; init; }
    public SubtitleCaster? otherSubtitleCanvas { get; init; }
    public AudioSource? envSound { get; init; }
    public YesNoQuestion? yes_no_question { get; init; }
    public required VRCameraControl cameraCtrl { get; init; }
    public required VRMorvaneStage stage { get; init; }

    /// <summary>The sounds its timelines name, loaded with the scene.</summary>
    public IReadOnlyList<string> soundKeys { get; init; } = [];

    /// <summary>The key of the looping sound of the place, or empty.</summary>
    public string ambientKey { get; init; } = "";

    /// <summary>Tried on its own: the boyfriend is left as placed.</summary>
    public bool isSingleSceneTest { get; init; }

    public float eyeRadius { get; set; } = 0.3f;

    [NotCopied]
    private readonly Dictionary<string, AudioClip> _sounds = new(StringComparer.Ordinal);

    [NotCopied]
    private Material? skyMaterial;

    [NotCopied]
    private Action? onEndStory;

    [NotCopied]
    private bool started;

    [NotCopied]
    private bool ended;

    // The back key waits for the set-up: a way out begun under it would be undone when the set-up goes on.
    [NotCopied]
    private bool setUp;

    /// <summary>Runs when the episode starts and its background is there (the background hooks join it).</summary>
    public event Action? onStartScene;

    public VRStoryProgressManager? progress { get; private set; }

    public int MorvaneID { get; private set; }

    public MorvaneChara? Morvane => stage.Chara;

    public bool IsVRViewMode { get; private set; }

    public Transform eyeTrans => cameraCtrl.Transform;

    public bool IsStarted => started;

    public bool IsEnded => ended;

    protected override void OnCreated()
    {
        foreach (var director in playableDirectors)
        {
            director.PlaysOnStart = false;
            director.Stop();
        }
        envSound?.Stop();
        cameraCtrl.Object.Active = false;
        yes_no_question?.scene = this;
        foreach (var group in Object.GetAllInChildren<SelectChoicesManager>(includeInactive: true))
            group.scene = this;
    }

    /// <summary>False when the steps cannot be made; the error dialog then leads to the title.</summary>
    public async Task<bool> SceneSetup(
        int morvaneID,
        CharaMakeParameter charamakeParam,
        Coordinate coordinate,
        VIEW_MODE viewMode,
        string skyName,
        List<ReplaceTextSet>? replaceTextSets,
        Action onEndStory
    )
    {
        MorvaneID = morvaneID;
        this.onEndStory = onEndStory;
        IsVRViewMode = viewMode == VIEW_MODE.GOGGLES;
        SetupSubtitle(morvaneSubtitleCanvas, replaceTextSets, IsShowMorvaneSubtitle());
        SetupSubtitle(heroineSubtitleCanvas, replaceTextSets, IsShowHeroineSubtitle());
        SetupSubtitle(otherSubtitleCanvas, replaceTextSets, IsShowMorvaneSubtitle());
        if (Display.TargetFrameRate != -1)
        {
            SystemLog.Info("VR: target frame rate " + Display.TargetFrameRate + " -> -1");
            Display.TargetFrameRate = -1;
        }
        stage.Viewer = eyeTrans;
        if (!isSingleSceneTest)
            await stage.Create(charamakeParam, coordinate);
        if (IsDestroyed)
            return false;
        foreach (var key in soundKeys)
        {
            if (await AASController.LoadAsset<AudioClip>(key) is { } clip)
                _sounds[key] = clip;
        }
        if (envSound is not null && Sound(ambientKey) is { } ambient)
            envSound.Clip = ambient;
        if (!string.IsNullOrEmpty(skyName))
        {
            skyMaterial = await AASController.LoadAsset<Material>(skyName);
            cameraCtrl.SetSkyboxMaterial(skyMaterial);
        }
        try
        {
            progress = new VRStoryProgressManager(this, playableDirectors, progressList);
        }
        catch (VRFormatException fault)
        {
            SceneRootVR.Fail("進行リストが読めません: " + fault.Message);
            return false;
        }
        var keys = progress.CheckUseAssets();
        if (keys.Length > 0)
        {
            var result = await AASController.Download(keys, null);
            if (!result.IsSuccess)
            {
                CustomDebugLog.Debug.LogError(result.OperationException?.Message ?? "");
                Conductor
                    .Manager<ErrorDialog.ErrorDialogManager>()
                    .DrawErrorDialogToScene(result.OperationException?.Message ?? "", ErrorDialog.SendScene.Title);
            }
        }
        setUp = true;
        return true;
    }

    public void SceneStart(FadeControl? fade, VIEW_MODE viewMode)
    {
        onStartScene?.Invoke();
        envSound?.Play();
        fade?.FadeStart(FadeControl.TYPE.IN, Color.Black, 1, 0, null);
        cameraCtrl.Object.Active = true;
        cameraCtrl.Setup(viewMode);
        started = true;
    }

    /// <summary>Ends the episode once: the flow goes to its end, and the story camera's parent is hidden.</summary>
    public void End()
    {
        if (ended)
            return;
        ended = true;
        onEndStory?.Invoke();
        cameraCtrl.Transform.Parent?.Object.Active = false;
    }

    public bool IsShowMorvaneSubtitle() =>
        OptionSettings.GetSubtitleDisplay(
            IsVRViewMode ? VRSettingsType.MorvaneGogglesSubtitleDisplay : VRSettingsType.MorvaneNormalSubtitleDisplay
        );

    public bool IsShowHeroineSubtitle() =>
        OptionSettings.GetSubtitleDisplay(
            IsVRViewMode ? VRSettingsType.HeroineGogglesSubtitleDisplay : VRSettingsType.HeroineNormalSubtitleDisplay
        );

    public void OnChangeSubtitleOption()
    {
        morvaneSubtitleCanvas?.ChangeShow(IsShowMorvaneSubtitle());
        heroineSubtitleCanvas?.ChangeShow(IsShowHeroineSubtitle());
        otherSubtitleCanvas?.ChangeShow(IsShowMorvaneSubtitle());
    }

    /// <summary>A clip the scene loaded for its timelines, or null.</summary>
    public AudioClip? Sound(string key) => _sounds.GetValueOrDefault(key);

    protected override void OnUpdate()
    {
        if (setUp && Input.WasPressed(Key.Escape))
        {
            End();
            return;
        }
        if (started)
            progress?.Main();
    }

    protected override void OnDestroyed()
    {
        if (skyMaterial is not null)
            AASController.ReleaseAsset(skyMaterial);
        skyMaterial = null;
        foreach (var clip in _sounds.Values)
            AASController.ReleaseAsset(clip);
        _sounds.Clear();
    }

    private void SetupSubtitle(SubtitleCaster? caster, List<ReplaceTextSet>? replaces, bool show)
    {
        if (caster is null)
            return;
        if (replaces is not null)
            caster.AddReplaceSet(replaces);
        caster.ChangeShow(show);
        caster.Object.Get<VRSubtitleBand>()?.ApplyNames(caster);
        caster.Transform.LocalScale = IsVRViewMode ? SUBTITLE_SCALE_VR : SUBTITLE_SCALE_2D;
    }
}
