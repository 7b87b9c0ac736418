using SkiaSharp;

namespace VRMorvane.Platform;

/// <summary>
/// Where this frame is drawn. The host provides one to the loop and, in a frame that draws, fills it before the
/// cameras' phase; the cameras and the interface draw into <see cref="Surface"/>, and the host shows it afterwards.
/// The surface is the screen (<see cref="Display.Size"/> units) at <see cref="Display.PixelScale"/> pixels a unit,
/// with Skia's top-left origin: whoever draws turns the game's bottom-left units into it.
/// </summary>
public sealed class FrameTarget
{
    /// <summary>Null in a frame that draws nothing.</summary>
    public SKSurface? Surface { get; set; }

    /// <summary>The GPU context behind the surface, or null for a surface in memory.</summary>
    public GRContext? Gpu { get; set; }

    public int PixelWidth { get; set; }
    public int PixelHeight { get; set; }
}
