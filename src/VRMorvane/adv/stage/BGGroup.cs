namespace VRMorvane.Adv;

/// <summary>
/// The painted background: two images, the upper one over the lower, so that a change cross-fades. It keeps one
/// picture loaded and gives the previous one back once the new one shows.
/// </summary>
public sealed class BGGroup(Image baseImage, Image crossFadeImage, CanvasGroup fadeCanvasGroup)
{
    public const float FadeTime = 0.5f;

    private ImageViewer? baseViewer;
    private ImageViewer? crossFadeViewer;
    private CanvasFader? fadeCanvasFader;
    private IAdvAssetDownloader? downloader;

    /// <summary>The picture on show, which this group holds.</summary>
    public Texture? bg { get; private set; }

    public void Init()
    {
        baseViewer = new ImageViewer(baseImage);
        crossFadeViewer = new ImageViewer(crossFadeImage);
        fadeCanvasFader = new CanvasFader(fadeCanvasGroup);
        downloader = AASResourceManager.Instance.GetDownloader(ResourceType.BG);
    }

    public async Task BGCrossChange(string fileName, float timeRate)
    {
        var picture = await Load(fileName);
        fadeCanvasFader!.Enable();
        baseViewer!.SetImage(AdvSprites.Of(picture));
        await fadeCanvasFader.FadeToZero(timeRate * FadeTime);
        crossFadeViewer!.SetImage(AdvSprites.Of(picture));
        fadeCanvasFader.Disable();
        Replace(picture);
    }

    public async Task BGFastChange(string fileName)
    {
        var picture = await Load(fileName);
        baseViewer!.SetImage(AdvSprites.Of(picture));
        crossFadeViewer!.SetImage(AdvSprites.Of(picture));
        Replace(picture);
    }

    private async Task<Texture?> Load(string fileName) =>
        downloader is null || AdvText.IsBlank(fileName) ? null : await downloader.Load<Texture>(fileName);

    private void Replace(Texture? picture)
    {
        if (bg is not null)
            downloader?.Release(bg);
        bg = picture;
    }
}
