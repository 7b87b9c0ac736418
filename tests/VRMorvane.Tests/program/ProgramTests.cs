/*
 * Runs the built program as a separate process and judges it by its exit code, its output and the
 * picture it writes. Runs that end by themselves go through ProgramProcess.Run; the others keep
 * hold of the process so they can wait for "Window open" before they act. Tests that need a data
 * folder make a temporary one and delete it in a finally block, after the processes using it have
 * been disposed.
 */
using System.Text.RegularExpressions;

namespace VRMorvane.Tests.Program;

public sealed class ProgramTests
{
    [Fact]
    public void HelpListsTheOptions()
    {
        var (exitCode, output, _) = ProgramProcess.Run("--help");

        Assert.Equal(0, exitCode);
        Assert.All(["--scene", "--data-dir", "--version", "--help"], option => Assert.Contains(option, output));
    }

    [Fact]
    public void VersionNamesTheGame()
    {
        var (exitCode, output, _) = ProgramProcess.Run("--version");

        Assert.Equal(0, exitCode);
        Assert.Matches(new Regex(@"^VR Morvane \d+\.\d+\.\d+$"), output.Trim());
    }

    [Fact]
    public void UnknownSceneListsTheKnownOnes()
    {
        var (exitCode, _, error) = ProgramProcess.Run("--scene", "Nowhere");

        Assert.NotEqual(0, exitCode);
        Assert.Contains("Nowhere", error);
        Assert.Contains("Boot", error);
    }

    [Fact]
    public void RunsFramesOffScreenAndDrawsTheLast()
    {
        var data = Directory.CreateTempSubdirectory("vrmorvane-program-");
        try
        {
            var picture = Path.Combine(data.FullName, "last.png");

            // The run is limited to 5 frames, so the program ends without being told to.
            var (exitCode, _, error) = ProgramProcess.Run(
                "--data-dir",
                data.FullName,
                "--frames",
                "5",
                "--picture",
                picture
            );

            // Assert.True is used here so that a failure shows what the program wrote to its error
            // stream.
            Assert.True(exitCode == 0, error);
            using var image = SkiaSharp.SKBitmap.Decode(picture);
            Assert.Equal((540, 1170), (image.Width, image.Height));
        }
        finally
        {
            data.Delete(recursive: true);
        }
    }

    [Theory]
    [InlineData("data folder inside a file", "is not writable")]
    [InlineData("data folder in use", "already running")]
    [InlineData("no display", "No display")]
    [InlineData("no OpenGL 3.3", "OpenGL 3.3")]
    [InlineData("no Japanese font", "fonts-noto-cjk")]
    public void StartupFailureIsOneLineWithNoStackTrace(string failure, string message)
    {
        // The display, the driver and the fonts are taken away through what Linux builds of SDL, Mesa and Skia read.
        if (!OperatingSystem.IsLinux() && failure.StartsWith("no ", StringComparison.Ordinal))
            return;
        var data = Directory.CreateTempSubdirectory("vrmorvane-program-");
        var dataDir = data.FullName;
        var environment = new Dictionary<string, string?> { ["SDL_VIDEODRIVER"] = "offscreen" };
        // Set only in the "in use" case, and declared outside the try so that the finally block
        // can end it.
        ProgramProcess? first = null;
        try
        {
            switch (failure)
            {
                case "data folder inside a file":
                    // A folder inside a file can be made by nobody, not even by root.
                    File.WriteAllText(Path.Combine(dataDir, "file"), "");
                    dataDir = Path.Combine(dataDir, "file", "data");
                    break;
                case "data folder in use":
                    // The first program stays running while the second starts on the same folder.
                    // Waiting for its window makes sure it has got through its startup, so that
                    // the second is the one refused.
                    first = new ProgramProcess(["--data-dir", dataDir], environment);
                    first.WaitForOutput("Window open");
                    break;
                case "no display":
                    // Asks for the X11 driver by name while taking away the display variables, so
                    // SDL has nothing to connect to.
                    environment["SDL_VIDEODRIVER"] = "x11";
                    environment["DISPLAY"] = null;
                    environment["WAYLAND_DISPLAY"] = null;
                    break;
                case "no OpenGL 3.3":
                    // Makes Mesa report version 3.0, which is below the 3.3 the program needs.
                    environment["MESA_GL_VERSION_OVERRIDE"] = "3.0";
                    break;
                case "no Japanese font":
                    var config = Path.Combine(dataDir, "fonts.conf");
                    // The only font directory named here is never created, so fontconfig finds no
                    // fonts at all. The cache goes into the temporary folder and is deleted with
                    // it.
                    File.WriteAllText(
                        config,
                        $"<fontconfig><dir>{dataDir}/none</dir><cachedir>{dataDir}/cache</cachedir></fontconfig>"
                    );
                    environment["FONTCONFIG_FILE"] = config;
                    break;
            }
            using var program = new ProgramProcess(["--data-dir", dataDir], environment);

            var (exitCode, _, error) = program.WaitForExit();

            Assert.NotEqual(0, exitCode);
            // Exactly one non-empty line may reach the error stream. The frames of a .NET stack
            // trace are written as "   at Method", so the check for " at " catches a trace folded
            // into that line.
            var line = Assert.Single(error.Split('\n', StringSplitOptions.RemoveEmptyEntries));
            Assert.Contains(message, line);
            Assert.DoesNotContain(" at ", line);
        }
        finally
        {
            // The first program must end before the folder it is using can be deleted.
            first?.Dispose();
            data.Delete(recursive: true);
        }
    }

