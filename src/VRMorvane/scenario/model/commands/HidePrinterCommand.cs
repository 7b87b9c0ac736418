/*
 * Reads no arguments: it calls the view's HidePrinter synchronously, then lets Next.After give the
 * id to go on at.
 */
namespace VRMorvane.Scenario;

/// <summary>Hides the message window.</summary>
public sealed class HidePrinterCommand(IHidePrinterView hidePrinterView) : ICommand
{
    public string?[]? GetAssetKeys(ICommandData command) => null;

    public Task<int> RunAsync(ICommandData command, CancellationToken cancellationToken)
    {
        hidePrinterView.HidePrinter();
        return Next.After(command);
    }
}
