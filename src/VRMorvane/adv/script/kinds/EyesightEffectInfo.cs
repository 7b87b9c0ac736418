/*
 * Pairs an eyelid effect with its speed; DefaultSpeed is what a blank speed cell gives.
 */
namespace VRMorvane.Adv;

public sealed class EyesightEffectInfo(EyesightEffectCommand.EffectType effectType, float speed)
    : CommandInfo(CommandName.Type.EyesightEffect)
{
    public const float DefaultSpeed = 1.0f;
    public readonly EyesightEffectCommand.EffectType EffectType = effectType;
    public readonly float Speed = speed;
}
