using System.Globalization;
using VRMorvane.Tests.Harness;

namespace VRMorvane.Tests.Data.Kill;

/// <summary>The program that saves until it is killed, started on a data folder; what it prints is kept.</summary>
internal sealed class ProbeProcess : IDisposable
{
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(30);

    private readonly SiblingProgram _program;
    private readonly List<int> _reported = [];
    private bool _ended;

    /// <summary>Starts the program, which restores the folder's save store and commits from the generation given.</summary>
    public ProbeProcess(string folder, int generation) =>
        _program = new SiblingProgram(
            "VRMorvane.KillProbe",
            Report,
            folder,
            generation.ToString(CultureInfo.InvariantCulture)
        );

    /// <summary>What the program wrote to its error stream: every warning and error it logged.</summary>
    public string Error => _program.Error;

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
        if (_program.HasExited)
            throw new InvalidOperationException($"The program ended before it was killed:\n{Error}");
        _program.Kill();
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

    public void Dispose() => _program.Dispose();
}
