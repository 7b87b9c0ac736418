using System.Text;

namespace VRMorvane.Data;

/// <summary>
/// One master table as a writer left it, read row by row so that every bad row is reported with its line, rather than
/// only the first as the game's load does.
/// </summary>
internal sealed class MasterTableFile<T>
    where T : ICsvDeserializable, new()
{
    private static readonly UTF8Encoding StrictUtf8 = new(false, true);

    private MasterTableFile(string file, List<(int Line, T Row)> rows)
    {
        File = file;
        Rows = rows;
    }

    /// <summary>Relative to the content folder.</summary>
    public string File { get; }

    /// <summary>The readable rows with their 1-based lines, in file order.</summary>
    public List<(int Line, T Row)> Rows { get; }

    /// <summary>Null when the file is missing or is not text the game can read at all.</summary>
    public static MasterTableFile<T>? Read(string contentRoot, string table, string header, List<ContentError> errors)
    {
        var file = $"master/{table}.csv";
        var path = Path.Combine(contentRoot, "master", table + ".csv");
        if (!System.IO.File.Exists(path))
        {
            errors.Add(new ContentError(file, 0, "表がありません"));
            return null;
        }
        var bytes = System.IO.File.ReadAllBytes(path);
        string text;
        try
        {
            text = StrictUtf8.GetString(bytes);
        }
        catch (DecoderFallbackException)
        {
            errors.Add(new ContentError(file, 1, "UTF-8 ではありません"));
            return null;
        }
        if (text.StartsWith('\uFEFF'))
            errors.Add(new ContentError(file, 1, "先頭に BOM があります"));
        var lines = text.TrimStart('\uFEFF').Split('\n');
        if (lines[0].TrimEnd('\r') != header)
            errors.Add(new ContentError(file, 1, $"見出しが「{header}」ではありません"));
        var rows = new List<(int, T)>();
        for (var i = 0; i < lines.Length; i++)
        {
            var line = lines[i];
            if (line.Contains('\r'))
                errors.Add(new ContentError(file, i + 1, "改行は LF だけにしてください（CR があります）"));
            if (i == 0 || line.Length == 0)
                continue;
            if (line.Contains('"'))
                errors.Add(new ContentError(file, i + 1, "引用符は読まれません: セルに \" は書けません"));
            var row = new T();
            try
            {
                row.CsvDeserialize(line);
                rows.Add((i + 1, row));
            }
            catch (FormatException exception)
            {
                errors.Add(new ContentError(file, i + 1, exception.Message));
            }
        }
        return new MasterTableFile<T>(file, rows);
    }

    public ContentError Error(int line, string message) => new(File, line, message);
}
