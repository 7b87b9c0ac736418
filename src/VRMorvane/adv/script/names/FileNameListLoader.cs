namespace VRMorvane.Adv;

/// <summary>
/// One name list: a header line, then per line an id and its values, TAB-separated, each without trailing white
/// space. Lines of fewer than two cells or with a blank id are skipped.
/// </summary>
public sealed class FileNameListLoader
{
    /// <summary>Id (exact, letter case counts) to its values, at least one.</summary>
    public readonly Dictionary<string, List<string>> Dictionary = new(StringComparer.Ordinal);

    /// <exception cref="ArgumentNullException">There is no list.</exception>
    /// <exception cref="AdvFormatException">An id comes twice: the list cannot be used.</exception>
    public FileNameListLoader(string text)
    {
        ArgumentNullException.ThrowIfNull(text);
        var lines = AdvText.Lines(text);
        for (var i = 1; i < lines.Count; i++)
        {
            var cells = lines[i].Split(AdvText.Tab);
            if (cells.Length < 2)
                continue;
            var id = cells[0].TrimEnd();
            if (AdvText.IsBlank(id))
                continue;
            if (!Dictionary.TryAdd(id, [.. cells[1..].Select(static cell => cell.TrimEnd())]))
                throw new AdvFormatException(i + 1, $"ID「{id}」が重複しています。");
        }
    }
}
