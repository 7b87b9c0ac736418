namespace VRMorvane.Adv;

/// <summary>Queues a face; a delay of 0 or less first drops the faces still waiting. It never waits itself.</summary>
public sealed class FacialTask(ADVCharaController? advCharaController, string facialState, float delay) : ScriptTask
{
    public override Task Action(CancellationToken token) => FastAction();

    public override Task FastAction()
    {
        if (advCharaController is null)
            return Task.CompletedTask;
        if (delay <= 0)
            advCharaController.ClearFacial();
        advCharaController.PushFacial(facialState, delay);
        return Task.CompletedTask;
    }
}
