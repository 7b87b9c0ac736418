namespace VRMorvane.VR;

/// <summary>
/// A timeline marker. <see cref="VRMarkerKind.Animation"/> jumps his body to <paramref name="State"/> at
/// <paramref name="Value"/> seconds into it; <see cref="VRMarkerKind.AudioFade"/> fades the scene's ambient sound to
/// volume <paramref name="Value"/> over <paramref name="FadeTime"/> seconds.
/// </summary>
public sealed record VRMarkerCue(VRMarkerKind Kind, double Time, string State, float Value, float FadeTime);
