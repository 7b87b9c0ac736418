/*
 * Decodes a background's bytes and parses them during loading, so a format fault surfaces there
 * rather than when its scene is built.
 */
namespace VRMorvane.VR;

/// <summary>A background text as loaded.</summary>
public sealed class VRBackgroundAsset(VRBackground background) : Asset
{
    public VRBackground Background { get; } = background;

    public static VRBackgroundAsset FromBytes(byte[] bytes, string key) =>
        new(VREpisodeParser.ParseBackground(key, TextAsset.FromBytes(bytes).Text)) { Name = key };
}
