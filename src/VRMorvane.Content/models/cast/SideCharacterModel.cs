using System.Text.Json.Nodes;

namespace VRMorvane.Content.Models;

/// <summary>
/// Makes a side character's file: the boyfriend's tree (an empty "Costume", the skeleton under "body", the head's
/// three meshes under "face") built on the character's own face, with the root carrying the "SubChara" component,
/// and, skinned to that one skeleton, the hair, any glasses, and the character's outfit with the skin it leaves bare
/// ("m_body" in the character's tone). The top, trousers and shoes come from the boyfriends' kit; a skirt from the
/// skirt kit.
/// </summary>
internal sealed class SideCharacterModel
{
    public const string Hair = "hair";
    private const string SkinMaterial = GarmentBuilder.SkinMaterial;

    private readonly BodyBuilder _body = new();
    private readonly GarmentBuilder _garments;
    private readonly TopKit _tops;
    private readonly SkirtKit _skirts;
    private readonly Lazy<float[]> _trouserMarks;
    private readonly Lazy<float[]> _shoeMarks;
    private readonly Dictionary<TopDesign, float[]> _topMarks = [];

    public SideCharacterModel()
    {
        _body.Build();
        _garments = new GarmentBuilder(_body);
        _tops = new TopKit(_body);
        _skirts = new SkirtKit(_body);
        _trouserMarks = new(() => GarmentPaint.Marks(_body.Pieces, GarmentPaint.Kind.Trousers));
        _shoeMarks = new(() => GarmentPaint.Marks(_body.Pieces, GarmentPaint.Kind.Shoe));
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

        var hair = HairBuilder.Build(person.Hair, person.HairColours, head.Layout.Loft);
        foreach (var part in hair.Parts)
            MorvaneBase.Skin(part, _ => rig["Head"]);
        root.Add(new GlbNode(Hair) { Mesh = hair, SkinnedTo = body });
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
            yield return (GarmentBuilder.BottomSkin, [_skirts.Legs(skirt, skin)]);
        }
        else
        {
            var cloth = TopCloth.Cloth("btms_cloth", person.BottomsColour, _trouserMarks.Value, ribbed: false);
            yield return ("btm_trousers_out", [_garments.Trousers(cloth, tucked: false)]);
        }

        var upper = TopCloth.Cloth("shoes_cloth", person.ShoesColour, _shoeMarks.Value, ribbed: false);
        var sole = new SurfaceMaterial("shoes_sole", Color.Hex(0xE2D9C8))
            .Set("_ShadeColor", 0.8f, 0.8f, 0.86f)
            .Outline(Color.Hex(0x7A7264));
        // Under trousers the padded collar round the opening shows at the hem; over a bare ankle it would stand off it.
        yield return (
            "sho_shoes",
            person.Skirt is null
                ? [_garments.ShoeUpper(upper), _garments.ShoeCollar(upper)]
                : [_garments.ShoeUpper(upper)]
        );
        yield return ("sho_shoes_sole", [_garments.Soles(sole)]);
        if (person.Skirt is null)
            yield return ("sho_shoes_himo", [_garments.Laces(TopCloth.Trim("shoes_lace", person.ShoesColour))]);
    }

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
