namespace VRMorvane.Adv;

/// <summary>
/// The wipe: a small frame with one slot for Ruvel's portraits and one for silhouettes, at most one shown. Every
/// change fades the frame out and in again. It holds the one picture it shows, and gives the previous one back
/// only once the new one is in its slot.
/// </summary>
public sealed class WipeGroup(Image silhouette, Image ruvel, CanvasGroup fadeCanvasGroup)
{
    public enum Type
    {
        Ruvel = 0,
        Silhouette = 1,
    }

    public const float fadeTime = 0.125f;

    private ImageViewer? silhouetteViewer;
    private ImageViewer? ruvelViewer;
    private CanvasFader? fadeCanvasFader;
    private IAdvAssetDownloader? ruvelImageDownloader;
    private IAdvAssetDownloader? silhouetteDownloader;

    /// <summary>The picture the wipe shows; none at first.</summary>
    public Texture? thumbnail { get; private set; }

    public CanvasFader Fader => fadeCanvasFader ?? throw new InvalidOperationException("The wipe is not set up.");

    public void Init()
    {
        silhouetteViewer = new ImageViewer(silhouette);
        ruvelViewer = new ImageViewer(ruvel);
        silhouetteViewer.Hide();
        ruvelViewer.Hide();
        fadeCanvasFader = new CanvasFader(fadeCanvasGroup);
        ruvelImageDownloader = AASResourceManager.Instance.GetDownloader(ResourceType.Ruvel);
        silhouetteDownloader = AASResourceManager.Instance.GetDownloader(ResourceType.Silhouette);
    }

    /// <summary>Loads the picture and cross-fades to it; when none comes, the wipe stays as it was.</summary>
    public async Task Show(Type type, string fileName, float timeRate)
    {
        var downloader = type == Type.Ruvel ? ruvelImageDownloader : silhouetteDownloader;
        if (downloader is null || await Load(downloader, fileName) is not { } picture)
            return;
        var previous = thumbnail;
        thumbnail = picture;
        await Show(type, timeRate);
        if (previous is not null)
            SpriteRelease(previous);
    }

    /// <summary>Cross-fades the frame to the picture it holds.</summary>
    public async Task Show(Type type, float timeRate)
    {
        await Fader.FadeToZero(timeRate * fadeTime);
        var (shown, hidden) =
            type == Type.Ruvel ? (ruvelViewer!, silhouetteViewer!) : (silhouetteViewer!, ruvelViewer!);
        hidden.Hide();
        shown.SetImage(AdvSprites.Of(thumbnail));
        shown.Show();
        await Fader.FadeToOne(timeRate * fadeTime);
    }

    /// <summary>Only the frame fades: the slots keep their pictures.</summary>
    public Task Hide(float timeRate) => Fader.FadeToZero(timeRate * fadeTime);

    public static async Task<Texture?> Load(IAdvAssetDownloader downloader, string fileName) =>
        AdvText.IsBlank(fileName) ? null : await downloader.Load<Texture>(fileName);

    /// <summary>Each loader gives back only what it loaded itself, so the picture goes back to whichever did.</summary>
    private void SpriteRelease(Texture picture)
    {
        foreach (var downloader in (IAdvAssetDownloader?[])[ruvelImageDownloader, silhouetteDownloader])
        {
            if (downloader is AASDownloader held && !held.Held.Any(asset => ReferenceEquals(asset, picture)))
                continue;
            downloader?.Release(picture);
        }
    }
}
