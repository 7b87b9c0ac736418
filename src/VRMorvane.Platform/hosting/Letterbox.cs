namespace VRMorvane.Platform;

/// <summary>
/// Where the screen sits in a window: centred, as large as fits whole, with black bars on the sides it does not fill.
/// Window pixels have their origin at the top left; screen units at the bottom left.
/// </summary>
public readonly record struct Letterbox(int X, int Y, int Width, int Height, Vector2 Screen)
{
    /// <summary>Window pixels for each screen unit.</summary>
    public float PixelScale => Width / Screen.X;

    public static Letterbox Fit(int windowWidth, int windowHeight, Vector2 screen)
    {
        var scale = Math.Min(windowWidth / screen.X, windowHeight / screen.Y);
        var width = Math.Clamp((int)MathF.Round(screen.X * scale), 1, Math.Max(1, windowWidth));
        var height = Math.Clamp((int)MathF.Round(screen.Y * scale), 1, Math.Max(1, windowHeight));
        return new((windowWidth - width) / 2, (windowHeight - height) / 2, width, height, screen);
    }

    public bool Contains(Vector2 windowPixel) =>
        windowPixel.X >= X && windowPixel.X < X + Width && windowPixel.Y >= Y && windowPixel.Y < Y + Height;

    /// <summary>The screen point under a window pixel; outside the screen when the pixel lies on a bar.</summary>
    public Vector2 ToScreen(Vector2 windowPixel) =>
        new((windowPixel.X - X) * Screen.X / Width, Screen.Y - (windowPixel.Y - Y) * Screen.Y / Height);
}
