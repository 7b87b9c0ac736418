using VRMorvane.Scenario;

namespace VRMorvane.Tests.Scenario;

/// <summary>
/// A stand-in for the view controllers without flags of their own, as a scene component, so that the factory can
/// build a view from templates without the real controllers. It remembers what the factory set it up with.
/// </summary>
internal sealed class FakeController
    : SilentControllers,
        IVideoControllerSetup,
        IObjectControllerSetup,
        ICharaControllerSetup
{
    public List<string> SetUp { get; } = [];

    public void Initialize(Camera? camera) => SetUp.Add($"camera {camera?.Object.Name}");

    public void Initialize(Transform? parent) => SetUp.Add($"parent {parent?.Object.Name}");

    public void Initialize(SceneObject? charaObject, Camera? camera, Component? homeAnimationController) =>
        SetUp.Add($"chara {charaObject?.Name} {camera?.Object.Name} {homeAnimationController?.Object.Name}");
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
