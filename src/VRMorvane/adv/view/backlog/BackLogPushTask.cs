namespace VRMorvane.Adv;

/// <summary>The first step of every spoken line, monologue and wipe line: it puts the line into the backlog.</summary>
public sealed class BackLogPushTask(
    BackLogProvider provider,
    string text,
    TextCharacterType characterType,
    string name,
    string fileName
) : ScriptTask
{
    public override Task Action(CancellationToken token) => FastAction();

    public override Task FastAction()
    {
        provider.Set(text, characterType, name, fileName);
        return Task.CompletedTask;
    }
}
