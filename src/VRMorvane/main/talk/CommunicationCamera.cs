using VRMorvane.Scenario.View;
using VRMorvane.UI;

namespace VRMorvane.Scenes.Main.Communication;

/// <summary>
/// Lets the player turn the page's view of him sideways with a drag, within 70 degrees either way of where the page
/// set it. The view comes back there whenever the list shows again.
/// </summary>
public sealed class CommunicationCamera : Component
{
    /// <summary>The held scene's home camera, which every page moves.</summary>
    public const string HomeCameraName = "HomeVirtualCamera";

    public float _freeModeCameraRange { get; init; } = 140;
    public float _swipeStartTime { get; init; } = 0.2f;
    public float _swipeStartMovement { get; init; } = 50;

    /// <summary>The camera to turn and where it rests; found in the held scene when not set.</summary>
    public Transform? _cameraTransform { get; set; }

    public required CameraTweenParameter _rest { get; init; }

    [NotCopied]
    private readonly SwipeCamera _swipeCamera = new();

    [NotCopied]
    private bool _started;

    protected override void OnStarted()
    {
        _cameraTransform ??= World.Find(HomeCameraName)?.Transform;
        _started = true;
    }

    protected override void OnEnabled()
    {
        if (_started)
            Rest();
    }

    protected override void OnUpdate()
    {
        if (_cameraTransform is not { } camera || Tweens.IsTweening(camera))
            return;
        _swipeCamera.OnUpdate(camera, _rest.EulerAngles.Y, _freeModeCameraRange, _swipeStartTime, _swipeStartMovement);
    }

    private void Rest()
    {
        if (_cameraTransform is not { } camera || Tweens.IsTweening(camera))
            return;
        camera.Position = _rest.Position;
        camera.LocalEulerAngles = _rest.EulerAngles;
    }
}
