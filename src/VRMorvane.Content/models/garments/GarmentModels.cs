/*
 * Declares and writes the shirt's models and thumbnails, the emergency garments and the default
 * outfits file. Declare and Write walk the same key lists, so the declared file names match the
 * written ones. Each list pairs a key with a delegate that takes a Garments, which lets Declare
 * read the keys without building a body. Write builds one Garments and passes it to every
 * delegate, so a bundle's items share one body, one rig and one set of shirt marks.
 */
using System.Text.Json.Nodes;

namespace VRMorvane.Content.Models;

/// <summary>
/// Writes the outfit's shirt, one binary glTF file per colour: a root carrying the "Wear" component, a copy of the
/// skeleton under "body" in its bind pose, and the skinned renderers (the tuck variants and the bare skin as "m_body"
/// pieces). Also the emergency garments, the bare torso, and the built-in default outfits, read from the item table.
/// </summary>
internal sealed class GarmentModels : IContentGenerator
{
    public const string AssetType = "Model";
    public const string BundleName = "chara_wear";
    public const string ThumbnailBundleName = "thumb_wear";
    /// <summary>
    /// Relative to the plan's content folder; also used to name the table in DefaultEquipments'
    /// errors.
    /// </summary>
    public const string ItemTable = "master/Production/Item.csv";
    public const string DefaultEquipmentsFile = "resources/DefaultEquipments/DefaultEquipments.json";
    public const string EmergencyWearSet = "EmergencyWearSet";
    public const string EmergencyTops = "EmergenchTops";
    public const string EmergencyBottoms = "EmergencyBottoms";
    public const string EmergencyShoes = "EmergencyShoes";
    public const string TopSkin = "top_skin";

    /// <summary>Every key this writes, each with how it is made.</summary>
    public static IEnumerable<(string Key, Func<Garments, byte[]> Make)> Entries()
    {
        // AllOf drops repeated colour names, so White, which all four boyfriends have, gives one
        // key; the five colours yield keys such as tops_shirt_01_navy.
        foreach (var colour in Outfit.AllOf(static b => b.Tops))
            yield return (Outfit.Key(Outfit.Tops, colour), g => g.Top(Outfit.Key(Outfit.Tops, colour), colour));
        yield return (EmergencyTops, g => g.Top(EmergencyTops, Outfit.White));
        yield return (EmergencyBottoms, g => g.Bottoms(EmergencyBottoms, Outfit.Black));
        yield return (EmergencyShoes, g => g.Shoes(EmergencyShoes, Outfit.White));
        yield return (EmergencyWearSet, g => g.Set(EmergencyWearSet, Outfit.White, Outfit.Black, Outfit.White));
        yield return (TopSkin, g => g.BareTorso(TopSkin));
    }

    /// <summary>The items of the table, whose thumbnails are renders of them: every garment in each of its colours.</summary>
    public static IEnumerable<(string Key, Func<Garments, IEnumerable<MeshPart>> Parts)> Thumbnails()
    {
        // Leaves out the renderers that would overlap or hide the shown ones: of the shirt's two
        // variants the tucked "_in" one goes and "_out" stays. With skin false the "m_body" parts
        // go too.
        static IEnumerable<MeshPart> Shown(List<(string Renderer, MeshPart Part)> parts, bool skin) =>
            parts
                .Where(p =>
                    !p.Renderer.EndsWith("_in", StringComparison.Ordinal)
                    && !p.Renderer.EndsWith("_top", StringComparison.Ordinal)
                )
                .Where(p => skin || p.Part.Material.Name != GarmentBuilder.SkinMaterial)
                .Select(static p => p.Part);
        // Covers the shirt colours alone, so the emergency garments and the bare torso get no
        // thumbnail.
        foreach (var colour in Outfit.AllOf(static b => b.Tops))
            yield return (Outfit.Key(Outfit.Tops, colour), g => Shown(g.TopParts(colour), skin: true));
    }

    public void Declare(GeneratorPlan plan)
    {
        var bundle = plan.Bundle(BundleName);
        foreach (var (key, _) in Entries())
            bundle.Asset(key, AssetType, $"{key}.glb");
        var thumbnails = plan.Bundle(ThumbnailBundleName);
        foreach (var (key, _) in Thumbnails())
            thumbnails.Asset($"thumb_{key}", "Texture", $"thumb_{key}.png");
        // The path is resolved here, but the table is read inside the delegate, when the file's
        // bytes are asked for.
        var table = Path.Combine(plan.ContentFolder, ItemTable);
        plan.File(DefaultEquipmentsFile, () => DefaultEquipments.Write(File.ReadAllText(table)));
    }

    public void Write(BundleWriter bundle)
    {
        // Made once per call, because building the body and painting the marks is work every item
        // can share.
        var garments = new Garments();
        if (bundle.Name == ThumbnailBundleName)
        {
            foreach (var (key, parts) in Thumbnails())
                bundle.Add($"thumb_{key}.png", MeshThumbnail.Render(parts(garments)));
            return;
        }
        if (bundle.Name != BundleName)
            throw new InvalidOperationException($"No garment makes the bundle {bundle.Name}.");
        // The names must stay equal to those given in Declare, key plus ".glb".
        foreach (var (key, make) in Entries())
            bundle.Add($"{key}.glb", make(garments));
    }

