using System.Globalization;

namespace Qem.Utility;

/// <summary>How the text records write and read numbers: invariant, up to seven significant digits.</summary>
internal static class TextRecordFormat
{
    public static string Write(float value) => value.ToString("G7", CultureInfo.InvariantCulture);

    /// <summary>0 when the text is not a number.</summary>
    public static float ReadOrZero(string text) =>
        float.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out var value) ? value : 0f;

    /// <summary>Every line of the reader, which is then closed.</summary>
    public static IEnumerable<string> Lines(TextReader reader)
    {
        using (reader)
            while (reader.ReadLine() is { } line)
                yield return line;
    }
}
