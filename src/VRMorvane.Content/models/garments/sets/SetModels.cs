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
        Wardrobe.Items(All, static set => set.Colours, static (set, colour) => set.ColourKey(colour));

    public void Declare(GeneratorPlan plan) =>
        Wardrobe.Declare(plan, BundleName, ThumbnailBundleName, Items().Select(static i => i.Key));

    // The models and their thumbnails are written as two bundles; both are made from the same cut parts, once.
    private static readonly Lazy<Sets> Shared = new(static () => new Sets());

    public void Write(BundleWriter bundle)
    {
        var sets = Shared.Value;
        Wardrobe.Write(
            bundle,
            BundleName,
            ThumbnailBundleName,
            "set",
            Items(),
            sets.Write,
            (set, colour) => MeshThumbnail.Render(sets.Parts(set, colour).SelectMany(static r => r.Parts))
        );
    }

    /// <summary>The bare body, cut once, making the sets' files.</summary>
    public sealed class Sets
    {
        private readonly BodyBuilder _body = Wardrobe.Body();
        private readonly SetKit _kit;
        private readonly System.Collections.Concurrent.ConcurrentDictionary<
            string,
            Lazy<List<(string Renderer, List<MeshPart> Parts)>>
        > _made = new();

        public Sets() => _kit = new SetKit(_body);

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

        public byte[] Write(string key, SetDesign set, SetColour colour) =>
            GarmentFile.Write(key, GarmentFile.Wear(longSleeve: set.Upper.LongSleeve), _body.Rig, Parts(set, colour));
    }
}
