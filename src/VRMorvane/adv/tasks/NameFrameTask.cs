namespace VRMorvane.Adv;

/// <summary>Chooses the name plate for the kind of speaker, or takes it away.</summary>
public sealed class NameFrameTask(TextFrameGroup uiGroup, TextCharacterType characterType) : ScriptTask
{
    public override Task Action(CancellationToken token) => FastAction();

    public override Task FastAction()
    {
        uiGroup.ChangeNameFrame(characterType);
        return Task.CompletedTask;
    }
}
