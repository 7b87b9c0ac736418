using SkiaSharp;

namespace VRMorvane.Content.Story;

/// <summary>
/// The story page's pictures. Its own chrome ships as files: the chapter photos, the NEW and lock marks, the dot.
/// Each episode's picture and VR picture, named by the story table, is a bundle of painted scenes whose time of day,
/// weather and colours follow the episode's title and its boyfriend.
/// </summary>
internal sealed class StoryArt : IContentGenerator
{
    public const string Folder = "resources/story/";
    public const string BundleName = "story_pictures";
    private const string Table = "master/Production/MainStoryList.csv";

    private readonly SortedDictionary<string, StoryScene> _scenes = new(StringComparer.Ordinal);

    public void Declare(GeneratorPlan plan)
    {
        for (var i = 0; i < StoryScene.ChapterSkies.Length; i++)
        {
            var chapter = i;
            plan.File(
                $"{Folder}Bg_Photo_{chapter + 1:000}.png",
                () => StoryScene.ChapterSkies[chapter].Paint(800, 520)
            );
        }
        plan.File(Folder + "Story_New.png", StoryMarks.New);
        plan.File(Folder + "Story_Lock.png", StoryMarks.Lock);
        plan.File(Folder + "Story_Dot.png", StoryMarks.Dot);

        _scenes.Clear();
        foreach (var (key, scene) in Rows(File.ReadAllLines(Path.Combine(plan.ContentFolder, Table))))
            _scenes.TryAdd(key, scene);
        var bundle = plan.Bundle(BundleName);
        foreach (var (key, scene) in _scenes)
            bundle.Asset(key, "Texture", Entry(key, scene));
    }

    public void Write(BundleWriter bundle)
    {
        if (bundle.Name != BundleName)
            throw new InvalidOperationException($"The story pictures make no bundle {bundle.Name}.");
        foreach (var (key, scene) in _scenes)
            bundle.Add(Entry(key, scene), scene.Paint(720, 480));
    }

    /// <summary>The entry carries what the scene is painted from, so a changed title paints it again.</summary>
    private static string Entry(string key, StoryScene scene) => $"{key}_{scene.Signature}.png";

    /// <summary>Each row's picture keys with the scene its title and boyfriend make.</summary>
    private static IEnumerable<(string Key, StoryScene Scene)> Rows(string[] lines)
    {
        var header = lines[0].Split(',');
        int Column(string name) =>
            Array.IndexOf(header, name) is var index and >= 0
                ? index
                : throw new InvalidDataException($"{Table}:1: the story table needs the column \"{name}\".");
        var (bf, sub, bg, vrBg, chapter) = (
            Column("bfid"),
            Column("sub_title"),
            Column("bg_path"),
            Column("vr_bg_path"),
            Column("chapter_id")
        );
        foreach (var line in lines.Skip(1))
        {
            var cells = line.Split(',');
            if (cells.Length < header.Length)
                continue;
            var boyfriend = int.TryParse(cells[bf], out var id) ? id : 0;
            var chapterId = int.TryParse(cells[chapter], out var c) ? c : 0;
            foreach (var key in new[] { cells[bg], cells[vrBg] })
            {
                if (key.Length > 0)
                    yield return (key, StoryScene.For(cells[sub], boyfriend, chapterId, key));
            }
        }
    }
}
