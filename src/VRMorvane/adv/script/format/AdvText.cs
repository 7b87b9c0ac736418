using System.Globalization;

namespace VRMorvane.Adv;

/// <summary>
/// How every story file and cell is read: lines end at LF, CR LF or CR; cells are split at TAB; numbers, words and
/// letter case are read the same on every device, whatever its number format.
/// </summary>
public static class AdvText
{
    public const char Tab = '\t';

    /// <summary>The lines of a text; a final line break does not start an empty last line.</summary>
    public static List<string> Lines(string text)
    {
        var lines = new List<string>();
        using var reader = new StringReader(text);
        while (reader.ReadLine() is { } line)
            lines.Add(line);
        return lines;
    }

    /// <summary>Empty or white space only.</summary>
    public static bool IsBlank(string? cell) => string.IsNullOrWhiteSpace(cell);

    public static bool TryDecimal(string? cell, out float value) =>
        float.TryParse(cell, NumberStyles.Float, CultureInfo.InvariantCulture, out value);

    /// <summary>The decimal, or <paramref name="fallback"/> when the cell does not read as one.</summary>
    public static float Decimal(string? cell, float fallback = 0) => TryDecimal(cell, out var value) ? value : fallback;

    /// <summary>A time factor: negative counts 0, and a cell that is not a number (an empty one too) counts 1.</summary>
    public static float Rate(string? cell) => TryDecimal(cell, out var value) ? Math.Max(0, value) : 1;

    /// <summary>The words "hide", "stop" and "loop" are written in any letter case.</summary>
    public static bool IsWord(string? cell, string word) => (cell ?? "").Trim().ToLowerInvariant() == word;

    /// <summary>A text cell: the two characters backslash and n become a line break.</summary>
    public static string LineBreaks(string cell) => cell.Replace("\\n", "\n", StringComparison.Ordinal);

    /// <summary>A member of <typeparamref name="T"/> named exactly by the cell, white space around it not counting.</summary>
    public static bool TryName<T>(string? cell, out T value)
        where T : struct, Enum
    {
        var name = (cell ?? "").Trim();
        foreach (var member in Enum.GetNames<T>())
        {
            if (member == name)
            {
                value = Enum.Parse<T>(member);
                return true;
            }
        }
        value = default;
        return false;
    }

    /// <summary>
    /// As <see cref="TryName{T}"/>, or a whole number taken as the member's value (also one that names no member).
    /// Only the cells whose rules allow numbers read this way.
    /// </summary>
    public static bool TryNameOrNumber<T>(string? cell, out T value)
        where T : struct, Enum
    {
        if (TryName(cell, out value))
            return true;
        if (
            int.TryParse(
                (cell ?? "").Trim(),
                NumberStyles.AllowLeadingSign,
                CultureInfo.InvariantCulture,
                out var number
            )
        )
        {
            value = (T)Enum.ToObject(typeof(T), number);
            return true;
        }
        return false;
    }
}
