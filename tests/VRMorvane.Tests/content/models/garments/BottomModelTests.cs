using System.Globalization;
using System.Text.Json.Nodes;
using VRMorvane.Content.Models;
using VRMorvane.Platform.Tests;

namespace VRMorvane.Tests.Content.Models;

public sealed class BottomModelTests
{
    private static readonly BodyBuilder Body = Built();
    private static readonly BottomModels.Bottoms Bottoms = new(Body);
    private static readonly ShoeModels.Shoes Shoes = new(Body);

    public static TheoryData<string> BottomKeys => [.. BottomModels.All.Select(static d => d.Key)];

    public static TheoryData<string> ShoeKeys => [.. ShoeModels.All.Select(static d => d.Key)];

    [Theory]
    [MemberData(nameof(BottomKeys))]
    public void APairCarriesItsWearTheSkeletonItsShoeVariantsAndOnlyTheSkinThatShows(string key)
    {
        var design = BottomModels.All.Single(d => d.Key == key);
        Assert.True(design.Colours.Length >= 3);
        var (wear, renderers) = Load(Bottoms.Write(design.ColourKey(design.Colours[0]), design, design.Colours[0]));
        Assert.Equal(
            (design.IsShort ? 0 : 2, design.Skinny, false),
            ((int)wear["hemLength"]!, (bool)wear["isSkinnyBottoms"]!, (bool)wear["isLongShoes"]!)
        );
        string[] expected = design.IsShort ? [key, BottomKit.Skin] : [$"{key}_out", $"{key}_in"];
        Assert.Equal(expected, renderers.Select(static r => r.Name));
        foreach (var (name, skin) in renderers)
            Assert.Equal(name == BottomKit.Skin, skin);
    }

    [Theory]
    [MemberData(nameof(ShoeKeys))]
    public void AShoeCarriesItsWearItsLacesAndTopWhereItHasThemAndTheAnkleAboveALowShoe(string key)
    {
        var design = ShoeModels.All.Single(d => d.Key == key);
        Assert.True(design.Colours.Length >= 3);
        var (wear, renderers) = Load(Shoes.Write(design.ColourKey(design.Colours[0]), design, design.Colours[0]));
        Assert.Equal(design.Boot, (bool)wear["isLongShoes"]!);
        List<string> expected = [key, $"{key}_sole"];
        if (design.Closure == Closure.Laces)
            expected.Add($"{key}_himo");
        if (design.Boot || design.Collar)
            expected.Add($"{key}_top");
        if (!design.Boot)
            expected.Add(ShoeKit.Skin);
        Assert.Equal(expected, renderers.Select(static r => r.Name));
        foreach (var (name, skin) in renderers)
            Assert.Equal(name == ShoeKit.Skin, skin);
    }

    [Fact]
    public void EveryTopsHemLiesOverEveryWaistAndItsBeltLoopsAndATuckedTopGoesInside()
    {
        var trunk = Body.Piece("Trunk");
        foreach (var top in TopModels.All)
        {
            var hem = trunk.Rings[top.HemRing][0].Y;
            foreach (var bottom in BottomModels.All)
                for (var r = top.HemRing; r <= 3; r++)
                    foreach (var p in trunk.Rings[r])
                    {
                        // The loops stand 2.4 proud of the waistband, which the tops reach from about 970.
                        var proud = p.Y >= 965 ? 2.4f : 0;
                        Assert.True(
                            BottomKit.Ease(bottom, p) + proud + 1 < TopKit.Ease(top, p, tucked: false),
                            $"{bottom.Key} shows through the hem of {top.Key} at {p} (hem at {hem})"
                        );
                        // Tucked in, the top goes down inside the waistband.
                        if (top.Tucks && r == 3)
                            Assert.True(TopKit.Ease(top, p, tucked: true) + 0.5f < BottomKit.Ease(bottom, p));
                    }
        }
    }

    [Theory]
    [MemberData(nameof(ShoeKeys))]
    public void ASoleStandsOnTheFloorAndTheUpperOnTheSole(string key)
    {
        var design = ShoeModels.All.Single(d => d.Key == key);
        var parts = Shoes.Parts(design, design.Colours[0]).ToDictionary(static r => r.Renderer, static r => r.Parts);
        var sole = parts[$"{key}_sole"].SelectMany(static p => p.Positions).ToList();
        var upper = parts[key].SelectMany(static p => p.Positions).ToList();
        Assert.InRange(sole.Min(static q => q.Y), -0.5f, 0.5f);
        // The upper starts no lower than just inside the sole's top, and the sole's top reaches up to it.
        Assert.InRange(upper.Min(static q => q.Y), MathF.Min(design.SoleFront, design.SoleHeel) - 3, design.SoleHeel);
        Assert.InRange(sole.Max(static q => q.Y), design.SoleHeel - 1, design.SoleHeel + 1);
    }

