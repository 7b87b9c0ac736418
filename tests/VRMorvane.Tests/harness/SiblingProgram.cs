using System.Diagnostics;
using System.Text;

namespace VRMorvane.Tests.Harness;

/// <summary>
/// A program built beside the tests, started with arguments: each line it prints is handed on as it comes (null at the
/// end of its output), and its error stream is kept.
/// </summary>
internal sealed class SiblingProgram : IDisposable
{
    private readonly Process _process;
    private readonly StringBuilder _error = new();

    public SiblingProgram(string name, Action<string?> printed, params string[] arguments)
    {
        var start = new ProcessStartInfo(Path.Combine(FolderOf(name), name))
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            UseShellExecute = false,
        };
        foreach (var argument in arguments)
            start.ArgumentList.Add(argument);
        _process = new Process { StartInfo = start };
        _process.OutputDataReceived += (_, line) => printed(line.Data);
        _process.ErrorDataReceived += (_, line) =>
        {
            lock (_error)
                _error.AppendLine(line.Data);
        };
        _process.Start();
        _process.BeginOutputReadLine();
        _process.BeginErrorReadLine();
    }

    /// <summary>What the program wrote to its error stream.</summary>
    public string Error
    {
        get
        {
            lock (_error)
                return _error.ToString().Trim();
        }
    }

    public bool HasExited => _process.HasExited;

    /// <summary>Runs for this long, or until the program ends by itself; true when it ended.</summary>
    public bool RunFor(TimeSpan time) => _process.WaitForExit(time);

    public int ExitCode
    {
        get
        {
            _process.WaitForExit();
            return _process.ExitCode;
        }
    }

    /// <summary>Kills the program outright, in whatever it is doing, and lets the readers take the last of its output.</summary>
    public void Kill()
    {
        if (!_process.HasExited)
            _process.Kill();
        // Without a time limit, the wait also lets the readers take the last of the output.
        _process.WaitForExit();
    }

    public void Dispose()
    {
        if (!_process.HasExited)
            _process.Kill();
        _process.Dispose();
    }

    /// <summary>The folder the program was built into, beside the tests' own.</summary>
    private static string FolderOf(string name)
    {
        var tests = Path.TrimEndingDirectorySeparator(AppContext.BaseDirectory);
        return Path.Combine(Path.GetDirectoryName(Path.GetDirectoryName(tests))!, name, Path.GetFileName(tests));
    }
}
