/*
 * Turns a good file and a seed into a damaged copy, with a short description of the damage. Mutate
 * maps each byte to one character, applies one to three randomly picked mutations, each to the
 * result of the one before, and maps the characters back to bytes. The mutations share one Random,
 * so the number and order of their draws decide what a seed produces. Changing a draw, or the
 * order or length of a table, gives old seeds new damage. MutationRun relies on repeatability when
 * it calls Mutate again to describe a seed that hangs.
 */
using System.Text;
using System.Text.RegularExpressions;

namespace VRMorvane.Platform.Tests;

/// <summary>
/// Damages a file as a disk, a transfer or a careless writer would: flipped, inserted and deleted bytes, a cut at any
/// point, lines and fields doubled or dropped, numbers swapped for huge, negative, NaN or empty ones, broken UTF-8,
/// deep nesting and very long lines. The same seed always gives the same damage.
/// </summary>
internal static partial class Mutator
{
    /// <summary>
    /// Replacements written as text, so they need not be numbers. They include values one past each
    /// end of int, 1e309, which is beyond a double, and "1,5", which also adds a field to a
    /// comma-separated line.
    /// </summary>
    private static readonly string[] OddNumbers =
    [
        "",
        "-1",
        "0",
        "-0",
        "2147483648",
        "-2147483649",
        "99999999999999999999999999",
        "1e309",
        "-1e309",
        "NaN",
        "Infinity",
        "-Infinity",
        "0x10",
        "1,5",
        "1.5.5",
        " 7 ",
        "null",
    ];

    private static readonly byte[][] BadUtf8 =
    [
        [0xFF],
        [0xC3],
        [0xC0, 0xAF],
        [0xED, 0xA0, 0x80],
        [0xF4, 0x90, 0x80, 0x80],
        [0xE3, 0x81],
        [0xEF, 0xBB, 0xBF],
        [0x00],
    ];

    /// <summary>
    /// Characters that carry structure in JSON, markup or tables, so a single one is likely to
    /// upset a parser. All are ASCII, so the cast to byte loses nothing.
    /// </summary>
    private static readonly byte[] Interesting = "\0\t\n\r ,\"'{}[]:*#\\<>&".Select(static c => (byte)c).ToArray();

    /// <summary>
    /// Each opens a level or an indent that DeepNesting repeats without closing.
    /// </summary>
    private static readonly string[] Openers = ["[", "{\"a\":", "<a>", "<span>", "<li><ul>", "*A\t", "\t"];

    /// <summary>
    /// A mutation returns new text and must accept empty text. Its characters must stay at or below
    /// 255, or they will not survive the return to bytes.
    /// </summary>
    private delegate string Mutation(Random random, string text);

    // Text here is the bytes one to one (Latin-1), so a byte-level change and a line-level one are the same thing and
    // a Japanese character is only split where a mutation means to split it.
    private static readonly (string Name, Mutation Apply)[] Mutations =
    [
        ("flip bits", FlipBits),
        ("set a byte", SetByte),
        ("insert bytes", InsertBytes),
        ("delete bytes", DeleteBytes),
        ("cut short", Cut),
        ("double a line", DoubleLine),
        ("drop a line", DropLine),
        ("swap two lines", SwapLines),
        ("double a field", DoubleField),
        ("drop a field", DropField),
        ("odd number", OddNumber),
        ("odd number", OddNumber),
        ("null value", NullValue),
        ("bad UTF-8", InsertBadUtf8),
        ("deep nesting", DeepNesting),
        ("very long line", LongLine),
    ];

    /// <summary>The damaged bytes, and what was done to them.</summary>
    public static (byte[] Bytes, string Done) Mutate(byte[] original, int seed)
    {
        var random = new Random(seed);
        var text = Encoding.Latin1.GetString(original);
        var done = new List<string>();
        // The upper bound is exclusive, so this gives one, two or three mutations.
        for (var count = random.Next(1, 4); count > 0; count--)
        {
            // Entries are equally likely, so "odd number", listed twice among 16, comes up one
            // time in 8 and the others one time in 16.
            var (name, apply) = Mutations[random.Next(Mutations.Length)];
            text = apply(random, text);
            done.Add(name);
        }
        // Latin-1 gives back one byte for each character. The result can equal the original, for
        // example when a line is swapped with itself.
        return (Encoding.Latin1.GetBytes(text), string.Join(", ", done));
    }

    /// <summary>
    /// A place to insert, from 0 to the length inclusive, so the end counts and empty text works.
    /// </summary>
    private static int At(Random random, string text) => random.Next(text.Length + 1);

    private static string FlipBits(Random random, string text)
    {
        // Empty text has no character to index, and Next(0) would still return 0.
        if (text.Length == 0)
            return text;
        var chars = text.ToCharArray();
        for (var n = random.Next(1, 5); n > 0; n--)
        {
            var at = random.Next(chars.Length);
            // Only the low eight bits are flipped, so the character remains a byte: 'A' (0x41)
            // with bit 5 flipped is 'a' (0x61). The same bit may be drawn twice and be restored.
            chars[at] = (char)(chars[at] ^ (1 << random.Next(8)));
        }
        return new string(chars);
    }

    private static string SetByte(Random random, string text)
    {
        if (text.Length == 0)
            return text;
        var chars = text.ToCharArray();
        chars[random.Next(chars.Length)] = (char)Interesting[random.Next(Interesting.Length)];
        return new string(chars);
    }

    private static string InsertBytes(Random random, string text)
    {
        var bytes = new char[random.Next(1, 9)];
        for (var i = 0; i < bytes.Length; i++)
            bytes[i] =
                random.Next(2) == 0 ? (char)random.Next(256) : (char)Interesting[random.Next(Interesting.Length)];
        return text.Insert(At(random, text), new string(bytes));
    }

