using SkiaSharp;

/// <summary>
/// Makes its camera's picture available as a texture: a render texture of a set size or of the screen's, copies of it
/// read back into plain textures, and PNG snapshots. A replaced texture is freed, so holders take <see cref="RendTex"/>
/// again after changing the size.
/// </summary>
public sealed class CameraRenderImageToTex : ScriptedImageEffect
{
    [NotCopied]
    public RenderTexture? rendTex;

    /// <summary>When set, every frame passes through it.</summary>
    public Material? material;

    /// <summary>The camera draws straight into <see cref="rendTex"/>.</summary>
    public bool isCameraTarget;

    /// <summary><see cref="rendTex"/> follows the screen's size.</summary>
    public bool isScreenSize;

    /// <summary>
    /// The picture is shown over the whole screen, so it is drawn no finer than the window's pixels; a copy read
    /// back still has the set size.
    /// </summary>
    public bool fitsWindow;

    public int rendWidth = 512;
    public int rendHeight = 512;

    public RenderTexture? RendTex => rendTex;
    public int RendWidth => rendWidth;
    public int RendHeight => rendHeight;

    private Camera? Camera => Object.Get<Camera>();

    public void CreateRenderTex()
    {
        if (isScreenSize)
            CheckScreenSize(false);
        rendTex?.Dispose();
        rendTex = new RenderTexture(rendWidth, rendHeight, depth: true, name: Object.Name, fitWindow: fitsWindow)
        {
            Filter = FilterMode.Bilinear,
            Wrap = WrapMode.Clamp,
        };
        if (isCameraTarget && Camera is { } camera)
            camera.TargetTexture = rendTex;
    }

    /// <summary>Ignored in screen-size mode and for the size the texture already has.</summary>
    public void SetSize(int w, int h)
    {
        if (isScreenSize || (rendTex is not null && rendTex.Width == w && rendTex.Height == h))
            return;
        (rendWidth, rendHeight) = (w, h);
        CreateRenderTex();
    }

    public void CheckScreenSize(bool create)
    {
        if (!isScreenSize)
            return;
        if (rendTex is not null && rendTex.Width == Display.Width && rendTex.Height == Display.Height)
            return;
        (rendWidth, rendHeight) = (Display.Width, Display.Height);
        if (create)
            CreateRenderTex();
    }

    /// <summary>A copy of the whole picture as it was last drawn.</summary>
    public Texture2D CreateToTex2D(TextureFormat format) =>
        CopyToTex2D(rendTex, rendWidth, rendHeight, format, $"{Object.Name} copy");

    /// <summary>
    /// A copy of a render texture's picture in a plain texture; with no render texture, a clear picture of the size.
    /// RGB24 drops the alpha (every pixel opaque).
    /// </summary>
    internal static Texture2D CopyToTex2D(
        RenderTexture? source,
        int width,
        int height,
        TextureFormat format,
        string name
    )
    {
        using var image = source?.ReadPixels() ?? Blank(width, height);
        var texture = Texture2D.FromImage(image, name);
        if (format == TextureFormat.RGB24)
        {
            var pixels = texture.Pixels;
            for (var i = 3; i < pixels.Length; i += 4)
                pixels[i] = 255;
        }
        texture.Filter = FilterMode.Point;
        texture.Wrap = WrapMode.Clamp;
        texture.Apply();
        return texture;
    }

    /// <summary>The same copy once this frame has been drawn.</summary>
    public void CreateToTex2D(Action<Texture2D> callback, TextureFormat format) =>
        CopyAtEndOfFrame(callback, format).Forget();

    /// <summary>Writes a PNG under the data folder's parent; an empty name stands for the time to the millisecond.</summary>
    public void Shot(string saveDir, string fileName)
    {
        using var image = rendTex?.ReadPixels() ?? Blank();
        using var png = image.Encode(SKEncodedImageFormat.Png, 100);
        if (string.IsNullOrEmpty(fileName))
            fileName = Clock.Now.ToString("yyyyMMddHHmmssfff", System.Globalization.CultureInfo.InvariantCulture);
        var folder = Path.Combine(DataFolderPath, "..", saveDir);
        Directory.CreateDirectory(folder);
        File.WriteAllBytes(Path.Combine(folder, fileName + ".png"), png.ToArray());
    }

    public void Destroy()
    {
        rendTex?.Dispose();
        rendTex = null;
        if (isCameraTarget && Camera is { } camera)
            camera.TargetTexture = null;
    }

    /// <summary>Where the game keeps its data; tests and the host may provide their own.</summary>
    internal static string DataFolderPath => GameLoop.Current.Find<DataFolder>()?.Path ?? DataFolder.DefaultPath;

    protected override void OnCreated() => CreateRenderTex();

    protected override void OnDestroyed() => rendTex?.Dispose();

    /// <summary>Drawn straight into its texture with no material, it has nothing to add to the picture.</summary>
    public override bool PassesThrough => isCameraTarget && material is null && !isScreenSize;

    protected override void OnRenderImage(IEffectBlitter blitter, EffectImage source, EffectImage destination)
    {
        CheckScreenSize(true);
        if (!isCameraTarget && rendTex is not null)
            blitter.Blit(source, rendTex, material);
        blitter.Blit(source, destination, material);
    }

    private async Task CopyAtEndOfFrame(Action<Texture2D> callback, TextureFormat format)
    {
        await Wait.EndOfFrame(DestroyToken);
        callback(CreateToTex2D(format));
    }

    private SKImage Blank() => Blank(rendWidth, rendHeight);

    private static SKImage Blank(int width, int height)
    {
        using var bitmap = new SKBitmap(Math.Max(1, width), Math.Max(1, height));
        bitmap.Erase(SKColors.Transparent);
        return SKImage.FromBitmap(bitmap);
    }
}
