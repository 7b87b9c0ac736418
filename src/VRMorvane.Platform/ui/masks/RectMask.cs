namespace VRMorvane.Platform;

/// <summary>Clips what lies below the object to its rectangle, for drawing and for hits. The object's own graphics are not clipped.</summary>
public sealed class RectMask : Component;
