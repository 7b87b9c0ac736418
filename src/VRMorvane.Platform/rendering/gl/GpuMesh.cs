/*
 * Keeps one mesh in three GL buffers under a vertex array: positions with normals, texture
 * coordinates with colours, and indices. Upload comes first: it makes the GL objects on its first
 * call and fills the buffers, leaving the geometry of a streamed mesh without contents until
 * UpdateGeometry supplies it. Bind then has to precede Draw, which reads whichever vertex array is
 * bound. Every call needs the mesh's GL context current on the calling thread.
 */
using System.Runtime.InteropServices;
using Silk.NET.OpenGL;

namespace VRMorvane.Platform;

/// <summary>
/// A mesh's buffers on the GPU. Positions and normals sit in a buffer of their own, so that a skinned mesh can
/// replace them every frame and leave its texture coordinates, colours and indices where they are.
/// </summary>
internal sealed class GpuMesh(GL gl) : IDisposable
{
    private uint _array;
    private uint _geometry;
    private uint _attributes;
    private uint _indices;
    private Geometry[] _scratch = [];

    /// <summary>The mesh version that is uploaded; -1 for none.</summary>
    public int Version { get; private set; } = -1;

    public unsafe void Upload(Mesh mesh, bool streamed)
    {
        // The layout is recorded in the vertex array once; later uploads replace only the buffers'
        // contents, which keeps the names and so the layout valid.
        if (_array == 0)
        {
            _array = gl.GenVertexArray();
            GpuObjects.Made(gl);
            (_geometry, _attributes, _indices) = (gl.GenBuffer(), gl.GenBuffer(), gl.GenBuffer());
            gl.BindVertexArray(_array);
            // VertexAttribPointer captures the buffer bound at the time of the call, so each
            // buffer is bound before its own attributes are described.
            gl.BindBuffer(BufferTargetARB.ArrayBuffer, _geometry);
            Attribute(0, 3, VertexAttribPointerType.Float, false, sizeof(Geometry), 0);
            Attribute(1, 3, VertexAttribPointerType.Float, false, sizeof(Geometry), 12);
            gl.BindBuffer(BufferTargetARB.ArrayBuffer, _attributes);
            Attribute(2, 2, VertexAttribPointerType.Float, false, sizeof(Surface), 0);
            Attribute(3, 2, VertexAttribPointerType.Float, false, sizeof(Surface), 8);
            Attribute(4, 4, VertexAttribPointerType.UnsignedByte, true, sizeof(Surface), 16);
            gl.BindBuffer(BufferTargetARB.ElementArrayBuffer, _indices);
        }
        // The index buffer binding belongs to the bound vertex array, so this one must be bound
        // before the indices are, or another mesh's array would be changed.
        gl.BindVertexArray(_array);
        var count = mesh.VertexCount;
        var surface = new Surface[count];
        for (var i = 0; i < count; i++)
        {
            var color = i < mesh.Colors.Length ? mesh.Colors[i].ToSkia() : SkiaSharp.SKColors.White;
            // Red goes in the lowest byte, so on a little-endian machine memory holds R, G, B, A
            // as attribute 4 reads them: opaque red packs to 0xFF0000FF. Missing coordinates
            // become zero.
            surface[i] = new Surface(
                i < mesh.Uv0.Length ? mesh.Uv0[i] : default,
                i < mesh.Uv1.Length ? mesh.Uv1[i] : default,
                (uint)(color.Red | color.Green << 8 | color.Blue << 16 | color.Alpha << 24)
            );
        }
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, _attributes);
        gl.BufferData<Surface>(BufferTargetARB.ArrayBuffer, surface, BufferUsageARB.StaticDraw);
        gl.BindBuffer(BufferTargetARB.ElementArrayBuffer, _indices);
        gl.BufferData<int>(BufferTargetARB.ElementArrayBuffer, mesh.Indices, BufferUsageARB.StaticDraw);
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, _geometry);
        if (streamed)
            gl.BufferData(
                BufferTargetARB.ArrayBuffer,
                (nuint)(count * sizeof(Geometry)),
                null,
                BufferUsageARB.StreamDraw
            );
        else
            UpdateGeometry(mesh.Positions, mesh.Normals);
        Version = mesh.Version;
    }

    /// <summary>Replaces positions and normals, such as a skinned pose. A missing normal points up.</summary>
    public void UpdateGeometry(ReadOnlySpan<Vector3> positions, ReadOnlySpan<Vector3> normals)
    {
        // The whole array is uploaded, so its length must match the vertex count exactly; it is
        // reused while the count stays the same.
        if (_scratch.Length != positions.Length)
            _scratch = new Geometry[positions.Length];
        for (var i = 0; i < positions.Length; i++)
            _scratch[i] = new Geometry(positions[i], i < normals.Length ? normals[i] : Vector3.UnitY);
        gl.BindVertexArray(_array);
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, _geometry);
        // A fresh store each time, so that the driver need not wait for the last frame's draws.
        gl.BufferData<Geometry>(BufferTargetARB.ArrayBuffer, _scratch, BufferUsageARB.StreamDraw);
    }

    public void Bind() => gl.BindVertexArray(_array);

    /// <summary>
    /// The offset is in bytes and an index takes four: a Start of 6 gives 24.
    /// </summary>
    public unsafe void Draw(SubMesh part) =>
        gl.DrawElements(
            PrimitiveType.Triangles,
            (uint)part.Count,
            DrawElementsType.UnsignedInt,
            (void*)(part.Start * 4)
        );

    public void Dispose()
    {
        // Zero means nothing was uploaded or it is already deleted, so Freed is counted once for
        // each Made.
        if (_array == 0)
            return;
        gl.DeleteVertexArray(_array);
        gl.DeleteBuffer(_geometry);
        gl.DeleteBuffer(_attributes);
        gl.DeleteBuffer(_indices);
        _array = 0;
        GpuObjects.Freed(gl);
    }

    private unsafe void Attribute(
        uint index,
        int size,
        VertexAttribPointerType type,
        bool normalised,
        int stride,
        int offset
    )
    {
        gl.VertexAttribPointer(index, size, type, normalised, (uint)stride, (void*)offset);
        gl.EnableVertexAttribArray(index);
    }

    [StructLayout(LayoutKind.Sequential)]
    private readonly record struct Geometry(Vector3 Position, Vector3 Normal);

    /// <summary>
    /// Field order and sizes must match the offsets given in Upload: 0, 8 and 16, 20 bytes in all.
    /// </summary>
    [StructLayout(LayoutKind.Sequential)]
    private readonly record struct Surface(Vector2 Uv0, Vector2 Uv1, uint Color);
}
