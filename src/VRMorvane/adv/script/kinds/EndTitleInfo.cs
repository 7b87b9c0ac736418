/*
 * Carries the closing card's text and fade rate from the parsed line; both are fixed once the
 * object is built.
 */
namespace VRMorvane.Adv;

public sealed class EndTitleInfo(string endTitleText, float fadingTimeRate) : CommandInfo(CommandName.Type.EndTitle)
{
    public const float DefaultTimeRate = 1.0f;

    /// <summary>Not read by any step.</summary>
    public const int EpisodeNumber = 4;

    public readonly string EndTitleText = endTitleText;
    public readonly float FadingTimeRate = fadingTimeRate;
}
