namespace VRMorvane.Scenario;

/// <summary>The scenario view's one-frame yield.</summary>
public static class TaskNonAlloc
{
    /// <summary>
    /// Continues at the given point of the next frame, and throws there when the token was cancelled meanwhile.
    /// Allocates nothing; the token is not watched while waiting.
    /// </summary>
    public static FrameWait Yield(FramePhase phase, CancellationToken cancellationToken) =>
        new(phase, 1, cancellationToken);
}
