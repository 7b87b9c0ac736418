using SkiaSharp;

namespace VRMorvane.Platform;

/// <summary>
/// A graphic made of coloured triangles that it fills in <see cref="OnPopulateMesh"/>, and that the object's
/// <see cref="IMeshEffect"/> components then edit. The mesh is built again only when marked dirty, resized, or
/// drawn in another colour.
/// </summary>
public abstract class MeshGraphic : Graphic
{
    [NotCopied]
    private VertexList? _mesh;

    [NotCopied]
    private SKVertices? _vertices;

    [NotCopied]
    private (Rect Rect, Color Color) _built;

    public void SetVerticesDirty()
    {
        _vertices?.Dispose();
        _vertices = null;
    }

    /// <summary>Fills the mesh in the rectangle's space, in <see cref="Graphic.Color"/> or any colours.</summary>
    protected abstract void OnPopulateMesh(VertexList mesh);

    protected internal override void Draw(SKCanvas canvas, SKRect bounds, float alpha)
    {
        var rect = Rect.Rect;
        var tint = Tint with { A = Tint.A * alpha };
        if (_vertices is null || _built != (rect, tint))
            Build(rect, tint);
        // A mesh without triangles has nothing to draw, and Skia makes no vertices of it.
        if (_vertices is null)
            return;
        Paint.Color = SKColors.White;
        canvas.DrawVertices(_vertices!, SKBlendMode.Modulate, Paint);
    }

    protected internal override void OnRectResized() => SetVerticesDirty();

    protected internal override void OnDestroyed()
    {
        SetVerticesDirty();
        base.OnDestroyed();
    }

    private void Build(Rect rect, Color tint)
    {
        var mesh = _mesh ??= new VertexList();
        mesh.Clear();
        OnPopulateMesh(mesh);
        foreach (var component in Object.Components)
        {
            if (component is IMeshEffect effect && component.IsRunning)
                SystemLog.Guard(mesh, effect.ModifyMesh);
        }
        var positions = new SKPoint[mesh.Count];
        var colors = new SKColor[mesh.Count];
        for (var i = 0; i < mesh.Count; i++)
        {
            var position = mesh.PositionAt(i);
            positions[i] = new SKPoint(position.X - rect.X, rect.Top - position.Y);
            colors[i] = (mesh.ColorAt(i) * tint).ToSkia();
        }
        var indices = new ushort[mesh.Indices.Count];
        for (var i = 0; i < indices.Length; i++)
            indices[i] = (ushort)mesh.Indices[i];
        _vertices?.Dispose();
        _vertices =
            indices.Length == 0
                ? null
                : SKVertices.CreateCopy(SKVertexMode.Triangles, positions, null, colors, indices);
        _built = (rect, tint);
    }
}
