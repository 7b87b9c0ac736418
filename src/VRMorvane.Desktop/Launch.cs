/*
 * Turns one launch request into a process exit code. Run guards the whole launch, and RunGame goes
 * through the scene name, settings, font and data folder in that order before it picks a window or
 * an off-screen run. The helpers turn the exceptions they expect into StartupFailure, whose
 * message Report shows to the player. A Fatal found in the loop after a run is reported the same
 * way.
 */
using VRMorvane.Startup;

namespace VRMorvane.Desktop;

/// <summary>
/// One run of the game: settings, the checks that must pass before a window opens, the window, and the game. Whatever
/// stops it from starting ends in one line for the player and an exit code other than zero.
/// </summary>
internal sealed class Launch(LaunchRequest request)
{
    public const int Failed = 1;
    /// <summary>
    /// Returned when the scene name is unknown; errors in parsing the command line end in
    /// ProgramCommand, before a Launch exists.
    /// </summary>
    public const int BadCommandLine = 2;

    public int Run()
    {
        // Logs to the console alone at first, because the log folder is known only once RunGame
        // has opened the data folder.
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
            // Runs after the catch blocks have reported, so their lines are flushed to the file
            // too.
            ProgramLog.Stop();
        }
    }

    private int RunGame()
    {
        // Comes before settings and data are touched, so a mistyped scene name leaves the data
        // folder unopened. No scene at all passes.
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
        // Replaces the console-only logger with one that also writes to the data folder.
        ProgramLog.Start(data.Logs);
        SystemLog.Info($"VR Morvane {ProgramCommand.Version}, data in {data.Path}");
        if (request.Arguments.Count > 0)
            SystemLog.Info($"Passed to the first scene: {string.Join(' ', request.Arguments)}");

        var start = new GameStartOptions(request.Scene, request.Arguments, data)
        {
            Delivery = settings.Delivery,
            GameServer = settings.GameServer,
            Title = settings.Title,
            Support = settings.Support,
        };
        // Any frame count, even 0, chooses the off-screen run; only null opens a window.
        var (exitCode, fatal) = request.Frames is { } frames ? RunOffscreen(start, frames) : RunWindow(settings, start);
        // A fatal message outranks the exit code: a run that ended with 0 still returns Failed.
        if (fatal is not null)
            return Report(fatal, null);
        SystemLog.Info($"VR Morvane ended with exit code {exitCode}.");
        return exitCode;
    }

    private static (int ExitCode, string? Fatal) RunWindow(DesktopSettings settings, GameStartOptions start)
    {
        // Declared before the loop so that it is disposed after it.
        using var host = OpenWindow(settings);
        using var loop = new GameLoop();
        var exitCode = host.Run(loop, () => GameEntry.Start(start));
        return (exitCode, loop.Find<Fatal>()?.Message);
    }

    /// <summary>The game on a manual clock, for a quick check or a picture of a scene on a machine with no display.</summary>
    private (int ExitCode, string? Fatal) RunOffscreen(GameStartOptions start, int frames)
    {
        using var loop = new GameLoop();
        using var host = new OffscreenHost(loop);
        GameEntry.Start(start);
        // Stops early once the game sets an exit code: with 60 frames asked for and a code set in
        // the 10th pass, 10 passes run.
        for (var i = 0; i < frames && loop.ExitCode is null; i++)
            host.Frames();
        if (request.Picture is { } picture)
            host.SavePicture(picture);
        // Comes after the picture, which is taken while the loop is live. The using disposes the
        // loop again on return, so Dispose must bear a second call.
        loop.Dispose();
        // No exit code means the frames ran out first, which counts as success.
        return (loop.ExitCode ?? 0, loop.Find<Fatal>()?.Message);
    }

    private DesktopSettings LoadSettings()
    {
        // A value that can't be converted, such as "wide" for WindowWidth, makes the binder throw
        // InvalidOperationException, which ends here as a startup failure.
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
            // Detail goes to the log file only; the player gets the shorter Message through
            // Report.
            ProgramLog.ToFile(exception.Detail);
            throw new StartupFailure(exception.Message, exception);
        }
    }

    /// <summary>Tells the player in one line, and the log file in full.</summary>
    private static int Report(string message, Exception? cause)
    {
        // Marked for the file only, so the console doesn't show the message twice beside the error
        // line below.
        ProgramLog.ToFile(message, cause);
        Console.Error.WriteLine($"VR Morvane: {message}");
        ErrorBox.Show(message);
        return Failed;
    }
}
