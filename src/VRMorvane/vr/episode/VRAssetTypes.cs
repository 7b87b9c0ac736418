namespace VRMorvane.VR;

/// <summary>The catalogue types of the VR texts, and the scene source that turns episodes and backgrounds into scenes.</summary>
public static class VRAssetTypes
{
    public static void Register(AssetSystem assets)
    {
        assets.RegisterLoader(VREpisodeAsset.FromBytes, VREpisodeParser.EpisodeType);
        assets.RegisterLoader(VRBackgroundAsset.FromBytes, VREpisodeParser.BackgroundType);
        assets.RegisterLoader(
            (bytes, key) => VRSkyMaterial.Create(VREpisodeParser.ParseSky(key, TextAsset.FromBytes(bytes).Text)),
            VREpisodeParser.SkyType
        );
    }
}
