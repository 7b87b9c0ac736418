using System.Text.Json.Nodes;

namespace VRMorvane.Content.Models;

/// <summary>
/// Writes the wardrobe's shoes, each one described in its own file and cut by the shoe kit: one binary glTF file per
/// pair and colour (a root carrying the "Wear" component, the skeleton's copy under "body", the upper, sole, laces,
/// collar or shaft and the ankle's skin), and a thumbnail of each.
/// </summary>
internal sealed class ShoeModels : IContentGenerator
{
    public const string BundleName = "chara_shoes";
    public const string ThumbnailBundleName = "thumb_shoes";

    public static IReadOnlyList<ShoeDesign> All { get; } = [CanvasSneakers.Design, Loafers.Design, ShortBoots.Design];

    /// <summary>Every pair in every colour, by its asset key.</summary>
    public static IEnumerable<(string Key, ShoeDesign Design, ClothColour Colour)> Items() =>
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
        var shoes = new Shoes();
        if (bundle.Name == ThumbnailBundleName)
        {
            foreach (var (key, design, colour) in Items())
                bundle.Add(
                    $"thumb_{key}.png",
                    MeshThumbnail.Render(Shown(shoes.Parts(design, colour)), yaw: 40, pitch: 18)
                );
            return;
        }
        if (bundle.Name != BundleName)
            throw new InvalidOperationException($"No shoe makes the bundle {bundle.Name}.");
        foreach (var (key, design, colour) in Items())
            bundle.Add($"{key}.glb", shoes.Write(key, design, colour));
    }

    /// <summary>What a thumbnail shows: the whole pair as worn with slim trousers, without the skin.</summary>
    public static IEnumerable<MeshPart> Shown(List<(string Renderer, List<MeshPart> Parts)> renderers) =>
        renderers.Where(static r => r.Renderer != ShoeKit.Skin).SelectMany(static r => r.Parts);

    public static JsonObject Wear(ShoeDesign design) =>
        new()
        {
            ["type"] = "Wear",
            ["isLongSleeve"] = false,
            ["hemLength"] = 2,
            ["isSkinnyBottoms"] = false,
            ["isLongShoes"] = design.Boot,
        };

    /// <summary>The bare body, cut once, with each design's marks painted once, making the pairs' files.</summary>
    public sealed class Shoes
    {
        private readonly BodyBuilder _body;
        private readonly ShoeKit _kit;
        private readonly Dictionary<ShoeDesign, ClothMarks> _marks = [];

        public Shoes(BodyBuilder? body = null)
        {
            if (body is null)
            {
                body = new BodyBuilder();
                body.Build();
            }
            _body = body;
            _kit = new ShoeKit(_body);
        }

        public List<(string Renderer, List<MeshPart> Parts)> Parts(ShoeDesign design, ClothColour colour)
        {
            ClothMarks? marks;
            lock (_marks)
                if (!_marks.TryGetValue(design, out marks))
                    _marks[design] = marks = ShoeMarks.Of(design, _body.Pieces);
            return _kit.Parts(design, colour, marks);
        }

        public byte[] Write(string key, ShoeDesign design, ClothColour colour) =>
            GarmentFile.Write(key, Wear(design), _body.Rig, Parts(design, colour));
    }
}
