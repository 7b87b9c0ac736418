using SkiaSharp;
using static VRMorvane.Content.Adv.Episodes.SceneParts;

namespace VRMorvane.Content.Adv.Episodes;

/// <summary>
/// The story page's episode pictures: a landscape thumbnail for each episode of the main list (<c>bg_path</c>) and a
/// square icon for each VR episode (<c>vr_bg_path</c>). Each is a view of the episode's place, washed in the
/// boyfriend's colour, with his soft silhouette turned towards the view.
/// </summary>
internal static class StoryPictures
{
    public const int ThumbWidth = 640;
    public const int ThumbHeight = 400;
    public const int IconSize = 400;

    /// <summary>One picture: its key, the place it shows, whose it is, and whether it is a VR icon.</summary>
    public sealed record Picture(string Key, string Scene, int Boyfriend, bool Icon);

    /// <summary>The episodes' places by boyfriend and episode ("chapter_story" as in the keys).</summary>
    private static readonly (string Name, int Id, (string Episode, string Scene, bool Vr)[] Episodes)[] Boyfriends =
    [
        (
            "kairi",
            1,
            [
                ("00_01", "adv_bg_night_park", true),
                ("00_02", "adv_bg_rooftop", true),
                ("01_01", "adv_bg_lounge", false),
                ("01_02", "adv_bg_lounge", false),
                ("01_04", "adv_bg_night_park", true),
                ("02_01", "adv_bg_station", false),
                ("02_04", "adv_bg_lounge", true),
                ("03_04", "adv_bg_room", true),
            ]
        ),
        (
            "mikoto",
            2,
            [
                ("00_01", "adv_bg_cafe", true),
                ("00_02", "adv_bg_flower_shop", true),
                ("01_01", "adv_bg_flower_shop", false),
                ("01_02", "adv_bg_flower_shop", false),
                ("01_04", "adv_bg_park", true),
                ("02_01", "adv_bg_station", false),
                ("02_04", "adv_bg_park", true),
                ("03_04", "adv_bg_park", true),
            ]
        ),
        (
            "reiji",
            3,
            [
                ("00_01", "adv_bg_room", true),
                ("00_02", "adv_bg_coffee_shop", true),
                ("01_01", "adv_bg_park", false),
                ("01_02", "adv_bg_coffee_shop", false),
                ("01_04", "adv_bg_coffee_shop", true),
                ("02_01", "adv_bg_cafe", false),
                ("02_04", "adv_bg_room", true),
                ("03_04", "adv_bg_coffee_shop", true),
            ]
        ),
        (
            "kyohei",
            4,
            [
                ("00_01", "adv_bg_night_park", true),
                ("00_02", "adv_bg_riverside", true),
                ("01_01", "adv_bg_street", false),
                ("01_02", "adv_bg_garage", false),
                ("01_04", "adv_bg_riverside", true),
                ("02_01", "adv_bg_riverside", false),
                ("02_04", "adv_bg_rooftop", true),
                ("03_04", "adv_bg_street", true),
            ]
        ),
    ];

    /// <summary>The personal colours of the four, as on their name plates.</summary>
    private static readonly SKColor[] Colours = [C("#6F98D6"), C("#5DB5A8"), C("#A58BDB"), C("#E69556")];

    public static IReadOnlyList<Picture> All { get; } =
    [
        .. Boyfriends.SelectMany(static boyfriend =>
            boyfriend.Episodes.SelectMany(episode =>
                (IEnumerable<Picture>)
                    [
                        new($"story_thumb_{boyfriend.Name}_{episode.Episode}", episode.Scene, boyfriend.Id, false),
                        .. episode.Vr
                            ?
                            [
                                new Picture(
                                    $"vr_bg_{boyfriend.Name}_{episode.Episode}",
                                    episode.Scene,
                                    boyfriend.Id,
                                    true
                                ),
                            ]
                            : Array.Empty<Picture>(),
                    ]
            )
        ),
    ];

    public static byte[] Paint(Picture picture)
    {
        var (width, height) = picture.Icon ? (IconSize, IconSize) : (ThumbWidth, ThumbHeight);
        return Brush.Picture(
            width,
            height,
            opaque: true,
            frame =>
            {
                // The place, painted at the picture's width and cut at the height where its middle lies.
                var sceneHeight = width * (float)BackgroundScenes.Height / BackgroundScenes.Width;
                // Episodes in one place differ by where the view is cut and which way it faces.
                var variant = picture.Key.Sum(static c => c) % 4;
                frame.Canvas.Save();
                if (variant % 2 == 1)
                    frame.Canvas.Scale(-1, 1, width / 2f, 0);
                frame.Canvas.Translate(0, -(sceneHeight * (0.4f + 0.03f * variant) - height / 2f));
                BackgroundScenes.All[picture.Scene](new Brush(frame.Canvas, width, sceneHeight));
                frame.Canvas.Restore();
                var colour = Colours[picture.Boyfriend - 1];
                frame.Wash(frame.R(0, 0, 1, 1), colour.WithAlpha(0), colour.WithAlpha(60));
                Silhouette(frame, picture.Boyfriend, colour, picture.Icon);
                frame.Vignette(picture.Icon ? (byte)90 : (byte)70);
            }
        );
    }

