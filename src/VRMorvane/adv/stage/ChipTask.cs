namespace VRMorvane.Adv;

/// <summary>Shows or hides the chip; fast mode starts the same and goes on without waiting for it.</summary>
public sealed class ChipTask(ChipGroup uiGroup, bool isHide, string fileName) : ScriptTask
{
    public override Task Action(CancellationToken token) => Run();

    public override Task FastAction()
    {
        Run().Forget();
        return Task.CompletedTask;
    }

    private Task Run() => isHide ? uiGroup.ChipHide() : uiGroup.ChipShow(fileName);
}
