namespace VRMorvane.Platform;

/// <summary>A component that edits the mesh of a <see cref="MeshGraphic"/> on the same object, in component order.</summary>
public interface IMeshEffect
{
    void ModifyMesh(VertexList mesh);
}
