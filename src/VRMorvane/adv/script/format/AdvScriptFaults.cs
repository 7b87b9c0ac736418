namespace VRMorvane.Adv;

/// <summary>
/// Collects what reading a script logs, each with the place it belongs to, so that the content build can name the
/// file and line of every fault instead of leaving it to a log at play time.
/// </summary>
public sealed class AdvScriptFaults
{
    /// <summary>Faults of kept lines, by the kept line's number (from 0).</summary>
    public List<(int Line, string Message)> AtLine { get; } = [];

    /// <summary>Faults of lines that were not kept, by their line in the file (from 1).</summary>
    public List<(int FileLine, string Message)> AtFileLine { get; } = [];

    public void Add(int line, string message) => AtLine.Add((line, message));

    public void AddAtFileLine(int fileLine, string message) => AtFileLine.Add((fileLine, message));
}
