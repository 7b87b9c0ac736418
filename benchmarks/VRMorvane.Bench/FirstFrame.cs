using System.Diagnostics;

namespace VRMorvane.Bench;

/// <summary>
/// The game started as a player starts it, as a process of its own with its window at 540x1170 and no frame limit, on
/// an empty data folder: the time from starting the process until its log says that the window showed its first frame.
/// </summary>
internal static class FirstFrame
{
    private static readonly TimeSpan Limit = TimeSpan.FromSeconds(60);

    public static double Measure(string game)
    {
        var data = Directory.CreateTempSubdirectory("vrmorvane-bench-start-").FullName;
        try
        {
            string[] arguments =
            [
                "--data-dir",
                data,
                "--set",
                $"WindowWidth={OffscreenHost.PictureWidth}",
                "--set",
                $"WindowHeight={OffscreenHost.PictureHeight}",
                "--frame-rate",
                "1000",
            ];
            var start = new ProcessStartInfo(game, arguments)
            {
                RedirectStandardOutput = true,
                RedirectStandardError = true,
            };
            var watch = Stopwatch.StartNew();
            using var child = Process.Start(start) ?? throw new InvalidOperationException("The game did not start.");
            child.ErrorDataReceived += static (_, _) => { };
            child.BeginErrorReadLine();
            try
            {
                while (child.StandardOutput.ReadLine() is { } line)
                {
                    if (line.Contains(WindowHost.FirstFrameShown, StringComparison.Ordinal))
                        return watch.Elapsed.TotalMilliseconds;
                    if (watch.Elapsed > Limit)
                        break;
                }
                throw new InvalidOperationException("The game showed no frame.");
            }
            finally
            {
                if (!child.HasExited)
                    child.Kill();
                child.WaitForExit();
            }
        }
        finally
        {
            Directory.Delete(data, recursive: true);
        }
    }
}
