namespace VRMorvane.Scenario;

/// <summary>
/// What runs the records of one command type. It keeps nothing between runs: the same object runs every record of
/// its type in a play.
/// </summary>
public interface ICommand
{
    /// <summary>The asset keys this record will load, so that a caller can download them first; null when none.</summary>
    string?[]? GetAssetKeys(ICommandData command);

    /// <summary>Runs the record and gives the id of the command to run next.</summary>
    Task<int> RunAsync(ICommandData command, CancellationToken cancellationToken);
}
