namespace VRMorvane.UI;

/// <summary>Spins its object about z: a waiting indicator.</summary>
public sealed class UI_Spinner : Component
{
    /// <summary>Degrees a second; negative turns clockwise.</summary>
    public float speed = -720;

    protected override void OnUpdate() =>
        Transform.LocalRotation *= Quaternion.Euler(new Vector3(0, 0, speed * Clock.DeltaTime));
}
