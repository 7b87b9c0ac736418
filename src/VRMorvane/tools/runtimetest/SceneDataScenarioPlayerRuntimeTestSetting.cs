namespace VRMorvane.ScenarioPlayer.RuntimeTest;

/// <summary>The settings scene's data: it reads what it needs from the command line.</summary>
public sealed class SceneDataScenarioPlayerRuntimeTestSetting;
