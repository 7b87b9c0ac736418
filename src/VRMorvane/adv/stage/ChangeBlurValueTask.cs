namespace VRMorvane.Adv;

/// <summary>Sets a blur layer's base strength or its correction, at once.</summary>
public sealed class ChangeBlurValueTask(
    BlurGroup uiGroup,
    BlurGroup.Type type,
    BlurGroup.ValueType valueType,
    float value
) : ScriptTask
{
    public override Task Action(CancellationToken token) => FastAction();

    public override Task FastAction()
    {
        if (valueType == BlurGroup.ValueType.BaseValue)
            uiGroup.ChangeValue(type, value);
        else
            uiGroup.ChangeCorrect(type, value);
        return Task.CompletedTask;
    }
}
