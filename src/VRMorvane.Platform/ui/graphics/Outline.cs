namespace VRMorvane.Platform;

/// <summary>A shadow on all four diagonals, which rims the mesh.</summary>
public sealed class Outline : Shadow
{
    public override void ModifyMesh(VertexList mesh)
    {
        var (vertices, indices) = (mesh.Count, mesh.Indices.Count);
        var d = Distance;
        foreach (var offset in (ReadOnlySpan<Vector2>)[d, new(-d.X, d.Y), new(d.X, -d.Y), -d])
            mesh.PrependCopy(offset, EffectColor, vertices, indices);
    }
}
