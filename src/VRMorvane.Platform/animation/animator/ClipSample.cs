namespace VRMorvane.Platform;

/// <summary>A clip at a time of its own, counted with a weight.</summary>
internal readonly record struct ClipSample(AnimationClip Clip, float Time, float Weight);
