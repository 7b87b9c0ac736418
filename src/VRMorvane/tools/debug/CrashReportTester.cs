using VRMorvane.Core;

namespace VRMorvane.Tools.Debug;

/// <summary>
/// Checks that crash reports arrive: once the reporting service answers, the key C throws an error that nothing
/// catches. Only the BGM test scene holds one, never a scene of the game.
/// </summary>
public sealed class CrashReportTester : Component
{
    public const string Message = "test exception please ignore";

    public bool isInitialized;

    protected override void OnCreated() => Check().Forget();

    protected override void OnUpdate()
    {
        if (isInitialized && Input.WasPressed(Key.C))
            throw new InvalidOperationException(Message);
    }

    private async Task Check()
    {
        var status = await AnalyticsTest.CheckDependencies();
        if (status.IsAvailable)
            isInitialized = true;
        else
            SystemLog.Error($"Could not resolve all analytics dependencies: {status}");
    }
}
