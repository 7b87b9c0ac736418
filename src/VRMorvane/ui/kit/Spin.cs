namespace VRMorvane.UI;

/// <summary>Turns its object steadily clockwise on the screen, as a wait circle does.</summary>
public sealed class Spin : Component
{
    public float DegreesPerSecond { get; set; } = 270;

    protected override void OnUpdate()
    {
        var angles = Transform.LocalEulerAngles;
        Transform.LocalEulerAngles = angles with { Z = angles.Z - DegreesPerSecond * Clock.DeltaTime };
    }
}
