/*
 * Checks the tops as models, as rows of the item table and as thumbnails. Each design is written
 * in every colour and read back twice, as raw GLB for its Wear settings and through GltfImporter
 * for skeleton, renderers and materials. The expected renderers and sleeve setting follow from the
 * design's own Tucks and LongSleeve. The table test then looks up a computed uid for each
 * boyfriend, top and colour, and the thumbnail test draws three colours of each top onto one saved
 * sheet.
 */
using System.Globalization;
using System.Text.Json.Nodes;
using VRMorvane.Content.Models;
using VRMorvane.Platform.Tests;

namespace VRMorvane.Tests.Content.Models;

public sealed class TopModelTests
{
    /// <summary>
    /// Shared by the model and thumbnail tests, since xUnit makes a new class instance for each
    /// case.
    /// </summary>
    private static readonly TopModels.Tops Tops = new();

    /// <summary>
    /// A design added to TopModels.All becomes a new case by itself, and the table and thumbnail
    /// tests loop over the same list.
    /// </summary>
    public static TheoryData<string> Designs => [.. TopModels.All.Select(static t => t.Key)];

    [Theory]
    [MemberData(nameof(Designs))]
    public void EveryColourCarriesItsWearTheSkeletonItsTuckVariantsAndItsSkin(string key)
    {
        using var loop = new TestLoop();
        var top = TopModels.All.Single(t => t.Key == key);
        // Three is what the thumbnail test draws per top; a design with fewer would make it index
        // past the end.
        Assert.True(top.Colours.Length >= 3);
        // A top that tucks has two cloth renderers, "_out" before "_in"; one that does not has a
        // single renderer named by the bare key.
        string[] expected = top.Tucks ? [$"{key}_out", $"{key}_in"] : [key];
        // The skin piece must agree with the sleeve, as the same LongSleeve flag is compared with
        // the written Wear component below.
        var skin = top.LongSleeve ? TopKit.SkinLong : TopKit.SkinShort;
        foreach (var colour in top.Colours)
        {
            var bytes = Tops.Write(top.ColourKey(colour), top, colour);
            var root = Assert.Single(SharpGLTF.Schema2.ModelRoot.ParseGLB(bytes).DefaultScene.VisualChildren);
            var wear = Assert.Single(((JsonObject)root.Extras!)["components"]!.AsArray())!;
            Assert.Equal(("Wear", top.LongSleeve), ((string?)wear["type"], (bool)wear["isLongSleeve"]!));

            var model = GltfImporter.Load(bytes).Transform.Children[0];
            Assert.NotNull(model.Find("body/morvane_root/Hips/Spine/Spine1/Spine2/Neck/Head/HeadMount"));
            var renderers = model
                .Children.Select(static c => (c.Object.Name, Renderer: c.Object.Get<SkinnedMeshRenderer>()))
                .Where(static c => c.Renderer is not null)
                .ToList();
            // The skin comes after the cloth, so a tucking top gives three names and any other
            // gives two.
            Assert.Equal([.. expected, skin], renderers.Select(static r => r.Name));
            foreach (var (name, renderer) in renderers)
            {
                // Only the skin piece takes his skin; cloth never does, and no bone is left unbound.
                Assert.Equal(
                    name == skin,
                    renderer!.SharedMaterials.Any(static m => m!.Name == GarmentBuilder.SkinMaterial)
                );
                Assert.All(renderer.Bones, bone => Assert.NotNull(bone));
            }
        }
    }

    [Fact]
    public void EveryBoyfriendOwnsARowForEveryTopInEveryColourWithItsThumbnail()
    {
        // The repository root is reached from the screens folder, two levels up.
        var repository = Path.Combine(Artifacts.Folder("screens"), "..", "..");
        var rows = File.ReadAllText(Path.Combine(repository, "content", GarmentModels.ItemTable))
            .Split('\n')
            .Skip(1)
            .Where(static l => l.Length > 0)
            .Select(static l => l.Split(','))
            .ToList();
        // A hash set hides repeated keys; the thumbnail test checks separately that there are
        // none.
        var thumbnails = TopModels.Items().Select(static i => i.Key).ToHashSet();
        for (var boyfriend = 1; boyfriend <= 4; boyfriend++)
            foreach (var top in TopModels.All)
                for (var c = 0; c < top.Colours.Length; c++)
                {
                    // Tops use the 2000 band within each boyfriend's ten thousand: boyfriend 3,
                    // Shape 4 and the second colour give 30000 + 2000 + 40 + 2 = 32042.
                    var uid = boyfriend * 10000 + 2000 + top.Shape * 10 + c + 1;
                    // The uid must be in the table exactly once; the columns compared next are
                    // category, boyfriend, availability, model key and thumbnail name.
                    var row = Assert.Single(rows, r => r[5] == uid.ToString(CultureInfo.InvariantCulture));
                    var key = top.ColourKey(top.Colours[c]);
                    Assert.Equal(
                        ("12", boyfriend.ToString(CultureInfo.InvariantCulture), "1", key, $"thumb_{key}"),
                        (row[1], row[2], row[9], row[19], row[18])
                    );
                    // The colour id ties the row to the colour at this index, so reordering a
                    // design's colours without changing the table fails here.
                    Assert.Equal(top.Colours[c].ColourId.ToString(CultureInfo.InvariantCulture), row[11]);
                    Assert.Contains(key, thumbnails);
                }
    }

    [Fact]
    public void EveryTopHasAThumbnailThatShowsIt()
    {
        var items = TopModels.Items().ToList();
        // Tops run across and colours run down, in cells of 256 pixels, the size each render is
        // checked to have.
        var sheet = new SkiaSharp.SKBitmap(256 * TopModels.All.Count, 256 * 3);
        using var canvas = new SkiaSharp.SKCanvas(sheet);
        canvas.Clear(new SkiaSharp.SKColor(0xFF, 0xFA, 0xF5));
        for (var t = 0; t < TopModels.All.Count; t++)
        {
            var top = TopModels.All[t];
            for (var c = 0; c < 3; c++)
            {
                // The parts go through TopModels.Shown first, so the picture is of what that
                // returns and not of the full list that Write is tested on.
                var png = MeshThumbnail.Render(TopModels.Shown(Tops.Parts(top, top.Colours[c])));
                using var picture = SkiaSharp.SKBitmap.Decode(png);
                Assert.Equal((256, 256), (picture.Width, picture.Height));
                // The top fills a good share of the picture; the corners are clear.
                var opaque = picture.Pixels.Count(static p => p.Alpha == 255);
                // At least 8192 and at most 49152 of the 65536 pixels, so both an almost empty
                // picture and one filled to its edges fail.
                Assert.InRange(opaque, 256 * 256 / 8, 256 * 256 * 3 / 4);
                Assert.Equal(0, picture.GetPixel(2, 2).Alpha);
                // Declared after picture, so it is disposed first, while the bitmap it was made
                // from still exists.
                using var frame = SkiaSharp.SKImage.FromBitmap(picture);
                canvas.DrawImage(
                    frame,
                    256 * t,
                    256 * c,
                    new SkiaSharp.SKSamplingOptions(SkiaSharp.SKFilterMode.Linear)
                );
            }
        }
        using var image = SkiaSharp.SKImage.FromBitmap(sheet);
        Artifacts.SavePicture(image, "top-thumbnails");
        // Two items with one key would share a model and thumbnail name, and lookups by key could
        // not tell them apart.
        Assert.Equal(items.Count, items.Select(static i => i.Key).Distinct().Count());
    }
}
