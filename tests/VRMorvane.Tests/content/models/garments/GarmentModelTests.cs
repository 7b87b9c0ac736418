/*
 * Checks garments from the finished GLB bytes back to the shop data that names them. One test
 * writes each kind of garment, reads the raw GLB for its Wear settings, then loads it through
 * GltfImporter to check skeleton, renderers and materials. Two more run DefaultEquipments.Write,
 * first on a small table made in the test and then on the item table in the repository's content
 * folder. The last renders thumbnails and saves a sheet of them for viewing. The model and
 * thumbnail tests share one static Garments builder.
 */
using System.Text.Json.Nodes;
using VRMorvane.Content.Models;
using VRMorvane.Platform.Tests;

namespace VRMorvane.Tests.Content.Models;

public sealed class GarmentModelTests
{
    /// <summary>
    /// Static because xUnit makes a new instance of the class for each test case, so one builder
    /// serves them all.
    /// </summary>
    private static readonly GarmentModels.Garments Garments = new();

    /// <summary>
    /// Each renderer list is in the order the model's children must have, since the test compares
    /// sequences and not sets.
    /// </summary>
    public static TheoryData<string, string[]> Pieces =>
        new()
        {
            { "top", ["tops_shirt_01_out", "tops_shirt_01_in", "topskin_a"] },
            { "bottoms", ["btms_trousers_01_out", "btms_trousers_01_in"] },
            {
                "shoes",
                ["shoes_canvas_01", "shoes_canvas_01_sole", "shoes_canvas_01_himo", "shoes_canvas_01_top", "body_foots"]
            },
            { "bare", ["topskin_a"] },
        };

    [Theory]
    [MemberData(nameof(Pieces))]
    public void AGarmentCarriesItsWearTheSkeletonAndItsNamedRenderers(string garment, string[] renderers)
    {
        // Opened before GltfImporter.Load and held until the last renderer has been read.
        using var loop = new TestLoop();
        // The default arm serves "bare", so a new name in Pieces needs its own arm here or it
        // would be tested against the bare torso.
        var bytes = garment switch
        {
            "top" => Garments.Top("tops_shirt_01_white", Outfit.White),
            "bottoms" => Garments.Bottoms("btms_trousers_01_black", Outfit.Black),
            "shoes" => Garments.Shoes("shoes_canvas_01_white", Outfit.White),
            _ => Garments.BareTorso("top_skin"),
        };
        var root = Assert.Single(SharpGLTF.Schema2.ModelRoot.ParseGLB(bytes).DefaultScene.VisualChildren);
        // Wear must be the only component in the root's extras; a second one fails here as surely
        // as none.
        var wear = Assert.Single(((JsonObject)root.Extras!)["components"]!.AsArray())!;
        Assert.Equal("Wear", (string?)wear["type"]);
        Assert.Equal(garment == "top", (bool)wear["isLongSleeve"]!);
        Assert.Equal(2, (int)wear["hemLength"]!);

        var model = GltfImporter.Load(bytes);
        var top = model.Transform.Children[0];
        Assert.NotNull(top.Find("body/morvane_root/Hips/Spine/Spine1/Spine2/Neck/Head/HeadMount"));
        // The skeleton's "body" is a child of the same node, so children without a skinned
        // renderer are dropped before names are compared.
        Assert.Equal(
            renderers,
            top.Children.Where(static c => c.Object.Get<SkinnedMeshRenderer>() is not null)
                .Select(static c => c.Object.Name)
        );
        foreach (var child in top.Children)
        {
            if (child.Object.Get<SkinnedMeshRenderer>() is not { } renderer)
                continue;
            // Skin pieces hold only the skin material; cloth never does.
            var skin = renderer.SharedMaterials.Any(static m => m!.Name == GarmentBuilder.SkinMaterial);
            // Checked both ways: a skin piece without the skin material fails, and so does cloth
            // with it. For the shoes only body_foots may give true.
            Assert.Equal(child.Object.Name is "topskin_a" or "btmskin" or "body_foots", skin);
            Assert.All(renderer.Bones, bone => Assert.NotNull(bone));
        }
    }

