namespace VRMorvane.Adv;

public sealed class CaptionInfo(string captionText, float fadingTimeRate) : CommandInfo(CommandName.Type.Caption)
{
    public const float DefaultTimeRate = 1.0f;
    public readonly string CaptionText = captionText;
    public readonly float FadingTimeRate = fadingTimeRate;
}
