/*
 * Both methods overwrite the one static display timeout and log the value, so the last call wins.
 */
namespace Qem.Utility;

/// <summary>Whether the screen may dim and sleep.</summary>
public static class SleepTimeOut
{
    public static void SetNeverSleep() => Set(Display.SleepNever);

    /// <summary>
    /// Ends the effect of SetNeverSleep, which nothing here undoes by itself.
    /// </summary>
    public static void SetSystemSetting() => Set(Display.SleepBySystemSetting);

    private static void Set(int timeout)
    {
        Display.SleepTimeout = timeout;
        SystemLog.Info($"SleepTimeout:{timeout}");
    }
}
