namespace VRMorvane.Scenes.MultiMain;

/// <summary>One boyfriend's ground for the footer: a soft gradient from top to bottom.</summary>
public sealed record FooterBase(Color Top, Color Bottom);
