/*
 * Holds a parsed silhouette line. IsHide is stored apart from FileName because a blank file name
 * can also come from an id with no picture.
 */
namespace VRMorvane.Adv;

public sealed class SilhouetteInfo(string fileName, bool isHide, string drawName, float fadingTimeRate)
    : CommandInfo(CommandName.Type.Silhouette)
{
    public const string ImageDisable = "hide";
    public const float DefaultTimeRate = 1.0f;
    public readonly string FileName = fileName;
    public readonly bool IsHide = isHide;
    public readonly string DrawName = drawName;
    public readonly float FadingTimeRate = fadingTimeRate;
    public readonly TextCharacterType CharaType = TextCharacterType.Other;
}
