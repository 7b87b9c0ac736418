using CustomDebugLog;

namespace VRMorvane.Adv;

/// <summary>Cell layout and the warning of a faulty line.</summary>
public static class ADVUtility
{
    /// <summary>The line split at TAB, cut to the column count or padded with empty cells to it.</summary>
    public static List<string> CellCoordinate(string line, int columnCount)
    {
        var cells = new List<string>(line.Split(AdvText.Tab));
        if (cells.Count > columnCount)
            cells.RemoveRange(columnCount, cells.Count - columnCount);
        while (cells.Count < columnCount)
            cells.Add("");
        return cells;
    }

    /// <summary>The cells of a line for a kind whose columns <typeparamref name="T"/> names, command cell included.</summary>
    public static List<string> Cells<T>(string line)
        where T : struct, Enum => CellCoordinate(line, EnumExtend<T>.Length());

    public static string ErrorText(string kindName, string message, int lineNumber) =>
        $"{kindName} : {message}\n該当箇所 : {lineNumber + 1}行目";

    /// <summary>Logs the warning of a line that failed its kind's check; the number is the accepted line's, from 0.</summary>
    public static void Error(string kindName, string message, int lineNumber) =>
        Debug.LogWarning(ErrorText(kindName, message, lineNumber));
}
