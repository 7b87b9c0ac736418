/*
 * Steps each registered R3 work item once per awaited frame, first on the next one, until its
 * MoveNext returns false.
 */
using R3;

namespace VRMorvane.Platform;

internal sealed class GameFrameProvider : FrameProvider
{
    public override long GetFrameCount() => Clock.FrameCount;

    public override void Register(IFrameRunnerWorkItem callback) => Run(callback).Forget();

    private static async Task Run(IFrameRunnerWorkItem work)
    {
        do await Wait.NextFrame();
        while (work.MoveNext(Clock.FrameCount));
    }
}
