namespace VRMorvane.Platform;

/// <summary>
/// How the game ends a run that cannot go on, such as a manager that failed to start: the host shows the player the
/// one message and the program exits with a code other than zero.
/// </summary>
public sealed class Fatal
{
    public const int ExitCode = 1;

    /// <summary>The first message given, or null while nothing has gone wrong.</summary>
    public string? Message { get; private set; }

    /// <summary>Asks the host to end the run after this frame and show <paramref name="message"/>.</summary>
    public static void Stop(string message)
    {
        var loop = GameLoop.Current;
        var fatal = loop.Get<Fatal>();
        fatal.Message ??= message;
        SystemLog.Error(message);
        loop.RequestQuit(ExitCode);
    }
}
