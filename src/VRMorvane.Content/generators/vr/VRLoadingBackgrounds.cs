/*
 * Paints one portrait loading picture per boyfriend as encoded bytes, in layers from back to
 * front: washes and glows, blurred lights, his motif, specks, then a paler band at the bottom.
 * Paint picks the colours and the motif by his id, and the motif methods draw on the same Brush.
 * Positions are fractions of the picture's width and height, so shapes that must look round are
 * corrected by Width / Height. The scattered motifs use fixed random seeds, and their layout
 * depends on the order in which the numbers are drawn.
 */
using SkiaSharp;
using VRMorvane.Content.Adv.Episodes;
using static VRMorvane.Content.Adv.Episodes.SceneParts;

namespace VRMorvane.Content.Vr;

/// <summary>
/// The loading backgrounds of the four: a bright wash that deepens into his colour, soft lights, and a motif of his
/// own drifting across the middle (a line of music, petals, rising steam, the wind of a ride), calm at the bottom where
/// the progress bar lies.
/// </summary>
internal static class VRLoadingBackgrounds
{
    /// <summary>
    /// Takes ids 1 to 4. Another id fails at the Colours lookup, before the switch, so the default
    /// case there stands for 4 alone.
    /// </summary>
    public static byte[] Paint(int boyfriend) =>
        Brush.Picture(
            VRSceneArt.LoadingWidth,
            VRSceneArt.LoadingHeight,
            opaque: true,
            b =>
            {
                var (light, deep) = VRSceneArt.Colours[boyfriend - 1];
                var mist = Mix(SKColors.White, light, 0.18f);
                b.Wash(0, 1, C("#FFFBF8"), mist, Mix(SKColors.White, light, 0.42f), Mix(light, deep, 0.25f));
                b.Glow(0.86f, 0.16f, 0.7f, Mix(SKColors.White, light, 0.5f).WithAlpha(150));
                b.Glow(0.1f, 0.74f, 0.8f, light.WithAlpha(90));
                b.Light(0.5f, 0.42f, 0.55f, C("#FFF6EC", 140));
                b.Bokeh(boyfriend * 31, 26, b.R(0, 0.05f, 1, 0.8f), 0.03f, 0.1f, SKColors.White.WithAlpha(150), light);
                // The motif comes after the blurred lights and before the specks, so it covers the
                // first and is dotted by the second.
                switch (boyfriend)
                {
                    case 1:
                        Staff(b, deep);
                        break;
                    case 2:
                        Petals(b, light, deep);
                        break;
                    case 3:
                        Steam(b, deep);
                        break;
                    default:
                        Wind(b, light, deep);
                        break;
                }
                b.Specks(boyfriend * 7 + 1, 70, b.R(0, 0, 1, 0.85f), 0.003f, SKColors.White.WithAlpha(220));
                // The band of the progress bar: quiet, a little lighter.
                b.Wash(b.R(0, 0.8f, 1, 1), SKColors.White.WithAlpha(0), SKColors.White.WithAlpha(60));
            }
        );

    // Five thin lines of a stave swaying across the screen, a few notes riding on them.
    private static void Staff(Brush b, SKColor deep)
    {
        using var paint = new SKPaint
        {
            IsAntialias = true,
            IsStroke = true,
            StrokeWidth = b.X(0.005f),
            Color = deep.WithAlpha(80),
        };
        float Y(float u, int line) => 0.36f + line * 0.02f + 0.07f * MathF.Sin(u * 4.6f + 0.6f) - 0.03f * u;
        for (var line = 0; line < 5; line++)
        {
            using var path = new SKPathBuilder();
            // The line starts left of the picture and runs past its right edge, so neither end
            // shows.
            path.MoveTo(b.P(-0.05f, Y(-0.05f, line)));
            for (var u = 0f; u <= 1.06f; u += 0.02f)
                path.LineTo(b.P(u, Y(u, line)));
            using var stave = path.Detach();
            b.Canvas.DrawPath(stave, paint);
        }
        // Each pair is a place across the screen and the stave line the note sits on; the height
        // comes from Y, so the notes follow the sway.
        var notes = new[] { (0.14f, 1), (0.27f, 3), (0.41f, 2), (0.55f, 4), (0.7f, 1), (0.84f, 2) };
        foreach (var (u, line) in notes)
        {
            var v = Y(u, line) - 0.003f;
            b.Canvas.Save();
            b.Canvas.RotateDegrees(-20, b.X(u), b.Y(v));
            b.Oval(u, v, 0.034f, 0.012f, deep.WithAlpha(140));
            b.Canvas.Restore();
            // Drawn after Restore, so the stem stays upright while the head is tilted. Its 0.031
            // offset falls just inside the head's 0.034 reach, which keeps the two joined.
            b.Line(u + 0.031f, v - 0.003f, u + 0.031f, v - 0.075f, 0.006f, deep.WithAlpha(140));
        }
    }

