namespace VRMorvane.Adv;

public sealed class SilhouetteTextInfo(
    string drawName,
    SilhouetteTextInfo.DrawType charaDrawType,
    string textBody,
    float fadingTimeRate,
    string silhouetteFileName
) : CharaTextInfo
{
    /// <summary>Show the silhouette, keep it for the next line, or take it away.</summary>
    public enum DrawType
    {
        SiShow = 0,
        SiContinue = 1,
        SiHide = 2,
    }

    public const float DefaultTimeRate = 1;
    public readonly string DrawName = drawName;
    public readonly DrawType CharaDrawType = charaDrawType;
    public readonly string TextBody = textBody;
    public readonly float FadingTimeRate = fadingTimeRate;

    /// <summary>The silhouette picture of the shown name, or empty.</summary>
    public readonly string SilhouetteFileName = silhouetteFileName;
    public readonly TextCharacterType CharaType = TextCharacterType.Other;
}
