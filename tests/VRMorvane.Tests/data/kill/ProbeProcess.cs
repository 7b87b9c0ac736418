using System.Diagnostics;
using System.Globalization;
using System.Text;

namespace VRMorvane.Tests.Data.Kill;

/// <summary>The program that saves until it is killed, started on a data folder; what it prints is kept.</summary>
internal sealed class ProbeProcess : IDisposable
{
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(30);

    private readonly Process _process;
    private readonly List<int> _reported = [];
    private readonly StringBuilder _error = new();
    private bool _ended;

    /// <summary>Starts the program, which restores the folder's save store and commits from the generation given.</summary>
    public ProbeProcess(string folder, int generation)
    {
        var start = new ProcessStartInfo(Path.Combine(Folder, "VRMorvane.KillProbe"))
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            UseShellExecute = false,
        };
        start.ArgumentList.Add(folder);
        start.ArgumentList.Add(generation.ToString(CultureInfo.InvariantCulture));
        _process = new Process { StartInfo = start };
        _process.OutputDataReceived += (_, line) => Report(line.Data);
        _process.ErrorDataReceived += (_, line) =>
        {
            lock (_error)
                _error.AppendLine(line.Data);
        };
        _process.Start();
        _process.BeginOutputReadLine();
        _process.BeginErrorReadLine();
    }

    /// <summary>The folder the program was built into, beside the tests' own.</summary>
    private static string Folder
    {
        get
        {
            var tests = Path.TrimEndingDirectorySeparator(AppContext.BaseDirectory);
            return Path.Combine(
                Path.GetDirectoryName(Path.GetDirectoryName(tests))!,
                "VRMorvane.KillProbe",
                Path.GetFileName(tests)
            );
        }
    }

    /// <summary>What the program wrote to its error stream: every warning and error it logged.</summary>
    public string Error
    {
        get
        {
            lock (_error)
                return _error.ToString().Trim();
        }
    }

    /// <summary>Waits until the program has reported that many generations as committed.</summary>
    public void WaitForReports(int count)
    {
        lock (_reported)
            while (_reported.Count < count)
                if (_ended || !Monitor.Wait(_reported, Patience))
                    throw new InvalidOperationException($"The program stopped reporting commits:\n{Error}");
    }

    /// <summary>Kills the program outright, in whatever it is doing, and returns the last generation it reported.</summary>
    public int? Kill()
    {
        if (_process.HasExited)
            throw new InvalidOperationException($"The program ended before it was killed:\n{Error}");
        _process.Kill();
        // Without a time limit, the wait also lets the readers take the last of the output.
        _process.WaitForExit();
        lock (_reported)
            return _reported.Count > 0 ? _reported[^1] : null;
    }

    /// <summary>Takes one line of output; the end of the output, which wakes a waiter too, comes as null.</summary>
    private void Report(string? line)
    {
        lock (_reported)
        {
            if (line is null)
                _ended = true;
            else
                _reported.Add(int.Parse(line, CultureInfo.InvariantCulture));
            Monitor.PulseAll(_reported);
        }
    }

    public void Dispose()
    {
        if (!_process.HasExited)
            _process.Kill();
        _process.Dispose();
    }
}
