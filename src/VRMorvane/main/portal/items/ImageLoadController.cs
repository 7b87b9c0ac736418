using CustomDebugLog;
using VRMorvane.Data;

namespace VRMorvane.Scenes.Main.Portal.Item;

/// <summary>
/// Shows one picture by key. A new key stops a load under way; the picture on show is released before the new one is
/// asked for. A load that ends after it was stopped releases what it brought, so nothing is left without an owner.
/// </summary>
public sealed class ImageLoadController : Component
{
    public Image? image;

    [NotCopied]
    public bool isLoading;

    [NotCopied]
    public Texture? sprite;

    [NotCopied]
    public string spritePath = "";

    [NotCopied]
    private CancellationTokenSource? _load;

    public void SetImage(Image target) => image = target;

    public void LoadImage(string filePath)
    {
        if (filePath == spritePath)
            return;
        StopLoad();
        var load = _load = new CancellationTokenSource();
        Load(filePath, load).Forget();
    }

    public void StopLoad()
    {
        _load?.Cancel();
        _load = null;
        UnloadImage();
        isLoading = false;
    }

    private async Task Load(string filePath, CancellationTokenSource load)
    {
        isLoading = true;
        var loaded = await AASController.LoadAsset<Texture>(filePath);
        if (load.IsCancellationRequested)
        {
            AASController.ReleaseAsset(loaded);
            return;
        }
        _load = null;
        isLoading = false;
        if (loaded is null)
        {
            Debug.LogError("The picture \"" + filePath + "\" did not load.");
            return;
        }
        UnloadImage();
        sprite = loaded;
        if (image is null)
            return;
        spritePath = filePath;
        image.Sprite = new Sprite(loaded);
        image.Color = image.Color with { A = 1 };
    }

    private void UnloadImage()
    {
        if (sprite is not null)
            AASController.ReleaseAsset(sprite);
        sprite = null;
        spritePath = "";
        if (image is not null)
        {
            image.Sprite = null;
            image.Color = image.Color with { A = 0 };
        }
    }

    protected override void OnDestroyed() => StopLoad();
}
