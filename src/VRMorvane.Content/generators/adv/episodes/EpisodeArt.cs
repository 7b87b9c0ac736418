namespace VRMorvane.Content.Adv.Episodes;

/// <summary>
/// The story episodes' pictures: the painted backgrounds, the chips, the wipe portraits and silhouettes, and the story
/// page's episode pictures. Each is found by its key both as a <c>Texture</c> and as a <c>Texture2D</c>, so the
/// story player and the story page can load it whichever way they draw it.
/// </summary>
internal sealed class EpisodeArt : IContentGenerator
{
    public const string BackgroundBundle = "adv_backgrounds";
    public const string PictureBundle = "adv_pictures";
    public const string StoryBundle = "story_pictures";

    private static readonly string[] Types = ["Texture", "Texture2D"];

    /// <summary>Every picture by bundle: its key, its entry and how it is made.</summary>
    public static IReadOnlyDictionary<
        string,
        IReadOnlyList<(string Key, string Entry, Func<byte[]> Make)>
    > Pictures { get; } =
        new Dictionary<string, IReadOnlyList<(string, string, Func<byte[]>)>>(StringComparer.Ordinal)
        {
            [BackgroundBundle] =
            [
                .. BackgroundScenes.All.Keys.Select(static key =>
                    (key, key + ".jpg", (Func<byte[]>)(() => BackgroundScenes.Paint(key)))
                ),
            ],
            [PictureBundle] =
            [
                .. ChipPictures.All.Keys.Select(static key =>
                    (key, key + ".png", (Func<byte[]>)(() => ChipPictures.Paint(key)))
                ),
                .. WipePictures.All.Keys.Select(static key =>
                    (key, key + ".png", (Func<byte[]>)(() => WipePictures.Paint(key)))
                ),
            ],
            [StoryBundle] =
            [
                .. StoryPictures.All.Select(static picture =>
                    (picture.Key, picture.Key + ".jpg", (Func<byte[]>)(() => StoryPictures.Paint(picture)))
                ),
            ],
        };

    public void Declare(GeneratorPlan plan)
    {
        foreach (var (name, pictures) in Pictures)
        {
            var bundle = plan.Bundle(name);
            foreach (var (key, entry, _) in pictures)
            foreach (var type in Types)
                bundle.Asset(key, type, entry);
        }
    }

    public void Write(BundleWriter bundle)
    {
        if (!Pictures.TryGetValue(bundle.Name, out var pictures))
            throw new ArgumentException($"The episode art makes no bundle \"{bundle.Name}\".");
        var made = new byte[pictures.Count][];
        // Each picture is painted on its own surface, so they can be painted side by side.
        Parallel.For(
            0,
            pictures.Count,
            new ParallelOptions { MaxDegreeOfParallelism = 4 },
            i => made[i] = pictures[i].Make()
        );
        for (var i = 0; i < pictures.Count; i++)
            bundle.Add(pictures[i].Entry, made[i]);
    }
}
