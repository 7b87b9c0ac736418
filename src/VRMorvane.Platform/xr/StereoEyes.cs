namespace VRMorvane.Platform;

/// <summary>
/// Makes its camera the left eye while <see cref="StereoView"/> is on: half the screen, half the eye distance to the
/// left, and a twin camera for the right eye that copies its settings every frame. With the view off the camera has
/// the whole screen again and the twin rests.
/// </summary>
public sealed class StereoEyes : Component, ICameraSteps
{
    [NotCopied]
    private Camera? _twin;

    [NotCopied]
    private Rect _ownViewport = new(0, 0, 1, 1);

    [NotCopied]
    private bool _split;

    protected internal override void OnLateUpdate() => Follow();

    public void OnBeforeCameraRenders(Camera camera) => Follow();

    public void OnAfterCameraRenders(Camera camera) { }

    private void Follow()
    {
        if (Object.Get<Camera>() is not { } camera)
            return;
        var stereo = StereoView.Enabled && camera.Enabled;
        if (stereo != _split)
        {
            _split = stereo;
            if (stereo)
                _ownViewport = camera.Viewport;
            camera.Viewport = stereo ? new Rect(0, 0, 0.5f, 1) : _ownViewport;
            Transform.LocalPosition = Transform.LocalPosition with { X = stereo ? -StereoView.EyeDistance / 2 : 0 };
        }
        if (!stereo)
        {
            if (_twin is not null)
                _twin.Enabled = false;
            return;
        }
        _twin ??= new SceneObject("RightEye").With(new Camera()).Get<Camera>()!;
        if (_twin.Transform.Parent != Transform)
        {
            _twin.Transform.SetParent(Transform, false);
            _twin.Object.Layer = Object.Layer;
        }
        _twin.Transform.LocalPosition = new Vector3(StereoView.EyeDistance, 0, 0);
        _twin.Transform.LocalRotation = Quaternion.Identity;
        _twin.Enabled = true;
        _twin.FieldOfView = camera.FieldOfView;
        _twin.NearClip = camera.NearClip;
        _twin.FarClip = camera.FarClip;
        _twin.CullingMask = camera.CullingMask;
        _twin.Clear = camera.Clear;
        _twin.BackgroundColor = camera.BackgroundColor;
        _twin.Sky = camera.Sky;
        _twin.AntiAliasing = camera.AntiAliasing;
        _twin.Depth = camera.Depth + 0.001f;
        _twin.Viewport = new Rect(0.5f, 0, 0.5f, 1);
    }
}
