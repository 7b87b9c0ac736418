namespace VRMorvane.Platform;

/// <summary>
/// A place a camera could look from. While it is enabled on an active object it is live, and the
/// <see cref="CameraBrain"/> shows the live one of highest priority (at equal priority, the one enabled last). It may
/// follow one target at an offset and look at another, both with damping.
/// </summary>
public sealed class VirtualCamera : Component
{
    private static long s_lastActivation;

    [NotCopied]
    private bool _placed;

    public int Priority { get; set; } = 10;

    public CameraLens Lens { get; set; } = new();

    /// <summary>Kept at <see cref="FollowOffset"/> from, in world space.</summary>
    public Transform? Follow { get; set; }

    public Vector3 FollowOffset { get; set; } = new(0, 0, -3);

    public Transform? LookAt { get; set; }

    /// <summary>Seconds to close most of the distance to where following puts it; 0 goes there at once.</summary>
    public float Damping { get; set; }

    /// <summary>How brains blend to this camera; null for their own default.</summary>
    public CameraBlend? BlendIn { get; set; }

    internal long ActivatedAt { get; private set; }

    protected internal override void OnEnabled()
    {
        ActivatedAt = ++s_lastActivation;
        _placed = false;
        GameLoop.Current.Get<CameraRig>().Add(this);
    }

    protected internal override void OnDisabled() => GameLoop.Current.Get<CameraRig>().Remove(this);

    internal void Aim(float seconds)
    {
        // Damped as a critically damped approach would be, but frame-rate independent: the same share per second.
        var share = !_placed || Damping <= 0 ? 1 : 1 - MathF.Exp(-seconds * 3 / Damping);
        _placed = true;
        if (Follow.IsAlive())
            Transform.Position = Vector3.Lerp(Transform.Position, Follow.Position + FollowOffset, share);
        if (LookAt.IsAlive() && LookAt.Position != Transform.Position)
        {
            var look = Quaternion.Look(LookAt.Position - Transform.Position);
            Transform.Rotation = Quaternion.Slerp(Transform.Rotation, look, share);
        }
    }
}
