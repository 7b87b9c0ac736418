namespace Qem.Utility;

/// <summary>The render texture that the camera-to-image components make: a set size, or the screen's.</summary>
internal static class CameraPicture
{
    /// <summary>A size of 0 or less on either side means the screen, whose target is backed at the window's scale.</summary>
    public static RenderTexture Make(int width, int height) =>
        width <= 0 || height <= 0
            ? new RenderTexture(Display.Width, Display.Height, screenSized: true, depth: true)
            : new RenderTexture(width, height, depth: true);

    public static (int Width, int Height) Size(int width, int height) =>
        width <= 0 || height <= 0 ? (Display.Width, Display.Height) : (width, height);
}