    [Theory]
    [InlineData("INT")]
    [InlineData("TERM")]
    public void StopsCleanlyWhenTold(string signal)
    {
        // A signal this process was started ignoring, as a shell script's background jobs ignore Ctrl+C, the program
        // inherits ignored, and rightly keeps ignoring; it would only run on until the test gave up.
        if (OperatingSystem.IsWindows() || StartedIgnoring(signal))
            return;
        var data = Directory.CreateTempSubdirectory("vrmorvane-program-");
        try
        {
            using var program = new ProgramProcess(
                ["--data-dir", data.FullName],
                new Dictionary<string, string?> { ["SDL_VIDEODRIVER"] = "offscreen" }
            );
            // A signal sent earlier could arrive before the program is ready to handle it, and
            // would then end it in the system's default way.
            program.WaitForOutput("Window open");

            program.Signal(signal);

            var (exitCode, output, error) = program.WaitForExit();
            Assert.True(exitCode == 0, $"Exit code {exitCode}: {error}");
            // The exit code alone would not show that the program reached its own closing message.
            Assert.Contains("ended with exit code 0", output);
        }
        finally
        {
            data.Delete(recursive: true);
        }
    }

    /// <summary>Whether this process ignores the signal, as the kernel reports it; false where it does not say.</summary>
    private static bool StartedIgnoring(string signal)
    {
        const string status = "/proc/self/status";
        if (!File.Exists(status))
            return false;
        // The SigIgn line holds a hexadecimal mask in which signal n is bit n - 1. With a mask of
        // 6, INT (2) tests 6 & 2 and counts as ignored, while TERM (15) tests 6 & 0x4000 and does
        // not.
        var mask = File.ReadLines(status).FirstOrDefault(line => line.StartsWith("SigIgn:", StringComparison.Ordinal));
        if (mask is null)
            return false;
        // These are the Linux signal numbers; a new InlineData signal needs an entry here or the
        // switch throws.
        var number = signal switch
        {
            "INT" => 2,
            "TERM" => 15,
            _ => throw new ArgumentOutOfRangeException(nameof(signal)),
        };
        var ignored = ulong.Parse(mask["SigIgn:".Length..].Trim(), System.Globalization.NumberStyles.HexNumber);
        return (ignored & (1UL << (number - 1))) != 0;
    }
}
