namespace VRMorvane.Content.Models;

/// <summary>
/// Cuts garment pieces from the body's own pieces: a run of a piece's rings, pushed out along the body's normals by
/// an ease that depends only on the place, so that two pieces that shared points still share them eased. The cut
/// keeps the body's weights and its place on the body's texture, so cloth and skin paint on one layout.
/// </summary>
internal static class GarmentCut
{
    /// <summary>Rings [<paramref name="first"/>, <paramref name="last"/>] of a piece, eased; the tip only if the cut reaches it.</summary>
    public static BodyPiece Cut(
        BodyPiece piece,
        int first,
        int last,
        Func<Vector3, float> ease,
        bool tip = false,
        string? name = null
    )
    {
        var rows = piece.Rings.Count + (piece.Tip is null ? 0 : 1);
        var rings = new List<Vector3[]>();
        for (var r = first; r <= last; r++)
            rings.Add([.. piece.Rings[r].Select((p, i) => p + piece.Normals[r][i] * ease(p))]);
        var lastRow = tip && piece.Tip is not null ? rows - 1 : last;
        var box = piece.Uvs;
        var v0 = Smooth.Lerp(box.V0, box.V1, first / (float)(rows - 1));
        var v1 = Smooth.Lerp(box.V0, box.V1, lastRow / (float)(rows - 1));
        Vector3? end = null;
        if (tip && piece.Tip is { } point)
        {
            var normal = Vector3.Normalize(
                piece.Tip.Value - piece.Rings[^1].Aggregate(Vector3.Zero, (s, p) => s + p) / piece.PointCount
            );
            end = point + normal * ease(point);
        }
        var cut = new BodyPiece(name ?? piece.Name, rings, new UvBox(box.U0, v0, box.U1, v1))
        {
            Tip = end,
            Weigh = piece.Weigh,
        };
        foreach (var (r0, r1, p0, p1) in piece.Holes)
        {
            if (r1 <= first || r0 >= last)
                continue;
            cut.Holes.Add((Math.Max(r0, first) - first, Math.Min(r1, last) - first, p0, p1));
        }
        return cut;
    }

    /// <summary>
    /// A turned edge: rings past the last one that fold back under the cloth, so the edge shows a thickness.
    /// <paramref name="outward"/> is where the edge faces (down for a hem, up for a collar).
    /// </summary>
    public static void Fold(BodyPiece piece, Vector3 outward, float thickness, bool atStart = false)
    {
        var edge = atStart ? piece.Rings[0] : piece.Rings[^1];
        var centre = edge.Aggregate(Vector3.Zero, (s, p) => s + p) / edge.Length;
        Vector3[] Offset(float along, float inward) =>
            [.. edge.Select(p => p + outward * along - Vector3.Normalize(p - centre) * inward)];
        Vector3[][] extra =
        [
            Offset(thickness * 0.45f, thickness * 0.25f),
            Offset(thickness * 0.5f, thickness),
            Offset(0, thickness * 1.6f),
        ];
        if (atStart)
        {
            for (var k = 0; k < extra.Length; k++)
                piece.Rings.Insert(0, extra[k]);
            for (var h = 0; h < piece.Holes.Count; h++)
            {
                var (r0, r1, p0, p1) = piece.Holes[h];
                piece.Holes[h] = (r0 + extra.Length, r1 + extra.Length, p0, p1);
            }
        }
        else
            piece.Rings.AddRange(extra);
    }

    /// <summary>The piece's points written into a part, with their weights, and welded into smooth normals.</summary>
    public static MeshPart Emit(MeshPart part, Rig rig, params IEnumerable<BodyPiece> pieces)
    {
        foreach (var piece in pieces)
            BodySurface.Emit(part, piece);
        BodySurface.Weld(part, rig);
        return part;
    }
}
