namespace VRMorvane.Desktop;

/// <summary>A check before the game starts failed; the message is the one line the player sees.</summary>
internal sealed class StartupFailure(string message, Exception? cause) : Exception(message, cause);
