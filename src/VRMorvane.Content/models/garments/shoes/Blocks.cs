namespace VRMorvane.Content.Models;

/// <summary>
/// Small solid boxes laid on a garment, such as belt loops, laces and the tab of a zip: six faces, flat-shaded,
/// weighted as the body is where they sit.
/// </summary>
internal static class Blocks
{
    public static void Add(
        MeshPart part,
        Vector3 centre,
        Vector3 across,
        Vector3 along,
        Vector3 up,
        Vector3 half,
        Func<Vector3, List<(int Bone, float Weight)>> weigh,
        Vector2? uv = null
    )
    {
        Vector3 Corner(int i, int j, int k) =>
            centre + across * (i * 2 - 1) * half.X + along * (j * 2 - 1) * half.Y + up * (k * 2 - 1) * half.Z;
        int[][] faces =
        [
            [0, 1, 3, 2],
            [4, 6, 7, 5],
            [0, 4, 5, 1],
            [2, 3, 7, 6],
            [0, 2, 6, 4],
            [1, 5, 7, 3],
        ];
        var weights = weigh(centre);
        foreach (var face in faces)
        {
            var corners = face.Select(c => Corner((c >> 2) & 1, (c >> 1) & 1, c & 1)).ToArray();
            var normal = Vector3.Normalize(Vector3.Cross(corners[1] - corners[0], corners[2] - corners[0]));
            if (Vector3.Dot(normal, (corners[0] + corners[2]) / 2 - centre) < 0)
            {
                Array.Reverse(corners);
                normal = -normal;
            }
            var ids = corners.Select(c => part.Add(c, normal, uv ?? new Vector2(0.06f, 0.94f))).ToArray();
            foreach (var _ in corners)
                AddWeights(part, weights);
            part.Quad(ids[0], ids[1], ids[2], ids[3]);
        }
    }

    /// <summary>The four strongest of <paramref name="weights"/>, summing to one, as the vertex's joints and weights.</summary>
    public static void AddWeights(MeshPart part, List<(int Bone, float Weight)> weights)
    {
        var top = weights.OrderByDescending(static w => w.Weight).Take(4).ToList();
        var sum = top.Sum(static w => w.Weight);
        var (joints, values) = (Vector4.Zero, Vector4.Zero);
        for (var k = 0; k < top.Count; k++)
        {
            joints[k] = top[k].Bone;
            values[k] = top[k].Weight / sum;
        }
        part.Joints.Add(joints);
        part.Weights.Add(values);
    }
}
