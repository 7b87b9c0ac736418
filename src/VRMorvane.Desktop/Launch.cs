using VRMorvane.Startup;

namespace VRMorvane.Desktop;

/// <summary>
/// One run of the game: settings, the checks that must pass before a window opens, the window, and the game. Whatever
/// stops it from starting ends in one line for the player and an exit code other than zero.
/// </summary>
internal sealed class Launch(LaunchRequest request)
{
    public const int Failed = 1;
    public const int BadCommandLine = 2;

    public int Run()
    {
        ProgramLog.Start();
        try
        {
            return RunGame();
        }
        catch (StartupFailure failure)
        {
            return Report(failure.Message, failure.InnerException);
        }
        catch (Exception exception)
        {
            return Report($"The game stopped: {exception.Message}", exception);
        }
        finally
        {
            ProgramLog.Stop();
        }
    }

    private int RunGame()
    {
        if (request.Scene is { } scene && !GameEntry.SceneNames.Contains(scene))
        {
            Console.Error.WriteLine(
                $"There is no scene named \"{scene}\". The scenes are: {string.Join(", ", GameEntry.SceneNames.Order(StringComparer.Ordinal))}."
            );
            return BadCommandLine;
        }

        var settings = LoadSettings();
        try
        {
            Fonts.RequireJapanese();
        }
        catch (MissingFontException exception)
        {
            throw new StartupFailure(exception.Message, exception);
        }

        using var data = OpenData(settings.DataPath);
        ProgramLog.Start(data.Logs);
        SystemLog.Info($"VR Morvane {ProgramCommand.Version}, data in {data.Path}");
        if (request.Arguments.Count > 0)
            SystemLog.Info($"Passed to the first scene: {string.Join(' ', request.Arguments)}");

        using var host = OpenWindow(settings);
        using var loop = new GameLoop();
        var exitCode = host.Run(
            loop,
            () => GameEntry.Start(new GameStartOptions(request.Scene, request.Arguments, data))
        );
        if (loop.Find<Fatal>()?.Message is { } message)
            return Report(message, null);
        SystemLog.Info($"VR Morvane ended with exit code {exitCode}.");
        return exitCode;
    }

    private DesktopSettings LoadSettings()
    {
        try
        {
            return DesktopSettings.Load(AppContext.BaseDirectory, request.Settings);
        }
        catch (Exception exception) when (exception is InvalidOperationException or FormatException or IOException)
        {
            throw new StartupFailure($"The settings could not be read: {exception.Message}", exception);
        }
    }

    private static DataFolder OpenData(string path)
    {
        try
        {
            return DataFolder.Open(path);
        }
        catch (DataFolderException exception)
        {
            throw new StartupFailure(exception.Message, exception);
        }
    }

    private static WindowHost OpenWindow(DesktopSettings settings)
    {
        try
        {
            return WindowHost.Open(
                new WindowHostOptions
                {
                    Width = settings.WindowWidth,
                    Height = settings.WindowHeight,
                    FullScreen = settings.FullScreen,
                    FrameRate = settings.FrameRate,
                }
            );
        }
        catch (HostStartException exception)
        {
            ProgramLog.ToFile(exception.Detail);
            throw new StartupFailure(exception.Message, exception);
        }
    }

    /// <summary>Tells the player in one line, and the log file in full.</summary>
    private static int Report(string message, Exception? cause)
    {
        ProgramLog.ToFile(message, cause);
        Console.Error.WriteLine($"VR Morvane: {message}");
        ErrorBox.Show(message);
        return Failed;
    }
}
