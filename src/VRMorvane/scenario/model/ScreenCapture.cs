namespace VRMorvane.Scenario;

/// <summary>The screen as it was drawn in this frame, read once the frame is done.</summary>
public static class ScreenCapture
{
    /// <summary>
    /// A copy of the drawn screen at its pixel size. A frame that drew nothing gives a clear texture of the screen's
    /// size, so that a capture always yields a picture.
    /// </summary>
    public static Texture2D Take()
    {
        var surface = GameLoop.Current.Find<FrameTarget>()?.Surface;
        if (surface is null)
            return new Texture2D(Display.Width, Display.Height, "capture");
        using var image = surface.Snapshot();
        return Texture2D.FromImage(image, "capture");
    }
}