    private static string DeleteBytes(Random random, string text)
    {
        if (text.Length == 0)
            return text;
        var at = random.Next(text.Length);
        // Removes up to 64 characters but stops at the end: at 7 in a text of 10, a draw of 20
        // removes 3.
        return text.Remove(at, Math.Min(text.Length - at, random.Next(1, 65)));
    }

    /// <summary>
    /// Keeps a prefix of any length, from nothing to the whole text.
    /// </summary>
    private static string Cut(Random random, string text) => text[..random.Next(text.Length + 1)];

    /// <summary>
    /// Splitting on '\n' alone leaves a '\r' on its line, so joining restores untouched text
    /// exactly. Even empty text gives one line, which keeps the callers' Next(Count) and indexing
    /// valid.
    /// </summary>
    private static List<string> Lines(string text) => [.. text.Split('\n')];

    private static string DoubleLine(Random random, string text)
    {
        var lines = Lines(text);
        var at = random.Next(lines.Count);
        // The copy goes to a place of its own, not necessarily beside the source line.
        lines.Insert(random.Next(lines.Count + 1), lines[at]);
        return string.Join('\n', lines);
    }

    private static string DropLine(Random random, string text)
    {
        var lines = Lines(text);
        lines.RemoveAt(random.Next(lines.Count));
        return string.Join('\n', lines);
    }

    private static string SwapLines(Random random, string text)
    {
        var lines = Lines(text);
        var (a, b) = (random.Next(lines.Count), random.Next(lines.Count));
        (lines[a], lines[b]) = (lines[b], lines[a]);
        return string.Join('\n', lines);
    }

    private static string DoubleField(Random random, string text) =>
        OnAField(
            random,
            text,
            static (random, fields) => fields.Insert(random.Next(fields.Count + 1), fields[random.Next(fields.Count)])
        );

    private static string DropField(Random random, string text) =>
        OnAField(random, text, static (random, fields) => fields.RemoveAt(random.Next(fields.Count)));

    /// <summary>
    /// Splits one random line, lets change edit its fields in place and joins it with the same
    /// separator. A tab wins over a comma. A line with neither is a single field, so doubling "abc"
    /// gives "abc,abc" and dropping it leaves an empty line. Quotes are ignored, so a comma inside
    /// a JSON string also splits.
    /// </summary>
    private static string OnAField(Random random, string text, Action<Random, List<string>> change)
    {
        var lines = Lines(text);
        var at = random.Next(lines.Count);
        var separator = lines[at].Contains('\t') ? '\t' : ',';
        var fields = lines[at].Split(separator).ToList();
        change(random, fields);
        lines[at] = string.Join(separator, fields);
        return string.Join('\n', lines);
    }

    private static string OddNumber(Random random, string text)
    {
        var numbers = Number().Matches(text);
        // With no number to replace, one is inserted, so this can also damage text without digits.
        if (numbers.Count == 0)
            return text.Insert(At(random, text), OddNumbers[random.Next(OddNumbers.Length)]);
        var number = numbers[random.Next(numbers.Count)];
        // Index and Length belong to the text that was matched, so the insertion reuses the index
        // freed by the removal.
        return text.Remove(number.Index, number.Length)
            .Insert(number.Index, OddNumbers[random.Next(OddNumbers.Length)]);
    }

    // A JSON value, or a cell between separators, becomes null, empty or of another kind.
    private static string NullValue(Random random, string text)
    {
        var values = Value().Matches(text);
        // Unlike OddNumber, this leaves the text alone when nothing matches.
        if (values.Count == 0)
            return text;
        var value = values[random.Next(values.Count)];
        string[] others = ["null", "\"\"", "[]", "{}", "true", "[null]", "{\"\":null}"];
        return text.Remove(value.Index, value.Length).Insert(value.Index, others[random.Next(others.Length)]);
    }

    private static string InsertBadUtf8(Random random, string text) =>
        text.Insert(At(random, text), Encoding.Latin1.GetString(BadUtf8[random.Next(BadUtf8.Length)]));

    private static string DeepNesting(Random random, string text)
    {
        var opener = Openers[random.Next(Openers.Length)];
        // Between 100 and 4999 copies, enough to strain a reader that recurses once per level.
        return text.Insert(At(random, text), string.Concat(Enumerable.Repeat(opener, random.Next(100, 5000))));
    }

    private static string LongLine(Random random, string text)
    {
        // The Japanese letter is three UTF-8 bytes and so three characters here, which makes the
        // line up to 599997 bytes long while its text stays valid UTF-8.
        var unit = random.Next(2) == 0 ? "x" : Encoding.Latin1.GetString("あ"u8);
        return text.Insert(At(random, text), string.Concat(Enumerable.Repeat(unit, random.Next(10_000, 200_000))));
    }

    /// <summary>
    /// Matches digits wherever they stand, in words and strings too: "1.0.0" gives "1.0" and then
    /// "0".
    /// </summary>
    [GeneratedRegex(@"-?\d+(\.\d+)?")]
    private static partial Regex Number();

    /// <summary>
    /// Matches a quoted string with escapes, a number, or a bracket pair with none of its own kind
    /// inside. In {"a":{"b":1}} the outer braces fail, so the matches are "a" and {"b":1}; property
    /// names can therefore be replaced as well.
    /// </summary>
    [GeneratedRegex("\"(?:[^\"\\\\]|\\\\.)*\"|-?\\d+(\\.\\d+)?|\\[[^\\[\\]]*\\]|\\{[^{}]*\\}")]
    private static partial Regex Value();
}
