namespace VRMorvane.VR;

/// <summary>
/// Puts the viewer and him on a moving part of the background: the story's stage becomes a child of the first
/// descendant named <paramref name="ObjectName"/> of a root of the loaded scene <paramref name="SceneName"/>.
/// </summary>
public sealed record VRRide(string SceneName, string ObjectName, Vector3 Offset);
