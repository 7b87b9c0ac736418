namespace VRMorvane.ScenarioPlayer.RuntimeTest;

/// <summary>What one run of the runtime test plays; the same record goes from pass to pass unchanged.</summary>
public sealed class SceneDataScenarioPlayerRuntimeTest
{
    public string? ScriptPath { get; set; }
    public int BoyfriendId { get; set; } = 1;
    public bool Auto { get; set; }
    public float TimeScale { get; set; } = 1.0f;
}
