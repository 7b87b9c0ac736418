namespace VRMorvane.VR;

/// <summary>
/// A sound of a step: a voice of the boyfriend (his lips follow it) or a sound of the scene, started at
/// <paramref name="Start"/> seconds into the step.
/// </summary>
public sealed record VRSoundCue(string Key, double Start, bool IsVoice);
