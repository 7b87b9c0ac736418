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
        Wardrobe.Items(All, static d => d.Colours, static (d, colour) => d.ColourKey(colour));

    public void Declare(GeneratorPlan plan) =>
        Wardrobe.Declare(plan, BundleName, ThumbnailBundleName, Items().Select(static i => i.Key));

    public void Write(BundleWriter bundle)
    {
        var bottoms = new Bottoms();
        Wardrobe.Write(
            bundle,
            BundleName,
            ThumbnailBundleName,
            "bottom",
            Items(),
            bottoms.Write,
            (design, colour) => MeshThumbnail.Render(Shown(bottoms.Parts(design, colour)))
        );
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
        GarmentFile.Wear(hemLength: design.IsShort ? 0 : 2, skinnyBottoms: design.Skinny);

    /// <summary>The bare body, cut once, with each design's marks painted once, making the pairs' files.</summary>
    public sealed class Bottoms
    {
        private readonly BodyBuilder _body;
        private readonly BottomKit _kit;
        private readonly DesignMarks<BottomDesign, ClothMarks> _marks;

        public Bottoms(BodyBuilder? body = null)
        {
            _body = Wardrobe.Body(body);
            _kit = new BottomKit(_body);
            _marks = new(design => BottomMarks.Of(design, _body.Pieces));
        }

        public List<(string Renderer, List<MeshPart> Parts)> Parts(BottomDesign design, ClothColour colour) =>
            _kit.Parts(design, colour, _marks.Of(design));

        public byte[] Write(string key, BottomDesign design, ClothColour colour) =>
            GarmentFile.Write(key, Wear(design), _body.Rig, Parts(design, colour));
    }
}
