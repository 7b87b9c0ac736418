using SkiaSharp;
using VRMorvane.Content.Adv.Episodes;
using static VRMorvane.Content.Adv.Episodes.SceneParts;

namespace VRMorvane.Content.Vr;

/// <summary>
/// The pictures of the VR scene around an episode: a loading background for each of the four, the gaze-start
/// target, the marks of the look choices, and the square icon the story page names for each VR episode. Each is found
/// by its key both as a <c>Texture</c> and as a <c>Texture2D</c>.
/// </summary>
internal sealed class VRSceneArt : IContentGenerator
{
    public const string BundleName = "vr_scene_art";

    /// <summary>Portrait, at two thirds of the 1125 x 2436 screen.</summary>
    public const int LoadingWidth = 750;
    public const int LoadingHeight = 1624;

    public const int TargetSize = 512;

    private static readonly string[] Types = ["Texture", "Texture2D"];

    public static string LoadingKey(int boyfriend) => $"vr_loading_{boyfriend:00}";

    public const string StartTargetKey = "vr_start_target";

    /// <summary>Every picture: its key, its entry and how it is made.</summary>
    public static IReadOnlyList<(string Key, string Entry, Func<byte[]> Make)> Pictures { get; } =
    [
        .. Enumerable
            .Range(1, 4)
            .Select(static id =>
                (LoadingKey(id), LoadingKey(id) + ".jpg", (Func<byte[]>)(() => VRLoadingBackgrounds.Paint(id)))
            ),
        (StartTargetKey, StartTargetKey + ".png", StartTarget),
        .. VRLookMarks.All.Select(static mark =>
            (mark.Key, mark.Key + ".png", (Func<byte[]>)(() => VRLookMarks.Paint(mark.Key)))
        ),
        .. VRIcons.All.Select(static icon =>
            (icon.Key, icon.Key + ".jpg", (Func<byte[]>)(() => StoryPictures.Paint(icon)))
        ),
    ];

    public void Declare(GeneratorPlan plan)
    {
        var bundle = plan.Bundle(BundleName);
        foreach (var (key, entry, _) in Pictures)
        foreach (var type in Types)
            bundle.Asset(key, type, entry);
    }

    public void Write(BundleWriter bundle)
    {
        if (bundle.Name != BundleName)
            throw new ArgumentException($"The VR scene art makes no bundle \"{bundle.Name}\".");
        var made = new byte[Pictures.Count][];
        Parallel.For(
            0,
            Pictures.Count,
            new ParallelOptions { MaxDegreeOfParallelism = 4 },
            i => made[i] = Pictures[i].Make()
        );
        for (var i = 0; i < Pictures.Count; i++)
            bundle.Add(Pictures[i].Entry, made[i]);
    }

    /// <summary>
    /// What she gazes at to begin: a white ring with a soft halo and a small heart in its middle, drawn white so the
    /// scene can tint it with his colour.
    /// </summary>
    private static byte[] StartTarget() =>
        Brush.Picture(
            TargetSize,
            TargetSize,
            opaque: false,
            static b =>
            {
                b.Glow(0.5f, 0.5f, 0.5f, SKColors.White.WithAlpha(70));
                using var ring = new SKPaint
                {
                    IsAntialias = true,
                    IsStroke = true,
                    StrokeWidth = b.X(0.045f),
                    Color = SKColors.White,
                };
                b.Canvas.DrawCircle(b.P(0.5f, 0.5f), b.X(0.36f), ring);
                ring.StrokeWidth = b.X(0.012f);
                ring.Color = SKColors.White.WithAlpha(170);
                b.Canvas.DrawCircle(b.P(0.5f, 0.5f), b.X(0.43f), ring);
                for (var i = 0; i < 4; i++)
                {
                    // Four short ticks on the outer ring, like a sight, so the middle is easy to find.
                    var (s, c) = MathF.SinCos(i * MathF.PI / 2);
                    b.Line(
                        0.5f + c * 0.4f,
                        0.5f + s * 0.4f,
                        0.5f + c * 0.47f,
                        0.5f + s * 0.47f,
                        0.016f,
                        SKColors.White
                    );
                }
                using var heart = VRLookMarks.Heart(b, 0.5f, 0.52f, 0.3f);
                b.Fill(heart, SKColors.White);
                b.Fill(heart, SKColors.White.WithAlpha(90), blur: 0.02f);
            }
        );

    /// <summary>The four personal colours, as on their name plates, with a deeper one of each for text.</summary>
    public static readonly (SKColor Light, SKColor Deep)[] Colours =
    [
        (C("#6F98D6"), C("#34609F")),
        (C("#5DB5A8"), C("#267A6F")),
        (C("#A58BDB"), C("#6B4FAA")),
        (C("#E69556"), C("#B45A1F")),
    ];
}
