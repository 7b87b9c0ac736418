using CustomDebugLog;
using Qem.Utility;
using VRMorvane.Core;
using VRMorvane.Data;
using VRMorvane.ErrorDialog;
using VRMorvane.LoadingDisplay;
using VRMorvane.UI;

namespace VRMorvane.Scenes;

/// <summary>
/// Every scene change between screens, each wrapped in the loading display. Changes run one at a time: one asked for
/// while another runs starts when that one has ended, so a root may start a change from its own initialisation (it
/// must not await it there). A change that fails closes the display, takes the placeholder scene away and rethrows.
/// </summary>
public sealed class ZorbeSceneManager : Component, IGameManager
{
    public const string Category = "SceneManager";

    private Canvas? _canvas;
    private Task _lastChange = Task.CompletedTask;

    public bool IsInitialized { get; private set; }

    /// <summary>True from the moment a change is asked for until the last one asked for has ended.</summary>
    public bool IsChanging => !_lastChange.IsCompleted;

    private static LoadingDisplayManager LoadingDisplay => Conductor.Manager<LoadingDisplayManager>();

    public Task Initialize()
    {
        // The question is asked while the loading display is open, so it sits above it.
        var canvas = Kit.Screen("DownloadQuestionCanvas", Theme.Layers.DownloadQuestion).Place(Transform);
        _canvas = canvas.Require<Canvas>();
        IsInitialized = true;
        return Task.CompletedTask;
    }

    public Task OnInitializeComplete()
    {
        Debug.Log("InitializedComplete", Category, Debug.AutoColor);
        return Task.CompletedTask;
    }

    /// <summary>A single-scene change with the loading display.</summary>
    public Task ChangeSceneTo(string sceneName, object? sceneData) =>
        Enqueue(sceneName, () => WithLoadingDisplay(() => SceneManager.ChangeSceneAsync(sceneName, sceneData, true)));

    /// <summary>
    /// As <see cref="ChangeSceneTo(string, object?)"/>, after making sure the keys' downloads fit and, when large,
    /// that the player agrees. Too little storage shows the error dialog instead; a refusal stays where it was.
    /// </summary>
    public Task ChangeSceneTo(string sceneName, IReadOnlyList<string> asseteKeys, object? sceneData) =>
        Enqueue(
            sceneName,
            () => AfterDownloadCheck(asseteKeys, () => SceneManager.ChangeSceneAsync(sceneName, sceneData, true))
        );

    /// <summary>As the download-checked change, into "VR_Scene" at the resolution of the best quality.</summary>
    public Task ChangeSceneToVR(IReadOnlyList<string> asseteKeys, object? sceneData) =>
        Enqueue(
            SceneNames.VR,
            () =>
                AfterDownloadCheck(
                    asseteKeys,
                    () =>
                    {
                        OptionSettings.SetFixedDPI(QualityType.Extra);
                        return SceneManager.ChangeSceneAsync(SceneNames.VR, sceneData, true);
                    }
                )
        );

    /// <summary>A full change into a multi-scene set: every old scene is finalised and unloaded.</summary>
    public Task ChangeMultiSceneTo(IReadOnlyList<string> sceneNames) => ChangeMultiSceneTo<object?>(sceneNames, null);

    /// <inheritdoc cref="ChangeMultiSceneTo(IReadOnlyList{string})"/>
    public Task ChangeMultiSceneTo<T>(IReadOnlyList<string> sceneNames, T sceneData) =>
        Enqueue(
            string.Join(",", sceneNames),
            () => WithLoadingDisplay(() => SceneManager.ChangeMultiSceneAsync(sceneNames, sceneData, true))
        );

    /// <summary>True to go ahead: at once for a download of at most <see cref="DownloadCheckDlg.AskAbove"/> bytes, else the player's answer.</summary>
    public async Task<bool> CheckDownload(long dlsize)
    {
        var dialog = DownloadCheckDlgLayout.Build().Place(_canvas?.Transform ?? Transform).Require<DownloadCheckDlg>();
        try
        {
            dialog.Initialized(dlsize);
            if (!dialog.NeedsDlg())
                return true;
            dialog.OpenDlg();
            while (dialog.IsWating)
                await Wait.NextFrame();
            await dialog.OutAnimation();
            return dialog.IsDownload;
        }
        finally
        {
            // One question, one dialog: none is left behind.
            dialog.Object.Destroy();
        }
    }

    private Task Enqueue(string destination, Func<Task> change)
    {
        Debug.Log($"ChangeScene: {destination}", Category, Debug.AutoColor);
        var run = RunAfter(_lastChange, change);
        _lastChange = Settled(run);
        return run;
    }

    private static async Task RunAfter(Task previous, Func<Task> change)
    {
        await previous;
        await change();
    }

    private static async Task Settled(Task change)
    {
        try
        {
            await change;
        }
        catch (Exception)
        {
            // The caller of that change sees its failure; the next change starts all the same.
        }
    }

    private static async Task WithLoadingDisplay(Func<Task> change)
    {
        await LoadingDisplay.OpenLoadingDisplay(null);
        try
        {
            await change();
        }
        catch (Exception)
        {
            await Recover();
            throw;
        }
        await LoadingDisplay.CloseLoadingDisplay(null);
    }

    private async Task AfterDownloadCheck(IReadOnlyList<string> asseteKeys, Func<Task> change)
    {
        var size = await AASController.CheckDownloadSize(asseteKeys);
        await LoadingDisplay.OpenLoadingDisplay(null);
        try
        {
            if (!StorageUtil.CanDownload(size))
            {
                await LoadingDisplay.CloseLoadingDisplay(null);
                Conductor
                    .Manager<ErrorDialogManager>()
                    .DrawErrorDialogToScene(StorageUtil.OUT_OF_STOREAGE_SPACE_TEXT, SendScene.Title);
                return;
            }
            if (await CheckDownload(size))
                await change();
        }
        catch (Exception)
        {
            await Recover();
            throw;
        }
        await LoadingDisplay.CloseLoadingDisplay(null);
    }

    /// <summary>
    /// After a failed change nothing may wait on it: the error dialog's return waits for the loading display to go,
    /// and the empty placeholder would otherwise stay as the only scene.
    /// </summary>
    private static async Task Recover()
    {
        await LoadingDisplay.CloseLoadingDisplay(null);
        SleepTimeOut.SetSystemSetting();
        if (World.FindScene(SceneManager.LoadingSceneName) is { } placeholder)
            await World.UnloadSceneAsync(placeholder);
    }
}
