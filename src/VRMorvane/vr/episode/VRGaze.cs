namespace VRMorvane.VR;

/// <summary>He looks the viewer in the eyes, head and eyes, from <paramref name="Start"/> for <paramref name="Length"/> seconds.</summary>
public sealed record VRGaze(double Start, double Length);
