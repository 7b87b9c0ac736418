namespace VRMorvane.Adv;

/// <summary>Shows or hides the character layer; in fast mode at once.</summary>
public sealed class CharaDrawTask(CharaDrawGroup uiGroup, bool isShow, float fadingTimeRate) : ScriptTask
{
    public override Task Action(CancellationToken token) => Run(fadingTimeRate);

    public override Task FastAction() => Run(0);

    private Task Run(float rate) => isShow ? uiGroup.Show(rate) : uiGroup.Hide(rate);
}
