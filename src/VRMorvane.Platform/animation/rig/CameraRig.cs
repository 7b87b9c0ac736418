/*
 * Virtual cameras and brains register here when enabled and leave when disabled. Each late update,
 * Run aims the running cameras while picking one winner, then hands that winner to the brains, so
 * they copy poses already moved this frame.
 */
namespace VRMorvane.Platform;

/// <summary>After the components' late update, aims the live virtual cameras and lets every brain choose among them.</summary>
internal sealed class CameraRig
{
    private readonly List<VirtualCamera> _cameras = [];
    private readonly List<CameraBrain> _brains = [];
    private VirtualCamera[] _cameraSnapshot = [];
    private CameraBrain[] _brainSnapshot = [];

    public CameraRig() => GameLoop.Current.On(FramePhase.LateUpdate, Run);

    public void Add(VirtualCamera camera) => _cameras.Add(camera);

    public void Remove(VirtualCamera camera) => _cameras.Remove(camera);

    public void Add(CameraBrain brain) => _brains.Add(brain);

    public void Remove(CameraBrain brain) => _brains.Remove(brain);

    private void Run()
    {
        // Taken first, since aiming or choosing may add or remove cameras; the buffers are kept for the next frame.
        var delta = Clock.DeltaTime;
        VirtualCamera? best = null;
        var cameras = Snapshot(_cameras, ref _cameraSnapshot);
        for (var i = 0; i < cameras; i++)
        {
            var camera = _cameraSnapshot[i];
            // Cleared so that the kept buffer does not hold a removed camera in memory.
            _cameraSnapshot[i] = null!;
            // Aiming an earlier camera may have disabled this one since the snapshot.
            if (!camera.IsRunning)
                continue;
            SystemLog.Guard((camera, delta), static aim => aim.camera.Aim(aim.delta));
            // At equal priority the later activation wins: of two at 10, activated 4th and 7th,
            // the 7th.
            if (
                best is null
                || camera.Priority > best.Priority
                || (camera.Priority == best.Priority && camera.ActivatedAt > best.ActivatedAt)
            )
                best = camera;
        }
        var brains = Snapshot(_brains, ref _brainSnapshot);
        for (var i = 0; i < brains; i++)
        {
            var brain = _brainSnapshot[i];
            _brainSnapshot[i] = null!;
            // A null best is passed on too, so that the brain drops its active camera.
            if (brain.IsRunning)
                SystemLog.Guard((brain, best), static choice => choice.brain.Choose(choice.best));
        }
    }

    private static int Snapshot<T>(List<T> items, ref T[] buffer)
    {
        // At least doubles, so 5 items after a buffer of 4 give 8; callers must stop at the
        // returned count.
        if (buffer.Length < items.Count)
            buffer = new T[Math.Max(items.Count, buffer.Length * 2)];
        items.CopyTo(buffer);
        return items.Count;
    }
}
