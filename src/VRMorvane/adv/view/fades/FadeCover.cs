namespace VRMorvane.Adv;

/// <summary>What both covers share: a canvas group for the opacity, and an image for the colour.</summary>
public abstract class FadeCover(CanvasGroup canvasGroup, Image image) : IFadeGroup
{
    private CanvasFader? canvasFader;
    private ImageViewer? imageViewer;

    public CanvasFader Fader => canvasFader ?? throw new InvalidOperationException("The cover is not set up.");

    public ImageViewer Viewer => imageViewer ?? throw new InvalidOperationException("The cover is not set up.");

    /// <summary>The fader takes its state from the group's alpha as it is now.</summary>
    public void Init()
    {
        canvasFader = new CanvasFader(canvasGroup);
        imageViewer = new ImageViewer(image);
    }

    /// <summary>The cover's colour, alpha included: a translucent colour stays translucent when the cover is opaque.</summary>
    public void ColorChange(Color color) => Viewer.Color = color;

    public virtual Task FadeOut(float time) => Fader.FadeToOne(time);

    public Task FadeIn(float time) => Fader.FadeToZero(time);

    public void Enable() => Fader.Enable();

    public void Disable() => Fader.Disable();

    public bool IsFadeIn() => Fader.GetState() == CanvasFader.State.Zero;
}
