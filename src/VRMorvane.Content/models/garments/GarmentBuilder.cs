namespace VRMorvane.Content.Models;

/// <summary>
/// Cuts the outfit's shirt and the bare torso from the bare body: the cloth eased off the body's own pieces (so it
/// always fits him), with turned hems, a turned-down collar and cuffs, and the skin that shows beyond it ("m_body"
/// pieces, which the game gives his skin tone). Every part is weighted as the body is.
/// </summary>
internal sealed class GarmentBuilder(BodyBuilder body)
{
    public const string SkinMaterial = "m_body";
    public const string TopSkin = "topskin_a";

    // Ring indices of the body's pieces: see the body builder's sections.
    private const int TrunkNeckBase = 18;
    private const int TrunkTop = 22;
    private const int ArmCuff = 14;

    private Rig Rig => body.Rig;

    public static SurfaceMaterial Skin() =>
        new SurfaceMaterial(SkinMaterial, Color.Hex(0xFFE6D6)).Outline(Color.Hex(0xA0665C));

    /// <summary>The long-sleeved shirt; tucked, its hem ends at the waist to go inside the trousers.</summary>
    public MeshPart Shirt(SurfaceMaterial cloth, bool tucked)
    {
        float Ease(Vector3 p)
        {
            var torso = 1 - Smooth.Step(230, 300, MathF.Abs(p.X));
            var waist = tucked ? 0 : 3 * Smooth.Step(1200, 1100, p.Y) + 10 * Smooth.Step(1060, 920, p.Y);
            var collar = 5 * Smooth.Step(1485, 1530, p.Y);
            var cuff = 0f;
            foreach (var side in (ReadOnlySpan<float>)[1, -1])
                cuff += 2.5f * Smooth.Fall(Vector3.Distance(p, BodyRig.Wrist(side)), 70);
            return 6 + torso * (waist + collar) + cuff;
        }
        var trunk = GarmentCut.Cut(body.Piece("Trunk"), tucked ? 3 : 1, 20, Ease);
        GarmentCut.Fold(trunk, -Vector3.UnitY, 7, atStart: true);
        GarmentCut.Fold(trunk, Vector3.UnitY, 5);
        var pieces = new List<BodyPiece> { trunk, Collar(trunk) };
        foreach (var side in (ReadOnlySpan<float>)[1, -1])
        {
            var sleeve = GarmentCut.Cut(body.Piece($"{BodyRig.Prefix(side)}Arm"), 0, ArmCuff, Ease);
            GarmentCut.Fold(sleeve, BodyRig.Mirror(BodyRig.ArmDown, side), 6);
            pieces.Add(sleeve);
        }
        return GarmentCut.Emit(new MeshPart(cloth), Rig, pieces);
    }

    /// <summary>
    /// The turned-down collar: from the top of the stand it folds out and down over it, deepest at its two points
    /// either side of the front and open between them.
    /// </summary>
    private static BodyPiece Collar(BodyPiece shirt)
    {
        // The stand's top edge, before the turned hem that folds inside.
        var top = shirt.Rings[^4];
        var centre = top.Aggregate(Vector3.Zero, (s, p) => s + p) / top.Length;
        float Depth(Vector3 p)
        {
            var x = MathF.Abs(p.X - centre.X);
            var front = Smooth.Step(0, 20, p.Z - centre.Z);
            // Round the back and sides a steady depth; at the front it reaches down to points, then opens.
            return Smooth.Lerp(30, Smooth.Lerp(6, 46, Smooth.Step(4, 22, x)), front);
        }
        Vector3[] Ring(float outward, float down, float lift = 0) =>
            [
                .. top.Select(p =>
                {
                    var away = Vector3.Normalize((p - centre) with { Y = 0 });
                    var depth = Depth(p);
                    return p + away * (outward + depth * 0.32f * down) + Vector3.UnitY * (lift - depth * down);
                }),
            ];
        List<Vector3[]> rings =
        [
            Ring(-0.5f, 0, 1.5f),
            Ring(5, 0.08f, 3),
            Ring(9, 0.45f),
            Ring(11, 0.85f),
            Ring(12, 1),
            Ring(9.5f, 1.04f),
        ];
        return new BodyPiece("Collar", rings, new UvBox(shirt.Uvs.U0, shirt.Uvs.V1 - 0.02f, shirt.Uvs.U1, shirt.Uvs.V1))
        {
            Weigh = shirt.Weigh,
        };
    }

    /// <summary>The skin a top leaves bare: the neck and the hands, from under the collar and the cuffs.</summary>
    public MeshPart TopSkinPart() => SkinOf(HandsAndNeck());

    /// <summary>The whole bare torso, arms and hands, down into the trousers' waist.</summary>
    public MeshPart BareTorso()
    {
        var pieces = HandsAndNeck().ToList();
        pieces.RemoveAll(static p => p.Name.EndsWith("Arm", StringComparison.Ordinal) || p.Name == "Trunk");
        pieces.Add(GarmentCut.Cut(body.Piece("Trunk"), 2, TrunkTop, static _ => 0, tip: true));
        foreach (var side in (ReadOnlySpan<float>)[1, -1])
            pieces.Add(GarmentCut.Cut(body.Piece($"{BodyRig.Prefix(side)}Arm"), 0, 15, static _ => 0));
        return SkinOf(pieces);
    }

    private IEnumerable<BodyPiece> HandsAndNeck()
    {
        yield return GarmentCut.Cut(body.Piece("Trunk"), TrunkNeckBase - 1, TrunkTop, static _ => 0, tip: true);
        foreach (var side in (float[])[1, -1])
        {
            var p = BodyRig.Prefix(side);
            yield return GarmentCut.Cut(body.Piece($"{p}Arm"), ArmCuff - 2, 15, static _ => 0);
            var palm = body.Piece($"{p}Palm");
            yield return GarmentCut.Cut(palm, 0, palm.Rings.Count - 1, static _ => 0);
            foreach (var finger in BodyRig.Fingers)
            {
                var piece = body.Piece($"{p}{finger}");
                yield return GarmentCut.Cut(piece, 0, piece.Rings.Count - 1, static _ => 0, tip: true);
            }
        }
    }

    private MeshPart SkinOf(IEnumerable<BodyPiece> pieces) => GarmentCut.Emit(new MeshPart(Skin()), Rig, pieces);
}
