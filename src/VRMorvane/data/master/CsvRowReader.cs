using System.Globalization;

namespace VRMorvane.Data;

/// <summary>
/// Reads the cells of one master-table line from left to right. There is no quoting, so a cell ends at every comma;
/// cells after the last one read are ignored.
/// </summary>
internal ref struct CsvRowReader
{
    private readonly string[] _cells;
    private int _next;

    /// <param name="required">Cells the row must hold; optional trailing cells are not counted.</param>
    public CsvRowReader(string line, int required)
    {
        _cells = line.Split(',');
        if (_cells.Length < required)
            throw new FormatException($"列が足りません（{required} 列が必要ですが {_cells.Length} 列です）");
    }

    public int Int()
    {
        var column = _next++;
        var cell = _cells[column];
        // White space around the digits is allowed, so a carriage return before the line feed still reads.
        if (int.TryParse(cell, NumberStyles.Integer, CultureInfo.InvariantCulture, out var value))
            return value;
        throw new FormatException($"{column + 1} 列目「{cell.Trim()}」は 32 ビットの整数ではありません");
    }

    /// <summary>An integer cell; anything but 0 is true.</summary>
    public bool Bool() => Int() != 0;

    /// <summary>The cell as it stands, untrimmed.</summary>
    public string Text() => _cells[_next++];

    /// <summary>A text cell that the line may leave out; a missing one is empty.</summary>
    public string OptionalText() => _next < _cells.Length ? _cells[_next++] : "";
}
