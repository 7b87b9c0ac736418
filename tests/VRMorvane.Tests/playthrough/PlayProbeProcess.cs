using System.Diagnostics;
using System.Text;
using System.Text.Json;

namespace VRMorvane.Tests.Playthrough;

/// <summary>The program that plays through on a data folder until it is killed, started on one; what it prints is kept.</summary>
internal sealed class PlayProbeProcess : IDisposable
{
    private readonly Process _process;
    private readonly List<string> _lines = [];
    private readonly List<TimeSpan> _times = [];
    private readonly Stopwatch _clock = Stopwatch.StartNew();
    private readonly StringBuilder _error = new();
    private bool _ended;

    public PlayProbeProcess(string folder)
    {
        var start = new ProcessStartInfo(Path.Combine(Folder, "VRMorvane.PlayProbe"))
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            UseShellExecute = false,
        };
        start.ArgumentList.Add(folder);
        _process = new Process { StartInfo = start };
        _process.OutputDataReceived += (_, line) => Take(line.Data);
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
                "VRMorvane.PlayProbe",
                Path.GetFileName(tests)
            );
        }
    }

    /// <summary>What the program wrote to its error stream: its failure, with every error line the game logged.</summary>
    public string Error
    {
        get
        {
            lock (_error)
                return _error.ToString().Trim();
        }
    }

    /// <summary>Every line printed so far.</summary>
    public List<string> Lines
    {
        get
        {
            lock (_lines)
                return [.. _lines];
        }
    }

    /// <summary>What the save held when the game reached the title, once it has said.</summary>
    public Dictionary<string, string>? Saved =>
        Lines.FirstOrDefault(static line => line.StartsWith("saved ", StringComparison.Ordinal)) is { } line
            ? JsonSerializer.Deserialize<Dictionary<string, string>>(line["saved ".Length..])
            : null;

    /// <summary>Each step reported taken, with the entries it committed.</summary>
    public IEnumerable<(string Step, Dictionary<string, string> Committed)> Done =>
        Lines
            .Where(static line => line.StartsWith("done ", StringComparison.Ordinal))
            .Select(static line => line["done ".Length..].Split(' ', 2))
            .Select(static parts => (parts[0], JsonSerializer.Deserialize<Dictionary<string, string>>(parts[1])!));

    public bool Has(string line) => Lines.Contains(line);

    /// <summary>How long each step took, from the line before its report to its report.</summary>
    public List<TimeSpan> StepTimes()
    {
        lock (_lines)
            return
            [
                .. Enumerable
                    .Range(1, Math.Max(0, _lines.Count - 1))
                    .Where(i => _lines[i].StartsWith("done ", StringComparison.Ordinal))
                    .Select(i => _times[i] - _times[i - 1]),
            ];
    }

    /// <summary>Waits until the line is printed or the program has ended, at most <paramref name="patience"/>.</summary>
    public bool WaitFor(string line, TimeSpan patience)
    {
        var until = DateTime.UtcNow + patience;
        lock (_lines)
            while (!_lines.Contains(line) && !_ended)
                if (
                    !Monitor.Wait(
                        _lines,
                        until - DateTime.UtcNow is var left && left > TimeSpan.Zero ? left : TimeSpan.Zero
                    )
                )
                    return false;
        return Has(line);
    }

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
        _process.WaitForExit();
    }

    private void Take(string? line)
    {
        lock (_lines)
        {
            if (line is null)
                _ended = true;
            else
            {
                _lines.Add(line);
                _times.Add(_clock.Elapsed);
            }
            Monitor.PulseAll(_lines);
        }
    }

    public void Dispose()
    {
        if (!_process.HasExited)
            _process.Kill();
        _process.Dispose();
    }
}
