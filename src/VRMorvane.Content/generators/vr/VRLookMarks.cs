using SkiaSharp;
using VRMorvane.Content.Adv.Episodes;
using static VRMorvane.Content.Adv.Episodes.SceneParts;

namespace VRMorvane.Content.Vr;

/// <summary>
/// The marks of the look choices on the hand-held screen's look button: round line drawings in the rose accent on a
/// clear ground, one family with the interface's line icons.
/// </summary>
internal static class VRLookMarks
{
    public const int Size = 256;

    private static readonly SKColor Ink = C("#C94A6D");

    public static IReadOnlyList<(string Key, Action<Brush> Draw)> All { get; } =
    [("vr_look_eyes", Eyes), ("vr_look_hand", Hand), ("vr_look_sky", Sky), ("vr_look_gift", Gift)];

    public static byte[] Paint(string key) =>
        Brush.Picture(Size, Size, opaque: false, All.Single(mark => mark.Key == key).Draw);

    /// <summary>A heart centred on (u, v), <paramref name="size"/> wide, in picture units.</summary>
    private static SKPath Heart(Brush b, float u, float v, float size)
    {
        using var path = new SKPathBuilder();
        var h = size;
        path.MoveTo(b.P(u, v + 0.42f * h));
        path.CubicTo(b.P(u - 0.62f * h, v - 0.02f * h), b.P(u - 0.42f * h, v - 0.58f * h), b.P(u, v - 0.26f * h));
        path.CubicTo(b.P(u + 0.42f * h, v - 0.58f * h), b.P(u + 0.62f * h, v - 0.02f * h), b.P(u, v + 0.42f * h));
        path.Close();
        return path.Detach();
    }

    private static SKPaint Stroke(Brush b) =>
        new()
        {
            IsAntialias = true,
            IsStroke = true,
            StrokeWidth = b.X(0.055f),
            StrokeCap = SKStrokeCap.Round,
            StrokeJoin = SKStrokeJoin.Round,
            Color = Ink,
        };

    // An eye looking back, its lashes up: "look into his eyes".
    private static void Eyes(Brush b)
    {
        using var paint = Stroke(b);
        using var lid = new SKPathBuilder();
        lid.MoveTo(b.P(0.14f, 0.52f));
        lid.QuadTo(b.P(0.5f, 0.14f), b.P(0.86f, 0.52f));
        lid.QuadTo(b.P(0.5f, 0.86f), b.P(0.14f, 0.52f));
        using var shape = lid.Detach();
        b.Canvas.DrawPath(shape, paint);
        b.Oval(0.5f, 0.52f, 0.13f, 0.13f, Ink);
        b.Oval(0.46f, 0.48f, 0.035f, 0.035f, SKColors.White);
        foreach (var (u, v0, v1) in new[] { (0.3f, 0.3f, 0.2f), (0.5f, 0.24f, 0.12f), (0.7f, 0.3f, 0.2f) })
            b.Canvas.DrawLine(b.P(u, v0), b.P(u + (u - 0.5f) * 0.3f, v1), paint);
    }

    // An open hand raised, palm forward, with a small heart by its fingertips: "take his hand".
    private static void Hand(Brush b)
    {
        using var paint = Stroke(b);
        using var palm = new SKPathBuilder();
        palm.MoveTo(b.P(0.3f, 0.5f));
        palm.LineTo(b.P(0.3f, 0.7f));
        palm.QuadTo(b.P(0.32f, 0.88f), b.P(0.5f, 0.88f));
        palm.QuadTo(b.P(0.66f, 0.88f), b.P(0.7f, 0.72f));
        palm.LineTo(b.P(0.82f, 0.5f));
        using var outline = palm.Detach();
        b.Canvas.DrawPath(outline, paint);
        // Four fingers, the middle ones longest, and the thumb set lower on the right.
        foreach (var (u, top) in new[] { (0.3f, 0.3f), (0.41f, 0.2f), (0.52f, 0.19f), (0.63f, 0.26f) })
            b.Canvas.DrawLine(b.P(u, 0.52f), b.P(u, top), paint);
        b.Canvas.DrawLine(b.P(0.82f, 0.5f), b.P(0.75f, 0.44f), paint);
        using var heart = Heart(b, 0.8f, 0.2f, 0.2f);
        b.Fill(heart, Ink);
    }

    // A crescent moon and two stars: "look up at the sky".
    private static void Sky(Brush b)
    {
        using var moon = new SKPathBuilder();
        moon.AddCircle(b.X(0.44f), b.Y(0.52f), b.X(0.3f));
        using var bite = new SKPathBuilder();
        bite.AddCircle(b.X(0.58f), b.Y(0.42f), b.X(0.26f));
        using var whole = moon.Detach();
        using var cut = bite.Detach();
        using var crescent = whole.Op(cut, SKPathOp.Difference);
        if (crescent is not null)
            b.Fill(crescent, Ink);
        Star(b, 0.76f, 0.26f, 0.09f);
        Star(b, 0.82f, 0.62f, 0.06f);
    }

    // A small box with a ribbon: "take the gift".
    private static void Gift(Brush b)
    {
        using var paint = Stroke(b);
        b.Canvas.DrawRoundRect(b.R(0.2f, 0.42f, 0.8f, 0.86f), b.X(0.05f), b.X(0.05f), paint);
        b.Canvas.DrawLine(b.P(0.14f, 0.42f), b.P(0.86f, 0.42f), paint);
        b.Canvas.DrawLine(b.P(0.5f, 0.42f), b.P(0.5f, 0.86f), paint);
        using var bow = new SKPathBuilder();
        bow.MoveTo(b.P(0.5f, 0.4f));
        bow.CubicTo(b.P(0.3f, 0.16f), b.P(0.2f, 0.36f), b.P(0.5f, 0.4f));
        bow.CubicTo(b.P(0.8f, 0.36f), b.P(0.7f, 0.16f), b.P(0.5f, 0.4f));
        using var shape = bow.Detach();
        b.Canvas.DrawPath(shape, paint);
    }

    private static void Star(Brush b, float u, float v, float r)
    {
        var points = new (float, float)[8];
        for (var i = 0; i < 8; i++)
        {
            var (s, c) = MathF.SinCos(i * MathF.PI / 4 - MathF.PI / 2);
            var reach = i % 2 == 0 ? r : r * 0.3f;
            points[i] = (u + c * reach, v + s * reach);
        }
        using var star = b.Shape(points);
        b.Fill(star, Ink);
    }
}
