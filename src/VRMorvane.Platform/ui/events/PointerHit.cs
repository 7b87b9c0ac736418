namespace VRMorvane.Platform;

/// <summary>An object under a screen point, and how far away it is (0 for the interface).</summary>
public readonly record struct PointerHit(SceneObject Object, float Distance);
