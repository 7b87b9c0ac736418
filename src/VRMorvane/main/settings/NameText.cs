using System.Globalization;
using System.Text;

namespace VRMorvane.Scenes.Main.Option;

/// <summary>
/// What a typed name may be once it is kept: only characters an XML save can hold, cut by characters as a reader
/// counts them, so a limit never leaves half a surrogate pair or a combining mark behind.
/// </summary>
public static class NameText
{
    public static string Clean(string? typed, int limit)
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
            if (char.IsSurrogate(c) || char.IsControl(c) || c is '\uFFFE' or '\uFFFF')
                continue;
            kept.Append(c);
        }
        var text = kept.ToString();
        if (limit <= 0)
            return text;
        var elements = new StringInfo(text);
        return elements.LengthInTextElements <= limit ? text : elements.SubstringByTextElements(0, limit);
    }

    /// <summary>The length a player sees: one for each character as read, an emoji or a combined mark included.</summary>
    public static int Length(string? text) =>
        string.IsNullOrEmpty(text) ? 0 : new StringInfo(text).LengthInTextElements;
}
