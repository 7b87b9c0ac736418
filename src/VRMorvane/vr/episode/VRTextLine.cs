/*
 * Turns the cells of one line into checked values. Cell 0 is the keyword, so values start at index
 * 1. VRTextSections builds the lines, and VREpisodeParser usually checks the cell count with
 * Expect before calling the typed readers. A missing or malformed cell throws a fault carrying the
 * line number, while the readers with a fallback accept an absent cell.
 */
using System.Globalization;

namespace VRMorvane.VR;

/// <summary>One line of a VR text cut into its cells, with readers that name the line in their faults.</summary>
internal sealed class VRTextLine(int number, string[] cells)
{
    public int Number { get; } = number;
    public string[] Cells { get; } = cells;
    public string Word => Cells[0];
    public int Count => Cells.Length;

    /// <summary>Cells are split at TAB with empty cells dropped, as every tab-separated list of the game is.</summary>
    public static string[] Split(string line) =>
        line.Split('\t', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries);

    public string Text(int index) =>
        index < Count ? Cells[index] : throw Fault($"「{Word}」の{index}番目の値がありません");

    public string TextOr(int index, string fallback) => index < Count ? Cells[index] : fallback;

    public double Real(int index)
    {
        var cell = Text(index);
        // TryParse accepts NaN and Infinity, so IsFinite has to reject them.
        return
            double.TryParse(cell, NumberStyles.Float, CultureInfo.InvariantCulture, out var value)
            && double.IsFinite(value)
            ? value
            : throw Fault($"数値ではありません: {cell}");
    }

    /// <summary>
    /// The fallback covers only an absent cell; a present but malformed one still faults.
    /// </summary>
    public double NumberOr(int index, double fallback) => index < Count ? Real(index) : fallback;

    public double Seconds(int index)
    {
        var value = Real(index);
        return value >= 0 ? value : throw Fault($"負の時間です: {Cells[index]}");
    }

    public Vector3 Vector(int index)
    {
        var cell = Text(index);
        var parts = cell.Split(',');
        var values = new float[3];
        // The length test comes first, so i stays within values. All then runs the lazy Select,
        // and those parses fill values before the vector is built.
        if (
            parts.Length != 3
            || !parts
                .Select(
                    (part, i) =>
                        float.TryParse(part.Trim(), NumberStyles.Float, CultureInfo.InvariantCulture, out values[i])
                )
                .All(static ok => ok)
        )
            throw Fault($"x,y,z の形ではありません: {cell}");
        return new Vector3(values[0], values[1], values[2]);
    }

    public Color Colour(int index)
    {
        var cell = Text(index);
        return cell.StartsWith('#') && Color.TryParseHtml(cell, out var colour)
            ? colour
            : throw Fault($"#rrggbb の色ではありません: {cell}");
    }

    /// <summary>
    /// Both bounds count the keyword: Expect(2, 3) allows one or two values.
    /// </summary>
    public void Expect(int min, int max)
    {
        if (Count < min)
            throw Fault($"「{Word}」の値が足りません");
        if (Count > max)
            throw Fault($"「{Word}」の値が多すぎます");
    }

    public VRFormatException Fault(string message) => new(Number, message);
}
