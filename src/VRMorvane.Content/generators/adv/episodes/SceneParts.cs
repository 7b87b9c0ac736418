/*
 * Draws the shared pieces of the painted scenes, placing them in fractions of the picture, with v
 * growing downwards. The room helpers take their geometry from BackWall, so boards, wall points
 * and windows line up with the walls that Room paints. Room covers the whole picture and therefore
 * has to run before anything standing in it. Clouds, Tree and Skyline draw from a Random seeded by
 * the caller, so the same arguments repeat the same shapes. The colour helpers Shade and C also
 * serve the story and wipe pictures.
 */
using SkiaSharp;

namespace VRMorvane.Content.Adv.Episodes;

/// <summary>Pieces that several scenes are built from: a room in one-point perspective, skies, trees, skylines.</summary>
internal static class SceneParts
{
    /// <summary>The back wall of a room; the ceiling, side walls and floor run from it to the picture's edges.</summary>
    public static readonly SKRect BackWall = new(0.16f, 0.2f, 0.84f, 0.6f);

    /// <summary>
    /// Four trapezoids run from the picture's corners to the corners of BackWall, painted over a
    /// full wash, so a hairline gap between them shows a room tone instead of bare canvas. The edge
    /// lines come last because the fills would cover them.
    /// </summary>
    public static void Room(Brush b, SKColor ceiling, SKColor wall, SKColor side, SKColor floorNear, SKColor floorFar)
    {
        var w = BackWall;
        b.Wash(0, 1, ceiling, wall);
        using (var top = b.Shape((0, 0), (1, 0), (w.Right, w.Top), (w.Left, w.Top)))
            b.Fill(top, Shade(ceiling, 0.92f), ceiling);
        using (var left = b.Shape((0, 0), (w.Left, w.Top), (w.Left, w.Bottom), (0, 1)))
            b.Fill(left, side, Shade(side, 0.9f));
        using (var right = b.Shape((1, 0), (w.Right, w.Top), (w.Right, w.Bottom), (1, 1)))
            b.Fill(right, Shade(side, 0.95f), Shade(side, 0.85f));
        b.Fill(b.R(w.Left, w.Top, w.Right, w.Bottom), wall);
        using (var floor = b.Shape((w.Left, w.Bottom), (w.Right, w.Bottom), (1, 1), (0, 1)))
            b.Fill(floor, floorFar, floorNear);
        // Soft shade where the walls meet, the floor's contact line.
        b.Line(w.Left, w.Bottom, w.Right, w.Bottom, 0.006f, Shade(floorFar, 0.6f).WithAlpha(140), 0.004f);
        b.Line(w.Left, w.Top, w.Left, w.Bottom, 0.012f, SKColors.Black.WithAlpha(22), 0.01f);
        b.Line(w.Right, w.Top, w.Right, w.Bottom, 0.012f, SKColors.Black.WithAlpha(22), 0.01f);
    }

    /// <summary>Boards of a floor, converging on the back wall.</summary>
    public static void Boards(Brush b, int count, SKColor line)
    {
        var w = BackWall;
        // Only inner joints are drawn: 4 boards give 3 lines, and a count of 1 or less gives none.
        for (var i = 1; i < count; i++)
        {
            var t = i / (float)count;
            // The near ends spread over 1.8 of the width against 0.68 at the wall, which makes the
            // lines converge. With 4 boards the first runs from u 0.33 at the wall to 0.05 at the
            // bottom, and the middle one stays upright at 0.5.
            b.Line(w.Left + (w.Right - w.Left) * t, w.Bottom, -0.4f + 1.8f * t, 1, 0.0025f, line);
        }
    }

    /// <summary>A point on the left side wall: depth 0 at the picture's edge, 1 at the back wall; height 0..1 up the wall.</summary>
    public static (float U, float V) LeftWall(float depth, float up)
    {
        var w = BackWall;
        // Depth moves evenly across the picture, without foreshortening, and nothing is clamped.
        // Depth 0.5 and height 0.5 give u 0.08, a wall from v 0.1 to 0.8, and so the point (0.08,
        // 0.45).
        var u = w.Left * depth;
        var top = w.Top * depth;
        var bottom = 1 + (w.Bottom - 1) * depth;
        return (u, bottom + (top - bottom) * up);
    }

    /// <summary>
    /// Mirrors the left wall's point, which fits only while BackWall is centred: its margins are
    /// 0.16 on both sides.
    /// </summary>
    public static (float U, float V) RightWall(float depth, float up)
    {
        var (u, v) = LeftWall(depth, up);
        return (1 - u, v);
    }

    /// <summary>A window on the left side wall between two depths and heights, showing a sky; gives its panes' path.</summary>
    public static SKPath LeftWindow(Brush b, float d0, float d1, float up0, float up1) =>
        b.Shape(LeftWall(d0, up0), LeftWall(d1, up0), LeftWall(d1, up1), LeftWall(d0, up1));

    public static void Sky(Brush b, float top, float bottom, params SKColor[] colours) => b.Wash(top, bottom, colours);

    /// <summary>Puffy clouds: clusters of soft ovals with a lit top.</summary>
    public static void Clouds(Brush b, int seed, int count, SKRect region, SKColor body, SKColor lit)
    {
        var random = new Random(seed);
        for (var i = 0; i < count; i++)
        {
            var u = region.Left + (float)random.NextDouble() * region.Width;
            var v = region.Top + (float)random.NextDouble() * region.Height;
            // The region bounds only a cloud's centre. Puffs shift sideways by up to 1.2 sizes and
            // have a radius of up to one more, so a cloud of size 0.13 can reach about 0.29 past
            // it.
            var size = 0.05f + (float)random.NextDouble() * 0.08f;
            for (var k = 0; k < 6; k++)
            {
                var du = ((float)random.NextDouble() - 0.5f) * size * 2.4f;
                var dv = ((float)random.NextDouble() - 0.5f) * size * 0.35f;
                var r = size * (0.5f + (float)random.NextDouble() * 0.5f);
                b.Oval(u + du, v + dv, r, r * 0.42f, body, 0.008f);
                b.Oval(u + du, v + dv - r * 0.12f, r * 0.8f, r * 0.25f, lit, 0.01f);
            }
        }
    }

