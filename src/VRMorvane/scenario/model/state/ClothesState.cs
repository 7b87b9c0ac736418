namespace VRMorvane.Scenario;

/// <summary>The recorded wear-set ids.</summary>
public sealed class ClothesState() : CharaStateTable<int>(-1);
