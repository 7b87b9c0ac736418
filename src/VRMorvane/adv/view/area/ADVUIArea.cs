namespace VRMorvane.Adv;

/// <summary>
/// Holds the episode's interface within the usable screen: inside the safe area, with the bands above and below a
/// screen taller than the design treated as letterbox, and the inner canvas area moved by the notch insets. It fits
/// once, when it starts.
/// </summary>
public sealed class ADVUIArea : Component
{
    /// <summary>The design keeps this many units below its base band, and <see cref="TopKeep"/> above it.</summary>
    public const float BottomKeep = 102;
    public const float BandHeight = 2202;
    public const float TopKeep = 132;

    public int baseWidth = Display.ShortSide;
    public int baseHeight = Display.LongSide;
    public RectTransform? canvasArea;
    public float safeAreaNotWhenMargin;
    private RectTransform? panel;

    /// <summary>Where the screen's safe rectangle comes from; the game's screen has no notch.</summary>
    public Func<Rect> SafeArea { get; set; } = static () => Display.SafeArea;

    protected override void OnStarted() => AdjustUIArea(Display.Width, Display.Height);

    public void AdjustUIArea(float width, float height)
    {
        panel = Transform as RectTransform;
        var size = new Vector2(width, height);
        var area = IgnoreLetterBoxArea(size, GetSafeArea());
        if (panel is not null)
        {
            panel.AnchorMin = GetAnchorMin(size, area);
            panel.AnchorMax = GetAnchorMax(size, area);
        }
        FixCanvasArea(width, height);
    }

    /// <summary>The safe area, its bottom raised and its top lowered to the letterbox of a screen taller than the design.</summary>
    public Rect IgnoreLetterBoxArea(Vector2 size, Rect area)
    {
        if (size.Y / size.X <= (float)baseHeight / baseWidth)
            return area;
        var margin = (size.Y - size.X * baseHeight / baseWidth) * 0.5f;
        var bottom = Math.Max(area.Y, margin);
        var top = Math.Min(area.Top, size.Y - margin);
        return new Rect(area.X, bottom, area.Width, top - bottom);
    }

    public static Vector2 GetAnchorMin(Vector2 size, Rect area) => new(area.X / size.X, area.Y / size.Y);

    public static Vector2 GetAnchorMax(Vector2 size, Rect area) =>
        new((area.X + area.Width) / size.X, (area.Y + area.Height) / size.Y);

    /// <summary>Moves the inner area off a notch: by half the insets beyond what the design keeps, else 50 units.</summary>
    public void FixCanvasArea(float width, float height)
    {
        if (canvasArea is null)
            return;
        var safe = GetSafeArea();
        var size = new Vector2(width, height);
        var diff = GetDiffHeight(GetBaseArea().Height, size, safe);
        var bottom = safe.Y <= 0 ? 50 : diff * 0.5f;
        var top = height - (safe.Y + safe.Height) <= 0 ? -50 : -(diff * 0.5f);
        RectOffsets.SetOffsets(canvasArea, new Vector2(0, bottom), new Vector2(0, top));
    }

    public static Rect GetBaseArea() => new(0, BottomKeep, 0, BandHeight);

    /// <summary>The two insets as a share of the screen, in design units, less what the design keeps outside its band.</summary>
    public float GetDiffHeight(float baseBandHeight, Vector2 size, Rect safe) =>
        Math.Abs((safe.Y / size.Y + (1 - safe.Top / size.Y)) * baseHeight - (baseHeight - baseBandHeight));

    public Rect GetSafeArea() => SafeArea();
}
