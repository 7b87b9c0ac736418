/*
 * Checks full outfit sets as models, as rows of the item table and as thumbnails. Each design is
 * written in every colour, then read back both as raw GLB and through GltfImporter. The table test
 * works out the uid each boyfriend, set and colour should have and compares that row with the
 * set's own data. The thumbnail test renders three colours per set onto one sheet, which relies on
 * the model test's demand for at least three.
 */
using System.Globalization;
using System.Text.Json.Nodes;
using VRMorvane.Content.Models;
using VRMorvane.Platform.Tests;

namespace VRMorvane.Tests.Content.Models;

public sealed class SetModelTests
{
    private static readonly SetModels.Sets Sets = new();

    /// <summary>
    /// Only the key is passed as theory data; the test finds the design again with Single, so a
    /// duplicate key would fail there.
    /// </summary>
    public static TheoryData<string> Designs => [.. SetModels.All.Select(static s => s.Key)];

    [Theory]
    [MemberData(nameof(Designs))]
    public void EveryColourCarriesItsWearTheSkeletonItsClothAndTheSkinThatShows(string key)
    {
        using var loop = new TestLoop();
        var set = SetModels.All.Single(s => s.Key == key);
        // The thumbnail test indexes colours 0 to 2 without checking the length.
        Assert.True(set.Colours.Length >= 3);
        // Order counts, as the list is compared in sequence. A robe has six renderers, with the
        // leg skin between the arm skin and the feet's; other sets have five.
        string[] expected =
        [
            $"{key}_upper",
            $"{key}_lower",
            $"{key}_feet",
            TopKit.SkinLong,
            .. set.Lower == SetLower.Robe ? [BottomKit.Skin] : Array.Empty<string>(),
            ShoeKit.Skin,
        ];
        foreach (var colour in set.Colours)
        {
            var bytes = Sets.Write(set.ColourKey(colour), set, colour);
            var root = Assert.Single(SharpGLTF.Schema2.ModelRoot.ParseGLB(bytes).DefaultScene.VisualChildren);
            var wear = Assert.Single(((JsonObject)root.Extras!)["components"]!.AsArray())!;
            // Every set must be long-sleeved, to go with the TopKit.SkinLong piece expected above.
            Assert.Equal(("Wear", true), ((string?)wear["type"], (bool)wear["isLongSleeve"]!));

            var model = GltfImporter.Load(bytes).Transform.Children[0];
            Assert.NotNull(model.Find("body/morvane_root/Hips/Spine/Spine1/Spine2/Neck/Head/HeadMount"));
            var renderers = model
                .Children.Select(static c => (c.Object.Name, Renderer: c.Object.Get<SkinnedMeshRenderer>()))
                .Where(static c => c.Renderer is not null)
                .ToList();
            Assert.Equal(expected, renderers.Select(static r => r.Name));
            foreach (var (name, renderer) in renderers)
            {
                // No name may read as a variant the slot rules switch, and only the skin pieces take his skin.
                foreach (var part in (string[])["_in", "_out", "_himo", "_top"])
                    Assert.DoesNotContain(part, name, StringComparison.OrdinalIgnoreCase);
                // Cloth pieces are named after the set's key, so any renderer whose name does not
                // start with it counts as skin.
                var skin = !name.StartsWith(key, StringComparison.Ordinal);
                Assert.Equal(skin, renderer!.SharedMaterials.Any(static m => m!.Name == GarmentBuilder.SkinMaterial));
                Assert.All(renderer.Bones, bone => Assert.NotNull(bone));
            }
        }
    }

