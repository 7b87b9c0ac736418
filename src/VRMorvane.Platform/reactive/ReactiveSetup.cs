using R3;

namespace VRMorvane.Platform;

/// <summary>Makes every stream's timers and frames follow the game loop of the thread that subscribes.</summary>
internal static class ReactiveSetup
{
    public static void Install()
    {
        ObservableSystem.DefaultTimeProvider = new GameTimeProvider();
        ObservableSystem.DefaultFrameProvider = new GameFrameProvider();
        ObservableSystem.RegisterUnhandledExceptionHandler(static exception =>
        {
            if (exception is not OperationCanceledException)
                SystemLog.Exception(exception);
        });
    }
}
