using VRMorvane.Data;

namespace VRMorvane.VR;

/// <summary>
/// The boyfriend's own sky behind the system panels: the sky of his key, or, while it loads or when the content has
/// none, the sky drawn from his colours.
/// </summary>
public sealed class VRSystemBG : Component
{
    public required VRCameraControl vrCamera { get; init; }

    /// <summary>One sky key per boyfriend.</summary>
    public required string[] skyboxes { get; init; }

    /// <summary>One drawn sky per boyfriend, for when his key gives nothing.</summary>
    public required VRSkyColors[] fallbacks { get; init; }

    [NotCopied]
    private Material? _loaded;

    [NotCopied]
    private Material? _drawn;

    [NotCopied]
    private int _request;

    public void SetMorvaneID(int morvaneID)
    {
        var index = Math.Clamp(morvaneID - 1, 0, skyboxes.Length - 1);
        _drawn?.Dispose();
        _drawn = VRSkyMaterial.Create(fallbacks[Math.Clamp(index, 0, fallbacks.Length - 1)]);
        vrCamera.SetSkyboxMaterial(_drawn);
        Load(skyboxes[index], ++_request).Forget();
    }

    protected override void OnDestroyed()
    {
        if (_loaded is not null)
            AASController.ReleaseAsset(_loaded);
        _drawn?.Dispose();
        (_loaded, _drawn) = (null, null);
    }

    private async Task Load(string key, int request)
    {
        if (!await AASController.CheckAssetExist<Material>(key))
            return;
        var sky = await AASController.LoadAsset<Material>(key);
        if (sky is null)
            return;
        if (IsDestroyed || request != _request)
        {
            AASController.ReleaseAsset(sky);
            return;
        }
        if (_loaded is not null)
            AASController.ReleaseAsset(_loaded);
        _loaded = sky;
        vrCamera.SetSkyboxMaterial(sky);
    }
}
