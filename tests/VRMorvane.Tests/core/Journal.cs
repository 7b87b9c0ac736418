namespace VRMorvane.Tests.Core;

/// <summary>What the test's components did, in order. A plain class, so that copies of an object share it.</summary>
internal sealed class Journal
{
    private readonly List<string> _lines = [];

    public IReadOnlyList<string> Lines => _lines;

    public void Add(string line) => _lines.Add(line);

    /// <summary>The lines so far, which are then forgotten.</summary>
    public List<string> Take()
    {
        var lines = _lines.ToList();
        _lines.Clear();
        return lines;
    }
}
