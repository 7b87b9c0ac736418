using SkiaSharp;

namespace VRMorvane.Platform;

/// <summary>
/// One laid-out line. <see cref="Start"/> and <see cref="Length"/> index <see cref="TextLayout.PlainText"/> (the
/// breaking newline is in neither line); positions are in layout space, y down from the top of the box.
/// </summary>
public readonly record struct TextLine(
    int Start,
    int Length,
    float Top,
    float Baseline,
    float X,
    float Width,
    float Height,
    int FirstCharacter,
    int CharacterCount
)
{
    public int End => Start + Length;
    public float Bottom => Top + Height;

    /// <summary>The box the line's characters fill.</summary>
    public SKRect Rect => new(X, Top, X + Width, Top + Height);
}
