namespace VRMorvane.VR;

/// <summary>
/// A camera rig turned by the strategy of its view mode. Every mode change looks straight ahead again one frame later,
/// and switches the stereo view with it.
/// </summary>
public sealed class VRCameraControl : Component
{
    /// <summary>The rig's cameras, whose sky it sets.</summary>
    public required Camera[] cameraSkyboxes { get; init; }

    [NotCopied]
    private VRCamera? vr_camera;

    [NotCopied]
    private VIEW_MODE mode;

    public VIEW_MODE Mode => mode;

    public VRCamera? Strategy => vr_camera;

    public void Setup(VIEW_MODE mode)
    {
        this.mode = mode;
        vr_camera?.Destroy();
        vr_camera = null;
        switch (mode)
        {
            case VIEW_MODE.SWIPE:
                StereoView.Enabled = false;
                vr_camera = new VRCamera_Swipe();
                break;
            case VIEW_MODE.GYRO:
                StereoView.Enabled = false;
                vr_camera = new VRCamera_Gyro();
                break;
            case VIEW_MODE.GOGGLES:
                StereoView.Enabled = true;
                vr_camera = new VRCamera_Goggles();
                break;
        }
        RecenterNextFrame().Forget();
    }

    public void SetSkyboxMaterial(Material? material)
    {
        foreach (var camera in cameraSkyboxes)
            camera.Sky = material;
    }

    public void CameraRecenter() => vr_camera?.Recenter();

    protected override void OnUpdate() => vr_camera?.Update(Transform);

    protected override void OnDestroyed() => vr_camera?.Destroy();

    private async Task RecenterNextFrame()
    {
        var strategy = vr_camera;
        await Wait.NextFrame();
        if (strategy == vr_camera)
            strategy?.Recenter();
    }
}
