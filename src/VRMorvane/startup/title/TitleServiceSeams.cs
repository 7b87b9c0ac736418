using VRMorvane.Startup.Characters;

namespace VRMorvane.Startup;

/// <summary>What the title needs of the boyfriends' portraits.</summary>
internal static class TitleServiceSeams
{
    /// <summary>
    /// The boyfriend's own face portrait; null until one was taken, so the drawn stand-in of his place shows, which is
    /// the built-in picture drawn sharp at any size.
    /// </summary>
    public static Texture? GetFacePicture(int bfid) =>
        File.Exists(MorvaneCapture.GetFacePicturePath(bfid)) ? MorvaneCapture.GetFacePicture(bfid)?.Texture : null;
}
