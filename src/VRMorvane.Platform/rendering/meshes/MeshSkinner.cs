/*
 * Turns a mesh's bind-pose vertices into posed ones, in two buffers that the next call overwrites.
 * Deform starts again from the mesh's own arrays, adds the weighted shape offsets, then has Skin
 * move each vertex by a blend of bone matrices. SkinnedMeshRenderer calls it when the render epoch
 * or mesh version changes, then passes both buffers to its GpuMesh.
 */
namespace VRMorvane.Platform;

/// <summary>Applies blend shapes, then bones, to a mesh's vertices on the processor.</summary>
internal sealed class MeshSkinner
{
    private const int ChunkSize = 4096;

    private Matrix4x4[] _skin = [];

    public Vector3[] Positions { get; private set; } = [];
    public Vector3[] Normals { get; private set; } = [];

    /// <param name="bones">Null to leave the vertices in mesh space; otherwise they end in world space.</param>
    /// <param name="owner">Where an empty bone slot puts its vertices.</param>
    public void Deform(Mesh mesh, float[] weights, Transform?[]? bones, in Matrix4x4 owner)
    {
        var count = mesh.VertexCount;
        if (Positions.Length != count)
            (Positions, Normals) = (new Vector3[count], new Vector3[count]);
        mesh.Positions.CopyTo(Positions, 0);
        if (mesh.Normals.Length == count)
            mesh.Normals.CopyTo(Normals, 0);
        else
            Normals.AsSpan().Fill(Vector3.UnitY);
        for (var s = 0; s < weights.Length; s++)
        {
            if (weights[s] <= 0)
                continue;
            var shape = mesh.BlendShapes[s];
            // Weights run from 0 to 100, so 50 adds half of each offset.
            var w = weights[s] / 100;
            for (var i = 0; i < count; i++)
                Positions[i] += shape.PositionDeltas[i] * w;
            for (var i = 0; i < shape.NormalDeltas.Length; i++)
                Normals[i] += shape.NormalDeltas[i] * w;
        }
        if (bones is null)
            return;

        var poses = mesh.BindPoses;
        if (_skin.Length != poses.Length)
            _skin = new Matrix4x4[poses.Length];
        // Row vectors apply the left matrix first: the bind pose takes a vertex into bone space,
        // then the bone's current transform takes it to the world.
        for (var b = 0; b < poses.Length; b++)
            _skin[b] = poses[b] * (b < bones.Length && bones[b] is { } bone ? bone.LocalToWorld : owner);
        // Big meshes are split across cores; each chunk writes only its own vertices.
        var chunks = (count + ChunkSize - 1) / ChunkSize;
        // The count is rounded up to cover the remainder: 10000 vertices give 3 chunks, the last
        // holding 8192 to 9999.
        if (chunks > 1)
            Parallel.For(
                0,
                chunks,
                chunk => Skin(mesh.BoneWeights, chunk * ChunkSize, Math.Min(count, (chunk + 1) * ChunkSize))
            );
        else
            Skin(mesh.BoneWeights, 0, count);
    }

    private void Skin(BoneWeight[] weights, int from, int to)
    {
        var skin = _skin;
        var last = skin.Length - 1;
        for (var i = from; i < to; i++)
        {
            var w = weights[i];
            // A bone index past the last bind pose uses the last matrix.
            var m = skin[Math.Min(w.Bone0, last)] * w.Weight0;
            if (w.Weight1 > 0)
                m += skin[Math.Min(w.Bone1, last)] * w.Weight1;
            if (w.Weight2 > 0)
                m += skin[Math.Min(w.Bone2, last)] * w.Weight2;
            if (w.Weight3 > 0)
                m += skin[Math.Min(w.Bone3, last)] * w.Weight3;
            Positions[i] = Vector3.Transform(Positions[i], m);
            // Blended or scaled matrices can change a normal's length, so it is normalized again.
            Normals[i] = Vector3.TransformNormal(Normals[i], m).Normalized;
        }
    }
}
