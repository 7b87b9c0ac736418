namespace VRMorvane.Content.Models;

/// <summary>
/// Cuts a described skirt from the bare body: close over the trunk from the waist to the widest of the hips, then
/// hanging free and flaring to a turned hem, with soft pleats that deepen towards it. Below the hips the cloth is
/// weighted more and more to the thigh on its side (the middle shares both), and below the knee to the shin, so it
/// swings with the legs and they never come through it. Also the bare legs it shows.
/// </summary>
internal sealed class SkirtKit(BodyBuilder body)
{
    // Rings of the trunk (see the body builder's sections): the waist, and the widest of the hips.
    private const int WaistRing = 4;
    private const int HipRing = 2;
    private const int LegAnkle = 16;
    private const int Drops = 9;

    /// <summary>The skirt's cloth: plain, its pleats shown by their own shade, cool and soft like the tops'.</summary>
    public static SurfaceMaterial Cloth(ClothColour colour)
    {
        var c = colour.Cloth;
        return new SurfaceMaterial("btms_skirt_cloth", c)
            .Set("_ShadeColor", 0.8f, 0.8f, 0.88f)
            .Set("_RimColor", 1, 1, 1, 0.08f)
            .Outline(new Color(c.R * 0.45f, c.G * 0.42f, c.B * 0.45f));
    }

    public MeshPart Skirt(SkirtDesign skirt, SurfaceMaterial cloth)
    {
        var trunk = body.Piece("Trunk");
        var hip = trunk.Rings[HipRing];
        var normals = trunk.Normals[HipRing];
        var centre = hip.Aggregate(Vector3.Zero, static (s, p) => s + p) / hip.Length;
        var top = hip[0].Y;
        var rings = new List<Vector3[]>();
        // From the hem up, the way the trunk's rings run, so the cloth faces out.
        for (var k = Drops; k > 0; k--)
        {
            var t = k / (float)Drops;
            var y = Smooth.Lerp(top, skirt.Hem, t);
            rings.Add([
                .. hip.Select(
                    (p, i) =>
                    {
                        var around = i / (float)hip.Length * MathF.Tau;
                        var outward = Vector3.Normalize((p - centre) with { Y = 0 });
                        var pleat = skirt.Pleats > 0 ? MathF.Sin(around * skirt.Pleats) * skirt.PleatDepth * t : 0;
                        // Room for the thighs, which the hanging cloth follows only in part, and for the knees, which
                        // stand out of the cloth's line when they bend.
                        var thighs = 12 * Smooth.Step(0, 0.3f, t);
                        var knees = 12 * Smooth.Fall(y - BodyRig.Knee(1).Y, 90);
                        var ease = skirt.Flare * MathF.Pow(t, 1.15f) + pleat + thighs + knees;
                        return (p + normals[i] * 5 + outward * ease) with { Y = y };
                    }
                ),
            ]);
        }
        for (var r = HipRing; r <= WaistRing; r++)
            rings.Add([.. trunk.Rings[r].Select((p, i) => p + trunk.Normals[r][i] * (r == HipRing ? 5 : 3.5f))]);
        var uvs = new UvBox(trunk.Uvs.U0, trunk.Uvs.V0, trunk.Uvs.U1, trunk.Uvs.V0 + 0.12f);
        var piece = new BodyPiece("Skirt", rings, uvs) { Weigh = Weigh(top, skirt.Hem) };
        GarmentCut.Fold(piece, -Vector3.UnitY, 6, atStart: true);
        GarmentCut.Fold(piece, Vector3.UnitY, 4);
        return GarmentCut.Emit(new MeshPart(cloth), body.Rig, piece);
    }

    /// <summary>The legs bare from well up under the hem, so no gap opens as it swings, down to the ankles.</summary>
    public MeshPart Legs(SkirtDesign skirt, SurfaceMaterial skin) =>
        GarmentCut.Emit(
            new MeshPart(skin),
            body.Rig,
            [
                .. ((float[])[1, -1]).Select(side =>
                {
                    var leg = body.Piece($"{BodyRig.Prefix(side)}Leg");
                    var first = leg.Rings.FindIndex(ring => ring.Max(static p => p.Y) < skirt.Hem + 150);
                    return GarmentCut.Cut(leg, Math.Max(first - 1, 0), LegAnkle, static _ => 0);
                }),
            ]
        );

    private Func<Vector3, List<(int Bone, float Weight)>> Weigh(float top, float hem)
    {
        var rig = body.Rig;
        var (hips, right, left) = (rig["Hips"], rig["R_UpLeg"], rig["L_UpLeg"]);
        var (rightShin, leftShin) = (rig["R_Leg"], rig["L_Leg"]);
        var knee = BodyRig.Knee(1).Y;
        return p =>
        {
            var legs = 0.9f * Smooth.Step(top + 10, Math.Max(hem, knee), p.Y);
            // A long skirt below the knees hangs from the shins, so that seated it falls over the knees.
            var shins = Smooth.Step(knee - 10, knee - 120, p.Y);
            var toRight = 0.5f + 0.5f * MathF.Tanh(p.X / 40);
            return
            [
                (hips, 1 - legs),
                (right, legs * toRight * (1 - shins)),
                (left, legs * (1 - toRight) * (1 - shins)),
                (rightShin, legs * toRight * shins),
                (leftShin, legs * (1 - toRight) * shins),
            ];
        };
    }
}
