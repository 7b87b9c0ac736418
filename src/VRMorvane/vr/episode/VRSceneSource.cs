using VRMorvane.Data;

namespace VRMorvane.VR;

/// <summary>
/// The scenes of the VR texts: a key with an episode is its story scene (<see cref="VRStorySceneLayout"/>), a key
/// with a background its background scene (<see cref="VRBackgroundLayout"/>). The loaded text is given back when the
/// scene's first object goes.
/// </summary>
public sealed class VRSceneSource : ISceneSource
{
    public async Task<SceneLayout?> FindAsync(string key)
    {
        if (await AASController.CheckAssetExist<VREpisodeAsset>(key))
        {
            var asset = await AASController.LoadAsset<VREpisodeAsset>(key);
            return asset is null ? null : () => Held(asset, VRStorySceneLayout.Build(asset.Episode));
        }
        if (await AASController.CheckAssetExist<VRBackgroundAsset>(key))
        {
            var asset = await AASController.LoadAsset<VRBackgroundAsset>(key);
            return asset is null ? null : () => Held(asset, VRBackgroundLayout.Build(asset.Background));
        }
        return null;
    }

    private static IEnumerable<SceneObject> Held(Asset asset, IEnumerable<SceneObject> objects)
    {
        var first = true;
        foreach (var sceneObject in objects)
        {
            if (first)
                sceneObject.Add(new HeldAsset(asset));
            first = false;
            yield return sceneObject;
        }
    }

    private sealed class HeldAsset(Asset asset) : Component
    {
        protected override void OnDestroyed() => AASController.ReleaseAsset(asset);
    }
}
