namespace VRMorvane.VR;

/// <summary>Turns a gondola against its wheel, so it hangs level while the wheel goes round.</summary>
public sealed class gondra_rote_cs : Component
{
    protected override void OnStarted() => Turn(-48);

    protected override void OnUpdate() => Turn(0.3f * Clock.DeltaTime);

    private void Turn(float degrees) =>
        Transform.LocalRotation *= Quaternion.CreateFromAxisAngle(Vector3.UnitX, degrees * Maths.DegToRad);
}
