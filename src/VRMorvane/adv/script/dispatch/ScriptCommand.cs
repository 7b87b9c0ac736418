namespace VRMorvane.Adv;

/// <summary>One parsed line ready to play: its steps in order.</summary>
public sealed class ScriptCommand(int commandCnt, CommandName.Type type, List<ScriptTask> tasks)
{
    public readonly int CommandCnt = commandCnt;
    public readonly CommandName.Type Type = type;
    public readonly List<ScriptTask> Tasks = tasks;
}
