namespace VRMorvane.Scenario;

/// <summary>The view flags a caller picks when a scenario view is built.</summary>
/// <param name="Auto">Messages advance and selections are answered without a tap.</param>
/// <param name="Swipe">The camera follows swipes.</param>
public sealed record ScenarioPlayerViewOption(bool Auto, bool Swipe)
{
    public static readonly ScenarioPlayerViewOption Default = new(false, false);
}
