using SkiaSharp;

namespace VRMorvane.Platform;

/// <summary>
/// One laid-out character: a grapheme as the reader sees it, spaces included and newlines not. <see cref="Rect"/> is
/// its quad in layout space (units, y down from the top left of the box): its advance across, and the line's ascent
/// and descent at its size.
/// </summary>
public readonly record struct TextCharacter(
    int Index,
    string Text,
    SKRect Rect,
    float Baseline,
    Color Color,
    float Size,
    bool Bold,
    int Line
)
{
    public bool IsWhiteSpace => string.IsNullOrWhiteSpace(Text);
}
