namespace VRMorvane.VR;

/// <summary>An episode's background scene as written (see <see cref="VREpisodeParser"/>): a place and its light.</summary>
public sealed record VRBackground(string Key, string Place, Color Ambient, Color LightColor, Vector3 LightEuler);
