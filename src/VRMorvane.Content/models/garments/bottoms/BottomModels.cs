using System.Text.Json.Nodes;

namespace VRMorvane.Content.Models;

/// <summary>
/// Writes the wardrobe's bottoms, each one described in its own file and cut by the bottom kit: one binary glTF file
/// per pair and colour (a root carrying the "Wear" component with its hem length and slimness, the skeleton's copy
/// under "body", the cloth's variants and the bare legs), and a thumbnail of each.
/// </summary>
internal sealed class BottomModels : IContentGenerator
{
    public const string BundleName = "chara_bottoms";
    public const string ThumbnailBundleName = "thumb_bottoms";

    public static IReadOnlyList<BottomDesign> All { get; } =
    [LooseTrousers.Design, SlimDenim.Design, TaperedChinos.Design, CargoShorts.Design];

    /// <summary>Every pair in every colour, by its asset key.</summary>
    public static IEnumerable<(string Key, BottomDesign Design, ClothColour Colour)> Items() =>
        All.SelectMany(static d => d.Colours.Select(colour => (d.ColourKey(colour), d, colour)));

    public void Declare(GeneratorPlan plan)
    {
        var bundle = plan.Bundle(BundleName);
        var thumbnails = plan.Bundle(ThumbnailBundleName);
        foreach (var (key, _, _) in Items())
        {
            bundle.Asset(key, GarmentModels.AssetType, $"{key}.glb");
            thumbnails.Asset($"thumb_{key}", "Texture", $"thumb_{key}.png");
        }
    }

    public void Write(BundleWriter bundle)
    {
        var bottoms = new Bottoms();
        if (bundle.Name == ThumbnailBundleName)
        {
            foreach (var (key, design, colour) in Items())
                bundle.Add($"thumb_{key}.png", MeshThumbnail.Render(Shown(bottoms.Parts(design, colour))));
            return;
        }
        if (bundle.Name != BundleName)
            throw new InvalidOperationException($"No bottom makes the bundle {bundle.Name}.");
        foreach (var (key, design, colour) in Items())
            bundle.Add($"{key}.glb", bottoms.Write(key, design, colour));
    }

    /// <summary>What a thumbnail shows: the cloth as worn over low shoes, without the bare legs.</summary>
    public static IEnumerable<MeshPart> Shown(List<(string Renderer, List<MeshPart> Parts)> renderers) =>
        renderers
            .Where(static r =>
                !r.Renderer.EndsWith(GarmentTuck.In, StringComparison.Ordinal) && r.Renderer != BottomKit.Skin
            )
            .SelectMany(static r => r.Parts);

    /// <summary>The "Wear" component of a pair: never sleeved, its hem's length and whether shoes show over it.</summary>
    public static JsonObject Wear(BottomDesign design) =>
        new()
        {
            ["type"] = "Wear",
            ["isLongSleeve"] = false,
            ["hemLength"] = design.IsShort ? 0 : 2,
            ["isSkinnyBottoms"] = design.Skinny,
            ["isLongShoes"] = false,
        };

    /// <summary>The bare body, cut once, with each design's marks painted once, making the pairs' files.</summary>
    public sealed class Bottoms
    {
        private readonly BodyBuilder _body;
        private readonly BottomKit _kit;
        private readonly Dictionary<BottomDesign, ClothMarks> _marks = [];

        public Bottoms(BodyBuilder? body = null)
        {
            if (body is null)
            {
                body = new BodyBuilder();
                body.Build();
            }
            _body = body;
            _kit = new BottomKit(_body);
        }

        public List<(string Renderer, List<MeshPart> Parts)> Parts(BottomDesign design, ClothColour colour)
        {
            ClothMarks? marks;
            lock (_marks)
                if (!_marks.TryGetValue(design, out marks))
                    _marks[design] = marks = BottomMarks.Of(design, _body.Pieces);
            return _kit.Parts(design, colour, marks);
        }

        public byte[] Write(string key, BottomDesign design, ClothColour colour) =>
            GarmentFile.Write(key, Wear(design), _body.Rig, Parts(design, colour));
    }
}
