/*
 * Describes one covering step. FadeTime is a length in seconds with DefaultSpeed as its fallback,
 * while FadingTimeRate is a separate value read from its own cell.
 */
using VRMorvane.Platform;

namespace VRMorvane.Adv;

public sealed class FadeOutInfo(FadeOutCommand.FadeType fadeType, Color color, float fadeTime, float fadingTimeRate)
    : CommandInfo(CommandName.Type.FadeOut)
{
    public const float DefaultSpeed = 0.7f;
    public const float DefaultTimeRate = 1.0f;
    public readonly FadeOutCommand.FadeType FadeType = fadeType;
    public readonly Color Color = color;

    /// <summary>Seconds.</summary>
    public readonly float FadeTime = fadeTime;
    public readonly float FadingTimeRate = fadingTimeRate;
}
