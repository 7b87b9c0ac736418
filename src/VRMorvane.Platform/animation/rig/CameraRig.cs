namespace VRMorvane.Platform;

/// <summary>After the components' late update, aims the live virtual cameras and lets every brain choose among them.</summary>
internal sealed class CameraRig
{
    private readonly List<VirtualCamera> _cameras = [];
    private readonly List<CameraBrain> _brains = [];

    public CameraRig() => GameLoop.Current.On(FramePhase.LateUpdate, Run);

    public void Add(VirtualCamera camera) => _cameras.Add(camera);

    public void Remove(VirtualCamera camera) => _cameras.Remove(camera);

    public void Add(CameraBrain brain) => _brains.Add(brain);

    public void Remove(CameraBrain brain) => _brains.Remove(brain);

    private void Run()
    {
        var delta = Clock.DeltaTime;
        VirtualCamera? best = null;
        foreach (var camera in _cameras.ToArray())
        {
            if (!camera.IsRunning)
                continue;
            SystemLog.Guard(() => camera.Aim(delta));
            if (
                best is null
                || camera.Priority > best.Priority
                || (camera.Priority == best.Priority && camera.ActivatedAt > best.ActivatedAt)
            )
                best = camera;
        }
        foreach (var brain in _brains.ToArray())
        {
            if (brain.IsRunning)
                SystemLog.Guard(() => brain.Choose(best));
        }
    }
}
