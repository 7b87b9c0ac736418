/*
 * Draws undeformed geometry from one upload kept on the mesh itself, so renderers sharing a mesh
 * share its GPU copy and differ only in their transforms.
 */
namespace VRMorvane.Platform;

/// <summary>Draws the mesh of the object's <see cref="MeshFilter"/> where the object is.</summary>
public sealed class MeshRenderer : Renderer
{
    public override Bounds Bounds =>
        DrawnMesh?.Bounds.Transform(Transform.LocalToWorld) ?? new Bounds(Transform.Position, default);

    internal override Mesh? DrawnMesh => Object.Get<MeshFilter>()?.Mesh;

    internal override GpuMesh? Prepare(GraphicsDevice device, int epoch, out Matrix4x4 model)
    {
        model = Transform.LocalToWorld;
        if (DrawnMesh is not { VertexCount: > 0 } mesh)
            return null;
        var gpu = mesh.Gpu ??= new GpuMesh(device.Gl);
        // Setting a mesh array raises its version, so an unchanged mesh skips the upload.
        if (gpu.Version != mesh.Version)
            gpu.Upload(mesh, streamed: false);
        return gpu;
    }
}
