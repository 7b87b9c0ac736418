/*
 * Answers the parts of the scenario view contract other than selection, message window and camera,
 * which SilentScenarioView adds to make a full IScenarioPlayerView. Void operations have empty
 * bodies and task operations return the shared completed task, so awaiting one continues without
 * yielding. Arguments and cancellation tokens are not looked at, so a null path or an already
 * cancelled token still counts as success. Apart from the Skip flag, no call leaves a trace that a
 * later call could depend on.
 */
namespace VRMorvane.Scenario;

/// <summary>
/// The controllers without flags of their own, showing nothing and ending every operation at once. The script check's
/// view builds on it, and so can anything that needs these controllers as a scene component without a real scene.
/// </summary>
internal abstract class SilentControllers
    : Component,
        ISystemController,
        IBackController,
        ILightController,
        IAudioController,
        IVideoController,
        IObjectController,
        ICharaController,
        IEffectController
{
    /// <summary>
    /// Only stored: the waits below end at once whether it is true or false. SilentScenarioView
    /// implements IUIController.Skip explicitly, which keeps that flag apart; without that, this
    /// public property would serve both interfaces.
    /// </summary>
    public bool Skip { get; set; }

    /// <summary>
    /// The length is never read, so 0, 5 or a negative number of seconds all give a finished task.
    /// </summary>
    public Task WaitAsync(float seconds, CancellationToken cancellationToken) => Task.CompletedTask;

    public Task WaitFrameAsync(int frameCount, CancellationToken cancellationToken) => Task.CompletedTask;

    public Task LoadBackSceneAsync(string sceneName, CancellationToken cancellationToken) => Task.CompletedTask;

    public Task LoadBackTextureAsync(string fileName, CancellationToken cancellationToken) => Task.CompletedTask;

    public Task SetLightAsync(string path, CancellationToken cancellationToken) => Task.CompletedTask;

    public void PlayBGM(string fileName, float volume) { }

    public void PlaySE(string fileName, float volume) { }

    public Task PlayVideoAsync(string path, CancellationToken cancellationToken) => Task.CompletedTask;

    public Task ShowObjectAsync(int id, string path, Vector3 position, Quaternion rotation) => Task.CompletedTask;

    /// <summary>
    /// No preset is looked up here, so an unknown presetId passes; a failure over presets has to
    /// come from the command before it calls the view.
    /// </summary>
    public Task ShowObjectAsync(int id, string path, int presetId) => Task.CompletedTask;

    public void HideObject(int id) { }

    public void ShowChara(int charaId, int enterId) { }

    public void HideChara(int charaId, int leaveId) { }

    public void CharaPos(int charaId, Vector3 position, Vector3 eulerAngles) { }

    public Task CharaMoveAsync(
        int charaId,
        Vector3 position,
        Vector3 eulerAngles,
        CancellationToken cancellationToken
    ) => Task.CompletedTask;

    public void FacialExpression(int charaId, string value, float seconds) { }

    public void EyeBlink(int charaId, bool enabled) { }

    public void LookAt(int charaId, float pitch, float yaw) { }

    public void LookAtCamera(int charaId) { }

    public Task ClothesAsync(int charaId, int clothesId, CancellationToken cancellationToken) => Task.CompletedTask;

    public void LipSync(int charaId, bool enabled) { }

    public void AudioLipSync(int charaId) { }

    public void VirtualLipSync(int charaId, float seconds) { }

    public void Pose(int charaId, string value, float seconds) { }

    public void PlayVoice(string fileName) { }

    /// <summary>
    /// Must return a real task, as a null one would throw when the caller awaits it.
    /// </summary>
    public Task PoseMatchItem(int charaId, string key) => Task.CompletedTask;

    public void HideItem(int charaId, string key) { }

    public Task CaptureEffectAsync(CancellationToken cancellationToken) => Task.CompletedTask;

    public Task CutInAsync(string path, CancellationToken cancellationToken) => Task.CompletedTask;

    public Task PreparationEndAsync(CancellationToken cancellationToken) => Task.CompletedTask;

    public Task SetTitleImageAsync(string path, CancellationToken cancellationToken) => Task.CompletedTask;

    public Task SetTitleNameAsync(string text, CancellationToken cancellationToken) => Task.CompletedTask;

    public Task FadeOutAsync(float seconds, Color color, CancellationToken cancellationToken) => Task.CompletedTask;

    public Task FadeInAsync(float seconds, CancellationToken cancellationToken) => Task.CompletedTask;
}
