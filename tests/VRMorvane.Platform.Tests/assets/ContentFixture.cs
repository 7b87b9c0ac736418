using System.IO.Compression;
using System.Security.Cryptography;
using System.Text;

namespace VRMorvane.Platform.Tests;

/// <summary>
/// A content tree made by hand: bundles and catalogues written into a shipped folder and a folder served at
/// <see cref="Remote"/>, plus the cache folder of one player.
/// </summary>
internal sealed class ContentFixture : IDisposable
{
    public const string Remote = "https://content.fixture.invalid/";

    private readonly string _root = Directory.CreateTempSubdirectory("assets-").FullName;

    public string Shipped => Path.Combine(_root, "shipped");

    public string Served => Path.Combine(_root, "served");

    public string Cache => Path.Combine(_root, "cache");

    public string CatalogueUrl(string version) => $"{Remote}Android/catalog_{version}.json";

    /// <summary>Writes a bundle of text entries into a tree and returns its record for a catalogue.</summary>
    public static BundleRecord Bundle(string tree, string name, params (string Entry, string Text)[] entries)
    {
        using var zip = new MemoryStream();
        using (var archive = new ZipArchive(zip, ZipArchiveMode.Create, leaveOpen: true))
        {
            foreach (var (entry, text) in entries)
            {
                using var stream = archive.CreateEntry(entry).Open();
                stream.Write(Encoding.UTF8.GetBytes(text));
            }
        }
        var bytes = zip.ToArray();
        var hash = Convert.ToHexStringLower(SHA256.HashData(bytes));
        var record = new BundleRecord(name, $"{name}_{hash[..12]}.zip", bytes.Length, hash);
        Directory.CreateDirectory(Path.Combine(tree, "Android"));
        File.WriteAllBytes(Path.Combine(tree, "Android", record.File), bytes);
        return record;
    }

    public static void Catalogue(string tree, AssetCatalogue catalogue)
    {
        Directory.CreateDirectory(Path.Combine(tree, "Android"));
        File.WriteAllBytes(Path.Combine(tree, "Android", $"catalog_{catalogue.Version}.json"), catalogue.Write());
    }

    /// <summary>A fresh asset system over this fixture, as at a start of the program.</summary>
    public AssetSystem Start(out WebClient web)
    {
        web = new WebClient();
        web.Serve(new Uri(Remote), Served);
        return new AssetSystem(new AssetSettings { ShippedFolder = Shipped, CacheFolder = Cache }, web);
    }

    public void Dispose() => Directory.Delete(_root, recursive: true);
}
