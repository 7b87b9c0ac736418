using System.Globalization;
using CustomDebugLog;

namespace Qem.Utility;

/// <summary>
/// A separated text table whose first line names its columns. Empty cells are dropped by the split, so a row with an
/// empty cell comes out short and is skipped with a warning.
/// </summary>
public sealed class IndexedDataListLoader
{
    public char[] separator = ['\t'];
    public List<string> attributesList = [];
    public Dictionary<string, int> attributeDictionary = [];

    /// <summary>The data rows, each exactly as long as the header.</summary>
    public List<string[]> datas = [];

    public IndexedDataListLoader() { }

    public IndexedDataListLoader(char separator) => SetSeparator(separator);

    public IndexedDataListLoader(char[] separators) => SetSeparator(separators);

    /// <summary>The number of data rows, the header not counted.</summary>
    public int GetDataNum => datas.Count;

    public void SetSeparator(char separator) => this.separator = [separator];

    public void SetSeparator(char[] separators) => separator = separators;

    /// <summary>Reads a file as UTF-8. A file that cannot be opened throws.</summary>
    public bool Load(string fullPath) => Load(new StreamReader(fullPath));

    /// <summary>Parses the table and closes the reader. False only when there is not even a first line.</summary>
    public bool Load(TextReader reader)
    {
        using (reader)
        {
            if (reader.ReadLine() is not { } header)
                return false;
            foreach (var name in Split(header))
            {
                // A repeated name throws, as nothing could tell the two columns apart.
                attributeDictionary.Add(name, attributesList.Count);
                attributesList.Add(name);
            }
            var width = attributesList.Count;
            while (reader.ReadLine() is { } line)
            {
                if (line.Length == 0)
                    continue;
                var cells = Split(line);
                if (cells.Length == width)
                    datas.Add(cells);
                else
                    Debug.LogWarning("解析できない行:" + line);
            }
        }
        return true;
    }

    /// <summary>The column of that name; -1 when there is none.</summary>
    public int GetAttributeNo(string name) => attributeDictionary.GetValueOrDefault(name, -1);

    /// <summary>The cell, or "" with an error line for an unknown column.</summary>
    public string GetData(string name, int row)
    {
        var column = GetAttributeNo(name);
        if (column >= 0)
            return GetData(column, row);
        Debug.LogError("不明");
        return "";
    }

    /// <summary>A cell outside the table throws.</summary>
    public string GetData(int column, int row) => datas[row][column];

    /// <summary>0 when the cell does not read or lies outside the table.</summary>
    public int GetInt(int column, int row) =>
        TryCell(column, row, out var cell) && int.TryParse(cell, CultureInfo.InvariantCulture, out var value)
            ? value
            : 0;

    /// <inheritdoc cref="GetInt"/>
    public float GetFloat(int column, int row) =>
        TryCell(column, row, out var cell) && float.TryParse(cell, CultureInfo.InvariantCulture, out var value)
            ? value
            : 0f;

    /// <summary>"True" or "False" in any case; false for anything else.</summary>
    public bool GetBool(int column, int row) =>
        TryCell(column, row, out var cell) && bool.TryParse(cell, out var value) && value;

    private string[] Split(string line) => line.Split(separator, StringSplitOptions.RemoveEmptyEntries);

    private bool TryCell(int column, int row, out string cell)
    {
        var inside = row >= 0 && row < datas.Count && column >= 0 && column < datas[row].Length;
        cell = inside ? datas[row][column] : "";
        return inside;
    }
}
