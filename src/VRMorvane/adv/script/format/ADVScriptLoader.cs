using CustomDebugLog;

namespace VRMorvane.Adv;

/// <summary>
/// Reads a script into the lines the player keeps: the version line is taken off, every cell loses its trailing
/// white space, and a line whose first cell names neither a macro nor a command kind is logged and dropped. A line's
/// number is its position among the kept lines.
/// </summary>
public sealed class ADVScriptLoader
{
    public const string NoScript = "読み込めるスクリプトが設定されていません。";

    /// <summary>The lines as read, version line removed; null when there was no script.</summary>
    public readonly List<string>? rawStrings;

    /// <summary>The kept lines, cells trimmed and joined again with TAB; null when there was no script.</summary>
    public readonly List<string>? commands;

    /// <summary>The file line (from 1) of each kept line, for reports that point into the file.</summary>
    public readonly List<int> sourceLines = [];

    /// <summary>No text (the script is missing) gives a loader without line lists and an error line.</summary>
    public ADVScriptLoader(string? text, ADVMacro macros, AdvScriptFaults? faults = null)
    {
        if (text is null)
        {
            Debug.LogError(NoScript);
            return;
        }
        rawStrings = AdvText.Lines(text);
        var firstLine = 1;
        var before = rawStrings.Count;
        VersionManager.TakeVersionLine(rawStrings);
        if (rawStrings.Count < before)
            firstLine = 2;
        commands = [];
        for (var i = 0; i < rawStrings.Count; i++)
        {
            var cells = rawStrings[i].Split(AdvText.Tab);
            for (var c = 0; c < cells.Length; c++)
                cells[c] = cells[c].TrimEnd();
            if (ValidateCommandName(macros, cells[0]))
            {
                commands.Add(string.Join(AdvText.Tab, cells));
                sourceLines.Add(firstLine + i);
                continue;
            }
            Debug.LogError(cells[0]);
            faults?.AddAtFileLine(firstLine + i, $"「{cells[0]}」は命令でもマクロでもないので読み飛ばされます");
        }
    }

    /// <summary>The kept lines; empty when there was no script.</summary>
    public List<string> GetCommandList() => commands ?? [];

    /// <summary>Whether a first cell is a macro name (exactly) or a kind name.</summary>
    public static bool ValidateCommandName(ADVMacro macros, string name) =>
        macros.MacroDictionary.ContainsKey(name) || CommandName.Exists(name);
}
