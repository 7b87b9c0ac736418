/*
 * Translates the command line into a LaunchRequest and returns the launch's result as the exit
 * code. Options that override settings become entries keyed by DesktopSettings property names,
 * which DesktopSettings.Load lays over the file and the environment. The others travel as the
 * request's own values. Help, the version and parse errors are answered without calling launch.
 */
using System.CommandLine;
using System.Reflection;

namespace VRMorvane.Desktop;

/// <summary>The program's command line: its own options, then whatever is left for the first scene.</summary>
internal static class ProgramCommand
{
    /// <summary>
    /// Read from the assembly's informational version, or "0.0.0" when the assembly carries none.
    /// </summary>
    public static string Version =>
        typeof(ProgramCommand)
            .Assembly.GetCustomAttribute<AssemblyInformationalVersionAttribute>()
            ?.InformationalVersion
        ?? "0.0.0";

    /// <summary>Parses and runs the command line; <paramref name="launch"/> runs unless help or the version was asked for.</summary>
    public static int Run(string[] args, Func<LaunchRequest, int> launch)
    {
        var scene = new Option<string?>("--scene")
        {
            Description = "Start in this scene instead of the title.",
            HelpName = "name",
        };
        var dataDir = new Option<string?>("--data-dir")
        {
            Description = "Keep saves, portraits, cache and log in this folder.",
            HelpName = "folder",
        };
        var fullScreen = new Option<bool>("--full-screen")
        {
            Description = "Start filling the screen (F11 toggles it).",
        };
        var frameRate = new Option<int?>("--frame-rate")
        {
            Description = "Frames a second to draw, whatever the game asks for.",
            HelpName = "fps",
        };
        // Nullable so that leaving it out, which opens a window, differs from asking for 0 frames.
        var frames = new Option<int?>("--frames")
        {
            Description = "Run this many frames off screen, with no window, then exit.",
            HelpName = "count",
        };
        var picture = new Option<string?>("--picture")
        {
            Description = "With --frames, draw the last frame into this PNG file.",
            HelpName = "file",
        };
        var set = new Option<string[]>("--set")
        {
            Description = "Set a setting, such as Delivery:ContentBase=https://example.org/; may be repeated.",
            HelpName = "name=value",
        };
        // Rejects a pair with no equals sign or with nothing before it, such as "=x"; "name="
        // passes and sets an empty value. An error here keeps the action below from running, so
        // its slicing can rely on an index of at least 1.
        set.Validators.Add(result =>
        {
            foreach (var pair in result.GetValueOrDefault<string[]>() ?? [])
            {
                if (pair.IndexOf('=', StringComparison.Ordinal) <= 0)
                    result.AddError($"--set takes name=value, not \"{pair}\".");
            }
        });
        var rest = new Argument<string[]>("arguments")
        {
            Description = "Passed on to the first scene; put them after -- when they look like options.",
            Arity = ArgumentArity.ZeroOrMore,
            CaptureRemainingTokens = true,
        };

        var root = new RootCommand("VR Morvane, a story game in a phone-shaped window.")
        {
            scene,
            dataDir,
            fullScreen,
            frameRate,
            frames,
            picture,
            set,
            rest,
        };
        // RootCommand adds the version option by itself, so it is looked up here and only its
        // action is replaced.
        foreach (var option in root.Options.OfType<VersionOption>().ToList())
            option.Action = new PrintVersion();

        root.SetAction(result =>
        {
            var settings = new Dictionary<string, string?>();
            foreach (var pair in result.GetValue(set) ?? [])
            {
                var equals = pair.IndexOf('=', StringComparison.Ordinal);
                // Splits at the first equals sign, so "name=a=b" gives "name" the value "a=b".
                // When a name is repeated, the last value wins.
                settings[pair[..equals]] = pair[(equals + 1)..];
            }
            // The dedicated options are written after the --set pairs and so win over them: "--set
            // DataDir=a --data-dir b" gives b.
            if (result.GetValue(dataDir) is { } folder)
                settings[nameof(DesktopSettings.DataDir)] = folder;
            // Written only when given; a "false" entry here would override a full-screen choice
            // made in the file or the environment.
            if (result.GetValue(fullScreen))
                settings[nameof(DesktopSettings.FullScreen)] = "true";
            if (result.GetValue(frameRate) is { } rate)
                settings[nameof(DesktopSettings.FrameRate)] = rate.ToString(
                    System.Globalization.CultureInfo.InvariantCulture
                );
            return launch(
                new LaunchRequest(
                    result.GetValue(scene),
                    result.GetValue(rest) ?? [],
                    settings,
                    result.GetValue(frames),
                    result.GetValue(picture)
                )
            );
        });
        // Invoke runs the action chosen by parsing: the launch, help, the version, or the error
        // report, which gives a non-zero code.
        return root.Parse(args).Invoke();
    }

    /// <summary>
    /// Prints the program's name along with the version, to the output set for the invocation.
    /// </summary>
    private sealed class PrintVersion : System.CommandLine.Invocation.SynchronousCommandLineAction
    {
        public override int Invoke(ParseResult parseResult)
        {
            parseResult.InvocationConfiguration.Output.WriteLine($"VR Morvane {Version}");
            return 0;
        }
    }
}
