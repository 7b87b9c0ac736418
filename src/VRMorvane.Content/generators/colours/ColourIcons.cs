using System.Globalization;
using SkiaSharp;

namespace VRMorvane.Content.Colours;

/// <summary>
/// The colour chips of the pickers: one round swatch per row of the colour table, under the row's icon key, and the
/// plain base circle that a row without an icon is tinted from. A swatch is the colour itself with a soft rim and a
/// sheen, so light colours still read against the white cards.
/// </summary>
internal sealed class ColourIcons : IContentGenerator
{
    public const string BundleName = "ui_colour_icons";
    public const string BaseIcon = "Fashion_UI_Icon_ColorCircle";
    private const string Table = "master/Production/Color.csv";
    private const int Size = 96;

    private readonly Dictionary<string, SKColor> _icons = new(StringComparer.Ordinal);

    public void Declare(GeneratorPlan plan)
    {
        var table = Path.Combine(plan.ContentFolder, Table);
        _icons.Clear();
        foreach (var (icon, colour) in Rows(File.ReadAllLines(table)))
            _icons.TryAdd(icon, colour);
        // The table is read, not consumed: it ships as a master table too. Each entry's name carries its colour, so
        // a changed colour changes the declaration and the bundle is made again.
        var bundle = plan.Bundle(BundleName);
        bundle.Asset(BaseIcon, "Texture", $"{BaseIcon}.png");
        foreach (var (icon, colour) in _icons)
            bundle.Asset(icon, "Texture", Entry(icon, colour));
    }

    public void Write(BundleWriter bundle)
    {
        if (bundle.Name != BundleName)
            throw new InvalidOperationException($"The colour icons make no bundle {bundle.Name}.");
        bundle.Add($"{BaseIcon}.png", Png(SKColors.White));
        foreach (var (icon, colour) in _icons)
            bundle.Add(Entry(icon, colour), Png(colour));
    }

    private static string Entry(string icon, SKColor colour) =>
        $"{icon}_{colour.Red:x2}{colour.Green:x2}{colour.Blue:x2}.png";

    /// <summary>Each row's icon key and colour; rows without an icon or with an unreadable colour are skipped.</summary>
    private static IEnumerable<(string Icon, SKColor Colour)> Rows(string[] lines)
    {
        var header = lines[0].Split(',');
        var (hex, icon) = (Array.IndexOf(header, "hex"), Array.IndexOf(header, "icon"));
        if (hex < 0 || icon < 0)
            throw new InvalidDataException($"{Table}:1: the colour table needs the columns \"hex\" and \"icon\".");
        foreach (var line in lines.Skip(1))
        {
            var cells = line.Split(',');
            if (cells.Length <= Math.Max(hex, icon) || cells[icon].Length == 0)
                continue;
            var text = cells[hex].TrimStart('#');
            if (
                text.Length == 6
                && uint.TryParse(text, NumberStyles.HexNumber, CultureInfo.InvariantCulture, out var rgb)
            )
                yield return (cells[icon], new SKColor((byte)(rgb >> 16), (byte)(rgb >> 8), (byte)rgb));
        }
    }

    private static byte[] Png(SKColor colour)
    {
        using var surface = SKSurface.Create(new SKImageInfo(Size, Size, SKColorType.Rgba8888, SKAlphaType.Premul));
        var canvas = surface.Canvas;
        canvas.Clear(SKColors.Transparent);
        var centre = Size / 2f;
        var radius = Size / 2f - 3;
        using (var fill = new SKPaint { IsAntialias = true, Color = colour })
            canvas.DrawCircle(centre, centre, radius, fill);
        // A sheen from the upper left, as on a glazed button.
        using (
            var sheen = new SKPaint
            {
                IsAntialias = true,
                Shader = SKShader.CreateRadialGradient(
                    new SKPoint(centre - radius * 0.35f, centre - radius * 0.45f),
                    radius * 0.9f,
                    [new SKColor(255, 255, 255, 90), new SKColor(255, 255, 255, 0)],
                    SKShaderTileMode.Clamp
                ),
            }
        )
            canvas.DrawCircle(centre, centre, radius, sheen);
        // A rim a little darker than the colour, so white and pale colours keep their edge.
        var rim = new SKColor(
            (byte)(colour.Red * 0.72f),
            (byte)(colour.Green * 0.72f),
            (byte)(colour.Blue * 0.74f),
            150
        );
        using (
            var line = new SKPaint
            {
                IsAntialias = true,
                Color = rim,
                IsStroke = true,
                StrokeWidth = 2.5f,
            }
        )
            canvas.DrawCircle(centre, centre, radius - 1, line);
        using var image = surface.Snapshot();
        using var data = image.Encode(SKEncodedImageFormat.Png, 100);
        return data.ToArray();
    }
}
