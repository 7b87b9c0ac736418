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
        Wardrobe.Items(All, static top => top.Colours, static (top, colour) => top.ColourKey(colour));

    public void Declare(GeneratorPlan plan) =>
        Wardrobe.Declare(plan, BundleName, ThumbnailBundleName, Items().Select(static i => i.Key));

    public void Write(BundleWriter bundle)
    {
        var tops = new Tops();
        Wardrobe.Write(
            bundle,
            BundleName,
            ThumbnailBundleName,
            "top",
            Items(),
            tops.Write,
            (top, colour) => MeshThumbnail.Render(Shown(tops.Parts(top, colour)))
        );
    }

    /// <summary>What a thumbnail shows: the top as worn untucked, with the skin it leaves bare.</summary>
    public static IEnumerable<MeshPart> Shown(List<(string Renderer, List<MeshPart> Parts)> renderers) =>
        renderers
            .Where(static r => !r.Renderer.EndsWith(GarmentTuck.In, StringComparison.Ordinal))
            .SelectMany(static r => r.Parts);

    /// <summary>The bare body, cut once, with each design's marks painted once, making the tops' files.</summary>
    public sealed class Tops
    {
        private readonly BodyBuilder _body = Wardrobe.Body();
        private readonly TopKit _kit;
        private readonly DesignMarks<TopDesign, float[]> _marks;

        public Tops()
        {
            _kit = new TopKit(_body);
            _marks = new(top => TopMarks.Of(top, _body.Pieces));
        }

        public List<(string Renderer, List<MeshPart> Parts)> Parts(TopDesign top, ClothColour colour) =>
            _kit.Parts(top, colour, _marks.Of(top));

        public byte[] Write(string key, TopDesign top, ClothColour colour) =>
            GarmentFile.Write(key, GarmentFile.Wear(longSleeve: top.LongSleeve), _body.Rig, Parts(top, colour));
    }
}
