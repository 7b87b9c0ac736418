/*
 * Carries a background line's looked-up values, fixed once built, from BGCommand.Parse to
 * IAdvTaskFactory.BG.
 */
namespace VRMorvane.Adv;

public sealed class BGInfo(string fileName, string charaLightingName, float fadingTimeRate, float blurValue)
    : CommandInfo(CommandName.Type.BG)
{
    public const float DefaultTimeRate = 1.0f;
    public readonly string FileName = fileName;
    public readonly string CharaLightingName = charaLightingName;
    /// <summary>
    /// BGCommand.Parse passes no negative rate, since AdvText.Rate raises those to 0.
    /// </summary>
    public readonly float FadingTimeRate = fadingTimeRate;

    /// <summary>The background blur's base strength.</summary>
    public readonly float BlurValue = blurValue;
}