    /// <summary>A tree's crown as clustered soft leaves with light from one side, over a trunk.</summary>
    public static void Tree(
        Brush b,
        int seed,
        float u,
        float v,
        float size,
        SKColor dark,
        SKColor mid,
        SKColor lit,
        float trunk = 1
    )
    {
        var random = new Random(seed);
        // The crown sits around and above v, and the trunk hangs down from it. The trunk factor
        // stretches its length only: size 0.1 and factor 1 end it at v + 0.16, while 0 leaves it
        // out.
        if (trunk > 0)
        {
            using var stem = b.Shape(
                (u - size * 0.06f, v + size * 1.6f * trunk),
                (u - size * 0.035f, v),
                (u + size * 0.035f, v),
                (u + size * 0.06f, v + size * 1.6f * trunk)
            );
            b.Fill(stem, Shade(dark, 0.6f), Shade(dark, 0.45f));
        }
        // Later layers cover earlier ones, so the order must stay dark, mid, lit. The lit blobs
        // are fewer, smaller and shifted right and up, which puts the light at the upper right.
        for (var layer = 0; layer < 3; layer++)
        {
            var colour = layer switch
            {
                0 => dark,
                1 => mid,
                _ => lit,
            };
            var blobs = layer == 2 ? 9 : 14;
            for (var i = 0; i < blobs; i++)
            {
                var angle = random.NextDouble() * Math.PI * 2;
                // The square root spreads blobs evenly over the disc's area; without it they would
                // crowd the centre.
                var reach = size * (layer == 2 ? 0.5f : 0.75f) * (float)Math.Sqrt(random.NextDouble());
                var du = (float)Math.Cos(angle) * reach + (layer == 2 ? size * 0.15f : 0);
                var dv = (float)Math.Sin(angle) * reach * 0.8f * b.Width / b.Height - (layer == 2 ? size * 0.1f : 0);
                var r = size * (0.22f + (float)random.NextDouble() * 0.18f) * (layer == 2 ? 0.7f : 1);
                // Sizes are fractions of the width, so vertical ones are multiplied by width over
                // height to keep blobs round in pixels.
                b.Oval(u + du, v - size * 0.35f * b.Width / b.Height + dv, r, r * b.Width / b.Height, colour, 0.004f);
            }
        }
    }

    /// <summary>A row of buildings against the sky, with lit windows when it is dark.</summary>
    public static void Skyline(
        Brush b,
        int seed,
        float baseLine,
        float minHeight,
        float maxHeight,
        SKColor far,
        SKColor near,
        SKColor? windows
    )
    {
        var random = new Random(seed);
        // The far row is painted first and a quarter taller, so it shows above the near one.
        for (var row = 0; row < 2; row++)
        {
            var u = -0.05f;
            var colour = row == 0 ? far : near;
            while (u < 1.05f)
            {
                var width = 0.05f + (float)random.NextDouble() * 0.09f;
                var height =
                    (minHeight + (float)random.NextDouble() * (maxHeight - minHeight)) * (row == 0 ? 1.25f : 1);
                var top = baseLine - height;
                b.Fill(b.R(u, top, u + width - 0.006f, baseLine + 0.01f), colour);
                // Windows use up random numbers, so the same seed gives different later buildings
                // with and without them.
                if (windows is { } light)
                {
                    for (var wy = top + 0.012f; wy < baseLine - 0.01f; wy += 0.014f)
                    for (var wx = u + 0.008f; wx < u + width - 0.014f; wx += 0.014f)
                        if (random.NextDouble() < (row == 0 ? 0.25 : 0.4))
                            b.Fill(
                                b.R(wx, wy, wx + 0.006f, wy + 0.005f),
                                light.WithAlpha((byte)(80 + random.Next(140)))
                            );
                }
                u += width;
            }
        }
    }

    /// <summary>A street lamp: a post and a head, with its glow.</summary>
    public static void Lamp(Brush b, float u, float top, float bottom, float scale, SKColor post, SKColor glow)
    {
        b.Line(u, top, u, bottom, 0.008f * scale, post);
        b.Fill(
            b.R(u - 0.018f * scale, top - 0.012f * scale, u + 0.018f * scale, top + 0.006f * scale),
            post,
            0.004f * scale
        );
        b.Light(u, top + 0.01f * scale, 0.16f * scale, glow);
        b.Light(u, top + 0.01f * scale, 0.03f * scale, SKColors.White.WithAlpha(230));
    }

    /// <summary>
    /// Scales the three channels and keeps alpha. Results are clamped, then truncated: 201 at 0.5
    /// gives 100, and 200 at 1.5 stops at 255.
    /// </summary>
    public static SKColor Shade(SKColor colour, float factor) =>
        new(
            (byte)Math.Clamp(colour.Red * factor, 0, 255),
            (byte)Math.Clamp(colour.Green * factor, 0, 255),
            (byte)Math.Clamp(colour.Blue * factor, 0, 255),
            colour.Alpha
        );

    /// <summary>
    /// The alpha argument replaces any alpha written in the hex string, and a malformed string
    /// makes Parse throw.
    /// </summary>
    public static SKColor C(string hex, byte alpha = 255) => SKColor.Parse(hex).WithAlpha(alpha);
}
