namespace VRMorvane.Adv;

/// <summary>Makes its panel cover exactly the screen's safe area, every frame, so that it follows any change.</summary>
public sealed class ADVSafeArea : Component
{
    /// <summary>One axis of the screen: its full size, the safe part's size, and the safe part's start.</summary>
    public readonly record struct RectArea(float BaseSize, float Body, float Footer)
    {
        /// <summary>The inset at the far end: top or right.</summary>
        public float Rest => BaseSize - Body - Footer;
    }

    private Rect safeArea;
    private RectArea height;
    private RectArea width;

    public Func<Rect> SafeArea { get; set; } = static () => Display.SafeArea;

    public Func<Vector2> ScreenSize { get; set; } = static () => Display.Size;

    protected override void OnStarted() => Apply();

    protected override void OnUpdate() => Apply();

    private void Apply()
    {
        if (Transform is not RectTransform rect)
            return;
        safeArea = SafeArea();
        var screen = ScreenSize();
        height = new RectArea(screen.Y, safeArea.Height, safeArea.Y);
        width = new RectArea(screen.X, safeArea.Width, safeArea.X);
        rect.SetSize(new Vector2(width.Body, height.Body));
        rect.AnchorMin = rect.AnchorMin with { X = 0 };
        rect.AnchorMax = rect.AnchorMax with { X = 1 };
        RectOffsets.SetOffsets(rect, new Vector2(width.Footer, height.Footer), new Vector2(-width.Rest, -height.Rest));
    }
}
