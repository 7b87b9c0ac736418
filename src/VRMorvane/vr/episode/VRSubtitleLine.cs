namespace VRMorvane.VR;

/// <summary>A subtitle clip: shown from <paramref name="Start"/> for <paramref name="Length"/> seconds, as written.</summary>
public sealed record VRSubtitleLine(VRSpeaker Speaker, double Start, double Length, string Text);
