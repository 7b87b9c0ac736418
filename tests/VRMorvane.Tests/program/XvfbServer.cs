/*
 * Runs an Xvfb server as a child process for as long as the object lives. The constructor returns
 * only when the server has reported its display number, so Display can be used at once. Tool then
 * runs a command-line program against that display and fails the test if it exits with an error,
 * and Dispose kills the server.
 */
using System.Diagnostics;

namespace VRMorvane.Tests.Program;

/// <summary>An X server in memory for one test, on a display number it picks itself, ended by its process id.</summary>
internal sealed class XvfbServer : IDisposable
{
    private readonly Process _process;

    public XvfbServer(int width, int height)
    {
        // -displayfd picks a free display and writes its number to our pipe once the server is ready.
        var start = new ProcessStartInfo("Xvfb")
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            UseShellExecute = false,
        };
        // Descriptor 1 is standard output, the pipe read below. "-wr" makes the root window white,
        // which the window test relies on to tell the program's window from the background.
        foreach (
            var argument in new[]
            {
                "-displayfd",
                "1",
                "-screen",
                "0",
                $"{width}x{height}x24",
                "-wr",
                "-nolisten",
                "tcp",
            }
        )
            start.ArgumentList.Add(argument);
        _process = Process.Start(start) ?? throw new InvalidOperationException("Xvfb did not start.");
        // Error output is read and dropped, because a full pipe would stall the server.
        _process.ErrorDataReceived += (_, _) => { };
        _process.BeginErrorReadLine();
        var line = _process.StandardOutput.ReadLineAsync();
        // If the server exits early the line is null, which fails to parse and so ends in the same
        // error as a timeout.
        if (!line.Wait(TimeSpan.FromSeconds(30)) || !int.TryParse(line.Result, out var number))
        {
            // A constructor that throws leaves the caller nothing to dispose, so the process is
            // ended here.
            Dispose();
            throw new InvalidOperationException("Xvfb did not say which display it serves.");
        }
        Display = $":{number}";
    }

    public string Display { get; }

    /// <summary>Runs an X tool against this display and returns what it printed.</summary>
    public string Tool(string name, params string[] arguments)
    {
        var start = new ProcessStartInfo(name)
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            UseShellExecute = false,
        };
        start.Environment["DISPLAY"] = Display;
        foreach (var argument in arguments)
            start.ArgumentList.Add(argument);
        using var tool = Process.Start(start) ?? throw new InvalidOperationException($"{name} did not start.");
        // Both reads start before the wait; a tool that fills either pipe would otherwise never
        // finish.
        var output = tool.StandardOutput.ReadToEndAsync();
        var error = tool.StandardError.ReadToEndAsync();
        if (!tool.WaitForExit(TimeSpan.FromMinutes(1)))
        {
            tool.Kill();
            throw new TimeoutException($"{name} {string.Join(' ', arguments)} did not finish.");
        }
        Assert.True(tool.ExitCode == 0, $"{name} {string.Join(' ', arguments)} failed: {error.Result}");
        return output.Result;
    }

    public void Dispose()
    {
        if (!_process.HasExited)
        {
            _process.Kill();
            _process.WaitForExit();
        }
        _process.Dispose();
    }
}