    /// <summary>The bare body, cut once, with the cloth's shade maps, making garment files.</summary>
    public sealed class Garments
    {
        private readonly BodyBuilder _body = new();
        private readonly GarmentBuilder _cut;
        /// <summary>
        /// A 1024 × 1024 shade map, independent of colour, painted when the first shirt is asked
        /// for and reused for the later ones; trousers, shoes or a bare torso alone do not trigger
        /// it.
        /// </summary>
        private readonly Lazy<float[]> _shirtMarks;
        private readonly BottomModels.Bottoms _bottoms;
        private readonly ShoeModels.Shoes _shoes;

        public Garments()
        {
            // Must come before anything cuts or paints, since the shirt's cuts and marks are taken
            // from the built body's pieces.
            _body.Build();
            _cut = new GarmentBuilder(_body);
            _shirtMarks = new(() => GarmentPaint.Marks(_body.Pieces, GarmentPaint.Kind.Shirt));
            _bottoms = new BottomModels.Bottoms(_body);
            _shoes = new ShoeModels.Shoes(_body);
        }

        public Rig Rig => _body.Rig;

        public byte[] Top(string key, ClothColour colour) => Write(key, Flags(longSleeve: true), TopParts(colour));

        /// <summary>The loose trousers in a colour, under another key (the emergency pair).</summary>
        public byte[] Bottoms(string key, ClothColour colour) => _bottoms.Write(key, LooseTrousers.Design, colour);

        /// <summary>The canvas sneakers in a colour, under another key (the emergency pair).</summary>
        public byte[] Shoes(string key, ClothColour colour) => _shoes.Write(key, CanvasSneakers.Design, colour);

        /// <summary>
        /// Joins the three garments into one file, keeping one variant of each: the shirt hangs
        /// outside, so its tucked form is dropped along with the trousers' GarmentTuck.In renderers
        /// and the shoes' "_himo" and "_top" ones. The suffixes must match the renderer names the
        /// parts are given, or both variants would be written on top of each other.
        /// </summary>
        public byte[] Set(string key, ClothColour top, ClothColour bottoms, ClothColour shoes) =>
            Write(
                key,
                Flags(longSleeve: true),
                [
                    .. TopParts(top).Where(static p => !p.Renderer.EndsWith("_in", StringComparison.Ordinal)),
                    .. Flat(_bottoms.Parts(LooseTrousers.Design, bottoms))
                        .Where(static p => !p.Renderer.EndsWith(GarmentTuck.In, StringComparison.Ordinal)),
                    .. Flat(_shoes.Parts(CanvasSneakers.Design, shoes))
                        .Where(static p =>
                            !p.Renderer.EndsWith("_himo", StringComparison.Ordinal)
                            && !p.Renderer.EndsWith("_top", StringComparison.Ordinal)
                        ),
                ]
            );

        public byte[] BareTorso(string key) => Write(key, Flags(), [(GarmentBuilder.TopSkin, _cut.BareTorso())]);

        /// <summary>
        /// Cuts new meshes on each call, while both shirt variants share one material and so one
        /// painted texture. The skin part holds just the neck and hands, which the cloth leaves
        /// bare.
        /// </summary>
        public List<(string Renderer, MeshPart Part)> TopParts(ClothColour colour)
        {
            var cloth = Cloth("tops_cloth", colour, _shirtMarks.Value);
            return
            [
                ($"{Outfit.Tops}_out", _cut.Shirt(cloth, tucked: false)),
                ($"{Outfit.Tops}_in", _cut.Shirt(cloth, tucked: true)),
                (GarmentBuilder.TopSkin, _cut.TopSkinPart()),
            ];
        }

        /// <summary>
        /// A renderer with several parts becomes several entries with the same name, and Write then
        /// makes a separate node for each.
        /// </summary>
        private static IEnumerable<(string Renderer, MeshPart Part)> Flat(
            List<(string Renderer, List<MeshPart> Parts)> renderers
        ) => renderers.SelectMany(static r => r.Parts.Select(part => (r.Renderer, part)));

        private static SurfaceMaterial Cloth(string name, ClothColour colour, float[] marks)
        {
            // The colour goes into the painted texture, so the material's own colour stays white
            // and does not tint it again. The outline is the cloth colour at under half strength,
            // with green cut slightly more (0.42 against 0.45), which leans it toward purple.
            var c = colour.Cloth;
            var line = new Color(c.R * 0.45f, c.G * 0.42f, c.B * 0.45f);
            // Cloth shades cool and a little soft, unlike skin's warm shade.
            return new SurfaceMaterial(name, Color.White) { Texture = GarmentPaint.Paint(marks, c) }
                .Set("_ShadeColor", 0.8f, 0.8f, 0.88f)
                .Set("_RimColor", 1, 1, 1, 0.08f)
                .Outline(line);
        }

        private static JsonObject Flags(bool longSleeve = false) => GarmentFile.Wear(longSleeve);

        /// <summary>
        /// Lays out the file as a root with the wear component in its extras, the skeleton under
        /// "body", then one mesh node per part. The skeleton node has to exist before the loop
        /// because every mesh is skinned to it, and the parts must be weighted for this same rig.
        /// </summary>
        private byte[] Write(string key, JsonObject wear, List<(string Renderer, MeshPart Part)> parts)
        {
            var root = new GlbNode(key) { Extras = GlbNode.Components(wear) };
            var skeleton = root.Add(new GlbNode("body") { Rig = Rig });
            foreach (var (renderer, part) in parts)
            {
                var mesh = new ModelBuild(renderer);
                mesh.Parts.Add(part);
                root.Add(new GlbNode(renderer) { Mesh = mesh, SkinnedTo = skeleton });
            }
            return GlbWriter.Write(root);
        }
    }
}
