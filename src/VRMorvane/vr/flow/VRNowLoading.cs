/*
 * Starts both scene loads together, then waits for the story and the background in turn, checks
 * both handles and makes the background the active scene. The two handles are kept for the scene
 * properties and for unloading. IsLoaded turns true only at the end of a full success, and callers
 * must test it, because LoadTask also returns normally after a failure.
 */
using VRMorvane.Core;
using VRMorvane.Data;
using VRMorvane.ErrorDialog;
using VRMorvane.LoadingDisplay;

namespace VRMorvane.VR;

/// <summary>
/// Loads an episode's story and background scenes beside "VR_Scene" behind the boyfriend's loading picture, and
/// unloads them again. A scene that fails to load shows the error dialog to the title, and nothing counts as loaded.
/// </summary>
public sealed class VRNowLoading : Component
{
    public required SceneObject[] nowloadingBGs { get; init; }
    public required VRLoadProgressUI progress { get; init; }

    [NotCopied]
    private string scene_bg = "";

    [NotCopied]
    private string scene_story = "";

    [NotCopied]
    private SceneOperation? environmentAOH;

    [NotCopied]
    private SceneOperation? storyAOH;

    [NotCopied]
    private Action? finishAction;

    [NotCopied]
    private bool isLoaded;

    public bool IsLoaded => isLoaded;

    public Scene? StoryScene => storyAOH?.Result?.Scene;

    public Scene? BackgroundScene => environmentAOH?.Result?.Scene;

    public async Task LoadTask(string scene_story, string scene_bg, int id)
    {
        (this.scene_story, this.scene_bg, finishAction, isLoaded) = (scene_story, scene_bg, null, false);
        // Ids count from 1: id 2 shows the picture at index 1, and an id outside the array shows
        // none.
        for (var i = 0; i < nowloadingBGs.Length; i++)
            nowloadingBGs[i].Active = id == i + 1;
        await Loading();
    }

    /// <summary>
    /// Does nothing unless a load has fully succeeded. The flag drops only after both unloads, so a
    /// later call returns at once.
    /// </summary>
    public async Task ReleaseScenes()
    {
        if (!isLoaded)
            return;
        if (environmentAOH is not null)
            await AASController.UnloadSceneOperation(environmentAOH);
        if (storyAOH is not null)
            await AASController.UnloadSceneOperation(storyAOH);
        isLoaded = false;
    }

    private async Task Loading()
    {
        var manager =
            Conductor.Find()?.HasManager<LoadingDisplayManager>() == true
                ? Conductor.Manager<LoadingDisplayManager>()
                : null;
        manager?.DrawLoadingGage(0);
        storyAOH = AASController.LoadSceneOperation(scene_story);
        environmentAOH = AASController.LoadSceneOperation(scene_bg);
        // A handle that turns invalid also ends the wait, which could otherwise go on for ever;
        // Failure then reports it.
        while (!storyAOH.IsDone && storyAOH.IsValid)
            await Wait.NextFrame();
        manager?.DrawLoadingGage(0.5f);
        while (!environmentAOH.IsDone && environmentAOH.IsValid)
            await Wait.NextFrame();
        manager?.DrawLoadingGage(1);
        // Each scene gives half of the hundred: two finished loads, at 1 each, make 50 + 50 = 100.
        progress.Progress(storyAOH.PercentComplete * 50 + environmentAOH.PercentComplete * 50);
        if (Failure() is { } failure)
        {
            SceneRootVR.Fail(failure);
            return;
        }
        await Wait.EndOfFrame();
        if (BackgroundScene is { } background)
            World.ActiveScene = background;
        await Wait.EndOfFrame();
        finishAction?.Invoke();
        isLoaded = true;
        manager?.HideLoadingGage();
    }

    /// <summary>The message of the load that failed, the story's first; null when both loaded.</summary>
    private string? Failure()
    {
        foreach (var (handle, key) in new[] { (storyAOH!, scene_story), (environmentAOH!, scene_bg) })
        {
            if (!handle.IsValid)
                return "シーンが読めません:" + key;
            // The handle's own error text is preferred; the message with the scene key stands in
            // when there is no exception.
            if (handle.IsFailed)
                return handle.OperationException?.Message ?? "シーンが読めません:" + key;
        }
        return null;
    }
}
