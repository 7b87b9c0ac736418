namespace VRMorvane.Scenario;

/// <summary>
/// The view part behind a script's timed waits. In skip mode a wait ends at once; the flag is read when a wait
/// starts, so a wait that has begun runs to its end.
/// </summary>
public sealed class SystemController : Component, ISystemController
{
    // Frame times add up with rounding; a wait that is this close to its length is over.
    private const float FrameTimeTolerance = 1e-4f;

    public bool Skip { get; set; }

    /// <summary>Scaled game time, counted frame by frame.</summary>
    public Task WaitAsync(float seconds, CancellationToken cancellationToken) =>
        Skip || !(seconds > 0) ? Task.CompletedTask : DelayAsync(seconds, cancellationToken);

    public Task WaitFrameAsync(int frameCount, CancellationToken cancellationToken) =>
        Skip || frameCount <= 0 ? Task.CompletedTask : FramesAsync(frameCount, cancellationToken);

    private static async Task DelayAsync(float seconds, CancellationToken cancellationToken)
    {
        var elapsed = 0f;
        while (elapsed < seconds - FrameTimeTolerance)
        {
            await TaskNonAlloc.Yield(FramePhase.Update, cancellationToken);
            elapsed += Clock.DeltaTime;
        }
    }

    private static async Task FramesAsync(int frameCount, CancellationToken cancellationToken)
    {
        for (var i = 0; i < frameCount; i++)
            await TaskNonAlloc.Yield(FramePhase.Update, cancellationToken);
    }
}
