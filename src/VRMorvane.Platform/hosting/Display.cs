namespace VRMorvane.Platform;

/// <summary>The phone screen as the game sees it, whatever the window's size. Its origin is the bottom left.</summary>
public static class Display
{
    public const int ShortSide = 1125;
    public const int LongSide = 2436;
    public const float Dpi = 326;
    public const int SleepNever = -1;
    public const int SleepBySystemSetting = -2;

    public static int Width => Orientation == ScreenOrientation.Portrait ? ShortSide : LongSide;
    public static int Height => Orientation == ScreenOrientation.Portrait ? LongSide : ShortSide;
    public static Vector2 Size => new(Width, Height);
    public static Rect SafeArea => new(0, 0, Width, Height);

    public static ScreenOrientation Orientation
    {
        get => Current.Orientation;
        set => Current.Orientation = value;
    }

    /// <summary>Frames a second that the program aims for.</summary>
    public static int TargetFrameRate
    {
        get => Current.TargetFrameRate;
        set => Current.TargetFrameRate = value;
    }

    /// <summary>Draws every this many frames (1: every frame); the frames between still run, undrawn.</summary>
    public static int RenderInterval
    {
        get => Current.RenderInterval;
        set => Current.RenderInterval = Math.Max(1, value);
    }

    /// <summary><see cref="SleepNever"/> or <see cref="SleepBySystemSetting"/>.</summary>
    public static int SleepTimeout
    {
        get => Current.SleepTimeout;
        set => Current.SleepTimeout = value;
    }

    /// <summary>
    /// The pixel size the game last asked the screen to be drawn at (the screen's own size until then), and whether it
    /// asked for full screen. It is a request kept for the host: the game still lays out in screen units.
    /// </summary>
    public static (int Width, int Height) Resolution => Current.Resolution ?? (Width, Height);

    public static bool FullScreen => Current.FullScreen;

    public static void SetResolution(int width, int height, bool fullScreen)
    {
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(width);
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(height);
        (Current.Resolution, Current.FullScreen) = ((width, height), fullScreen);
    }

    /// <summary>Window pixels for each screen unit. The host sets it; nothing should be shaded finer than this.</summary>
    public static float PixelScale
    {
        get => Current.PixelScale;
        set => Current.PixelScale = value;
    }

    private static State Current => GameLoop.Current.Get<State>();

    private sealed class State
    {
        public ScreenOrientation Orientation;
        public int TargetFrameRate = 60;
        public int SleepTimeout = SleepBySystemSetting;
        public int RenderInterval = 1;
        public float PixelScale = 540f / ShortSide;
        public (int Width, int Height)? Resolution;
        public bool FullScreen = true;
    }
}
