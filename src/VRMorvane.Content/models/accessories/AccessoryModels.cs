/*
 * Turns the accessory list into two bundles, one of models and one of thumbnails. Declare
 * announces the file names and Write later produces the bytes, both walking Entries so that keys
 * and names agree. Write makes one Maker, whose Pieces method picks the builder for an item; File
 * wraps those pieces and the item's component in a glb, and Thumbnail renders the same pieces.
 * Lenses have no pieces and take their own path in both.
 */
using System.Text.Json.Nodes;

namespace VRMorvane.Content.Models;

/// <summary>
/// Writes the accessories, one binary glTF file per item and colour: a root carrying the item's component and its
/// rigid pieces in the space of the bone it is worn under (hats and glasses the head mount, the watch the left
/// forearm, the ring the left middle finger); a lens is only its picture, which the boyfriend's eyes take on. Also
/// their thumbnails, renders of the pieces.
/// </summary>
internal sealed class AccessoryModels : IContentGenerator
{
    public const string BundleName = "chara_acce";
    public const string ThumbnailBundleName = "thumb_acce";
    public const string LensImage = "lens";

    /// <summary>Every asset key and the item and colour it is made from.</summary>
    public static IEnumerable<(string Key, AccessoryItem Item, AccessoryColour Colour)> Entries() =>
        AccessoryItem.All.SelectMany(item => item.Colours.Select(colour => (item.Key(colour), item, colour)));

    /// <summary>
    /// The names declared here must match those Write adds, letter for letter: grey beanie is
    /// "acc_head_beanie_grey.glb" in one bundle and "thumb_acc_head_beanie_grey.png" in the other.
    /// </summary>
    public void Declare(GeneratorPlan plan)
    {
        var bundle = plan.Bundle(BundleName);
        var thumbnails = plan.Bundle(ThumbnailBundleName);
        foreach (var (key, _, _) in Entries())
        {
            bundle.Asset(key, GarmentModels.AssetType, $"{key}.glb");
            thumbnails.Asset($"thumb_{key}", "Texture", $"thumb_{key}.png");
        }
    }

    public void Write(BundleWriter bundle)
    {
        // One maker serves the whole bundle, because its builders keep what they measure: the
        // hair's height under each hat and the body's skin are worked out on first use, then
        // reused for the remaining items and colours.
        var maker = new Maker();
        if (bundle.Name == ThumbnailBundleName)
        {
            foreach (var (key, item, colour) in Entries())
                bundle.Add($"thumb_{key}.png", maker.Thumbnail(item, colour));
            return;
        }
        // Thumbnails have already returned, so only the model bundle may pass; another name stops
        // here rather than being filled with the wrong files.
        if (bundle.Name != BundleName)
            throw new InvalidOperationException($"No accessory makes the bundle {bundle.Name}.");
        foreach (var (key, item, colour) in Entries())
            bundle.Add($"{key}.glb", maker.File(key, item, colour));
    }

    /// <summary>Builds the pieces of each item, sharing what the hats and bands measure.</summary>
    public sealed class Maker
    {
        private readonly HatBuilder _hats = new();
        private readonly BandBuilder _bands = new();

        /// <summary>
        /// Names double as node and mesh names in the glb. Where an item has a main piece it takes
        /// the bare key and the second piece a suffix.
        /// </summary>
        public List<(string Name, MeshPart Part)> Pieces(AccessoryItem item, AccessoryColour colour, string key)
        {
            switch (item.Is)
            {
                case AccessoryItem.Kind.Beanie:
                {
                    var body = _hats.Beanie(colour, out var cuff);
                    return [(key, body), ($"{key}_cuff", cuff)];
                }
                case AccessoryItem.Kind.Cap:
                {
                    var crown = _hats.Cap(colour, out var visor);
                    return [(key, crown), ($"{key}_visor", visor)];
                }
                case AccessoryItem.Kind.Beret:
                {
                    var body = _hats.Beret(colour, out var band);
                    return [(key, body), ($"{key}_band", band)];
                }
                case AccessoryItem.Kind.RoundGlasses or AccessoryItem.Kind.SquareGlasses:
                {
                    var (frame, lenses) = GlassesBuilder.Build(colour, item.Is == AccessoryItem.Kind.RoundGlasses);
                    return [(key, frame), ($"{key}_lens", lenses)];
                }
                case AccessoryItem.Kind.Watch:
                    // No strap, case, dial or hands piece takes the bare key; they become key_0 to
                    // key_3 in the order Watch returns them.
                    return [.. _bands.Watch(colour).Select((part, i) => ($"{key}_{i}", part))];
                case AccessoryItem.Kind.Ring:
                    return [(key, _bands.Ring(colour))];
                // Lens ends here: it has no geometry, so File writes a root without children.
                default:
                    return [];
            }
        }

