/*
 * Passes the on/off value in cell 1 to the view for the character in cell 0, and goes straight on.
 */
namespace VRMorvane.Scenario;

/// <summary>Turns a character's blinking on or off.</summary>
public sealed class EyeBlinkCommand(EyeBlinkState eyeBlinkState, IEyeBlinkView eyeBlinkView) : ICommand
{
    public string?[]? GetAssetKeys(ICommandData command) => null;

    public Task<int> RunAsync(ICommandData command, CancellationToken cancellationToken)
    {
        var charaId = command.GetIntValue(0);
        var enabled = command.GetBooleanValue(1);
        // Without the flag the view still changes, but the character's recorded setting stays.
        if (command.GetBooleanValue(2, false))
            eyeBlinkState[charaId] = enabled;
        eyeBlinkView.EyeBlink(charaId, enabled);
        return Next.After(command);
    }
}
