namespace VRMorvane.Scenario;

/// <summary>The recorded expression names.</summary>
public sealed class FacialExpressionState() : CharaStateTable<string?>(null);
