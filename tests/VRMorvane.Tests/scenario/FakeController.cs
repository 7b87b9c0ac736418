using VRMorvane.Scenario;

namespace VRMorvane.Tests.Scenario;

/// <summary>
/// A stand-in for the view controllers without flags of their own, as a scene component, so that the factory can
/// build a view from templates without the real controllers. It remembers what the factory set it up with.
/// </summary>
internal sealed class FakeController
    : Component,
        ISystemController,
        IBackController,
        ILightController,
        IAudioController,
        IVideoController,
        IObjectController,
        ICharaController,
        IEffectController,
        IVideoControllerSetup,
        IObjectControllerSetup,
        ICharaControllerSetup
{
    public List<string> SetUp { get; } = [];

    public void Initialize(Camera? camera) => SetUp.Add($"camera {camera?.Object.Name}");

    public void Initialize(Transform? parent) => SetUp.Add($"parent {parent?.Object.Name}");

    public void Initialize(SceneObject? charaObject, Camera? camera, Component? homeAnimationController) =>
        SetUp.Add($"chara {charaObject?.Name} {camera?.Object.Name} {homeAnimationController?.Object.Name}");

    public bool Skip { get; set; }

    public Task WaitAsync(float seconds, CancellationToken cancellationToken) => Task.CompletedTask;

    public Task WaitFrameAsync(int frameCount, CancellationToken cancellationToken) => Task.CompletedTask;

    public Task LoadBackSceneAsync(string sceneName, CancellationToken cancellationToken) => Task.CompletedTask;

    public Task LoadBackTextureAsync(string fileName, CancellationToken cancellationToken) => Task.CompletedTask;

    public Task SetLightAsync(string path, CancellationToken cancellationToken) => Task.CompletedTask;

    public void PlayBGM(string fileName, float volume) { }

    public void PlaySE(string fileName, float volume) { }

    public Task PlayVideoAsync(string path, CancellationToken cancellationToken) => Task.CompletedTask;

    public Task ShowObjectAsync(int id, string path, Vector3 position, Quaternion rotation) => Task.CompletedTask;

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

/// <summary>A selection controller that only keeps its flag.</summary>
internal sealed class FakeSelection : Component, ISelectionController
{
    public bool Auto { get; set; }

    public Task<int> WaitSelectionAsync(Choice[] choices, CancellationToken cancellationToken) =>
        Task.FromResult(choices[0].Id);
}

/// <summary>A message window that only keeps its flags.</summary>
internal sealed class FakeUI : Component, IUIController
{
    public bool Auto { get; set; }
    public bool Skip { get; set; }

    public Task PrintAsync(string name, string text, int charaId, CancellationToken cancellationToken) =>
        Task.CompletedTask;

    public void HidePrinter() { }
}

/// <summary>A camera controller that only keeps its flag and what it was set up with.</summary>
internal sealed class FakeCamera : Component, ICameraController, ICameraControllerSetup
{
    public List<string> SetUp { get; } = [];
    public bool Swipe { get; set; }

    public void Initialize(CameraBrain? brain) => SetUp.Add($"brain {brain?.Object.Name}");

    public void Camera(Vector3 position, Vector3 eulerAngles, float fieldOfView, float seconds) { }

    public void CameraZoomOut(float value, float seconds) { }

    public void CameraZoomIn(float value, float seconds) { }
}
