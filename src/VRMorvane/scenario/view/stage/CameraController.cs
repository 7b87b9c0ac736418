namespace VRMorvane.Scenario.View;

/// <summary>
/// The talk's camera shots. Each change makes a fresh shot from a template and gives it the top priority, so the rig
/// blends to it from wherever the camera is: a cut for no time, an ease in and out otherwise. It keeps the shot in use
/// and the one before it, and, when asked, lets the player swipe the shot sideways.
/// </summary>
public sealed class CameraController : Component, ICameraController, ICameraControllerSetup
{
    public const int CameraPriority = 21;
    public const float FreeModeCameraRange = 140;
    public const float SwipeStartTime = 0.2f;
    public const float SwipeStartMovement = 50;

    private const int FormerPriority = 20;

    [NotCopied]
    private readonly VirtualCamera?[] _cameras = new VirtualCamera?[2];

    [NotCopied]
    private readonly SwipeCamera _swipeCamera = new();

    private CameraBrain? _brain;
    private int _cameraIndex;
    private float _freeModeCameraCenter;
    private CameraBlend _prevBlend;

    /// <summary>Where the shots are made.</summary>
    public required Transform CameraRoot { get; init; }

    /// <summary>A fresh shot; kept inactive at priority 0.</summary>
    public required VirtualCamera CameraTemplate { get; init; }

    public bool Swipe { get; set; }

    /// <summary>The shot in use, or null before the first.</summary>
    public VirtualCamera? Current => _cameras[_cameraIndex];

    public void Initialize(CameraBrain? brain)
    {
        _brain = brain;
        if (brain is null)
            return;
        _prevBlend = brain.DefaultBlend;
        if (brain.ActiveCamera is { } live && live.Object.Get<VirtualCamera>() is not null)
            SetCamera(live);
    }

    public void Camera(Vector3 position, Vector3 eulerAngles, float fieldOfView, float seconds)
    {
        SetBlend(seconds);
        var shot = SetCamera(CameraTemplate);
        shot.Transform.LocalPosition = position;
        shot.Transform.LocalEulerAngles = eulerAngles;
        shot.Lens = shot.Lens with { FieldOfView = fieldOfView };
        _freeModeCameraCenter = shot.Transform.LocalEulerAngles.Y;
    }

    public void CameraZoomOut(float value, float seconds)
    {
        SetBlend(seconds);
        if (Current is { } shot)
            SetFieldOfView(shot.Lens.FieldOfView + value);
    }

    public void CameraZoomIn(float value, float seconds)
    {
        SetBlend(seconds);
        if (Current is { } shot)
            SetFieldOfView(shot.Lens.FieldOfView - value);
    }

    protected override void OnStarted()
    {
        CameraTemplate.Priority = 0;
        CameraTemplate.Object.Active = false;
    }

    protected override void OnEnabled()
    {
        if (_brain is not null)
            _prevBlend = _brain.DefaultBlend;
    }

    protected override void OnDisabled()
    {
        if (_brain is not null)
            _brain.DefaultBlend = _prevBlend;
    }

    protected override void OnUpdate()
    {
        if (Swipe && Current is { } shot)
            _swipeCamera.OnUpdate(
                shot.Transform,
                _freeModeCameraCenter,
                FreeModeCameraRange,
                SwipeStartTime,
                SwipeStartMovement
            );
    }

    private void SetBlend(float seconds)
    {
        if (_brain is null)
            return;
        _brain.DefaultBlend = seconds > 0 ? new CameraBlend(seconds, Ease.InOutSine) : CameraBlend.Cut;
    }

    private void SetFieldOfView(float fieldOfView)
    {
        var shot = SetCamera(Current!);
        shot.Lens = shot.Lens with { FieldOfView = fieldOfView };
    }

    private VirtualCamera SetCamera(VirtualCamera virtualCamera)
    {
        Current?.Priority = FormerPriority;
        var copy = virtualCamera.Object.Copy().Place(CameraRoot).Require<VirtualCamera>();
        _cameraIndex = (_cameraIndex + 1) % 2;
        if (_cameras[_cameraIndex] is { } older && older != virtualCamera)
            older.Object.Destroy();
        _cameras[_cameraIndex] = copy;
        copy.Object.Active = true;
        copy.Priority = CameraPriority;
        _freeModeCameraCenter = copy.Transform.LocalEulerAngles.Y;
        return copy;
    }
}
