using System.Globalization;
using CustomDebugLog;

namespace Qem.Utility;

/// <summary>
/// Fields as "name:value" text lines. Reading takes the value part only: the caller splits off the name and the colon.
/// </summary>
public static class StreamIO_Utility
{
    public static void Write(TextWriter writer, string name, int value) =>
        writer.Write($"{name}:{value.ToString(CultureInfo.InvariantCulture)}\n");

    public static void Write(TextWriter writer, string name, float value) =>
        writer.Write($"{name}:{TextRecordFormat.Write(value)}\n");

    /// <summary>As "True" or "False".</summary>
    public static void Write(TextWriter writer, string name, bool value) => writer.Write($"{name}:{value}\n");

    public static void Write(TextWriter writer, string name, Color value) =>
        writer.Write(
            $"{name}:{TextRecordFormat.Write(value.R)},{TextRecordFormat.Write(value.G)},{TextRecordFormat.Write(value.B)},{TextRecordFormat.Write(value.A)}\n"
        );

    /// <summary>Throws when the text is not a decimal integer.</summary>
    public static void Read(ref int value, string text) => value = int.Parse(text, CultureInfo.InvariantCulture);

    /// <summary>Throws when the text is not a number.</summary>
    public static void Read(ref float value, string text) =>
        value = float.Parse(text, NumberStyles.Float, CultureInfo.InvariantCulture);

    /// <summary>Throws unless the text is "True" or "False".</summary>
    public static void Read(ref bool value, string text) => value = bool.Parse(text);

    /// <summary>Four parts r, g, b, a; with any other count the colour stays as it was and an error line says why.</summary>
    public static void Read(ref Color value, string text)
    {
        if (text.Split(',', StringSplitOptions.RemoveEmptyEntries) is not [var r, var g, var b, var a])
        {
            Debug.LogError("Failed to read color : " + text);
            return;
        }
        value = new Color(Number(r), Number(g), Number(b), Number(a));

        static float Number(string part) => float.Parse(part, NumberStyles.Float, CultureInfo.InvariantCulture);
    }
}
