/*
 * Holds how long the uncovering takes; defaultSpeed is a time in seconds too.
 */
namespace VRMorvane.Adv;

public sealed class FadeInInfo(float fadeTime) : CommandInfo(CommandName.Type.FadeIn)
{
    public const float defaultSpeed = 0.7f;

    /// <summary>Seconds.</summary>
    public readonly float FadeTime = fadeTime;
}
