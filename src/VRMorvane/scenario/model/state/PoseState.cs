namespace VRMorvane.Scenario;

/// <summary>The recorded pose and animation names.</summary>
public sealed class PoseState() : CharaStateTable<string?>(null);
