/*
 * Takes the track, volume and keep flag from cells 0 to 2 and starts the music without waiting on
 * it, so the script moves on at once.
 */
namespace VRMorvane.Scenario;

/// <summary>Plays the scene's music.</summary>
public sealed class BGMCommand(BGMState bgmState, IBGMView bgmView) : ICommand
{
    public string?[]? GetAssetKeys(ICommandData command) => [command.GetValue(0)];

    public Task<int> RunAsync(ICommandData command, CancellationToken cancellationToken)
    {
        var fileName = command.GetValue(0);
        var volume = command.GetSingleValue(1, 1);
        // Without the flag the track still plays, but the recorded one stays as it was.
        if (command.GetBooleanValue(2, false))
        {
            bgmState.FileName = fileName;
            bgmState.Volume = volume;
        }
        bgmView.PlayBGM(fileName, volume);
        return Next.After(command);
    }
}
