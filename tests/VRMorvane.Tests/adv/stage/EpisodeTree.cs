using VRMorvane.Content;
using VRMorvane.Tests.Harness;

namespace VRMorvane.Tests.Adv.Stage;

/// <summary>
/// The game's built content with one more episode script, built the way the game's own content is (the script
/// checked by the game's line checks), in a temporary folder. Only the new bundles are made.
/// </summary>
internal sealed class EpisodeTree : IDisposable
{
    public EpisodeTree(string scriptName, params string[] lines)
    {
        var content = Path.Combine(Root, "content");
        Copy(Path.Combine(RepositoryRoot.Path, "content"), content);
        Copy(Path.Combine(RepositoryRoot.Path, "artifacts", "content"), Out);
        var script = Path.Combine(content, "adv", "scripts", scriptName + ".tsv");
        Directory.CreateDirectory(Path.GetDirectoryName(script)!);
        File.WriteAllText(script, string.Join("\n", ["TSV_ver\t1.0.0", .. lines]) + "\n");
        using var log = new StringWriter();
        var result = new ContentBuilder(
            new ContentBuildOptions
            {
                ContentFolder = content,
                OutFolder = Out,
                Generators = ContentGenerators.All,
            },
            log
        ).Build();
        Assert.True(result.Succeeded, string.Join("\n", result.Errors) + "\n" + log);
    }

    public string Root { get; } = Directory.CreateTempSubdirectory("adv-episode-").FullName;

    public string Out => Path.Combine(Root, "out");

    public GameHarness Play(string scriptName) =>
        new(null, null, options => options with { ContentFolder = Out }, "ADV", scriptName);

    public void Dispose() => Directory.Delete(Root, recursive: true);

    private static void Copy(string from, string to)
    {
        foreach (var file in Directory.EnumerateFiles(from, "*", SearchOption.AllDirectories))
        {
            var target = Path.Combine(to, Path.GetRelativePath(from, file));
            Directory.CreateDirectory(Path.GetDirectoryName(target)!);
            File.Copy(file, target);
        }
    }
}
