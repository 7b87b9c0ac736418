namespace VRMorvane.Scenario;

/// <summary>The recorded blink flags.</summary>
public sealed class EyeBlinkState() : CharaStateTable<bool>(false);
