using System.Diagnostics;
using System.Text.Json;
using VRMorvane.Tests.Harness;

namespace VRMorvane.Tests.Playthrough;

/// <summary>The program that plays through on a data folder until it is killed, started on one; what it prints is kept.</summary>
internal sealed class PlayProbeProcess : IDisposable
{
    private readonly SiblingProgram _program;
    private readonly List<string> _lines = [];
    private readonly List<TimeSpan> _times = [];
    private readonly Stopwatch _clock = Stopwatch.StartNew();
    private bool _ended;

    public PlayProbeProcess(string folder) => _program = new SiblingProgram("VRMorvane.PlayProbe", Take, folder);

    /// <summary>What the program wrote to its error stream: its failure, with every error line the game logged.</summary>
    public string Error => _program.Error;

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
    public bool RunFor(TimeSpan time) => _program.RunFor(time);

    public int ExitCode => _program.ExitCode;

    /// <summary>Kills the program outright, in whatever it is doing, and lets the readers take the last of its output.</summary>
    public void Kill() => _program.Kill();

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

    public void Dispose() => _program.Dispose();
}
