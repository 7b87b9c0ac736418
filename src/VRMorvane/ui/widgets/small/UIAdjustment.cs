namespace VRMorvane.UI;

/// <summary>Marks an object that a screen adjusts by hand. It does nothing itself.</summary>
public sealed class UIAdjustment : Component;
