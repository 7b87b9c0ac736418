/*
 * Runs the content builder on a small temporary tree and checks what it leaves on disk.
 * ContentTrees supplies the input folder, the output folders and a Build call whose generators and
 * validators a test can replace. The tests cover repeatable output, the catalogue's contents,
 * rebuilding only what changed, and builds that must fail with the place of the fault. Each test
 * has its own ContentTrees, deleted by Dispose, so none sees another's output.
 */
using VRMorvane.Content;

namespace VRMorvane.Tests.Content;

public sealed class ContentBuilderTests : IDisposable
{
    private readonly ContentTrees _trees = new();

    [Fact]
    public void The_same_content_builds_to_the_same_bytes()
    {
        Assert.True(_trees.Build(_trees.Out("a")).Succeeded);
        Assert.True(_trees.Build(_trees.Out("b")).Succeeded);

        var a = ContentTrees.Files(_trees.Out("a"));
        var b = ContentTrees.Files(_trees.Out("b"));
        // Both listings are sorted by path, so this also proves that neither tree has a file the
        // other lacks; the byte comparison below can then index b by a's keys.
        Assert.Equal(a.Keys, b.Keys);
        Assert.All(a, file => Assert.Equal(file.Value, b[file.Key]));
        Assert.Contains(Path.Combine("master", "Production", "Item.csv"), a.Keys);
        Assert.Contains(Path.Combine("web", "notice", "index.html"), a.Keys);
        Assert.Contains(Path.Combine("Android", "catalog_1.0.0.json"), a.Keys);
        // The lines folder is only an input: its texts reach the output inside a bundle, not as
        // loose files.
        Assert.DoesNotContain(a.Keys, path => path.StartsWith("lines", StringComparison.Ordinal));
    }

    [Fact]
    public void The_catalogue_lists_every_key_label_and_bundle()
    {
        Assert.True(_trees.Build().Succeeded);

        var catalogue = AssetCatalogue.Read(
            File.ReadAllBytes(Path.Combine(_trees.Out(), "Android", "catalog_1.0.0.json"))
        );
        Assert.Equal("1.0.0", catalogue.Version);
        Assert.Equal(["lines", "startup"], catalogue.Bundles.Select(bundle => bundle.Name));
        Assert.All(
            catalogue.Bundles,
            bundle => Assert.Equal(bundle.Size, new FileInfo(Path.Combine(_trees.Out(), "Android", bundle.File)).Length)
        );
        Assert.Contains(
            new AssetLocation("lines/night walk", "TextAsset", "lines", "night walk.txt"),
            catalogue.Locations
        );
        Assert.Contains(new AssetLocation("startup/emblem", "Texture", "startup", "emblem.png"), catalogue.Locations);
        Assert.Equal(["lines/hello", "lines/night walk"], catalogue.Labels["lines"]);
    }

    [Fact]
    public void Only_what_changed_is_made_again()
    {
        Assert.True(_trees.Build().Succeeded);
        var stamps = Stamps();

        // Nothing was edited, so both bundles, lines and startup, are kept and no file is touched;
        // the equal time stamps prove that files were not rewritten with the same bytes.
        var unchanged = _trees.Build();
        Assert.Equal(
            (0, 2, 0, 0),
            (unchanged.BundlesMade, unchanged.BundlesKept, unchanged.FilesWritten, unchanged.FilesRemoved)
        );
        Assert.Equal(stamps, Stamps());

        // Changes one input of the lines bundle only, so that bundle is made again while startup
        // is kept.
        _trees.Write("lines/hello.txt", "こんばんは");
        File.Delete(Path.Combine(_trees.Content, "web", "notice", "index.html"));
        var changed = _trees.Build();
        Assert.Equal((1, 1), (changed.BundlesMade, changed.BundlesKept));
        // The new bundle, the catalogue naming it and the manifest; the old bundle and the page are gone.
        Assert.Equal((3, 2), (changed.FilesWritten, changed.FilesRemoved));
        // A folder emptied by the removal of its last file has to go as well.
        Assert.False(Directory.Exists(Path.Combine(_trees.Out(), "web")));
    }

