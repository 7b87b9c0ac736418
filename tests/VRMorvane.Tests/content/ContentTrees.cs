using VRMorvane.Content;

namespace VRMorvane.Tests.Content;

/// <summary>A small content folder as a writer would leave it, and the trees built from it, in a temporary folder.</summary>
internal sealed class ContentTrees : IDisposable
{
    public ContentTrees()
    {
        Write("master/Production/Item.csv", "id,name\n1,白いシャツ\n");
        Write("web/notice/index.html", "<p>お知らせ</p>");
        Write("lines/hello.txt", "\uFEFFおはよう");
        Write("lines/night walk.txt", "夜の散歩");
        Write("refs.txt", "startup/emblem\nlines/hello\n");
    }

    public string Root { get; } = Directory.CreateTempSubdirectory("content-").FullName;

    public string Content => Path.Combine(Root, "content");

    public string Out(string name = "out") => Path.Combine(Root, name);

    public void Write(string path, string text)
    {
        var file = Path.Combine(Content, path);
        Directory.CreateDirectory(Path.GetDirectoryName(file)!);
        File.WriteAllText(file, text);
    }

    public ContentBuildResult Build(
        string? outFolder = null,
        string version = "1.0.0",
        IReadOnlyList<IContentGenerator>? generators = null,
        IReadOnlyList<IContentValidator>? validators = null,
        TextWriter? log = null
    ) =>
        new ContentBuilder(
            new ContentBuildOptions
            {
                ContentFolder = Content,
                OutFolder = outFolder ?? Out(),
                AssetVersion = version,
                // The sound and tutorial-picture generators are left out: they take seconds, and are seen elsewhere.
                Generators =
                    generators
                    ??
                    [
                        .. ContentGenerators.All.Where(static generator =>
                            generator is not SoundGenerator and not VRMorvane.Content.Tutorials.TutorialPictures
                        ),
                        new LinesGenerator(),
                    ],
                Validators = validators ?? [new ReferenceRule()],
            },
            log ?? TextWriter.Null
        ).Build();

    /// <summary>Every file of a tree with its bytes, by relative path.</summary>
    public static SortedDictionary<string, byte[]> Files(string tree) =>
        new(
            Directory
                .EnumerateFiles(tree, "*", SearchOption.AllDirectories)
                .ToDictionary(file => Path.GetRelativePath(tree, file), File.ReadAllBytes),
            StringComparer.Ordinal
        );

    public void Dispose() => Directory.Delete(Root, recursive: true);

    /// <summary>Each line of refs.txt must be a key that the build produces.</summary>
    public sealed class ReferenceRule : IContentValidator
    {
        public IEnumerable<ContentError> Validate(ContentCheck check)
        {
            var lines = File.ReadAllLines(Path.Combine(check.Root, "refs.txt"));
            for (var i = 0; i < lines.Length; i++)
            {
                if (check.RequireKey(lines[i], "refs.txt", i + 1) is { } error)
                    yield return error;
            }
        }
    }
}
