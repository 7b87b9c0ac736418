/*
 * Joins eleven separately supplied controllers behind the one IScenarioPlayerView. A call arrives
 * on the view, goes to the controller stored for that kind of effect, and that controller's value
 * or task goes straight back to the caller. There is no queue, lock or cache in between, so call
 * order and threading stay as the caller made them. A new operation in the contract needs a
 * forwarder here and a silent answer in SilentControllers or SilentScenarioView, or the classes no
 * longer compile.
 */
namespace VRMorvane.Scenario;

/// <summary>
/// Hands every view operation to the controller that owns it, unchanged. It owns none of them: they are components of
/// the scene object the view was built on and end with it.
/// </summary>
public sealed class ScenarioPlayerView(
    ISystemController systemController,
    ISelectionController selectionController,
    IUIController uiController,
    IBackController backController,
    ICameraController cameraController,
    ILightController lightController,
    IAudioController audioController,
    IVideoController videoController,
    IObjectController objectController,
    ICharaController charaController,
    IEffectController effectController
) : IScenarioPlayerView
{
    /// <summary>
    /// The controllers are fixed at construction and stored as given, so each must be non-null: a
    /// null one would only show when the first call is forwarded to it.
    /// </summary>
    public ISystemController SystemController { get; } = systemController;
    public ISelectionController SelectionController { get; } = selectionController;
    public IUIController UIController { get; } = uiController;
    public IBackController BackController { get; } = backController;
    public ICameraController CameraController { get; } = cameraController;
    public ILightController LightController { get; } = lightController;
    public IAudioController AudioController { get; } = audioController;
    public IVideoController VideoController { get; } = videoController;
    public IObjectController ObjectController { get; } = objectController;
    public ICharaController CharaController { get; } = charaController;
    public IEffectController EffectController { get; } = effectController;

    // The flags of the same name live apart on each controller: setting one never sets its namesake.
    bool ISystemController.Skip
    {
        // Read from the controller each time, not from a copy, so a change made directly on
        // SystemController shows here at once.
        get => SystemController.Skip;
        set => SystemController.Skip = value;
    }

    bool ISelectionController.Auto
    {
        // Both ISelectionController and IUIController declare Auto, so code holding an
        // IScenarioPlayerView must convert it to one of them first; plain view.Auto is ambiguous
        // and does not compile.
        get => SelectionController.Auto;
        set => SelectionController.Auto = value;
    }

    bool IUIController.Auto
    {
        // Auto play over both messages and selections takes two writes, one through each
        // interface.
        get => UIController.Auto;
        set => UIController.Auto = value;
    }

    bool IUIController.Skip
    {
        // Setting this to true leaves SystemController.Skip as it was, so a caller who wants
        // script waits skipped too must set both.
        get => UIController.Skip;
        set => UIController.Skip = value;
    }

    public bool Swipe
    {
        // Can be a public member because ICameraController alone declares a Swipe in the view
        // contract.
        get => CameraController.Swipe;
        set => CameraController.Swipe = value;
    }

    /// <summary>
    /// The controller's task is returned without being awaited here: cancellation and faults inside
    /// it reach the caller unchanged, while an exception thrown before the task exists is thrown by
    /// this call itself.
    /// </summary>
    public Task WaitAsync(float seconds, CancellationToken cancellationToken) =>
        SystemController.WaitAsync(seconds, cancellationToken);

    public Task WaitFrameAsync(int frameCount, CancellationToken cancellationToken) =>
        SystemController.WaitFrameAsync(frameCount, cancellationToken);

    /// <summary>
    /// The result is the Id of a choice, not its index: with options of Ids 7 and 9, picking the
    /// second gives 9. SilentScenarioView gives -1 for an empty array, so callers should be ready
    /// for an id that matches no option.
    /// </summary>
    public Task<int> WaitSelectionAsync(Choice[] choices, CancellationToken cancellationToken) =>
        SelectionController.WaitSelectionAsync(choices, cancellationToken);

    public Task PrintAsync(string name, string text, int charaId, CancellationToken cancellationToken) =>
        UIController.PrintAsync(name, text, charaId, cancellationToken);

    public void HidePrinter() => UIController.HidePrinter();

    public Task LoadBackSceneAsync(string sceneName, CancellationToken cancellationToken) =>
        BackController.LoadBackSceneAsync(sceneName, cancellationToken);

    public Task LoadBackTextureAsync(string fileName, CancellationToken cancellationToken) =>
        BackController.LoadBackTextureAsync(fileName, cancellationToken);

    public void Camera(Vector3 position, Vector3 eulerAngles, float fieldOfView, float seconds) =>
        CameraController.Camera(position, eulerAngles, fieldOfView, seconds);

    /// <summary>
    /// Gives no task to await, so a caller that must let the seconds pass needs a wait of its own,
    /// such as WaitAsync.
    /// </summary>
    public void CameraZoomOut(float value, float seconds) => CameraController.CameraZoomOut(value, seconds);

    public void CameraZoomIn(float value, float seconds) => CameraController.CameraZoomIn(value, seconds);

    public Task SetLightAsync(string path, CancellationToken cancellationToken) =>
        LightController.SetLightAsync(path, cancellationToken);

    public void PlayBGM(string fileName, float volume) => AudioController.PlayBGM(fileName, volume);

    public void PlaySE(string fileName, float volume) => AudioController.PlaySE(fileName, volume);

    public Task PlayVideoAsync(string path, CancellationToken cancellationToken) =>
        VideoController.PlayVideoAsync(path, cancellationToken);

    /// <summary>
    /// Takes no cancellation token, so a caller cannot cancel the showing through this call.
    /// </summary>
    public Task ShowObjectAsync(int id, string path, Vector3 position, Quaternion rotation) =>
        ObjectController.ShowObjectAsync(id, path, position, rotation);

    /// <summary>
    /// The arguments choose the overload: ShowObjectAsync(3, path, 2) comes here with preset 2,
    /// while a position and a rotation go to the one above.
    /// </summary>
    public Task ShowObjectAsync(int id, string path, int presetId) =>
        ObjectController.ShowObjectAsync(id, path, presetId);

    /// <summary>
    /// The view keeps no record of shown ids; what happens for an id that was never shown is up to
    /// the controller.
    /// </summary>
    public void HideObject(int id) => ObjectController.HideObject(id);

    public void ShowChara(int charaId, int enterId) => CharaController.ShowChara(charaId, enterId);

    public void HideChara(int charaId, int leaveId) => CharaController.HideChara(charaId, leaveId);

    public void CharaPos(int charaId, Vector3 position, Vector3 eulerAngles) =>
        CharaController.CharaPos(charaId, position, eulerAngles);

    /// <summary>
    /// Position comes before eulerAngles and both are Vector3, so swapping them would compile and
    /// go unnoticed.
    /// </summary>
    public Task CharaMoveAsync(
        int charaId,
        Vector3 position,
        Vector3 eulerAngles,
        CancellationToken cancellationToken
    ) => CharaController.CharaMoveAsync(charaId, position, eulerAngles, cancellationToken);

    public void FacialExpression(int charaId, string value, float seconds) =>
        CharaController.FacialExpression(charaId, value, seconds);

    public void EyeBlink(int charaId, bool enabled) => CharaController.EyeBlink(charaId, enabled);

    /// <summary>
    /// Pitch comes before yaw; both are floats, so the compiler does not catch a swap.
    /// </summary>
    public void LookAt(int charaId, float pitch, float yaw) => CharaController.LookAt(charaId, pitch, yaw);

    public void LookAtCamera(int charaId) => CharaController.LookAtCamera(charaId);

    /// <summary>
    /// Character first, then wear set: two ints the compiler cannot tell apart.
    /// </summary>
    public Task ClothesAsync(int charaId, int clothesId, CancellationToken cancellationToken) =>
        CharaController.ClothesAsync(charaId, clothesId, cancellationToken);

    public void LipSync(int charaId, bool enabled) => CharaController.LipSync(charaId, enabled);

    public void AudioLipSync(int charaId) => CharaController.AudioLipSync(charaId);

    public void VirtualLipSync(int charaId, float seconds) => CharaController.VirtualLipSync(charaId, seconds);

    public void Pose(int charaId, string value, float seconds) => CharaController.Pose(charaId, value, seconds);

    /// <summary>
    /// Unlike the calls around it, this carries no charaId, so the view cannot say which character
    /// speaks.
    /// </summary>
    public void PlayVoice(string fileName) => CharaController.PlayVoice(fileName);

    /// <summary>
    /// Returns a task although its name lacks the Async ending; a caller that drops it misses both
    /// its end and its failure.
    /// </summary>
    public Task PoseMatchItem(int charaId, string key) => CharaController.PoseMatchItem(charaId, key);

    public void HideItem(int charaId, string key) => CharaController.HideItem(charaId, key);

    public Task CaptureEffectAsync(CancellationToken cancellationToken) =>
        EffectController.CaptureEffectAsync(cancellationToken);

    public Task CutInAsync(string path, CancellationToken cancellationToken) =>
        EffectController.CutInAsync(path, cancellationToken);

    public Task PreparationEndAsync(CancellationToken cancellationToken) =>
        EffectController.PreparationEndAsync(cancellationToken);

    public Task SetTitleImageAsync(string path, CancellationToken cancellationToken) =>
        EffectController.SetTitleImageAsync(path, cancellationToken);

    public Task SetTitleNameAsync(string text, CancellationToken cancellationToken) =>
        EffectController.SetTitleNameAsync(text, cancellationToken);

    /// <summary>
    /// Goes to the same controller as FadeInAsync, which lets that controller keep the fade's state
    /// between the two calls.
    /// </summary>
    public Task FadeOutAsync(float seconds, Color color, CancellationToken cancellationToken) =>
        EffectController.FadeOutAsync(seconds, color, cancellationToken);

    public Task FadeInAsync(float seconds, CancellationToken cancellationToken) =>
        EffectController.FadeInAsync(seconds, cancellationToken);
}
