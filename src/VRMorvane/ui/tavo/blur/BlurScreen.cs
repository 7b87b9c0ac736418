namespace Tavo.UI.Blur;

/// <summary>The screen state that every blur of a run shares: checked once a frame, however many blurs there are.</summary>
internal sealed class BlurScreen
{
    /// <summary>The screen the blur values were tuned on, landscape.</summary>
    public static readonly Vector2 ReferenceResolution = new(812, 375);

    public int s_screenWidth;
    public int s_screenHeight;
    public float s_scale = 1;
    public bool s_resolutionChecked;
    public bool s_resolutionChanged;

    public static BlurScreen Current => GameLoop.Current.Get<BlurScreen>();

    public void Check()
    {
        if (s_resolutionChecked)
            return;
        s_resolutionChecked = true;
        var (width, height) = (Display.Width, Display.Height);
        s_resolutionChanged = width != s_screenWidth || height != s_screenHeight;
        if (!s_resolutionChanged)
            return;
        (s_screenWidth, s_screenHeight) = (width, height);
        var (w, h) = (ReferenceResolution.X, ReferenceResolution.Y);
        // A sum of the two ratios, not their average: the reference screen itself gives 2.
        s_scale = width > height ? width / w + height / h : width / h + height / w;
    }
}
