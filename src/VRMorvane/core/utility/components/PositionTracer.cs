namespace Qem.Utility;

/// <summary>After every update, puts its object at a point fixed in a target's space, turned as the target is.</summary>
public sealed class PositionTracer : Component
{
    public Transform? traceTarget;

    /// <summary>In the target's own space.</summary>
    public Vector3 offsetPosition;

    public Transform? TraceTarget
    {
        get => traceTarget;
        set => traceTarget = value;
    }

    public Vector3 OffsetPosition
    {
        get => offsetPosition;
        set => offsetPosition = value;
    }

    protected override void OnLateUpdate()
    {
        if (traceTarget is not { IsDestroyed: false } target)
            return;
        Transform.Rotation = target.Rotation;
        Transform.Position = target.TransformPoint(offsetPosition);
    }
}
