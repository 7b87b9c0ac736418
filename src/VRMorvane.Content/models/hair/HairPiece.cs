namespace VRMorvane.Content.Models;

/// <summary>One renderer's worth of a hair, named for when it shows, with where each of its locks lies.</summary>
internal sealed record HairPiece(ModelBuild Mesh, IReadOnlyList<LockSpan> Locks)
{
    public string Name => Mesh.Name;

    public int TriangleCount => Mesh.TriangleCount;
}
