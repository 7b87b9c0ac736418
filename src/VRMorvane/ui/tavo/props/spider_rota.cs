namespace VRMorvane.UI;

/// <summary>Turns its object slowly about its own x axis, by game time.</summary>
public sealed class spider_rota : Component
{
    private const float DegreesPerSecond = 0.3f;

    protected override void OnUpdate() =>
        Transform.LocalRotation *= Quaternion.Euler(new Vector3(DegreesPerSecond * Clock.DeltaTime, 0, 0));
}
