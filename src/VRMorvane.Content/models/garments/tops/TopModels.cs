using System.Text.Json.Nodes;

namespace VRMorvane.Content.Models;

/// <summary>
/// Writes the wardrobe's tops, each one described in its own file and cut by the top kit: one binary glTF file per
/// top and colour (a root carrying the "Wear" component, the skeleton's copy under "body", the cloth's renderers and
/// the bare skin's), and a thumbnail of each.
/// </summary>
internal sealed class TopModels : IContentGenerator
{
    public const string BundleName = "chara_tops";
    public const string ThumbnailBundleName = "thumb_tops";

    public static IReadOnlyList<TopDesign> All { get; } =
    [Tee.Design, Knit.Design, Hoodie.Design, Jacket.Design, Cardigan.Design];

    /// <summary>Every top in every colour, by its asset key.</summary>
    public static IEnumerable<(string Key, TopDesign Top, ClothColour Colour)> Items() =>
        All.SelectMany(static top => top.Colours.Select(colour => (top.ColourKey(colour), top, colour)));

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
        var tops = new Tops();
        if (bundle.Name == ThumbnailBundleName)
        {
            foreach (var (key, top, colour) in Items())
                bundle.Add($"thumb_{key}.png", MeshThumbnail.Render(Shown(tops.Parts(top, colour))));
            return;
        }
        if (bundle.Name != BundleName)
            throw new InvalidOperationException($"No top makes the bundle {bundle.Name}.");
        foreach (var (key, top, colour) in Items())
            bundle.Add($"{key}.glb", tops.Write(key, top, colour));
    }

    /// <summary>What a thumbnail shows: the top as worn untucked, with the skin it leaves bare.</summary>
    public static IEnumerable<MeshPart> Shown(List<(string Renderer, List<MeshPart> Parts)> renderers) =>
        renderers
            .Where(static r => !r.Renderer.EndsWith(GarmentTuck.In, StringComparison.Ordinal))
            .SelectMany(static r => r.Parts);

    /// <summary>The bare body, cut once, with each design's marks painted once, making the tops' files.</summary>
    public sealed class Tops
    {
        private readonly BodyBuilder _body = new();
        private readonly TopKit _kit;
        private readonly Dictionary<TopDesign, float[]> _marks = [];

        public Tops()
        {
            _body.Build();
            _kit = new TopKit(_body);
        }

        public List<(string Renderer, List<MeshPart> Parts)> Parts(TopDesign top, ClothColour colour)
        {
            if (!_marks.TryGetValue(top, out var marks))
                _marks[top] = marks = TopMarks.Of(top, _body.Pieces);
            return _kit.Parts(top, colour, marks);
        }

        public byte[] Write(string key, TopDesign top, ClothColour colour)
        {
            var wear = new JsonObject
            {
                ["type"] = "Wear",
                ["isLongSleeve"] = top.LongSleeve,
                ["hemLength"] = 2,
                ["isSkinnyBottoms"] = false,
                ["isLongShoes"] = false,
            };
            var root = new GlbNode(key) { Extras = GlbNode.Components(wear) };
            var skeleton = root.Add(new GlbNode("body") { Rig = _body.Rig });
            foreach (var (renderer, parts) in Parts(top, colour))
            {
                var mesh = new ModelBuild(renderer);
                mesh.Parts.AddRange(parts);
                root.Add(new GlbNode(renderer) { Mesh = mesh, SkinnedTo = skeleton });
            }
            return GlbWriter.Write(root);
        }
    }
}
