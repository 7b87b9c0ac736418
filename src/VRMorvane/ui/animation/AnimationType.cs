namespace VRMorvane.UIAnimation;

/// <summary>Which typed animation of an <see cref="AnimationData"/> is used. Any other value selects none.</summary>
public enum AnimationType
{
    None = -1,
    Move = 0,
    LocalMove = 1,
    Rotate = 2,
    LocalRotate = 3,
    Scale = 4,
    Color = 5,
    Fade = 6,
    SizeDelta = 7,
    NumberBlend = 8,
    FadeChild = 9,
    AnchorPos = 10,
}
