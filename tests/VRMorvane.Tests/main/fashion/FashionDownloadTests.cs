/*
 * Checks how the dressing room downloads a large bundle on demand, both when it arrives and when
 * it fails. The constructor copies the built content into a shipped tree and a served one,
 * enlarges the wear sets' bundle in the served tree only, and puts a server on that tree. Start
 * then opens a game on the shipped tree and loads the newer catalogue, after which the sets have
 * to come from the server. The tests tap a set, answer the question, and compare his outfit and
 * the server's request count with what they were before.
 */
using System.IO.Compression;
using System.Security.Cryptography;
using VRMorvane.Core;
using VRMorvane.Data;
using VRMorvane.ErrorDialog;
using VRMorvane.Networking;
using VRMorvane.Qem_TEST;
using VRMorvane.Tests.Content;
using PART = VRMorvane.Scenes.Main.Fashion.PanelFashion.PART;
using TYPE = VRMorvane.Chara.Equipment.TYPE;

namespace VRMorvane.Tests.Main.Fashion;

/// <summary>
/// The dressing room with its wear sets on a real HTTP server on loopback: their bundle, grown past the size that
/// asks first, is not shipped, and everything else is.
/// </summary>
public sealed class FashionDownloadTests : IDisposable
{
    private const string SetsBundle = "chara_sets";
    private const long Padding = 11_000_000;
    private const string NewerCatalogue = "1.0.1";
    /// <summary>
    /// Field initializers run before the constructor's body, so the root exists when Served and
    /// Shipped are first built from it.
    /// </summary>
    private readonly string _root = Directory.CreateTempSubdirectory("vrmorvane-fashion-served-").FullName;
    private readonly ContentServer _server;
    private readonly long _setsSize;

    /// <summary>
    /// The order matters: both trees are copied before the bundle grows, so the shipped one keeps
    /// the smaller bundle and the older catalogue. xUnit makes a new instance for each test, so
    /// request counts start at zero and no test sees another's files.
    /// </summary>
    public FashionDownloadTests()
    {
        var built = ContentTree.Find() ?? throw new InvalidOperationException("Build the content first.");
        foreach (var file in Directory.EnumerateFiles(built, "*", SearchOption.AllDirectories))
        {
            var relative = Path.GetRelativePath(built, file);
            foreach (var tree in new[] { Served, Shipped })
            {
                var copy = Path.Combine(tree, relative);
                Directory.CreateDirectory(Path.GetDirectoryName(copy)!);
                File.Copy(file, copy);
            }
        }
        _setsSize = GrowSetsBundle();
        _server = new ContentServer(Served);
    }

    private string Served => Path.Combine(_root, "served");

    private string Shipped => Path.Combine(_root, "shipped");

    [Fact]
    public void A_large_item_asks_first_shows_its_gauge_and_is_worn_once_downloaded()
    {
        using var fashion = Start("ok", "data-ok");
        var game = fashion.Game;
        fashion.Enter();
        var worn = fashion.Worn();
        fashion.OpenPart(PART.WEAR_SET);

        // Cancelled, nothing comes down and he keeps what he wears.
        fashion.TapBlindly(() => fashion.List.itemSelect.list[1].Object);
        game.Until(() => game.IsShown("DownloadConfirm"), 10, "The question");
        Assert.Equal(
            DownloadUI.CONFIRM_TEXT_BASE + "(" + DownloadUI.DataSizeString(_setsSize) + ")",
            game.Run(() => fashion.Panel.downloadUI.confirmSizeText.Text)
        );
        // The comparison above uses DataSizeString on both sides and would pass whatever it
        // returned. This one is independent: the filler alone is 11,000,000 bytes, about 10.5 MiB,
        // so the figure starts with 1 in either unit.
        Assert.StartsWith("1", DownloadUI.DataSizeString(_setsSize));
        game.Picture("fashion-download-question");
        game.Tap("DownloadCancelButton");
        fashion.WaitUntilStill();
        Assert.Equal(worn, fashion.Worn());
        // The refused tap was on index 1; -1 shows that the list did not keep it as its selection.
        Assert.Equal(-1, game.Run(() => fashion.List.nowShapeListNo));
        Assert.Equal(0, _server.BundleRequests);

        fashion.TapBlindly(() => fashion.List.itemSelect.list[1].Object);
        game.Until(() => game.IsShown("DownloadConfirm"), 10, "The question");
        game.Tap("DownloadOkButton");
        game.Until(() => game.IsShown("HeavyDownload"), 5, "The gauge");
        // Only the total after the slash is compared, with its thousands grouped: 11000000 would
        // end in "/11,000,000".
        Assert.EndsWith(
            "/" + _setsSize.ToString("#,#", System.Globalization.CultureInfo.InvariantCulture),
            game.Run(() => fashion.Panel.downloadUI.heavySizeText.Text)
        );
        game.Picture("fashion-download-gauge");
        game.Until(() => !game.IsShown("HeavyDownload"), 120, "The download");
        fashion.WaitUntilStill();
        Assert.Equal(21121, fashion.Worn()[(int)TYPE.WEAR_SET]);
        // One request in all: the cancelled try added none and the accepted one fetched the bundle
        // once.
        Assert.Equal(1, _server.BundleRequests);

        // Once here, another colour of a set comes without a word.
        fashion.TapColor(1);
        Assert.False(game.IsShown("DownloadConfirm"));
        Assert.Equal(21122, fashion.Worn()[(int)TYPE.WEAR_SET]);
    }

