namespace VRMorvane.VR;

/// <summary>Turns a fairground wheel slowly about its own x axis, about twenty minutes a turn.</summary>
public sealed class wheel_rote_cs : Component
{
    protected override void OnStarted() => Turn(48);

    protected override void OnUpdate() => Turn(-0.3f * Clock.DeltaTime);

    private void Turn(float degrees) =>
        Transform.LocalRotation *= Quaternion.CreateFromAxisAngle(Vector3.UnitX, degrees * Maths.DegToRad);
}
