namespace VRMorvane.ScenarioPlayer.RuntimeTest;

/// <summary>What the command line asks of a run of the runtime test; each field keeps its default unless given.</summary>
public readonly record struct CommandLineArgs(
    string? ScriptPath = null,
    bool Setting = false,
    int BoyfriendId = 1,
    bool Auto = false,
    float TimeScale = 1.0f
)
{
    public CommandLineArgs()
        : this(null) { }
}
