namespace VRMorvane.Adv;

/// <summary>
/// Keeps its panel within a band of the design's aspect on a screen taller than the design, letterboxed evenly above
/// and below, and again whenever the screen's size changes.
/// </summary>
public sealed class ADVBorderArea : Component
{
    public readonly record struct VerticalArea(float Min, float Max);

    public int baseWidth = Display.ShortSide;
    public int baseHeight = Display.LongSide;
    private RectTransform? panel;
    private int lastWidth;
    private int lastHeight;

    /// <summary>The screen's size in pixels; the game's own screen unless a test says otherwise.</summary>
    public Func<(int Width, int Height)> ScreenSize { get; set; } = static () => (Display.Width, Display.Height);

    protected override void OnCreated()
    {
        panel = Transform as RectTransform;
        (lastWidth, lastHeight) = ScreenSize();
        Apply();
    }

    protected override void OnUpdate()
    {
        var (width, height) = ScreenSize();
        if (width == lastWidth && height == lastHeight)
            return;
        (lastWidth, lastHeight) = (width, height);
        Apply();
    }

    /// <summary>The wanted range, held within the letterbox of a screen taller than the design.</summary>
    public VerticalArea Band(VerticalArea wanted, int width, int height)
    {
        var baseRatio = (double)baseHeight / baseWidth;
        if ((double)height / width <= baseRatio)
            return wanted;
        var letterbox = (float)((height - baseRatio * width) * 0.5);
        return new VerticalArea(Math.Max(wanted.Min, letterbox), Math.Min(wanted.Max, height - letterbox));
    }

    private void Apply()
    {
        if (panel is null)
            return;
        var band = Band(new VerticalArea(0, lastHeight), lastWidth, lastHeight);
        panel.AnchorMin = new Vector2(0, band.Min / lastHeight);
        panel.AnchorMax = new Vector2(1, band.Max / lastHeight);
    }
}
