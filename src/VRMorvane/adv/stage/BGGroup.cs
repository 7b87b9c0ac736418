namespace VRMorvane.Adv;

/// <summary>
/// The painted background: two images, the upper one over the lower, so that a change cross-fades. It keeps one
/// picture loaded and gives the previous one back once the new one shows.
/// </summary>
public sealed class BGGroup(Image baseBG, Image fadeBG, CanvasGroup fadeCanvasGroup)
{
    public const float FadeTime = 0.5f;

    private ImageViewer? baseBGViewer;
    private ImageViewer? fadeBGViewer;
    private CanvasFader? fadeCanvasFader;
    private IAdvAssetDownloader? bgDownloader;

    /// <summary>The picture on show, which this group holds.</summary>
    public Texture? bg { get; private set; }

    public void Init()
    {
        baseBGViewer = new ImageViewer(baseBG);
        fadeBGViewer = new ImageViewer(fadeBG);
        fadeCanvasFader = new CanvasFader(fadeCanvasGroup);
        bgDownloader = AASResourceManager.Instance.GetDownloader(ResourceType.BG);
    }

    public async Task BGCrossChange(string fileName, float timeRate)
    {
        var picture = await Load(fileName);
        fadeCanvasFader!.Enable();
        baseBGViewer!.SetImage(AdvSprites.Of(picture));
        await fadeCanvasFader.FadeToZero(timeRate * FadeTime);
        fadeBGViewer!.SetImage(AdvSprites.Of(picture));
        fadeCanvasFader.Disable();
        Replace(picture);
    }

    public async Task BGFastChange(string fileName)
    {
        var picture = await Load(fileName);
        baseBGViewer!.SetImage(AdvSprites.Of(picture));
        fadeBGViewer!.SetImage(AdvSprites.Of(picture));
        Replace(picture);
    }

    private async Task<Texture?> Load(string fileName) =>
        bgDownloader is null || AdvText.IsBlank(fileName) ? null : await bgDownloader.Load<Texture>(fileName);

    private void Replace(Texture? picture)
    {
        if (bg is not null)
            bgDownloader?.Release(bg);
        bg = picture;
    }
}
