using CustomDebugLog;

namespace VRMorvane.Adv;

/// <summary>
/// The macro table of the shared macro file. A macro opens at a line whose first cell starts with "*" (the name is
/// that cell without any "*", the other cells its placeholders) and closes at a line "MacroEnd"; lines with a blank
/// first cell count nowhere, and a macro left open at the end of the file is not defined.
/// </summary>
public sealed class ADVMacro
{
    public const string MacroStartString = "*";
    public const string MacroEndString = "MacroEnd";
    public const string LoadFailed = "マクロの読み込みに失敗。";

    private readonly Dictionary<string, Macro> macroDictionary = new(StringComparer.Ordinal);

    /// <summary>No text (the file is missing) gives an empty table and an error line.</summary>
    /// <exception cref="AdvFormatException">Two macros share a name: the file cannot be used.</exception>
    public ADVMacro(string? text)
    {
        if (text is null)
        {
            Debug.LogError(LoadFailed);
            return;
        }
        var tsvLines = AdvText.Lines(text);
        var read = tsvLines.Count;
        VersionManager.TakeVersionLine(tsvLines);
        var offset = tsvLines.Count < read ? 2 : 1;
        string? name = null;
        var opened = 0;
        string[] placeholders = [];
        var body = new List<string>();
        for (var i = 0; i < tsvLines.Count; i++)
        {
            var line = tsvLines[i];
            var cells = line.Split(AdvText.Tab);
            if (AdvText.IsBlank(cells[0]))
                continue;
            if (name is null)
            {
                if (!cells[0].StartsWith(MacroStartString, StringComparison.Ordinal))
                    continue;
                name = cells[0].Replace(MacroStartString, "", StringComparison.Ordinal);
                placeholders = cells[1..];
                opened = i + offset;
                body.Clear();
            }
            else if (cells[0] == MacroEndString)
            {
                if (!macroDictionary.TryAdd(name, new Macro(placeholders, [.. body])))
                    throw new AdvFormatException(opened, $"マクロ「{name}」が二度定義されています。");
                name = null;
            }
            else
            {
                body.Add(line);
            }
        }
    }

    public IReadOnlyDictionary<string, Macro> MacroDictionary => macroDictionary;
}