    [Fact]
    public void EveryBoyfriendOwnsARowForEverySetInEveryColourWithItsThumbnail()
    {
        var repository = Path.Combine(Artifacts.Folder("screens"), "..", "..");
        var rows = File.ReadAllText(Path.Combine(repository, "content", GarmentModels.ItemTable))
            .Split('\n')
            .Skip(1)
            .Where(static l => l.Length > 0)
            .Select(static l => l.Split(','))
            .ToList();
        // Four boyfriends must each own every key, so the available category 11 rows number
        // exactly four times this set's count.
        var thumbnails = SetModels.Items().Select(static i => i.Key).ToHashSet();
        // Every set row he may wear is one of these: no row names a set that nothing makes. A row not yet his
        // (available 0) shows a made set's model and picture.
        Assert.Equal(4 * thumbnails.Count, rows.Count(static r => r[1] == "11" && r[9] == "1"));
        // Unlike the count above, this takes in rows that are not yet available.
        Assert.All(rows.Where(static r => r[1] == "11"), r => Assert.Contains(r[19], thumbnails));
        for (var boyfriend = 1; boyfriend <= 4; boyfriend++)
            foreach (var set in SetModels.All)
                for (var c = 0; c < set.Colours.Length; c++)
                {
                    // Boyfriend 2, Shape 3 and the first colour give 20000 + 1000 + 30 + 1 =
                    // 21031. An eleventh colour would land on the first uid of the next shape
                    // number.
                    var uid = boyfriend * 10000 + 1000 + set.Shape * 10 + c + 1;
                    // Single fails on a missing row and on a uid used twice.
                    var row = Assert.Single(rows, r => r[5] == uid.ToString(CultureInfo.InvariantCulture));
                    var key = set.ColourKey(set.Colours[c]);
                    Assert.Equal(
                        ("11", boyfriend.ToString(CultureInfo.InvariantCulture), "1", key, $"thumb_{key}"),
                        (row[1], row[2], row[9], row[19], row[18])
                    );
                    Assert.Equal(set.Colours[c].Cloth.ColourId.ToString(CultureInfo.InvariantCulture), row[11]);
                    // Only contained, so the column may hold more than the set's name.
                    Assert.Contains(set.Name, row[8]);
                    Assert.Contains(key, thumbnails);
                }
    }

    [Fact]
    public void EverySetHasAThumbnailThatShowsIt()
    {
        // One column per set and one row per colour; the fixed 3 must match the colour loop below.
        var sheet = new SkiaSharp.SKBitmap(256 * SetModels.All.Count, 256 * 3);
        using var canvas = new SkiaSharp.SKCanvas(sheet);
        canvas.Clear(new SkiaSharp.SKColor(0xFF, 0xFA, 0xF5));
        for (var s = 0; s < SetModels.All.Count; s++)
        {
            var set = SetModels.All[s];
            for (var c = 0; c < 3; c++)
            {
                // Every renderer's parts are drawn together, skin included, so the picture is of
                // the whole outfit.
                var png = MeshThumbnail.Render(Sets.Parts(set, set.Colours[c]).SelectMany(static r => r.Parts));
                using var picture = SkiaSharp.SKBitmap.Decode(png);
                Assert.Equal((256, 256), (picture.Width, picture.Height));
                // A whole figure's outfit, tall and narrow, with clear corners.
                var opaque = picture.Pixels.Count(static p => p.Alpha == 255);
                // From 5461 to 32768 of 65536 pixels, lower limits than a single top has, because
                // a full figure is narrow in a square frame.
                Assert.InRange(opaque, 256 * 256 / 12, 256 * 256 / 2);
                Assert.Equal(0, picture.GetPixel(2, 2).Alpha);
                using var frame = SkiaSharp.SKImage.FromBitmap(picture);
                canvas.DrawImage(
                    frame,
                    256 * s,
                    256 * c,
                    new SkiaSharp.SKSamplingOptions(SkiaSharp.SKFilterMode.Linear)
                );
            }
        }
        // Taken after the last draw. The checks run inside the loop, so a failed one ends the test
        // before a sheet is saved.
        using var image = SkiaSharp.SKImage.FromBitmap(sheet);
        Artifacts.SavePicture(image, "set-thumbnails");
    }
}
