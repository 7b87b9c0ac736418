using VRMorvane.Core;

namespace VRMorvane.Scenes.Main.Option;

/// <summary>
/// Where the text-speed and quality radios stand for each setting. The text speeds run slow to instant, the
/// qualities low to extra; anything else reads as the first position and writes as the plainest setting.
/// </summary>
public static class QualityPositions
{
    public static int TextSpeedPosition(AdvAutoTextSpeedType type) =>
        type switch
        {
            AdvAutoTextSpeedType.Moment => 2,
            AdvAutoTextSpeedType.Fast => 1,
            _ => 0,
        };

    public static AdvAutoTextSpeedType ConvertAdvAutoTextSpeedType(int radioPos) =>
        radioPos switch
        {
            2 => AdvAutoTextSpeedType.Moment,
            1 => AdvAutoTextSpeedType.Fast,
            _ => AdvAutoTextSpeedType.Normal,
        };

    public static int QualityPosition(QualityType type) =>
        type is QualityType.Extra or QualityType.High or QualityType.Middle ? 3 - (int)type : 0;

    public static QualityType ConvertGraphicQualityType(int radioPos) =>
        radioPos is >= 1 and <= 3 ? (QualityType)(3 - radioPos) : QualityType.Low;
}
