namespace VRMorvane.Platform;

/// <summary>How a control shows its state on its graphic.</summary>
[Flags]
public enum Transition
{
    None = 0,
    ColorTint = 1,
    SpriteSwap = 2,
}