    /// <summary>His head and shoulders from behind, dark and soft, lit along one edge, in the shape of his hair.</summary>
    private static void Silhouette(Brush b, int boyfriend, SKColor colour, bool icon)
    {
        // Measured in picture heights from the head's centre, so thumbnails and icons share one figure.
        var h = b.Height * (icon ? 0.62f : 0.7f);
        var cx = b.X(icon ? 0.6f : 0.68f);
        var cy = b.Height * (icon ? 0.5f : 0.47f);
        SKPoint At(float x, float y) => new(cx + x * h, cy + y * h);
        using var figure = new SKPathBuilder();
        figure.MoveTo(At(-0.62f, 1.2f));
        figure.CubicTo(At(-0.6f, 0.5f), At(-0.45f, 0.42f), At(-0.2f, 0.38f));
        figure.CubicTo(At(-0.12f, 0.36f), At(-0.1f, 0.3f), At(-0.1f, 0.16f));
        figure.LineTo(At(0.1f, 0.16f));
        figure.CubicTo(At(0.1f, 0.3f), At(0.12f, 0.36f), At(0.2f, 0.38f));
        figure.CubicTo(At(0.45f, 0.42f), At(0.6f, 0.5f), At(0.62f, 1.2f));
        figure.Close();
        figure.AddOval(SKRect.Create(cx - 0.16f * h, cy - 0.21f * h, 0.32f * h, 0.42f * h));
        // His hair over the head's top and sides, its edge by his style: neat and close (Kairi), soft and round
        // (Mikoto), long and messy down to the nape (Reiji), in short spikes (Kyouhei).
        const float hairX = 0.185f,
            hairY = 0.215f,
            hairTop = -0.035f;
        figure.AddOval(SKRect.Create(cx - hairX * h, cy + (hairTop - hairY) * h, 2 * hairX * h, 2 * hairY * h));
        var random = new Random(boyfriend * 7);
        var (tufts, reach) = boyfriend switch
        {
            1 => (7, 0.03f),
            2 => (9, 0.05f),
            3 => (8, 0.045f),
            _ => (9, 0.04f),
        };
        SKPoint Edge(float angle, float scale) =>
            At(MathF.Cos(angle) * hairX * scale, hairTop + MathF.Sin(angle) * hairY * scale);
        for (var i = 0; i < tufts; i++)
        {
            var angle = MathF.PI * (1.02f + 0.96f * i / (tufts - 1)) + 0.05f * (float)(random.NextDouble() - 0.5);
            var r = reach * (0.8f + (float)random.NextDouble() * 0.4f) * h;
            if (boyfriend == 4)
            {
                var tip = Edge(angle + 0.08f, 1.2f);
                var left = Edge(angle - 0.17f, 0.92f);
                var right = Edge(angle + 0.17f, 0.92f);
                figure.MoveTo(left);
                figure.LineTo(tip);
                figure.LineTo(right);
                figure.Close();
            }
            else
            {
                var centre = Edge(angle, 1 - reach * 0.9f / hairY);
                figure.AddCircle(centre.X, centre.Y, r);
            }
        }
        if (boyfriend == 3)
            figure.AddOval(SKRect.Create(cx - 0.2f * h, cy - 0.02f * h, 0.4f * h, 0.3f * h));
        using var parts = figure.Detach();
        using var path = parts.Simplify() ?? parts;
        var dark = Blend(new SKColor(30, 26, 44), colour, 0.22f);
        using (var fill = new SKPaint { IsAntialias = true })
        {
            fill.Shader = SKShader.CreateLinearGradient(
                new SKPoint(0, cy - 0.3f * h),
                new SKPoint(0, b.Height),
                [Shade(dark, 1.25f), dark],
                SKShaderTileMode.Clamp
            );
            fill.ImageFilter = SKImageFilter.CreateBlur(1.2f, 1.2f);
            b.Canvas.DrawPath(path, fill);
        }
        // The rim: the outline, lit and blurred, kept inside the figure on the side the light comes from.
        b.Canvas.Save();
        b.Canvas.ClipPath(path, antialias: true);
        using (
            var rim = new SKPaint
            {
                IsAntialias = true,
                IsStroke = true,
                StrokeWidth = 0.05f * h,
                BlendMode = SKBlendMode.Screen,
            }
        )
        {
            rim.Color = Blend(SKColors.White, colour, 0.4f).WithAlpha(170);
            rim.ImageFilter = SKImageFilter.CreateBlur(0.012f * h, 0.012f * h);
            b.Canvas.Translate(0.018f * h, 0.01f * h);
            b.Canvas.DrawPath(path, rim);
        }
        b.Canvas.Restore();
    }

    private static SKColor Blend(SKColor a, SKColor b, float t) =>
        new(
            (byte)(a.Red + (b.Red - a.Red) * t),
            (byte)(a.Green + (b.Green - a.Green) * t),
            (byte)(a.Blue + (b.Blue - a.Blue) * t),
            255
        );
}
