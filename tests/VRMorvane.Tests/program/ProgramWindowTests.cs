using SkiaSharp;
using VRMorvane.Tests.Harness;

namespace VRMorvane.Tests.Program;

/// <summary>The program in a real window on an X server, used from outside as a player would.</summary>
public sealed class ProgramWindowTests
{
    [XvfbFact]
    public void OpensAPortraitWindowTakesClicksAndClosesCleanly()
    {
        using var x = new XvfbServer(1280, 1600);
        var data = Directory.CreateTempSubdirectory("vrmorvane-program-");
        try
        {
            using var program = new ProgramProcess(
                ["--data-dir", data.FullName],
                new Dictionary<string, string?> { ["DISPLAY"] = x.Display, ["SDL_VIDEODRIVER"] = "x11" }
            );

            // The window is mapped only once its first frame is drawn.
            var window = x.Tool("xdotool", "search", "--sync", "--onlyvisible", "--name", "VR Morvane").Trim();
            var geometry = x.Tool("xdotool", "getwindowgeometry", "--shell", window);
            var size = (Value(geometry, "WIDTH"), Value(geometry, "HEIGHT"));
            Assert.True(size.Item2 > size.Item1, $"The window is not portrait: {size}.");

            x.Tool("xdotool", "mousemove", "--window", window, "100", "200", "click", "1");
            var screenshot = Path.Combine(RepositoryRoot.Screens, "program-window.png");
            Directory.CreateDirectory(RepositoryRoot.Screens);
            x.Tool("import", "-window", "root", screenshot);
            AssertWindowDrawn(screenshot, (Value(geometry, "X"), Value(geometry, "Y")), size);

            x.Tool("xdotool", "windowfocus", "--sync", window, "key", "alt+F4");
            var (exitCode, _, error) = program.WaitForExit();
            Assert.True(exitCode == 0, $"Exit code {exitCode}: {error}");
        }
        finally
        {
            data.Delete(recursive: true);
        }
    }

    /// <summary>
    /// The server's root is white, so a window that drew its frame shows as its own rectangle of another colour (black,
    /// or the boot screen's own if the game has moved on by the time of the screenshot).
    /// </summary>
    private static void AssertWindowDrawn(string path, (int X, int Y) at, (int Width, int Height) size)
    {
        using var shot = SKBitmap.Decode(path);
        int left = shot.Width,
            top = shot.Height,
            right = -1,
            bottom = -1;
        for (var y = 0; y < shot.Height; y++)
        for (var x = 0; x < shot.Width; x++)
        {
            if (shot.GetPixel(x, y) == SKColors.White)
                continue;
            (left, top) = (Math.Min(left, x), Math.Min(top, y));
            (right, bottom) = (Math.Max(right, x), Math.Max(bottom, y));
        }
        Assert.True(right >= 0, "The screenshot is blank.");
        Assert.Equal((at.X, at.Y, size.Width, size.Height), (left, top, right - left + 1, bottom - top + 1));
        Assert.NotEqual(SKColors.White, shot.GetPixel(at.X + size.Width / 2, at.Y + size.Height / 2));
    }

    private static int Value(string shell, string name) =>
        int.Parse(
            shell.Split('\n').Single(line => line.StartsWith(name + "=", StringComparison.Ordinal))[
                (name.Length + 1)..
            ],
            System.Globalization.CultureInfo.InvariantCulture
        );
}
