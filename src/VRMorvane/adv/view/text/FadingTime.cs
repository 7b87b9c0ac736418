namespace VRMorvane.Adv;

/// <summary>A part's fade times in seconds at a fading-time rate of 1.</summary>
public readonly record struct FadingTime(float Show, float Hide);