    [Fact]
    public void A_key_that_resolves_to_nothing_fails_with_file_and_line()
    {
        // The unknown key is on the third line, and ReferenceRule passes i + 1, so the expected
        // line is 3, counted from one.
        _trees.Write("refs.txt", "startup/emblem\nlines/hello\nlines/missing\n");
        var log = new StringWriter();

        var result = _trees.Build(log: log);

        Assert.False(result.Succeeded);
        var error = Assert.Single(result.Errors);
        Assert.Equal(("refs.txt", 3), (error.File, error.Line));
        Assert.Contains("refs.txt(3): no asset has the key \"lines/missing\"", log.ToString());
        // A failed check must leave no output folder behind, not even an empty one.
        Assert.False(Directory.Exists(_trees.Out()));
    }

    [Theory]
    [InlineData("throws", "ContentBuilderTests.cs", true, "no brush")]
    [InlineData("unwritten", "Faulty", false, "was not written")]
    [InlineData("unknown label key", "Faulty", false, "\"nobody\", which resolves to nothing")]
    [InlineData("bad json", "news.json", true, "invalid")]
    public void A_fault_stops_the_build_and_names_its_place(string fault, string file, bool hasLine, string message)
    {
        // The page data is valid in all cases but "bad json", so that each case holds a single
        // fault.
        _trees.Write("web/notice/news.json", fault == "bad json" ? "{\n  \"title\": \"夏\",\n  oops\n}" : "{}");
        IContentGenerator generator = fault switch
        {
            "throws" => new Faulty(() => throw new InvalidOperationException("no brush")),
            "unwritten" => new Faulty(() => { }),
            "unknown label key" => new Faulty(() => { }, label: "nobody"),
            _ => new LinesGenerator(),
        };

        // The builder's own rules only: the fixture holds no master tables for the game's rules to read.
        var ownRules = ContentValidators
            .Discover()
            .Where(rule => rule.GetType().Assembly == typeof(ContentValidators).Assembly);
        // Passing validators replaces the default ReferenceRule. That rule would report
        // lines/hello from refs.txt, which Faulty does not declare, and the single-error assertion
        // below would fail.
        var result = _trees.Build(generators: [generator], validators: [.. ownRules]);

        var error = Assert.Single(result.Errors);
        Assert.Equal(file, Path.GetFileName(error.File));
        // A thrown exception and malformed JSON have a line to point at; a fault in what a
        // generator declared has only the generator's name, and its line is not above zero.
        Assert.Equal(hasLine, error.Line > 0);
        Assert.Contains(message, error.Message);
    }

    [Fact]
    public void A_folder_the_builder_did_not_make_is_left_alone()
    {
        Directory.CreateDirectory(_trees.Out());
        File.WriteAllText(Path.Combine(_trees.Out(), "notes.txt"), "mine");

        Assert.False(_trees.Build().Succeeded);
        Assert.Equal("mine", File.ReadAllText(Path.Combine(_trees.Out(), "notes.txt")));
    }

    public void Dispose() => _trees.Dispose();

    /// <summary>
    /// Maps each output file's path to its last write time, so comparing two results shows added,
    /// removed and rewritten files alike.
    /// </summary>
    private Dictionary<string, DateTime> Stamps() =>
        Directory
            .EnumerateFiles(_trees.Out(), "*", SearchOption.AllDirectories)
            .ToDictionary(file => file, File.GetLastWriteTimeUtc);

    /// <summary>
    /// Declares one asset, then fails as told. Without a label it never adds one.txt, which is the
    /// "unwritten" case; with a label it adds the file, leaving the label's unknown key as the only
    /// fault.
    /// </summary>
    private sealed class Faulty(Action write, string? label = null) : IContentGenerator
    {
        public void Declare(GeneratorPlan plan)
        {
            plan.Bundle("faulty").Asset("faulty/one", "TextAsset", "one.txt");
            if (label is not null)
                plan.Label("broken", "faulty/one", label);
        }

        public void Write(BundleWriter bundle)
        {
            write();
            if (label is not null)
                bundle.AddText("one.txt", "one");
        }
    }
}
