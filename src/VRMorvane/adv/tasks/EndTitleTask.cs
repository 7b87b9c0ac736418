namespace VRMorvane.Adv;

/// <summary>Shows the closing card, then a frame more; fast mode shows none.</summary>
public sealed class EndTitleTask(EndTitleGroup endTitleGroup, string endTitleText) : ScriptTask
{
    public override async Task Action(CancellationToken token)
    {
        await endTitleGroup.EndTitle(endTitleText);
        await Wait.NextFrame();
    }

    public override Task FastAction() => Task.CompletedTask;
}
