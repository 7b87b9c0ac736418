namespace VRMorvane.Scenario;

/// <summary>Fades the screen to a colour, black unless the script names one.</summary>
public sealed class FadeOutCommand(IFadeOutView fadeOutView) : ICommand
{
    public string?[]? GetAssetKeys(ICommandData command) => null;

    public Task<int> RunAsync(ICommandData command, CancellationToken cancellationToken)
    {
        var seconds = command.GetSingleValue(0, Setting.DefaultFadeSeconds);
        var fallback = Setting.DefaultFadeColor;
        // The fade starts from this colour, transparent, and ends in it, opaque.
        var color = new Color(
            command.GetSingleValue(1, fallback.R),
            command.GetSingleValue(2, fallback.G),
            command.GetSingleValue(3, fallback.B),
            0
        );
        return Next.After(fadeOutView.FadeOutAsync(seconds, color, cancellationToken), command);
    }
}