    [Fact]
    public void EveryBoyfriendOwnsARowForEveryColourOfEveryBottomAndShoe()
    {
        var repository = Path.Combine(Artifacts.Folder("screens"), "..", "..");
        var rows = File.ReadAllText(Path.Combine(repository, "content", GarmentModels.ItemTable))
            .Split('\n')
            .Skip(1)
            .Where(static l => l.Length > 0)
            .Select(static l => l.Split(','))
            .ToList();
        var items = BottomModels
            .All.Select(static d =>
                (
                    Category: 13,
                    d.Shape,
                    d.Name,
                    Colours: (Func<int, ClothColour[]>)d.ColoursOf,
                    Key: (Func<ClothColour, string>)d.ColourKey
                )
            )
            .Concat(
                ShoeModels.All.Select(static d =>
                    (
                        Category: 14,
                        d.Shape,
                        d.Name,
                        Colours: (Func<int, ClothColour[]>)d.ColoursOf,
                        Key: (Func<ClothColour, string>)d.ColourKey
                    )
                )
            );
        foreach (var (category, shape, name, colours, key) in items)
            for (var boyfriend = 1; boyfriend <= 4; boyfriend++)
            {
                var own = colours(boyfriend);
                Assert.True(own.Length >= 3);
                for (var c = 0; c < own.Length; c++)
                {
                    var uid = boyfriend * 10000 + (category - 10) * 1000 + shape * 10 + c + 1;
                    var row = Assert.Single(rows, r => r[5] == uid.ToString(CultureInfo.InvariantCulture));
                    Assert.Equal(
                        (
                            category.ToString(CultureInfo.InvariantCulture),
                            boyfriend.ToString(CultureInfo.InvariantCulture)
                        ),
                        (row[1], row[2])
                    );
                    Assert.Equal(
                        (
                            name,
                            own[c].ColourId.ToString(CultureInfo.InvariantCulture),
                            "1",
                            key(own[c]),
                            $"thumb_{key(own[c])}"
                        ),
                        (row[7], row[11], row[9], row[19], row[18])
                    );
                }
            }
    }

    [Fact]
    public void EveryBottomAndShoeHasAThumbnailThatShowsIt()
    {
        var pictures = BottomModels
            .Items()
            .Select(i => MeshThumbnail.Render(BottomModels.Shown(Bottoms.Parts(i.Design, i.Colour))))
            .Concat(
                ShoeModels
                    .Items()
                    .Select(i =>
                        MeshThumbnail.Render(ShoeModels.Shown(Shoes.Parts(i.Design, i.Colour)), yaw: 40, pitch: 18)
                    )
            )
            .ToList();
        const int Columns = 8;
        var sheet = new SkiaSharp.SKBitmap(256 * Columns, 256 * ((pictures.Count + Columns - 1) / Columns));
        using var canvas = new SkiaSharp.SKCanvas(sheet);
        canvas.Clear(new SkiaSharp.SKColor(0xFF, 0xFA, 0xF5));
        for (var i = 0; i < pictures.Count; i++)
        {
            using var picture = SkiaSharp.SKBitmap.Decode(pictures[i]);
            Assert.Equal((256, 256), (picture.Width, picture.Height));
            // The item fills a good share of the picture; the corners are clear.
            var opaque = picture.Pixels.Count(static p => p.Alpha == 255);
            Assert.InRange(opaque, 256 * 256 / 10, 256 * 256 * 3 / 4);
            Assert.Equal(0, picture.GetPixel(2, 2).Alpha);
            using var frame = SkiaSharp.SKImage.FromBitmap(picture);
            canvas.DrawImage(
                frame,
                256 * (i % Columns),
                256 * (i / Columns),
                new SkiaSharp.SKSamplingOptions(SkiaSharp.SKFilterMode.Linear)
            );
        }
        using var image = SkiaSharp.SKImage.FromBitmap(sheet);
        Artifacts.SavePicture(image, "bottom-thumbnails");
    }

    /// <summary>A garment file's "Wear" component, and each of its renderers with whether it takes his skin.</summary>
    private static (JsonNode Wear, List<(string Name, bool Skin)> Renderers) Load(byte[] bytes)
    {
        using var loop = new TestLoop();
        var root = Assert.Single(SharpGLTF.Schema2.ModelRoot.ParseGLB(bytes).DefaultScene.VisualChildren);
        var wear = Assert.Single(((JsonObject)root.Extras!)["components"]!.AsArray())!;
        Assert.Equal("Wear", (string?)wear["type"]);
        var model = GltfImporter.Load(bytes).Transform.Children[0];
        Assert.NotNull(model.Find("body/morvane_root/Hips/Spine/Spine1/Spine2/Neck/Head/HeadMount"));
        var renderers = new List<(string, bool)>();
        foreach (var child in model.Children)
        {
            if (child.Object.Get<SkinnedMeshRenderer>() is not { } renderer)
                continue;
            Assert.All(renderer.Bones, bone => Assert.NotNull(bone));
            renderers.Add(
                (child.Object.Name, renderer.SharedMaterials.Any(static m => m!.Name == GarmentBuilder.SkinMaterial))
            );
        }
        return (wear, renderers);
    }

    private static BodyBuilder Built()
    {
        var body = new BodyBuilder();
        body.Build();
        return body;
    }
}
