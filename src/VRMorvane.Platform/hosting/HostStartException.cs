namespace VRMorvane.Platform;

/// <summary>
/// The host could not open the game's window. <see cref="Exception.Message"/> is for the player, one line with no
/// internals; <see cref="Detail"/> is what the system said, for the log.
/// </summary>
public sealed class HostStartException(string message, string detail) : Exception(message)
{
    public string Detail { get; } = detail;
}
