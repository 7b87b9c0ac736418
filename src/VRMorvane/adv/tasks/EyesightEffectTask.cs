namespace VRMorvane.Adv;

/// <summary>
/// The eyelids of one line, awaited by the runner. A speed of 0 or less would never arrive, so it is taken as the
/// line's default; fast mode lands at the end state at once.
/// </summary>
public sealed class EyesightEffectTask(EyesightEffect effect, EyesightEffectCommand.EffectType type, float speed)
    : ScriptTask
{
    private float Speed => speed > 0 ? speed : EyesightEffectInfo.DefaultSpeed;

    public override Task Action(CancellationToken token)
    {
        switch (type)
        {
            case EyesightEffectCommand.EffectType.InstantClose:
                effect.ApplyCloseEyeRate(1);
                return Task.CompletedTask;
            case EyesightEffectCommand.EffectType.InstantOpen:
                effect.ApplyCloseEyeRate(0);
                return Task.CompletedTask;
            case EyesightEffectCommand.EffectType.Close:
                return effect.CloseEyeTask(Speed);
            case EyesightEffectCommand.EffectType.Open:
                return effect.OpenEyeTask(Speed);
            case EyesightEffectCommand.EffectType.BlinkA:
                return effect.BlinkTask(0, Speed);
            case EyesightEffectCommand.EffectType.BlinkB:
                return effect.BlinkTask(1, Speed);
            default:
                return Task.CompletedTask;
        }
    }

    public override Task FastAction()
    {
        switch (type)
        {
            case EyesightEffectCommand.EffectType.InstantClose or EyesightEffectCommand.EffectType.Close:
                effect.ApplyCloseEyeRate(1);
                break;
            case EyesightEffectCommand.EffectType.InstantOpen
            or EyesightEffectCommand.EffectType.Open
            or EyesightEffectCommand.EffectType.BlinkA
            or EyesightEffectCommand.EffectType.BlinkB:
                effect.ApplyCloseEyeRate(0);
                break;
        }
        return Task.CompletedTask;
    }
}