    // Five-petalled blossoms and loose petals drifting down from the upper right.
    private static void Petals(Brush b, SKColor light, SKColor deep)
    {
        // Each pass draws four numbers in a fixed order: u, v, size, turn. An extra draw in
        // between would move the petals that follow.
        var random = new Random(22);
        var petal = Mix(C("#FFD3DF"), light, 0.25f);
        for (var i = 0; i < 34; i++)
        {
            var u = (float)random.NextDouble();
            var v = 0.08f + 0.7f * (float)random.NextDouble();
            var size = 0.012f + 0.02f * (float)random.NextDouble();
            var turn = (float)random.NextDouble() * 360;
            b.Canvas.Save();
            b.Canvas.RotateDegrees(turn, b.X(u), b.Y(v));
            // Of the 34, the 9 with i = 0, 4, ... 32 become whole blossoms and the other 25 loose
            // petals. Heights stay between 0.08 and 0.78, above the progress bar's band at 0.8.
            if (i % 4 == 0)
            {
                for (var k = 0; k < 5; k++)
                {
                    var (s, c) = MathF.SinCos(k * MathF.Tau / 5);
                    // Width / Height turns a share of the width into the same distance down the
                    // height. On 750 x 1624, a size of 0.02 is 15 pixels across, and 0.02 * 750 /
                    // 1624 of the height is 15 pixels too, so the ring of petals stays round.
                    b.Oval(
                        u + c * size,
                        v + s * size * b.Width / b.Height,
                        size,
                        size * 0.55f * b.Width / b.Height * 1.8f,
                        petal.WithAlpha(200)
                    );
                }
                b.Oval(u, v, size * 0.4f, size * 0.4f * b.Width / b.Height, C("#FFE9A8"));
            }
            else
                b.Oval(u, v, size, size * 0.45f * b.Width / b.Height, petal.WithAlpha(170), 0.002f);
            b.Canvas.Restore();
        }
        b.Glow(0.5f, 0.45f, 0.3f, deep.WithAlpha(20));
    }

    // Curls of steam rising from below the middle, as from a cup just out of the picture.
    private static void Steam(Brush b, SKColor deep)
    {
        using var paint = new SKPaint
        {
            IsAntialias = true,
            IsStroke = true,
            StrokeCap = SKStrokeCap.Round,
            Color = SKColors.White.WithAlpha(170),
            ImageFilter = SKImageFilter.CreateBlur(b.X(0.006f), b.X(0.006f)),
        };
        // Three curls stand at 0.38, 0.50 and 0.62, each thinner than the one before. They share
        // one paint, so its width is set again before each is drawn.
        for (var k = 0; k < 3; k++)
        {
            var x0 = 0.38f + k * 0.12f;
            paint.StrokeWidth = b.X(0.03f - k * 0.006f);
            using var path = new SKPathBuilder();
            path.MoveTo(b.P(x0, 0.7f));
            // The sway is multiplied by t: it is zero at the foot, where the path began, and grows
            // to at most 0.06 at the top, while the curl climbs from 0.7 to 0.25.
            for (var t = 0f; t <= 1; t += 0.02f)
                path.LineTo(b.P(x0 + 0.06f * MathF.Sin(t * 7 + k * 1.7f) * t, 0.7f - 0.45f * t));
            using var curl = path.Detach();
            b.Canvas.DrawPath(curl, paint);
        }
        var random = new Random(3);
        for (var i = 0; i < 9; i++)
        {
            var u = 0.1f + 0.8f * (float)random.NextDouble();
            var v = 0.12f + 0.6f * (float)random.NextDouble();
            b.Canvas.Save();
            // Half a turn covers every tilt, as an oval looks the same after 180 degrees.
            b.Canvas.RotateDegrees((float)random.NextDouble() * 180, b.X(u), b.Y(v));
            b.Oval(u, v, 0.02f, 0.006f, deep.WithAlpha(60));
            b.Canvas.Restore();
        }
    }

    // Long streaks of wind sweeping up across the screen and small stars thrown off them.
    private static void Wind(Brush b, SKColor light, SKColor deep)
    {
        var random = new Random(41);
        for (var i = 0; i < 14; i++)
        {
            var v = 0.18f + 0.55f * (float)random.NextDouble();
            var u0 = -0.1f + 0.4f * (float)random.NextDouble();
            var length = 0.35f + 0.45f * (float)random.NextDouble();
            // Every third streak is in the deep colour, the others white, with an alpha of 70 to
            // 159. This draw comes before the one for the streak's width, so swapping them changes
            // the picture.
            var colour = (i % 3 == 0 ? deep : SKColors.White).WithAlpha((byte)(70 + random.Next(90)));
            b.Line(
                u0,
                v,
                u0 + length,
                v - length * 0.28f,
                0.004f + 0.004f * (float)random.NextDouble(),
                colour,
                0.001f
            );
        }
        for (var i = 0; i < 10; i++)
        {
            var u = 0.1f + 0.8f * (float)random.NextDouble();
            var v = 0.12f + 0.6f * (float)random.NextDouble();
            var r = 0.012f + 0.012f * (float)random.NextDouble();
            var points = new (float, float)[10];
            for (var k = 0; k < 10; k++)
            {
                // Ten points at 36-degree steps, starting straight up (-90 degrees). Even ones
                // reach r and odd ones 0.45 r, which gives five tips and five notches.
                var (s, c) = MathF.SinCos(k * MathF.PI / 5 - MathF.PI / 2);
                var reach = k % 2 == 0 ? r : r * 0.45f;
                points[k] = (u + c * reach, v + s * reach * b.Width / b.Height);
            }
            using var star = b.Shape(points);
            b.Fill(star, Mix(SKColors.White, light, 0.3f).WithAlpha(220));
        }
    }

    /// <summary>
    /// Blends from a (t = 0) to b (t = 1), dropping fractions: white to #6F98D6 at 0.18 gives red
    /// 255 - 144 * 0.18 = 229. The alpha of both inputs is ignored and the result is opaque, so
    /// callers set WithAlpha afterwards. Keep t within 0 to 1, or a channel can leave the byte
    /// range.
    /// </summary>
    private static SKColor Mix(SKColor a, SKColor b, float t) =>
        new(
            (byte)(a.Red + (b.Red - a.Red) * t),
            (byte)(a.Green + (b.Green - a.Green) * t),
            (byte)(a.Blue + (b.Blue - a.Blue) * t),
            255
        );
}
