/*
 * Starts the desktop executable as a child process and collects its two output streams line by
 * line in separate lists. The lines arrive on other threads, so each list is also the lock that
 * guards it. The constructor already starts the program; a test then waits for a certain line,
 * sends a signal or waits for the end, and Run does the whole round in one call. Dispose kills a
 * program that is still running.
 */
using System.Diagnostics;

namespace VRMorvane.Tests.Program;

/// <summary>The built program, started as a player would start it, with its output captured.</summary>
internal sealed class ProgramProcess : IDisposable
{
    /// <summary>
    /// Limits the whole wait for the exit, but in WaitForOutput it starts anew with each line that
    /// arrives.
    /// </summary>
    private static readonly TimeSpan Patience = TimeSpan.FromMinutes(2);

    private readonly Process _process;
    private readonly List<string> _output = [];
    private readonly List<string> _error = [];

    public ProgramProcess(IEnumerable<string> arguments, IReadOnlyDictionary<string, string?>? environment = null)
    {
        var start = new ProcessStartInfo(
            Path.Combine(Folder, OperatingSystem.IsWindows() ? "VRMorvane.Desktop.exe" : "VRMorvane.Desktop")
        )
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            UseShellExecute = false,
        };
        foreach (var argument in arguments)
            start.ArgumentList.Add(argument);
        // Never a message box that nobody will dismiss.
        start.Environment["CI"] = "1";
        // Applied after CI, so a caller can override that too. A null value takes the variable
        // away from the child.
        foreach (var (name, value) in environment ?? new Dictionary<string, string?>())
            start.Environment[name] = value;
        _process = new Process { StartInfo = start };
        // The handlers are attached before the start so that no line is missed. Both streams are
        // read at once, since a pipe nobody empties would fill up and block the program.
        _process.OutputDataReceived += (_, line) => Keep(_output, line.Data);
        _process.ErrorDataReceived += (_, line) => Keep(_error, line.Data);
        _process.Start();
        _process.BeginOutputReadLine();
        _process.BeginErrorReadLine();
    }

    /// <summary>The folder the program was built into, beside the tests' own.</summary>
    public static string Folder
    {
        get
        {
            // With the tests in out/VRMorvane.Tests/debug/ this gives out/VRMorvane.Desktop/debug.
            // The trailing separator has to go first, or GetFileName would return an empty string.
            var tests = Path.TrimEndingDirectorySeparator(AppContext.BaseDirectory);
            var configuration = Path.GetFileName(tests);
            return Path.Combine(
                Path.GetDirectoryName(Path.GetDirectoryName(tests))!,
                "VRMorvane.Desktop",
                configuration
            );
        }
    }

    /// <summary>Runs the program to its end.</summary>
    public static (int ExitCode, string Output, string Error) Run(params string[] arguments)
    {
        using var program = new ProgramProcess(
            arguments,
            new Dictionary<string, string?> { ["SDL_VIDEODRIVER"] = "offscreen" }
        );
        return program.WaitForExit();
    }

    public (int ExitCode, string Output, string Error) WaitForExit()
    {
        if (!_process.WaitForExit(Patience))
            throw new TimeoutException("The program did not end.");
        // The second wait lets the output readers finish.
        _process.WaitForExit();
        return (_process.ExitCode, Text(_output), Text(_error));
    }

    /// <summary>Waits until the program prints a line that contains <paramref name="text"/>.</summary>
    public void WaitForOutput(string text)
    {
        // The list is checked and waited on under one lock, which Monitor.Wait gives up while it
        // sleeps. A line added between check and wait therefore cannot go unnoticed.
        lock (_output)
            while (!_output.Any(line => line.Contains(text, StringComparison.Ordinal)))
                if (_process.HasExited || !Monitor.Wait(_output, Patience))
                    throw new InvalidOperationException(
                        $"The program never printed \"{text}\":\n{Text(_output)}{Text(_error)}"
                    );
    }

    /// <summary>Sends a POSIX signal, as a terminal's Ctrl+C or a service manager's stop would.</summary>
    public void Signal(string name)
    {
        // Signal("INT") runs "kill -INT" with the process id. It returns once the signal is sent,
        // not when the program has ended, so a caller goes on to WaitForExit.
        using var kill = Process.Start(
            "kill",
            ["-" + name, _process.Id.ToString(System.Globalization.CultureInfo.InvariantCulture)]
        );
        kill.WaitForExit();
    }

    private static void Keep(List<string> lines, string? line)
    {
        // A null line marks the end of the stream and is not output.
        if (line is null)
            return;
        lock (lines)
        {
            lines.Add(line);
            Monitor.PulseAll(lines);
        }
    }

    /// <summary>
    /// Takes the lock because a reader may still be adding lines when a failure message is put
    /// together.
    /// </summary>
    private static string Text(List<string> lines)
    {
        lock (lines)
            return string.Concat(lines.Select(line => line + "\n"));
    }

    public void Dispose()
    {
        if (!_process.HasExited)
            _process.Kill(entireProcessTree: true);
        _process.Dispose();
    }
}
