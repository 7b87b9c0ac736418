using VRMorvane.Tools.Debug;

namespace VRMorvane.Tools.Console;

/// <summary>Gives the platform's debug console the game's look and the game's options. Run once as the game starts.</summary>
public static class DebugConsoleSetup
{
    public static void Install()
    {
        var console = DebugConsole.Current;
        console.ViewFactory = static () => DebugConsoleLayout.Build().Place();
        console.AddOptions(DebugOptionSet.Current);
    }
}
