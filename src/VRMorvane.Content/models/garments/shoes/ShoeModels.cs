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
        Wardrobe.Items(All, static d => d.Colours, static (d, colour) => d.ColourKey(colour));

    public void Declare(GeneratorPlan plan) =>
        Wardrobe.Declare(plan, BundleName, ThumbnailBundleName, Items().Select(static i => i.Key));

    public void Write(BundleWriter bundle)
    {
        var shoes = new Shoes();
        Wardrobe.Write(
            bundle,
            BundleName,
            ThumbnailBundleName,
            "shoe",
            Items(),
            shoes.Write,
            (design, colour) => MeshThumbnail.Render(Shown(shoes.Parts(design, colour)), yaw: 40, pitch: 18)
        );
    }

    /// <summary>What a thumbnail shows: the whole pair as worn with slim trousers, without the skin.</summary>
    public static IEnumerable<MeshPart> Shown(List<(string Renderer, List<MeshPart> Parts)> renderers) =>
        renderers.Where(static r => r.Renderer != ShoeKit.Skin).SelectMany(static r => r.Parts);

    public static JsonObject Wear(ShoeDesign design) => GarmentFile.Wear(longShoes: design.Boot);

    /// <summary>The bare body, cut once, with each design's marks painted once, making the pairs' files.</summary>
    public sealed class Shoes
    {
        private readonly BodyBuilder _body;
        private readonly ShoeKit _kit;
        private readonly DesignMarks<ShoeDesign, ClothMarks> _marks;

        public Shoes(BodyBuilder? body = null)
        {
            _body = Wardrobe.Body(body);
            _kit = new ShoeKit(_body);
            _marks = new(design => ShoeMarks.Of(design, _body.Pieces));
        }

        public List<(string Renderer, List<MeshPart> Parts)> Parts(ShoeDesign design, ClothColour colour) =>
            _kit.Parts(design, colour, _marks.Of(design));

        public byte[] Write(string key, ShoeDesign design, ClothColour colour) =>
            GarmentFile.Write(key, Wear(design), _body.Rig, Parts(design, colour));
    }
}
