namespace VRMorvane.Startup;

/// <summary>What the title needs of the boyfriends' portraits before they are written.</summary>
internal static class TitleServiceSeams
{
    /// <summary>The boyfriend's face portrait; null until portraits are written, so the default picture shows.</summary>
    public static Texture? GetFacePicture(int bfid) => null;
}
