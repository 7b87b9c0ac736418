namespace VRMorvane.Platform;

/// <summary>
/// Sits on the real camera and, in every late update, moves it to the live <see cref="VirtualCamera"/> of highest
/// priority, blending from wherever it is when the choice changes. Before its first late update no camera is live.
/// </summary>
public sealed class CameraBrain : Component
{
    [NotCopied]
    private (Vector3 Position, Quaternion Rotation, CameraLens Lens) _from;

    [NotCopied]
    private CameraBlend _blend;

    [NotCopied]
    private float _elapsed;

    public CameraBlend DefaultBlend { get; set; } = new(1);

    /// <summary>Null until the first late update, and while no virtual camera is live.</summary>
    public VirtualCamera? ActiveCamera { get; private set; }

    public bool IsBlending => ActiveCamera is not null && !_blend.IsCut && _elapsed < _blend.Duration;

    /// <summary>The lens as last chosen; also given to an <see cref="ILensTarget"/> beside the brain.</summary>
    public CameraLens Lens { get; private set; } = new();

    /// <summary>Runs on real time, unaffected by the time scale.</summary>
    public bool UsesRealTime { get; set; }

    protected internal override void OnEnabled() => GameLoop.Current.Get<CameraRig>().Add(this);

    protected internal override void OnDisabled() => GameLoop.Current.Get<CameraRig>().Remove(this);

    internal void Choose(VirtualCamera? best)
    {
        if (best != ActiveCamera)
        {
            _blend = ActiveCamera is null || best is null ? CameraBlend.Cut : best.BlendIn ?? DefaultBlend;
            _from = (Transform.Position, Transform.Rotation, Lens);
            _elapsed = 0;
            ActiveCamera = best;
        }
        if (best is null)
            return;
        _elapsed += UsesRealTime ? Clock.RealDeltaTime : Clock.DeltaTime;
        var t = _blend.IsCut ? 1 : _blend.Ease.Evaluate(_elapsed / _blend.Duration);
        var target = best.Transform;
        Transform.Position = Vector3.Lerp(_from.Position, target.Position, t);
        Transform.Rotation = Quaternion.Normalize(Quaternion.Slerp(_from.Rotation, target.Rotation, t));
        Lens = CameraLens.Lerp(_from.Lens, best.Lens, t);
        if (Object.Get<ILensTarget>() is { } camera)
            camera.Lens = Lens;
    }
}
