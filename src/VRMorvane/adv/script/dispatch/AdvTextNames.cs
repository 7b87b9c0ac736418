using VRMorvane.Chara;

namespace VRMorvane.Adv;

/// <summary>
/// How the name tags of text cells are replaced. The game uses the saved names; the content check, which runs with
/// no save, keeps the tags as written.
/// </summary>
public sealed class AdvTextNames(Func<string, string> toMorvaneName, Func<string, string> toPlayerName)
{
    public static readonly AdvTextNames Game = new(NameConvet.ToMorvaneName, NameConvet.ToPlayerName);

    public static readonly AdvTextNames AsWritten = new(static text => text, static text => text);

    public string ToMorvaneName(string text) => toMorvaneName(text);

    public string ToPlayerName(string text) => toPlayerName(text);

    public string ToConvertName(string text) => toPlayerName(toMorvaneName(text));

    /// <summary>A text cell: line breaks for backslash n, then the name tags.</summary>
    public string TextCell(string cell) => ToConvertName(AdvText.LineBreaks(cell));
}
