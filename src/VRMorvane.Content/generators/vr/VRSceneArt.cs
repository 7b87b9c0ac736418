using SkiaSharp;
using VRMorvane.Content.Adv.Episodes;
using static VRMorvane.Content.Adv.Episodes.SceneParts;

namespace VRMorvane.Content.Vr;

/// <summary>
/// The pictures of the VR scene around an episode: a loading background for each of the four, the marks of the
/// look choices, and the square icon the story page names for each VR episode. Each is found
/// by its key both as a <c>Texture</c> and as a <c>Texture2D</c>.
/// </summary>
internal sealed class VRSceneArt : IContentGenerator
{
    public const string BundleName = "vr_scene_art";

    /// <summary>Portrait, at two thirds of the 1125 x 2436 screen.</summary>
    public const int LoadingWidth = 750;
    public const int LoadingHeight = 1624;

    private static readonly string[] Types = ["Texture", "Texture2D"];

    public static string LoadingKey(int boyfriend) => $"vr_loading_{boyfriend:00}";

    /// <summary>Every picture: its key, its entry and how it is made.</summary>
    public static IReadOnlyList<(string Key, string Entry, Func<byte[]> Make)> Pictures { get; } =
    [
        .. Enumerable
            .Range(1, 4)
            .Select(static id =>
                (LoadingKey(id), LoadingKey(id) + ".jpg", (Func<byte[]>)(() => VRLoadingBackgrounds.Paint(id)))
            ),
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

    /// <summary>The four personal colours, as on their name plates, with a deeper one of each for text.</summary>
    public static readonly (SKColor Light, SKColor Deep)[] Colours =
    [
        (C("#6F98D6"), C("#34609F")),
        (C("#5DB5A8"), C("#267A6F")),
        (C("#A58BDB"), C("#6B4FAA")),
        (C("#E69556"), C("#B45A1F")),
    ];
}
