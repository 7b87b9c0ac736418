/*
 * Draws the ribbon in code on an offscreen surface, a gradient band first and two thin rules over
 * it, and wraps the snapshot as a sprite.
 */
using SkiaSharp;
using VRMorvane.UI;

namespace VRMorvane.Adv;

/// <summary>Pictures the scene paints for itself: the closing card's ribbon.</summary>
internal static class AdvScenePictures
{
    /// <summary>A soft ribbon across the screen, rose at its heart and fading to nothing at both ends, with a fine rule.</summary>
    public static Sprite EndTitleRibbon()
    {
        const int width = 1024;
        const int height = 256;
        using var surface = SKSurface.Create(new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Premul));
        var canvas = surface.Canvas;
        canvas.Clear(SKColors.Transparent);
        var white = SKColors.White;
        var mist = Theme.Colors.RoseMist.ToSkia();
        using (var band = new SKPaint { IsAntialias = true })
        {
            // The stops are fractions of the width: white reaches alpha 235 near x 184, the rose
            // tint peaks at x 512, and the right half mirrors the left.
            band.Shader = SKShader.CreateLinearGradient(
                new SKPoint(0, 0),
                new SKPoint(width, 0),
                [
                    white.WithAlpha(0),
                    white.WithAlpha(235),
                    mist.WithAlpha(245),
                    white.WithAlpha(235),
                    white.WithAlpha(0),
                ],
                [0, 0.18f, 0.5f, 0.82f, 1],
                SKShaderTileMode.Clamp
            );
            // The band covers y 40 to 216, which leaves 40 clear rows above and below.
            canvas.DrawRect(0, 40, width, height - 80, band);
        }
        var rose = Theme.Colors.RoseLight.ToSkia();
        using (
            var rule = new SKPaint
            {
                IsAntialias = true,
                StrokeWidth = 3,
                Style = SKPaintStyle.Stroke,
            }
        )
        {
            // Clamp carries the end colours outwards, so the rule is invisible left of about x 102
            // and right of about x 922, and solid from about 307 to 717.
            rule.Shader = SKShader.CreateLinearGradient(
                new SKPoint(0, 0),
                new SKPoint(width, 0),
                [rose.WithAlpha(0), rose, rose, rose.WithAlpha(0)],
                [0.1f, 0.3f, 0.7f, 0.9f],
                SKShaderTileMode.Clamp
            );
            // The rules lie at y 56 and 200, each 16 inside the band's edge.
            canvas.DrawLine(0, 56, width, 56, rule);
            canvas.DrawLine(0, height - 56, width, height - 56, rule);
        }
        return new Sprite(new Texture(surface.Snapshot(), "EndTitleRibbon"));
    }
}
