namespace VRMorvane.Adv;

/// <summary>A named block of script lines whose cells may stand for the call's inputs.</summary>
public sealed class Macro(string[] arguments, string[] commandLines)
{
    /// <summary>The placeholders as written on the macro's first line, not trimmed.</summary>
    public string[] arguments = arguments;

    /// <summary>The body lines as written, in file order.</summary>
    public string[] commandLines = commandLines;

    /// <summary>
    /// The body with the inputs put in: a cell (not the command cell) equal to placeholder k becomes input k, and the
    /// new text is compared with the later placeholders too. Placeholders without an input stay as written.
    /// </summary>
    public string[] GetMacroCommandLines(string[] inputArguments)
    {
        var lines = new string[commandLines.Length];
        for (var l = 0; l < commandLines.Length; l++)
        {
            var cells = commandLines[l].Split(AdvText.Tab);
            for (var c = 0; c < cells.Length; c++)
                cells[c] = cells[c].TrimEnd();
            for (var c = 1; c < cells.Length; c++)
            {
                if (AdvText.IsBlank(cells[c]))
                    continue;
                for (var k = 0; k < arguments.Length && k < inputArguments.Length; k++)
                {
                    if (cells[c] == arguments[k])
                        cells[c] = inputArguments[k];
                }
            }
            lines[l] = string.Join(AdvText.Tab, cells);
        }
        return lines;
    }
}
