/*
 * Builds the startup bundle from two entries, an emblem drawn in code and a palette written as
 * JSON. Declare ties a key to each entry and puts both keys under one label, and Write fills those
 * entries. The emblem takes its shadow, disc and heart colours from the same StartupPalette
 * defaults that go into the JSON, so an edit there changes both.
 */
using SkiaSharp;

namespace VRMorvane.Content;

/// <summary>The pictures and colours that the first screen shows before anything else is downloaded.</summary>
internal sealed class StartupArt : IContentGenerator
{
    public const string Label = "startup";
    public const string EmblemKey = "startup/emblem";
    public const string PaletteKey = "startup/palette";

    private const int Size = 256;

    public void Declare(GeneratorPlan plan)
    {
        // The entry names are repeated in Write and must match there, or a key would point at an
        // entry that was not added.
        plan.Bundle("startup").Asset(EmblemKey, "Texture", "emblem.png").Asset(PaletteKey, "JsonAsset", "palette.json");
        plan.Label(Label, EmblemKey, PaletteKey);
    }

    public void Write(BundleWriter bundle)
    {
        bundle.Add("emblem.png", Emblem());
        bundle.AddJson("palette.json", new StartupPalette());
    }

    /// <summary>A rose heart on a warm white disc with a soft shadow.</summary>
    private static byte[] Emblem()
    {
        var palette = new StartupPalette();
        using var surface = SKSurface.Create(new SKImageInfo(Size, Size, SKColorType.Rgba8888, SKAlphaType.Premul));
        var canvas = surface.Canvas;
        canvas.Clear(SKColors.Transparent);
        var centre = new SKPoint(Size / 2f, Size / 2f);

        using (var shadow = new SKPaint { IsAntialias = true, Color = SKColor.Parse(palette.shadow) })
        {
            shadow.ImageFilter = SKImageFilter.CreateBlur(10, 10);
            // Drawn first and 6 lower than the disc, so it shows mostly below it. Its unblurred
            // edge ends at 128 + 6 + 104 = 238, which leaves 18 of the 256 pixels for the blur to
            // fade.
            canvas.DrawCircle(centre.X, centre.Y + 6, 104, shadow);
        }
        using (var disc = new SKPaint { IsAntialias = true })
        {
            disc.Shader = SKShader.CreateLinearGradient(
                new SKPoint(0, 0),
                new SKPoint(0, Size),
                [SKColors.White, SKColor.Parse(palette.card)],
                SKShaderTileMode.Clamp
            );
            canvas.DrawCircle(centre.X, centre.Y, 104, disc);
        }
        using (var heart = new SKPaint { IsAntialias = true })
        {
            heart.Shader = SKShader.CreateLinearGradient(
                new SKPoint(0, 70),
                new SKPoint(0, 200),
                [SKColor.Parse(palette.roseLight), SKColor.Parse(palette.rose)],
                SKShaderTileMode.Clamp
            );
            using var shape = HeartShape.Around(centre, 62);
            canvas.DrawPath(shape, heart);
        }
        using (var shine = new SKPaint { IsAntialias = true, Color = SKColors.White.WithAlpha(150) })
        {
            canvas.DrawOval(new SKRect(84, 92, 112, 108), shine);
        }

        using var image = surface.Snapshot();
        using var png = image.Encode(SKEncodedImageFormat.Png, 100);
        return png.ToArray();
    }
}
