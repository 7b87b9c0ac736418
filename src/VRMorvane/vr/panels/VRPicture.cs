/*
 * Loads one texture by key when started and owns it until destruction, when it is released. A
 * missing or null asset leaves the image as it was.
 */
using VRMorvane.Data;

namespace VRMorvane.VR;

/// <summary>A picture of the content shown in its raw image; without it, what lies beneath shows.</summary>
public sealed class VRPicture : Component
{
    public required RawImage image { get; init; }
    public required string key { get; init; }

    [NotCopied]
    private Texture? _texture;

    protected override void OnStarted() => Load().Forget();

    protected override void OnDestroyed()
    {
        if (_texture is not null)
            AASController.ReleaseAsset(_texture);
        _texture = null;
    }

    private async Task Load()
    {
        if (!await AASController.CheckAssetExist<Texture>(key))
            return;
        var texture = await AASController.LoadAsset<Texture>(key);
        if (texture is null)
            return;
        // Destruction during the load finds _texture still null and releases nothing, so the late
        // texture is given back here.
        if (IsDestroyed)
        {
            AASController.ReleaseAsset(texture);
            return;
        }
        _texture = texture;
        image.Texture = texture;
        image.Color = Color.White;
    }
}
