namespace VRMorvane.Adv;

/// <summary>One expanded line waiting for its kind's check.</summary>
public sealed class StringCommand(CommandName.Type type, string command, int commandCnt)
{
    public readonly CommandName.Type Type = type;

    /// <summary>The whole line, cells joined by TAB.</summary>
    public readonly string Command = command;

    /// <summary>The kept line's number, or that of the script line whose macro call made it.</summary>
    public readonly int CommandCnt = commandCnt;
}
