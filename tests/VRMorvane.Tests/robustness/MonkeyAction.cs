/*
 * Turns one action into a line of text and back. ToString writes the kind's word and its own
 * arguments, then a bar, the frame count and an optional snapshot mark; Parse takes the line apart
 * at the same places, so a change to either method needs the same change in the other. Only the
 * fields a kind uses are written, and the rest come back at their defaults.
 */
using System.Globalization;

namespace VRMorvane.Tests.Robustness;

/// <summary>
/// One thing the monkey did, with every choice already made, as a line of text: a run written out this way plays again
/// with the same points, keys and frames, whatever the screen offers to aim at by then.
/// </summary>
internal sealed record MonkeyAction(
    MonkeyAction.Kinds Kind,
    Vector2 At = default,
    Vector2 To = default,
    int Steps = 0,
    bool Twice = false,
    float Amount = 0,
    string Text = "",
    bool Enter = false,
    double Seconds = 0,
    int Frames = 1,
    bool Snapshot = false
)
{
    public enum Kinds
    {
        Tap,
        Drag,
        Wheel,
        Back,
        Type,
        Rest,
        Resize,
        Hold,
    }

    /// <summary>
    /// Writing and reading share one culture, so that a line keeps its decimal point on a machine
    /// whose own culture uses a comma.
    /// </summary>
    private static readonly CultureInfo Invariant = CultureInfo.InvariantCulture;

    /// <summary>The line for a trail or a file; <see cref="Parse"/> reads it back.</summary>
    public override string ToString()
    {
        var what = Kind switch
        {
            Kinds.Tap => $"{(Twice ? "double-tap" : "tap")} {Point(At)}",
            Kinds.Drag => $"drag {Point(At)} {Point(To)} {Steps}",
            Kinds.Wheel => $"wheel {Point(At)} {Number(Amount)}",
            Kinds.Back => "back",
            Kinds.Type => $"type{(Enter ? "-enter" : "")} {Uri.EscapeDataString(Text)}",
            Kinds.Rest => $"rest {Number(Seconds)}",
            Kinds.Resize => $"resize {Number(Amount)}",
            Kinds.Hold => $"hold {Point(At)} {Number(Seconds)}",
            _ => throw new InvalidOperationException(Kind.ToString()),
        };
        // A double tap at (10.5, 20) that runs three frames and takes a picture reads "double-tap
        // 10.5 20 | 3 snapshot".
        return $"{what} | {Frames}{(Snapshot ? " snapshot" : "")}";
    }

    public static MonkeyAction Parse(string line)
    {
        // Escaped text holds neither a space nor a bar, so typed text cannot split the line in a
        // wrong place. Empty text leaves "type " before the bar, whose second word is the empty
        // string.
        var halves = line.Split(" | ");
        var after = halves[1].Split(' ');
        var words = halves[0].Split(' ');
        var action = words[0] switch
        {
            "tap" or "double-tap" => new MonkeyAction(Kinds.Tap, Point(words, 1), Twice: words[0] == "double-tap"),
            "drag" => new MonkeyAction(
                Kinds.Drag,
                Point(words, 1),
                Point(words, 3),
                Steps: int.Parse(words[5], Invariant)
            ),
            "wheel" => new MonkeyAction(Kinds.Wheel, Point(words, 1), Amount: float.Parse(words[3], Invariant)),
            "back" => new MonkeyAction(Kinds.Back),
            "type" or "type-enter" => new MonkeyAction(
                Kinds.Type,
                Text: Uri.UnescapeDataString(words[1]),
                Enter: words[0] == "type-enter"
            ),
            "rest" => new MonkeyAction(Kinds.Rest, Seconds: double.Parse(words[1], Invariant)),
            "resize" => new MonkeyAction(Kinds.Resize, Amount: float.Parse(words[1], Invariant)),
            "hold" => new MonkeyAction(Kinds.Hold, Point(words, 1), Seconds: double.Parse(words[3], Invariant)),
            _ => throw new FormatException($"No monkey action reads \"{line}\"."),
        };
        return action with { Frames = int.Parse(after[0], Invariant), Snapshot = after.Contains("snapshot") };
    }

    /// <summary>
    /// A point takes two words, which is why a drag's end starts at word 3 and its steps are word
    /// 5.
    /// </summary>
    private static string Point(Vector2 point) => $"{Number(point.X)} {Number(point.Y)}";

    private static Vector2 Point(string[] words, int at) =>
        new(float.Parse(words[at], Invariant), float.Parse(words[at + 1], Invariant));

    /// <summary>
    /// Three decimals at most: 1.23456 is written as 1.235, so an action read back can differ from
    /// the one written by that rounding.
    /// </summary>
    private static string Number(double value) => value.ToString("0.###", Invariant);
}
