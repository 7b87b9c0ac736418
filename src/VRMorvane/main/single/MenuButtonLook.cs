namespace VRMorvane.Scenes.Main;

/// <summary>How a menu button's disc, icon and caption are coloured in one of its two states.</summary>
public sealed record MenuButtonLook(Color Face, Color Outline, Color Icon, Color Caption);
