using System.Text;

namespace CustomDebugLog;

/// <summary>
/// The coloured debug log. A line carries a category tag in a colour that, left to the logger, follows the category's
/// first byte, so that each subsystem's lines keep one colour.
/// </summary>
public static class Debug
{
    /// <summary>The colour that asks the logger to pick one by the category.</summary>
    public const string AutoColor = "none";

    /// <summary>Colour names of the log viewer's markup.</summary>
    public static readonly IReadOnlyList<string> Colors =
    [
        "aqua",
        "black",
        "blue",
        "brown",
        "darkblue",
        "magenta",
        "green",
        "gray",
        "lightblue",
        "lime",
        "maroon",
        "navy",
        "olive",
        "orange",
        "purple",
        "red",
        "silver",
        "teal",
        "white",
        "yellow",
    ];

    /// <summary>Any colour other than <see cref="AutoColor"/> is used as it stands, known to the viewer or not.</summary>
    public static void Log(object? message, string ctg, string color)
    {
        if (color == AutoColor)
            color = GetColorHexString(ctg);
        SystemLog.Info($"[<color={color}>{ctg}</color>]{message}");
    }

    public static void LogWarning(object? message) => SystemLog.Warning(message);

    public static void LogError(object? message) => SystemLog.Error(message);

    /// <summary>The colour name for a category. An empty category has no first byte and gets the first colour.</summary>
    public static string GetColorHexString(string str) =>
        str.Length == 0 ? Colors[0] : GetColors(Encoding.UTF8.GetBytes(str)[0]);

    public static string GetColors(int col) => Colors[((col % Colors.Count) + Colors.Count) % Colors.Count];
}
