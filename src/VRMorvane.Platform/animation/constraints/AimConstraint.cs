namespace VRMorvane.Platform;

/// <summary>Turns its object, after the animators, so that an axis of it points at a target: a head that follows the player.</summary>
public sealed class AimConstraint : Component
{
    public Transform? Target { get; set; }

    /// <summary>The local axis that should point at the target.</summary>
    public Vector3 Axis { get; set; } = Vector3.UnitZ;

    /// <summary>The most it turns away from the animated pose, in degrees.</summary>
    public float MaxDegrees { get; set; } = 180;

    public float Weight { get; set; } = 1;

    protected internal override void OnLateUpdate()
    {
        if (Target is not null)
            Transform.Rotation = Aim.Toward(
                Transform.Rotation,
                Axis,
                Transform.Position,
                Target.Position,
                MaxDegrees,
                Weight
            );
    }
}
