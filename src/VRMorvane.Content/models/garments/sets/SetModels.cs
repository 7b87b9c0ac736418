using System.Text.Json.Nodes;

namespace VRMorvane.Content.Models;

/// <summary>
/// Writes the wardrobe's wear sets, each described in its own file and cut by the set kit: one binary glTF file per
/// set and colour (a root carrying the "Wear" component, the skeleton's copy under "body", the upper's, the lower's
/// and the feet's renderers and the bare skin's), and a thumbnail of each.
/// </summary>
internal sealed class SetModels : IContentGenerator
{
    public const string BundleName = "chara_sets";
    public const string ThumbnailBundleName = "thumb_sets";

    public static IReadOnlyList<SetDesign> All { get; } = [Suit.Design, Yukata.Design, Pyjamas.Design];

    /// <summary>Every set in every colour, by its asset key.</summary>
    public static IEnumerable<(string Key, SetDesign Set, SetColour Colour)> Items() =>
        All.SelectMany(static set => set.Colours.Select(colour => (set.ColourKey(colour), set, colour)));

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

    // The models and their thumbnails are written as two bundles; both are made from the same cut parts, once.
    private static readonly Lazy<Sets> Shared = new(static () => new Sets());

    public void Write(BundleWriter bundle)
    {
        var sets = Shared.Value;
        if (bundle.Name == ThumbnailBundleName)
        {
            foreach (var (key, set, colour) in Items())
                bundle.Add(
                    $"thumb_{key}.png",
                    MeshThumbnail.Render(sets.Parts(set, colour).SelectMany(static r => r.Parts))
                );
            return;
        }
        if (bundle.Name != BundleName)
            throw new InvalidOperationException($"No set makes the bundle {bundle.Name}.");
        foreach (var (key, set, colour) in Items())
            bundle.Add($"{key}.glb", sets.Write(key, set, colour));
    }

    /// <summary>The bare body, cut once, making the sets' files.</summary>
    public sealed class Sets
    {
        private readonly BodyBuilder _body = new();
        private readonly SetKit _kit;
        private readonly System.Collections.Concurrent.ConcurrentDictionary<
            string,
            Lazy<List<(string Renderer, List<MeshPart> Parts)>>
        > _made = new();

        public Sets()
        {
            _body.Build();
            _kit = new SetKit(_body);
        }

        /// <summary>The set's renderers in one colour, cut the first time they are asked for (the kit cuts one at a time).</summary>
        public List<(string Renderer, List<MeshPart> Parts)> Parts(SetDesign set, SetColour colour) =>
            _made
                .GetOrAdd(
                    set.ColourKey(colour),
                    _ =>
                        new(() =>
                        {
                            lock (_kit)
                                return _kit.Parts(set, colour);
                        })
                )
                .Value;

        public byte[] Write(string key, SetDesign set, SetColour colour)
        {
            var wear = new JsonObject
            {
                ["type"] = "Wear",
                ["isLongSleeve"] = set.Upper.LongSleeve,
                ["hemLength"] = 2,
                ["isSkinnyBottoms"] = false,
                ["isLongShoes"] = false,
            };
            var root = new GlbNode(key) { Extras = GlbNode.Components(wear) };
            var skeleton = root.Add(new GlbNode("body") { Rig = _body.Rig });
            foreach (var (renderer, parts) in Parts(set, colour))
            {
                var mesh = new ModelBuild(renderer);
                mesh.Parts.AddRange(parts);
                root.Add(new GlbNode(renderer) { Mesh = mesh, SkinnedTo = skeleton });
            }
            return GlbWriter.Write(root);
        }
    }
}
