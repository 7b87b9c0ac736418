/*
 * Turns marked-up text into plain text and a list of style runs in a single pass. At each '<',
 * ReadTag checks the form of a tag and State.Apply its meaning; only if both accept it is the tag
 * skipped, otherwise the '<' is copied and reading goes on with the next character. State keeps
 * the open sizes, colours and bold depth, and State.Run gives the look now in force. Run starts
 * are positions in the plain text, not in the source.
 */
using System.Buffers;
using System.Globalization;
using System.Text;

namespace VRMorvane.Platform;

/// <summary>
/// Reads &lt;size=N&gt; (units, N% of the style's size, or +N/-N), &lt;color=#RRGGBB[AA]&gt; or &lt;color=name&gt;,
/// &lt;b&gt;, and their closing tags. Anything else that looks like a tag, or a known tag with a value it cannot use,
/// stays in the text as written; a stray closing tag is dropped.
/// </summary>
internal static class RichText
{
    // A longer run of text after '<' is prose, not a tag.
    private const int LongestTag = 64;

    private static readonly SearchValues<char> Letters = SearchValues.Create(
        "ABCDEFGHIJKLMNOPQRSTUVWXYZabcdefghijklmnopqrstuvwxyz"
    );

    public static string Parse(string text, TextStyle style, List<StyleRun> runs)
    {
        var plain = new StringBuilder(text.Length);
        var state = new State(style);
        // Added before any reading, so even empty text has a run, and runs[^1] below is always
        // there.
        runs.Add(state.Run(0));
        for (var i = 0; i < text.Length; i++)
        {
            if (text[i] == '<' && ReadTag(text.AsSpan(i), out var length, out var closing, out var name, out var value))
            {
                if (state.Apply(closing, name, value))
                {
                    // The loop's own step covers the last character: for a three-character tag, i
                    // moves by 2 here and by 1 there.
                    i += length - 1;
                    var run = state.Run(plain.Length);
                    // Tags with no text between them share a start, so the later look replaces the
                    // earlier and no run is empty. Otherwise a run is added only if something
                    // besides its start differs.
                    if (runs[^1].Start == run.Start)
                        runs[^1] = run;
                    else if (runs[^1] with { Start = run.Start } != run)
                        runs.Add(run);
                    continue;
                }
            }
            plain.Append(text[i]);
        }
        return plain.ToString();
    }

    /// <summary>
    /// Judges form only, not whether the name is known. The out values are meaningful only when it
    /// returns true.
    /// </summary>
    private static bool ReadTag(
        ReadOnlySpan<char> text,
        out int length,
        out bool closing,
        out string name,
        out ReadOnlySpan<char> value
    )
    {
        length = 0;
        closing = false;
        name = "";
        value = default;
        var end = text[..Math.Min(text.Length, LongestTag)].IndexOf('>');
        if (end < 0)
            return false;
        var body = text[1..end];
        // A second '<' before the '>' makes this one plain text; the later one is tried in its own
        // turn.
        if (body.IndexOf('<') >= 0)
            return false;
        closing = body.StartsWith('/');
        if (closing)
            body = body[1..];
        var equals = body.IndexOf('=');
        var nameSpan = equals < 0 ? body : body[..equals];
        if (nameSpan.IsEmpty || nameSpan.ContainsAnyExcept(Letters))
            return false;
        // Spaces go first, then double quotes, then single ones. The name is not trimmed, so a
        // space before the '=' has already failed the letter check.
        value = equals < 0 ? default : body[(equals + 1)..].Trim().Trim('"').Trim('\'');
        if (closing && equals >= 0)
            return false;
        name = nameSpan.ToString().ToLowerInvariant();
        length = end + 1;
        return true;
    }

    private sealed class State(TextStyle style)
    {
        /// <summary>
        /// Holds final sizes, not the tag values, so closing a tag simply uncovers the size around
        /// it.
        /// </summary>
        private readonly Stack<float> _sizes = new();
        private readonly Stack<Color> _colors = new();
        /// <summary>
        /// A count, so that an inner closing tag leaves the outer bold on. It stops at 0, or a
        /// stray closing tag would cancel a later opening one.
        /// </summary>
        private int _boldDepth;

        private float Size => _sizes.Count > 0 ? _sizes.Peek() : style.Size;

        public StyleRun Run(int start) =>
            new(start, Size, _colors.Count > 0 ? _colors.Peek() : style.Color, style.Bold || _boldDepth > 0);

        /// <summary>False for a tag this reader does not know, or a value it cannot use.</summary>
        public bool Apply(bool closing, string name, ReadOnlySpan<char> value)
        {
            switch (closing, name)
            {
                case (false, "b") when value.IsEmpty:
                    _boldDepth++;
                    return true;
                case (true, "b"):
                    _boldDepth = Math.Max(0, _boldDepth - 1);
                    return true;
                case (false, "color"):
                    if (value.IsEmpty || !Color.TryParseHtml(value.ToString(), out var color))
                        return false;
                    _colors.Push(color);
                    return true;
                case (true, "color"):
                    _colors.TryPop(out _);
                    return true;
                case (false, "size"):
                    if (ReadSize(value) is not { } size)
                        return false;
                    _sizes.Push(size);
                    return true;
                case (true, "size"):
                    _sizes.TryPop(out _);
                    return true;
                default:
                    return false;
            }
        }

        /// <summary>
        /// A percentage is of the style's size, a signed number is added to the size in force. With
        /// a style size of 40, 50% gives 20, and +4 inside that gives 24. The percent sign wins
        /// over a plus or minus, so +50% is also 20.
        /// </summary>
        private float? ReadSize(ReadOnlySpan<char> value)
        {
            var percent = value.EndsWith('%');
            var relative = value.StartsWith('+') || value.StartsWith('-');
            var number = percent ? value[..^1] : value;
            if (!float.TryParse(number, NumberStyles.Float, CultureInfo.InvariantCulture, out var amount))
                return null;
            var size =
                percent ? style.Size * amount / 100
                : relative ? Size + amount
                : amount;
            // Zero, negative, infinite and NaN sizes give null, which leaves the tag in the text.
            return size > 0 && float.IsFinite(size) ? size : null;
        }
    }
}