    [Fact]
    public void TheDefaultOutfitsAreEachBoyfriendsFirstHairTopsBottomsAndShoes()
    {
        // Boyfriend 1 has two hairs, 150 before 151, and a category 11 row. The expected set takes
        // 150 and leaves wearSet at 0, so the first row of a category wins and a category 11 item
        // is not worn by default.
        var table =
            "id,category,bfid,item_uid\n1,12,1,120\n2,15,1,150\n3,15,1,151\n4,13,1,130\n5,14,1,140\n6,11,1,110\n";
        // The others get one row per category, with the uid made of boyfriend and category: for b
        // = 4 the hair row is "40,15,4,415" and the shoes row "43,14,4,414".
        for (var b = 2; b <= 4; b++)
            table += $"{b}0,15,{b},{b}15\n{b}1,12,{b},{b}12\n{b}2,13,{b},{b}13\n{b}3,14,{b},{b}14\n";
        var sets = JsonNode.Parse(DefaultEquipments.Write(table))!["morvaneSet"]!.AsArray();
        Assert.Equal(4, sets.Count);
        Assert.Equal(
            """{"hair":150,"wearSet":0,"tops":120,"bottoms":130,"shoes":140,"headAcce":0,"eyeAcce":0,"bodyAcce":0}""",
            sets[0]!.ToJsonString()
        );
        Assert.Equal(415, (int)sets[3]!["hair"]!);
        // The filter matches the whole row text, so it must stay in step with the loop above.
        // Without that row boyfriend 4 has no shoes, and the writer must throw, not give an
        // incomplete outfit.
        var noShoes = string.Join('\n', table.Split('\n').Where(static l => l != "43,14,4,414"));
        Assert.Throws<InvalidDataException>(() => DefaultEquipments.Write(noShoes));
    }

    [Fact]
    public void TheShippedItemTableGivesFourDefaultOutfitsOfShippedGarments()
    {
        var repository = Path.Combine(Artifacts.Folder("screens"), "..", "..");
        var table = File.ReadAllText(Path.Combine(repository, "content", GarmentModels.ItemTable));
        // Set keys are not gathered here, which is why the loop below looks only at categories 12,
        // 13 and 14.
        var keys = GarmentModels
            .Entries()
            .Select(static e => e.Key)
            .Concat(TopModels.Items().Select(static i => i.Key))
            .Concat(BottomModels.Items().Select(static i => i.Key))
            .Concat(ShoeModels.Items().Select(static i => i.Key))
            .ToHashSet();
        // The header and blank lines are dropped. Fields are split on every comma, so a comma
        // inside a field would shift the columns after it.
        var rows = table.Split('\n').Skip(1).Where(static l => l.Length > 0).Select(static l => l.Split(',')).ToList();
        foreach (var row in rows.Where(static r => r[1] is "12" or "13" or "14"))
        {
            Assert.Contains(row[19], keys);
            Assert.Equal(("1", $"thumb_{row[19]}"), (row[9], row[18]));
        }
        // Column 5 must be unique over the whole table, including the categories the loop above
        // passes over.
        Assert.Equal(rows.Count, rows.Select(static r => r[5]).Distinct().Count());
        Assert.Equal(4, JsonNode.Parse(DefaultEquipments.Write(table))!["morvaneSet"]!.AsArray().Count);
    }

    [Fact]
    public void EveryItemHasAThumbnailThatShowsIt()
    {
        var sheet = new SkiaSharp.SKBitmap(256 * 2, 256);
        using var canvas = new SkiaSharp.SKCanvas(sheet);
        canvas.Clear(new SkiaSharp.SKColor(0xFF, 0xFA, 0xF5));
        var thumbnails = GarmentModels.Thumbnails().ToList();
        // Keys without an underscore, and top_skin, get no thumbnail; the rest must come in the
        // same order as Entries.
        Assert.Equal(
            thumbnails.Select(static t => t.Key),
            GarmentModels
                .Entries()
                .Select(static e => e.Key)
                .Where(static k => k.Contains('_', StringComparison.Ordinal) && k != "top_skin")
        );
        string[] shown = ["tops_shirt_01_navy", "tops_shirt_01_white"];
        var pictures = new List<SkiaSharp.SKBitmap>();
        for (var i = 0; i < shown.Length; i++)
        {
            var png = MeshThumbnail.Render(thumbnails.Single(t => t.Key == shown[i]).Parts(Garments));
            using var picture = SkiaSharp.SKBitmap.Decode(png);
            using var frame = SkiaSharp.SKImage.FromBitmap(picture);
            canvas.DrawImage(frame, 256 * i, 0, new SkiaSharp.SKSamplingOptions(SkiaSharp.SKFilterMode.Linear));
            // The decoded picture is disposed at the end of this pass, so a copy is kept for the
            // checks that follow.
            pictures.Add(picture.Copy());
        }
        // Saved before the pixel checks, so the sheet is there to look at even when one of them
        // fails.
        using (var image = SkiaSharp.SKImage.FromBitmap(sheet))
            Artifacts.SavePicture(image, "garment-thumbnails");
        foreach (var picture in pictures)
        {
            Assert.Equal((256, 256), (picture.Width, picture.Height));
            // The garment fills a good share of the picture; the corners are clear.
            var opaque = picture.Pixels.Count(static p => p.Alpha == 255);
            // Between 8192 and 49152 of the 65536 pixels, counting only fully opaque ones; soft
            // edge pixels are left out.
            Assert.InRange(opaque, 256 * 256 / 8, 256 * 256 * 3 / 4);
            Assert.Equal(0, picture.GetPixel(2, 2).Alpha);
            picture.Dispose();
        }
    }
}
