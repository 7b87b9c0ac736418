using System.Text.Json.Nodes;

namespace VRMorvane.Content.Models;

/// <summary>
/// The mannequin that shows clothes: a clean dress form of the boyfriend's body on his skeleton, with a smooth
/// faceless head, in one matte ivory "m_body". Under "body_set/mesh" the whole form ("body_all") and the same form in
/// the three parts a garment hides ("body_upper", "body_lower", "body_foots"); beside them, the bare skin each kind of
/// top leaves ("topskin_2" and its letter), which is only copied from.
/// </summary>
internal static class MannequinModel
{
    public const string File = "resources/Morvane/Mannequin.glb";
    public const string SkinPrefix = "topskin_2";

    private const int TrunkWaist = 3;
    private const int LegAnkle = 16;
    private const int HeadPoints = 40;

    public static SurfaceMaterial Form() =>
        new SurfaceMaterial(GarmentBuilder.SkinMaterial, Color.Hex(0xE9DDCB))
            .Set("_ShadeColor", 0.84f, 0.8f, 0.8f)
            .Set("_RimColor", 1, 1, 1, 0.12f)
            .Outline(Color.Hex(0x7E6E60), 0.001f);

    public static byte[] Build()
    {
        var body = new BodyBuilder();
        body.Build();
        var form = Form();
        var rig = body.Rig;
        var root = new GlbNode("Mannequin");
        root.Add(MorvaneBase.Costume);
        var skeleton = root.Add(new GlbNode(MorvaneBase.Body) { Rig = rig });
        var mesh = root.Add("body_set").Add("mesh");

        var trunk = body.Piece("Trunk");
        var head = Head(rig, trunk);
        BodyPiece Whole(BodyPiece piece, int first = 0, int? last = null, bool tip = true) =>
            GarmentCut.Cut(piece, first, last ?? piece.Rings.Count - 1, static _ => 0, tip);
        var arms = body.Pieces.Where(static p =>
            !p.Name.EndsWith("Leg", StringComparison.Ordinal) && p.Name != "Trunk"
        );
        var legs = body.Pieces.Where(static p => p.Name.EndsWith("Leg", StringComparison.Ordinal)).ToList();
        List<BodyPiece> upper = [Whole(trunk, TrunkWaist), head, .. arms.Select(p => Whole(p))];
        List<BodyPiece> lower =
        [
            Whole(trunk, 0, TrunkWaist, tip: false),
            .. legs.Select(l => Whole(l, 0, LegAnkle, false)),
        ];
        List<BodyPiece> feet = [.. legs.Select(l => Whole(l, LegAnkle))];

        void Renderer(string name, IEnumerable<BodyPiece> pieces) =>
            mesh.Add(
                new GlbNode(name)
                {
                    Mesh = Model(name, GarmentCut.Emit(new MeshPart(form), rig, pieces)),
                    SkinnedTo = skeleton,
                }
            );
        Renderer("body_all", [.. upper, .. lower, .. feet]);
        Renderer("body_upper", upper);
        Renderer("body_lower", lower);
        Renderer("body_foots", feet);

        // The tops' bare skin, as the top kit leaves it for a long and a short sleeve, in the form's own material.
        var tops = new TopKit(body);
        foreach (var top in (TopDesign[])[Knit.Design, Tee.Design])
        {
            var marks = TopMarks.Of(top, body.Pieces);
            foreach (var (renderer, parts) in tops.Parts(top, top.Colours[0], marks))
            {
                if (!renderer.StartsWith("topskin_", StringComparison.Ordinal))
                    continue;
                var name = SkinPrefix + renderer["topskin_".Length..];
                var model = new ModelBuild(name);
                model.Parts.AddRange(parts);
                root.Add(new GlbNode(name) { Mesh = model, SkinnedTo = skeleton });
            }
        }
        return GlbWriter.Write(root);
    }

    /// <summary>A smooth egg of the head's own sections, with no face, closing round the top of the neck.</summary>
    private static BodyPiece Head(Rig rig, BodyPiece trunk)
    {
        var loft = new HeadBuilder().Layout.Loft;
        var bone = rig["Head"];
        // Round the same way as the trunk's rings, so the surface faces out.
        var turn = Winding(trunk.Rings[TrunkWaist]);
        var rings = new List<Vector3[]>();
        for (var y = 4f; y <= 216; y += 9)
        {
            rings.Add([
                .. Enumerable
                    .Range(0, HeadPoints)
                    .Select(i => loft.At(turn * i * MathF.Tau / HeadPoints, y) + BodyRig.HeadOrigin),
            ]);
        }
        return new BodyPiece("Head", rings, new UvBox(0.6f, 0.02f, 0.98f, 0.3f))
        {
            Tip = loft.At(0, 223) + BodyRig.HeadOrigin,
            Weigh = _ => [(bone, 1)],
        };
    }

    /// <summary>+1 when a ring runs anticlockwise seen from above (from +z towards +x), -1 the other way.</summary>
    private static float Winding(Vector3[] ring)
    {
        var area = 0f;
        for (var i = 0; i < ring.Length; i++)
        {
            var (a, b) = (ring[i], ring[(i + 1) % ring.Length]);
            area += a.Z * b.X - b.Z * a.X;
        }
        return area >= 0 ? 1 : -1;
    }

    private static ModelBuild Model(string name, MeshPart part)
    {
        var model = new ModelBuild(name);
        model.Parts.Add(part);
        return model;
    }
}
