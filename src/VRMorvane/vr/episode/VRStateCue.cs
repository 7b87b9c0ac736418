namespace VRMorvane.VR;

/// <summary>An animator state of his body or face, cross-faded in over <paramref name="Blend"/> seconds at <paramref name="Start"/>.</summary>
public sealed record VRStateCue(string State, double Start, double Blend, bool IsFace);
