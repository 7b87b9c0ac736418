/*
 * Carries one parsed blur step, fixed at construction: the layer, whether to hide it, and the fade
 * rate.
 */
namespace VRMorvane.Adv;

public sealed class BlurInfo(BlurCommand.BlurType blurType, bool isHide, float fadingTimeRate)
    : CommandInfo(CommandName.Type.Blur)
{
    public const float DefaultTimeRate = 1;
    public readonly BlurCommand.BlurType BlurType = blurType;
    public readonly bool IsHide = isHide;
    public readonly float FadingTimeRate = fadingTimeRate;
}
