using System.CommandLine;
using System.Diagnostics;
using VRMorvane.Content;

var repository = RepositoryRoot();
var outOption = new Option<string>("--out")
{
    Description = "The folder of the built tree.",
    DefaultValueFactory = _ => Path.Combine(repository, "artifacts", "content"),
};
var contentOption = new Option<string>("--content")
{
    Description = "The folder that writers edit.",
    DefaultValueFactory = _ => Path.Combine(repository, "content"),
};
var versionOption = new Option<string>("--asset-version")
{
    Description = "The version that the catalogue is named after.",
    DefaultValueFactory = _ => ContentBuildOptions.DefaultAssetVersion,
};

var root = new RootCommand("Builds the game's content tree from the content folder and the generators.")
{
    outOption,
    contentOption,
    versionOption,
};
root.SetAction(parsed =>
{
    var watch = Stopwatch.StartNew();
    var options = new ContentBuildOptions
    {
        ContentFolder = parsed.GetValue(contentOption)!,
        OutFolder = parsed.GetValue(outOption)!,
        AssetVersion = parsed.GetValue(versionOption)!,
    };
    // A solution build runs this once for every program that ships the tree, at the same time; they take turns, and
    // the later ones find the tree up to date.
    using var turn = TakeTurn(Path.GetFullPath(options.OutFolder).TrimEnd(Path.DirectorySeparatorChar) + ".lock");
    var result = new ContentBuilder(options, Console.Out).Build();
    Console.WriteLine(
        result.Succeeded
            ? $"content built in {watch.Elapsed.TotalSeconds:0.00} s: {result.BundlesMade} bundles made, "
                + $"{result.BundlesKept} up to date, {result.FilesWritten} files written, {result.FilesRemoved} removed"
            : $"content failed with {result.Errors.Count} errors"
    );
    return result.Succeeded ? 0 : 1;
});
return root.Parse(args).Invoke();

// Holds the lock file beside the tree until disposed, waiting while another build holds it.
static FileStream TakeTurn(string path)
{
    Directory.CreateDirectory(Path.GetDirectoryName(path)!);
    var waited = Stopwatch.StartNew();
    while (true)
    {
        try
        {
            return new FileStream(path, FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None);
        }
        catch (IOException) when (waited.Elapsed < TimeSpan.FromMinutes(15))
        {
            Thread.Sleep(200);
        }
    }
}

// The checkout the builder runs in, found from the working folder up; the working folder when there is none.
static string RepositoryRoot()
{
    for (var folder = new DirectoryInfo(Environment.CurrentDirectory); folder is not null; folder = folder.Parent)
    {
        if (File.Exists(Path.Combine(folder.FullName, "VRMorvane.slnx")))
            return folder.FullName;
    }
    return Environment.CurrentDirectory;
}
