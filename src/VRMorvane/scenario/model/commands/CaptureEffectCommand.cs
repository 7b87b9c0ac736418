/*
 * Holds the script until the view's flash task ends, and keeps no picture itself; CaptureCommand
 * is what stores the screen.
 */
namespace VRMorvane.Scenario;

/// <summary>Flashes the screen as a snapshot is taken.</summary>
public sealed class CaptureEffectCommand(ICaptureEffectView captureEffectView) : ICommand
{
    public string?[]? GetAssetKeys(ICommandData command) => null;

    public Task<int> RunAsync(ICommandData command, CancellationToken cancellationToken)
    {
        return Next.After(captureEffectView.CaptureEffectAsync(cancellationToken), command);
    }
}