        /// <summary>
        /// The hat numbers 1, 2 and 3 are the same ones HatBuilder passes to Edge and Clearance for
        /// that hat. Change them together, or the hat is shaped over different hair from what its
        /// component names. The last case, mount 1, is reached by both kinds of glasses and must
        /// stay last.
        /// </summary>
        public static JsonObject Component(AccessoryItem item) =>
            item.Is switch
            {
                AccessoryItem.Kind.Beanie => Hat(1),
                AccessoryItem.Kind.Cap => Hat(2),
                AccessoryItem.Kind.Beret => Hat(3),
                AccessoryItem.Kind.Lens => new JsonObject { ["type"] = "ContactLens", ["texture"] = LensImage },
                AccessoryItem.Kind.Watch => Mounted(2),
                AccessoryItem.Kind.Ring => Mounted(4),
                _ => Mounted(1),
            };

        /// <summary>
        /// The main tone is raised by five per cent and held at 1 in each channel: 0.98 would give
        /// 1.029 and becomes 1.
        /// </summary>
        public static byte[] LensPicture(AccessoryColour colour) =>
            LensPaint.Paint(Vector3.Min(Picture.Rgb(colour.Main) * 1.05f, Vector3.One)).Png();

        public byte[] File(string key, AccessoryItem item, AccessoryColour colour)
        {
            var root = new GlbNode(key) { Extras = GlbNode.Components(Component(item)) };
            foreach (var (name, part) in Pieces(item, colour, key))
            {
                var mesh = new ModelBuild(name);
                mesh.Parts.Add(part);
                root.Add(new GlbNode(name) { Mesh = mesh });
            }
            // The picture is stored under LensImage, the name the component's texture field refers
            // to, so the two must stay the same constant.
            return item.Is == AccessoryItem.Kind.Lens
                ? GlbWriter.Write(root, new Dictionary<string, byte[]> { [LensImage] = LensPicture(colour) })
                : GlbWriter.Write(root);
        }

        public byte[] Thumbnail(AccessoryItem item, AccessoryColour colour)
        {
            if (item.Is == AccessoryItem.Kind.Lens)
                return LensThumbnail.Render(colour);
            // Names are dropped, hence the empty key. Parts with a shader of their own are left
            // out, which removes the tinted glass and leaves the frame.
            var parts = Pieces(item, colour, "")
                .Select(static p => p.Part)
                .Where(static p => p.Material.Shader is null);
            // The watch is shown face on, as it lies in a shop's tray.
            if (item.Is == AccessoryItem.Kind.Watch)
                parts = parts.Select(static p => Turned(p, BandBuilder.FaceOn));
            return MeshThumbnail.Render(
                parts,
                yaw: item.Category == 16 ? 28 : 18,
                pitch: item.Category == 16 ? 18 : 10
            );
        }

        /// <summary>
        /// Copies the part rather than turning it in place. Normals turn with the positions so the
        /// shading follows, and the indices can be reused because the vertices keep their order.
        /// </summary>
        private static MeshPart Turned(MeshPart part, Quaternion turn)
        {
            var turned = new MeshPart(part.Material);
            for (var i = 0; i < part.VertexCount; i++)
                turned.Add(
                    Vector3.Transform(part.Positions[i], turn),
                    Vector3.Transform(part.Normals[i], turn),
                    part.Uvs[i],
                    part.Colors[i]
                );
            turned.Indices.AddRange(part.Indices);
            return turned;
        }

        private static JsonObject Hat(int hide) => new() { ["type"] = "HeadAccessory", ["hideHair"] = hide };

        private static JsonObject Mounted(int mount) => new() { ["type"] = "Accessory", ["mount"] = mount };
    }
}
