namespace VRMorvane.Scenario;

/// <summary>Shows a prop at a place written out in the script.</summary>
public sealed class ShowObjectCommand(IShowObjectView showObjectView) : ICommand
{
    public string?[]? GetAssetKeys(ICommandData command) => null;

    public Task<int> RunAsync(ICommandData command, CancellationToken cancellationToken)
    {
        // The prop is awaited to its end: its creation takes no token.
        var id = command.GetIntValue(0);
        var path = command.GetValue(1);
        var position = new Vector3(command.GetSingleValue(2), command.GetSingleValue(3), command.GetSingleValue(4));
        var eulerAngles = new Vector3(command.GetSingleValue(5), command.GetSingleValue(6), command.GetSingleValue(7));
        return Next.After(showObjectView.ShowObjectAsync(id, path, position, Quaternion.Euler(eulerAngles)), command);
    }
}
