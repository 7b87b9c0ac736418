namespace VRMorvane.Scenario;

/// <summary>The recorded lip-sync flags.</summary>
public sealed class LipSyncState() : CharaStateTable<bool>(false);
