namespace VRMorvane.UI;

/// <summary>Turns its object about its own x axis by a fixed step every frame, whatever the frame's length.</summary>
public sealed class wheel_rote : Component
{
    private const float DegreesPerFrame = -0.005f;

    protected override void OnUpdate() =>
        Transform.LocalRotation *= Quaternion.Euler(new Vector3(DegreesPerFrame, 0, 0));
}
