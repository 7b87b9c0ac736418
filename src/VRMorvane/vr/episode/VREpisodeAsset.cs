namespace VRMorvane.VR;

/// <summary>An episode text as loaded: read once, when its bundle entry is loaded.</summary>
public sealed class VREpisodeAsset(VREpisode episode) : Asset
{
    public VREpisode Episode { get; } = episode;

    public static VREpisodeAsset FromBytes(byte[] bytes, string key) =>
        new(VREpisodeParser.ParseEpisode(key, TextAsset.FromBytes(bytes).Text)) { Name = key };
}
