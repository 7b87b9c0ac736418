using System.Globalization;

namespace VRMorvane.Scenario;

/// <summary>
/// Reads the cells of one preset-table line from left to right. There is no quoting, so a cell ends at every comma.
/// </summary>
public ref struct PresetCsv
{
    private readonly string[] _cells;
    private int _next;

    public PresetCsv(string line, int columns)
    {
        _cells = line.Split(',');
        if (_cells.Length != columns)
            throw new FormatException($"列が {columns} ではなく {_cells.Length} です");
    }

    public int Int()
    {
        var cell = _cells[_next++];
        return int.TryParse(cell, NumberStyles.Integer, CultureInfo.InvariantCulture, out var value)
            ? value
            : throw new FormatException($"{_next} 列目「{cell}」は整数ではありません");
    }

    public float Float()
    {
        var cell = _cells[_next++];
        return
            float.TryParse(cell, NumberStyles.Float, CultureInfo.InvariantCulture, out var value)
            && float.IsFinite(value)
            ? value
            : throw new FormatException($"{_next} 列目「{cell}」は数ではありません");
    }

    public Vector3 Vector() => new(Float(), Float(), Float());

    public string Text() => _cells[_next++];

    /// <summary>Every row of a table's text after its header, with the 1-based line of each.</summary>
    public static IEnumerable<(int Line, string Text)> Lines(string table)
    {
        var lines = table.TrimStart('\uFEFF').Replace("\r\n", "\n").Split('\n');
        for (var i = 1; i < lines.Length; i++)
            if (lines[i].Length > 0)
                yield return (i + 1, lines[i]);
    }
}