    [Fact]
    public void A_failed_download_shows_the_error_and_leaves_him_in_what_he_wore()
    {
        // Start asserts that the newer catalogue loads in this mode too, so the failure being
        // tested comes later, after OK is tapped.
        using var fashion = Start("gone", "data-gone");
        var game = fashion.Game;
        fashion.Enter();
        var worn = fashion.Worn();
        fashion.OpenPart(PART.WEAR_SET);
        fashion.TapBlindly(() => fashion.List.itemSelect.list[0].Object);
        game.Until(() => game.IsShown("DownloadConfirm"), 10, "The question");
        game.Tap("DownloadOkButton");
        // The limit of 60 seconds leaves ample room beyond the 10-second TimeoutSeconds set in
        // Open.
        game.Until(() => Conductor.Manager<ErrorDialogManager>().IsShown, 60, "The error dialog");
        // A few more frames give a late change of clothes the chance to appear before his outfit
        // is compared.
        game.Frames(10);
        Assert.Equal(worn, fashion.Worn());
        Assert.False(game.Run(() => fashion.Panel.Dressings.IsBusy));
        game.TakeErrors();
    }

    /// <summary>
    /// The tests' own using has closed the game by now, and the server stops before the tree it
    /// serves is deleted. The games' data folders lie under the same root and go with it.
    /// </summary>
    public void Dispose()
    {
        _server.Dispose();
        Directory.Delete(_root, recursive: true);
    }

    /// <summary>Home on the shipped content, then the server's newer catalogue taken, as a start's update would.</summary>
    private FashionGame Start(string mode, string data)
    {
        var fashion = Open(mode, data);
        // Asserted inside the awaited work, so a catalogue that fails to load stops the test here
        // and not later as a missing question.
        fashion.Game.Complete(async () => Assert.True((await AASController.LoadCatalog(NewerCatalogue)).IsSuccess));
        return fashion;
    }

    /// <summary>
    /// The mode reaches only the content address; the other addresses use "ok", so a failing mode
    /// does not touch them.
    /// </summary>
    private FashionGame Open(string mode, string data) =>
        new(
            dataPath: Path.Combine(_root, data),
            configure: options =>
                options with
                {
                    ContentFolder = Shipped,
                    Delivery = new DeliverySettings
                    {
                        ContentBase = _server.Url(mode, ""),
                        MasterBase = _server.Url("ok", "master/"),
                        VersionBackend = _server.Url("ok", "version/"),
                        StorePage = _server.Url("ok", "web/store/"),
                        ContactPage = _server.Url("ok", "web/contact/"),
                        TimeoutSeconds = 10,
                    },
                    GameServer = new GameServerSettings { ServerRoot = _server.Url("ok", "game/") },
                }
        );

    /// <summary>
    /// Gives the wear sets' bundle a stored filler entry that takes it past the question's size, under a new file
    /// name, in a newer catalogue that only the server has; returns the bundle's size.
    /// </summary>
    private long GrowSetsBundle()
    {
        var android = Path.Combine(Served, "Android");
        // Single throws unless exactly one catalogue is there, so this must run before the newer
        // one is written beside it.
        var catalogueFile = Directory.GetFiles(android, "catalog_*.json").Single();
        var catalogue = AssetCatalogue.Read(File.ReadAllBytes(catalogueFile));
        var record = catalogue.Bundles.Single(bundle => bundle.Name == SetsBundle);
        // For example, "a.zip" becomes "a_grown.zip". A name without ".zip" would stay the same,
        // and the copy below would throw because its target exists.
        var grown = record.File.Replace(".zip", "_grown.zip", StringComparison.Ordinal);
        var grownPath = Path.Combine(android, grown);
        File.Copy(Path.Combine(android, record.File), grownPath);
        // The archive is written out when this block closes; size and hash must be taken after it,
        // or they would not match the finished file.
        using (var archive = ZipFile.Open(grownPath, ZipArchiveMode.Update))
        {
            var filler = new byte[Padding];
            // The fixed seed gives the same filler on each run, and storing it uncompressed adds
            // its full length to the bundle.
            new Random(7).NextBytes(filler);
            using var entry = archive.CreateEntry("filler.bin", CompressionLevel.NoCompression).Open();
            entry.Write(filler);
        }
        var bytes = File.ReadAllBytes(grownPath);
        // Only the sets' record changes, taking its size and hash from the same bytes; the other
        // bundles, locations and labels carry over, so items are still found as before.
        var changed = new AssetCatalogue
        {
            Version = NewerCatalogue,
            Bundles =
            [
                .. catalogue.Bundles.Select(bundle =>
                    bundle.Name == SetsBundle
                        ? bundle with
                        {
                            File = grown,
                            Size = bytes.Length,
                            Hash = Convert.ToHexStringLower(SHA256.HashData(bytes)),
                        }
                        : bundle
                ),
            ],
            Locations = catalogue.Locations,
            Labels = catalogue.Labels,
        };
        // The version in this file name is the one Start passes to LoadCatalog.
        File.WriteAllBytes(Path.Combine(android, $"catalog_{NewerCatalogue}.json"), changed.Write());
        return bytes.Length;
    }
}
