using System.Text.Json.Nodes;

namespace VRMorvane.Content.Models;

/// <summary>
/// Makes a side character's file: the boyfriend's tree (an empty "Costume", the skeleton under "body", the head's
/// three meshes under "face") built on the character's own face, with the root carrying the "SubChara" component,
/// and, skinned to that one skeleton, the hair, any glasses, and the character's outfit with the skin it leaves bare
/// ("m_body" in the character's tone). The hair's locks hang on springs under the head, as a hair item's do. The top,
/// trousers and shoes come from the boyfriends' kit; a skirt from the skirt kit.
/// </summary>
internal sealed class SideCharacterModel
{
    public const string Hair = "hair";
    private const string SkinMaterial = GarmentBuilder.SkinMaterial;

    private readonly BodyBuilder _body = new();
    private readonly TopKit _tops;
    private readonly SkirtKit _skirts;
    private readonly BottomModels.Bottoms _bottoms;
    private readonly ShoeModels.Shoes _shoes;
    private readonly Dictionary<TopDesign, float[]> _topMarks = [];

    public SideCharacterModel()
    {
        _body.Build();
        _tops = new TopKit(_body);
        _skirts = new SkirtKit(_body);
        _bottoms = new BottomModels.Bottoms(_body);
        _shoes = new ShoeModels.Shoes(_body);
    }

    public byte[] Write(SideCharacter person) => GlbWriter.Write(Tree(person));

    public GlbNode Tree(SideCharacter person)
    {
        var head = new HeadBuilder(person.Face);
        var root = MorvaneBase.Tree(head.Build(), person.Key);
        root.Extras = GlbNode.Components(new JsonObject { ["type"] = "SubChara" });
        root.Scale = person.Height;
        var body = root.Children.Single(static node => node.Name == MorvaneBase.Body);
        var rig = body.Rig!;

        var hair = HairBuilder.Whole(person.Hair, person.HairColours, head.Layout.Loft, Hair);
        HairSprings.Hang(rig, [hair]);
        root.Add(new GlbNode(Hair) { Mesh = hair.Mesh, SkinnedTo = body });
        if (person.Glasses is { } glasses)
        {
            var (frame, lenses) = GlassesBuilder.Build(glasses.Frame, glasses.Round);
            var model = new ModelBuild("glasses");
            model.Parts.AddRange([frame, lenses]);
            foreach (var part in model.Parts)
                MorvaneBase.Skin(part, _ => rig["Head"]);
            root.Add(new GlbNode("glasses") { Mesh = model, SkinnedTo = body });
        }

        var skin = Skin(person.Face.Skin);
        foreach (var (name, parts) in Outfit(person, skin))
        {
            var mesh = new ModelBuild(name);
            mesh.Parts.AddRange(parts);
            root.Add(new GlbNode(name) { Mesh = mesh, SkinnedTo = body });
        }
        return root;
    }

    /// <summary>The outfit's renderers, named as garments' are: the top worn out, the bottoms, the shoes.</summary>
    private IEnumerable<(string Name, List<MeshPart> Parts)> Outfit(SideCharacter person, SurfaceMaterial skin)
    {
        if (!_topMarks.TryGetValue(person.Top, out var marks))
            _topMarks[person.Top] = marks = TopMarks.Of(person.Top, _body.Pieces);
        foreach (var (renderer, parts) in _tops.Parts(person.Top, person.TopColour, marks))
        {
            if (!renderer.EndsWith(GarmentTuck.In, StringComparison.Ordinal))
                yield return (renderer, [.. parts.Select(part => Dressed(part, skin))]);
        }

        if (person.Skirt is { } skirt)
        {
            yield return ("btm_skirt_out", [_skirts.Skirt(skirt, SkirtKit.Cloth(person.BottomsColour))]);
            yield return (BottomKit.Skin, [_skirts.Legs(skirt, skin)]);
        }
        else
        {
            // Over low shoes the trousers are worn out; the tucked-in cut is for boots.
            foreach (var (renderer, parts) in _bottoms.Parts(LooseTrousers.Design, person.BottomsColour))
            {
                if (!renderer.EndsWith(GarmentTuck.In, StringComparison.Ordinal))
                    yield return (Prefixed("btm_", renderer), [.. parts.Select(part => Dressed(part, skin))]);
            }
        }

        foreach (var (renderer, parts) in _shoes.Parts(CanvasSneakers.Design, person.ShoesColour))
        {
            // Over a bare ankle below a skirt the padded collar would stand off the leg.
            if (person.Skirt is not null && renderer.EndsWith("_top", StringComparison.Ordinal))
                continue;
            yield return (Prefixed("sho_", renderer), [.. parts.Select(part => Dressed(part, skin))]);
        }
    }

    /// <summary>A kit's renderer under the outfit prefix its slot would give it; the skin pieces keep their names.</summary>
    private static string Prefixed(string prefix, string renderer) =>
        renderer == BottomKit.Skin || renderer == ShoeKit.Skin ? renderer : prefix + renderer;

    /// <summary>The bare skin in the character's tone, drawn as the head's skin is, so the neck meets the face.</summary>
    private static SurfaceMaterial Skin(Color tone) =>
        new SurfaceMaterial(SkinMaterial, tone).Outline(HeadBuilder.Outline);

    /// <summary>A kit's part as it is, or, for the kit's bare skin, the same surface in the character's tone.</summary>
    private static MeshPart Dressed(MeshPart part, SurfaceMaterial skin)
    {
        if (part.Material.Name != SkinMaterial)
            return part;
        var toned = new MeshPart(skin);
        toned.Positions.AddRange(part.Positions);
        toned.Normals.AddRange(part.Normals);
        toned.Uvs.AddRange(part.Uvs);
        toned.Colors.AddRange(part.Colors);
        toned.Indices.AddRange(part.Indices);
        toned.Joints.AddRange(part.Joints);
        toned.Weights.AddRange(part.Weights);
        return toned;
    }
}
