namespace VRMorvane.Data;

/// <summary>Turns the text of a master table into its rows, in file order.</summary>
public static class MasterTableReader
{
    /// <summary>
    /// The first line is a header whatever it holds, and empty lines are skipped. A bad row fails the whole table with
    /// a <see cref="MasterDataException"/>: nothing is skipped, so a broken table never loads half.
    /// </summary>
    public static List<T> Parse<T>(string table, string text)
        where T : ICsvDeserializable, new()
    {
        var rows = new List<T>();
        var lines = text.Split('\n');
        for (var i = 1; i < lines.Length; i++)
        {
            if (lines[i].Length == 0)
                continue;
            var row = new T();
            try
            {
                row.CsvDeserialize(lines[i]);
            }
            catch (FormatException exception)
            {
                throw new MasterDataException(table, i + 1, exception.Message, exception);
            }
            rows.Add(row);
        }
        return rows;
    }
}
