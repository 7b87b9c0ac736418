using System.Globalization;

namespace Qem.Utility;

/// <summary>A plain grid of separated text cells that can be read and written back.</summary>
public sealed class ListDataLoader
{
    public char[] separator = ['\t'];
    public StringSplitOptions splitOptions = StringSplitOptions.None;
    public List<List<string>> list = [];

    public ListDataLoader() { }

    public ListDataLoader(char separator, StringSplitOptions splitOptions)
        : this([separator], splitOptions) { }

    public ListDataLoader(char[] separators, StringSplitOptions splitOptions)
    {
        separator = separators;
        this.splitOptions = splitOptions;
    }

    /// <summary>The width of the grid; -1 until known, and -1 again when the rows read differ in width.</summary>
    public int X_Num { get; private set; } = -1;

    /// <summary>The number of rows; -1 until known.</summary>
    public int Y_Num { get; private set; } = -1;

    /// <summary>The cell at column <paramref name="x"/> of row <paramref name="y"/>, or "" when there is none.</summary>
    public string this[int y, int x] => Get(x, y);

    public void SetSeparator(char separator) => this.separator = [separator];

    public void SetSeparator(char[] separators) => separator = separators;

    public void SetList(List<List<string>> rows) => list = rows;

    public bool Load_Text(string fullPath, int x, int y) => Load_Text(new StreamReader(fullPath), x, y);

    /// <summary>
    /// Appends the rows of the text; the grid is not cleared first. With <paramref name="x"/> above 0 every row is cut or
    /// padded with "" to that width; with <paramref name="y"/> above 0 reading stops once the grid holds that many rows.
    /// </summary>
    public bool Load_Text(TextReader reader, int x, int y)
    {
        X_Num = x;
        Y_Num = y;
        int? sharedWidth = null;
        var sameWidth = true;
        using (reader)
        {
            while (reader.ReadLine() is { } line)
            {
                var cells = line.Split(separator, splitOptions);
                var width = x > 0 ? x : cells.Length;
                var row = new List<string>(width);
                for (var i = 0; i < width; i++)
                    row.Add(i < cells.Length ? cells[i] : "");
                list.Add(row);
                sameWidth &= sharedWidth is null || sharedWidth == cells.Length;
                sharedWidth ??= cells.Length;
                if (y > 0 && list.Count >= y)
                    break;
            }
        }
        Y_Num = list.Count;
        if (x <= 0)
            X_Num =
                sharedWidth is null ? -1
                : sameWidth ? sharedWidth.Value
                : x;
        return true;
    }

    public bool Save_Text(string fullPath, int x, int y) => Save_Text(new StreamWriter(fullPath), x, y);

    /// <summary>
    /// Writes <paramref name="y"/> rows (all of them for -1) of <paramref name="x"/> cells (each row's own for -1), with
    /// rows apart by "\n" and no break after the last. A row shorter than <paramref name="x"/> throws.
    /// </summary>
    public bool Save_Text(TextWriter writer, int x, int y)
    {
        X_Num = x;
        Y_Num = y;
        if (y == -1)
            Y_Num = y = list.Count;
        using (writer)
        {
            for (var row = 0; row < y; row++)
            {
                if (row > 0)
                    writer.Write('\n');
                var cells = list[row];
                var width = x == -1 ? cells.Count : x;
                for (var cell = 0; cell < width; cell++)
                {
                    if (cell > 0)
                        writer.Write(separator[0]);
                    writer.Write(cells[cell]);
                }
            }
        }
        return true;
    }

    public string Get(int x, int y) => y >= 0 && y < list.Count && x >= 0 && x < list[y].Count ? list[y][x] : "";

    /// <summary>Throws when the cell is not a decimal integer.</summary>
    public int GetInt(int x, int y) => int.Parse(Get(x, y), CultureInfo.InvariantCulture);

    /// <summary>Throws when the cell is not a decimal number.</summary>
    public float GetFloat(int x, int y) => float.Parse(Get(x, y), CultureInfo.InvariantCulture);

    /// <summary>False only for "false" in any case and for "0"; an empty or missing cell is true.</summary>
    public bool GetBool(int x, int y)
    {
        var cell = Get(x, y);
        return !(cell.Equals("false", StringComparison.OrdinalIgnoreCase) || cell == "0");
    }

    public void Clear()
    {
        list.Clear();
        X_Num = Y_Num = -1;
    }
}
