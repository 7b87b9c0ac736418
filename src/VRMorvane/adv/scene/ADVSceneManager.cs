using CustomDebugLog;
using VRMorvane.Core;

namespace VRMorvane.Adv;

/// <summary>
/// Turns one episode's script into a running episode and takes it down again. The start loads the lists, macros and
/// script, checks and parses every line, downloads everything in one batch, builds the characters and every line's
/// steps, and then hands the steps to a new runner. Each way the start can fail leaves a log line; where the error
/// dialog leads to the title the cover stays up, otherwise the reader is taken back to the story page.
/// </summary>
public sealed class ADVSceneManager : Component
{
    public const string ResourceFailed = "ADVリソースマネージャーの初期化ができず、ADVを開始できないため終了します。";
    public const string ParseFailed = "ADVを終了します。";
    public const string DownloadFailed = "アセットをダウンロードできませんでした。ADVを開始できないため終了します。";
    public const string StartFailed = "ADVの開始中にエラーが起きたため、ADVを終了します。";

    /// <summary>The episode's frame pacing, set at every start and left as it is at the end.</summary>
    public const int FrameRate = 30;
    public const float FixedStep = 0.033333335f;

    public UIGroupManager? uiGroupManager;
    public BackLogManager? backLogManager;
    public CharaManager? charaManager;
    public SceneObject? HideUIPanel;

    private CommandController? commandController;
    private bool ending;

    public CommandController? Runner => commandController;

    public async Task StartADVScene(SceneRootAdv sceneRootAdv)
    {
        Display.TargetFrameRate = FrameRate;
        Clock.FixedStep = FixedStep;
        SetCover(true);
        try
        {
            await Start(sceneRootAdv);
        }
        catch (Exception error)
        {
            // A missing script or list, or a list or macro file holding a name twice: nothing can be played.
            Debug.LogError(StartFailed + "\n" + error);
            BackScene();
        }
    }

    private async Task Start(SceneRootAdv root)
    {
        var ui = uiGroupManager ?? throw new InvalidOperationException("The episode has no screen parts.");
        var cast = charaManager ?? throw new InvalidOperationException("The episode has no characters.");
        var scriptName = root.StoryScriptName;
        cast.Init(root.MorvaneId, root.Boyfriend);
        if (!await AASResourceManager.AASResourceManagerInitialize())
        {
            Debug.LogError(ResourceFailed);
            return;
        }
        if (ending)
            return;
        var resources = AASResourceManager.Instance;
        ui.Init(CancelCommandController);
        backLogManager?.Init(ui.BackLogGroup, new AdvBackLogVoice(ui.VoicePlayer, resources, cast));
        var macros = new ADVMacro(await LoadText(resources, ResourceType.Macro, AASResourceManager.MacroKey));
        var script = new ADVScriptLoader(await LoadText(resources, ResourceType.TSV, scriptName), macros);
        if (script.commands is null)
            throw new InvalidOperationException(ADVScriptLoader.NoScript + " " + scriptName);
        var factory = new AdvTaskFactory(ui, cast, resources, backLogManager?.Provider ?? new BackLogProvider());
        var provider = new CommandProvider(
            factory,
            resources.ResourceFileName,
            root.StorySubTitle,
            scriptName,
            root.MorvaneId,
            root.UserCoordinate
        );
        var lines = new List<StringCommand>();
        ADVTSVPerser.TryCreateStringCommands(script.GetCommandList(), macros, lines, -1);
        if (ADVTSVPerser.CreateCommands(lines, provider) is not { } commands)
        {
            Debug.LogError(ParseFailed);
            BackScene();
            return;
        }
        var (keys, ids) = ADVTSVPerser.CollectAssets(commands, provider);
        var result = await resources.AASDownLoad(keys);
        if (!result.IsSuccess)
        {
            AdvAppServices.ShowError(result.OperationException?.Message ?? "");
            Debug.LogError(DownloadFailed);
            return;
        }
        foreach (var id in ids)
            await cast.Generate(id);
        if (ADVTSVPerser.CreateScriptCommands(commands, provider) is not { } playable)
        {
            BackScene();
            return;
        }
        if (ending)
            return;
        SetCover(false);
        commandController = new CommandController(root, BackScene, ui, playable);
    }

    /// <summary>
    /// The cancelled runner still ends, but the scene is already being left, so its end changes no scene; then the
    /// modes, the characters, the lights and every loaded asset go.
    /// </summary>
    public Task EndADVScene()
    {
        ending = true;
        commandController?.Abandon();
        StateManager.Instance.Destroy();
        charaManager?.ReleaseAsset();
        uiGroupManager?.LightingGroup.Release();
        // The scene still draws under the loading cover until it is unloaded: its screens go first, so that no frame
        // draws a picture given back here (a freed picture would take the whole game down).
        foreach (var screen in Object.Scene?.Roots.Where(static root => root.Get<Canvas>() is not null) ?? [])
            screen.Active = false;
        AASResourceManager.Instance.AllRelease();
        AASResourceManager.Instance.Destroy();
        return Task.CompletedTask;
    }

    /// <summary>Back to the story page; a change asked for while this scene is still being entered waits for it.</summary>
    public void BackScene()
    {
        if (!ending)
            SceneRootAdv.EndScene();
    }

    public void CancelCommandController() => commandController?.Cancel();

    protected override void OnUpdate()
    {
        if (uiGroupManager is not null)
            OptionSettings.SetAudioMixer(uiGroupManager.AudioMixer);
    }

    private void SetCover(bool shown)
    {
        if (HideUIPanel is not null)
            HideUIPanel.Active = shown;
    }

    private static async Task<string?> LoadText(AASResourceManager resources, ResourceType kind, string key) =>
        resources.GetDownloader(kind) is { } loader ? (await loader.Load<TextAsset>(key))?.Text : null;
}
