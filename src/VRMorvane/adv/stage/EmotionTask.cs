namespace VRMorvane.Adv;

/// <summary>
/// Switches the emotion mark after its delay without holding the runner; fast mode switches at once. Later
/// changes do not cancel a pending one: each happens when its own delay ends.
/// </summary>
public sealed class EmotionTask(EmotionGroup uiGroup, EmotionGroup.State type, float delay) : ScriptTask
{
    public override Task Action(CancellationToken token)
    {
        Later().Forget();
        return Task.CompletedTask;
    }

    public override Task FastAction()
    {
        Change();
        return Task.CompletedTask;
    }

    private async Task Later()
    {
        await Wait.Seconds(delay);
        Change();
    }

    private void Change()
    {
        uiGroup.StopEmotion(uiGroup.state);
        uiGroup.PlayEmotion(type);
        uiGroup.state = type;
    }
}
