namespace VRMorvane.UI;

/// <summary>
/// Dissolves the view from where the camera is to another pose: the rig's brain lets go, the sub camera shows the new
/// pose and fades in over the main one, and then the main camera takes that pose and the brain takes over again.
/// </summary>
public sealed class CrossFadeCamera : Component
{
    public const float DefaultFadeDuration = 0.3f;
    public const Ease FadeInEase = Ease.Linear;
    public const Ease FadeOutEase = Ease.Linear;

    public CameraBrain? _brain;
    public RenderTextureCamera? _mainCamera;
    public RenderTextureCamera? _subCamera;
    public VirtualCamera? _defaultVirtualCamera;

    public VirtualCamera? DefaultVirtualCamera => _defaultVirtualCamera;

    public Task CrossFadeAsync(VirtualCamera camera, float duration) =>
        CrossFadeAsync(camera.Transform.Position, camera.Transform.Rotation, camera.Lens.FieldOfView, duration);

    public async Task CrossFadeAsync(Vector3 position, Quaternion rotation, float fieldOfView, float duration)
    {
        _brain?.Enabled = false;
        _subCamera?.SetPositionAndRotation(position, rotation);
        _subCamera?.SetFieldOfView(fieldOfView);
        _mainCamera?.FadeOut(duration, FadeOutEase);
        _subCamera?.FadeIn(duration, FadeInEase);
        await Wait.Milliseconds((int)(duration * 1000));
        _mainCamera?.SetPositionAndRotation(position, rotation);
        _mainCamera?.SetFieldOfView(fieldOfView);
        _mainCamera?.Show();
        _subCamera?.Hide();
        _brain?.Enabled = true;
    }
}
