namespace VRMorvane.Adv;

/// <summary>
/// Films the characters into a screen-sized texture with a clear background, which the character layer shows, so
/// that the layer's fade and the blurs around it work on the characters like on any picture.
/// </summary>
public sealed class RenderCamera : Component
{
    public RawImage? display;
    public RectTransform? displayRectTransform;
    public RectTransform? maskRectTransform;
    public int maskWitdh = -1;
    public int maskHeight = -1;

    [NotCopied]
    private RenderTexture? rendTex;

    public RenderTexture? Texture => rendTex;

    protected override void OnCreated()
    {
        var (w, h) = (Display.Width, Display.Height);
        rendTex = new RenderTexture(w, h, screenSized: true, depth: true, name: "ADVCharacters")
        {
            Filter = FilterMode.Bilinear,
            Wrap = WrapMode.Clamp,
        };
        if (Object.Get<Camera>() is { } camera)
            camera.TargetTexture = rendTex;
        if (display is not null)
            display.RenderTexture = rendTex;
        if (displayRectTransform is not null)
            displayRectTransform.SizeDelta = new Vector2(w, h);
        if (maskRectTransform is not null && maskWitdh > 0 && maskHeight > 0)
        {
            var scale = MathF.Max((float)w / maskWitdh, 1);
            maskRectTransform.SizeDelta = new Vector2(scale * maskWitdh, scale * maskHeight);
        }
    }

    protected override void OnDestroyed()
    {
        if (Object.Get<Camera>() is { } camera && ReferenceEquals(camera.TargetTexture, rendTex))
            camera.TargetTexture = null;
        rendTex?.Dispose();
        rendTex = null;
    }
}
