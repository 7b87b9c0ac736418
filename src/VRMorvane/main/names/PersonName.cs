using System.Globalization;
using System.Text;

namespace VRMorvane.Scenes.MultiMain;

/// <summary>
/// What a typed name may be once it is kept: only characters an XML save can hold, at most a number of characters as
/// a reader counts them, so that a limit never leaves half of a surrogate pair or of a combined mark behind.
/// </summary>
public static class PersonName
{
    /// <summary>The longest family or given name, here and in the settings.</summary>
    public const int MaxLength = 5;

    /// <summary>Keeps <paramref name="typed"/> to the rule; a limit of zero or less keeps every character.</summary>
    public static string Clean(string? typed, int maxLength = MaxLength)
    {
        if (string.IsNullOrEmpty(typed))
            return "";
        var kept = new StringBuilder(typed.Length);
        for (var i = 0; i < typed.Length; i++)
        {
            var c = typed[i];
            if (char.IsHighSurrogate(c) && i + 1 < typed.Length && char.IsLowSurrogate(typed[i + 1]))
            {
                kept.Append(c).Append(typed[++i]);
                continue;
            }
            // Control characters hold nothing a name needs, and XML cannot hold most of them or a lone half pair.
            if (char.IsSurrogate(c) || char.IsControl(c) || c is '\uFFFE' or '\uFFFF')
                continue;
            kept.Append(c);
        }
        var text = kept.ToString();
        if (maxLength <= 0)
            return text;
        var elements = new StringInfo(text);
        return elements.LengthInTextElements <= maxLength ? text : elements.SubstringByTextElements(0, maxLength);
    }

    /// <summary>The length a player sees: one for each character as it is read, an emoji or a combined mark included.</summary>
    public static int Length(string? text) =>
        string.IsNullOrEmpty(text) ? 0 : new StringInfo(text).LengthInTextElements;
}
