namespace VRMorvane.VR;

/// <summary>A sky as written (see <see cref="VREpisodeParser"/>): the colour overhead, at the horizon and below.</summary>
public sealed record VRSkyColors(string Key, Color Top, Color Horizon, Color Bottom);
