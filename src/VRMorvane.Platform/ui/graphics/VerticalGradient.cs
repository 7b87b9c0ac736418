/*
 * Multiplies a mesh's vertex colours by a vertical blend, with each vertex's place in it measured
 * against the lowest and highest vertex of the whole mesh.
 */
namespace VRMorvane.Platform;

/// <summary>A mesh effect that tints the mesh from one colour at its top to another at its bottom.</summary>
public sealed class VerticalGradient : Component, IMeshEffect
{
    public Color Top
    {
        get;
        set
        {
            field = value;
            Changed();
        }
    } = Color.White;

    public Color Bottom
    {
        get;
        set
        {
            field = value;
            Changed();
        }
    } = Color.White;

    public void ModifyMesh(VertexList mesh)
    {
        if (mesh.Count == 0)
            return;
        // The range starts inverted, so the first vertex sets both ends.
        var (low, high) = (float.MaxValue, float.MinValue);
        for (var i = 0; i < mesh.Count; i++)
            (low, high) = (Math.Min(low, mesh.PositionAt(i).Y), Math.Max(high, mesh.PositionAt(i).Y));
        for (var i = 0; i < mesh.Count; i++)
        {
            // 0 at the lowest vertex and 1 at the highest: between 10 and 30, a vertex at 15 gets
            // 0.25, a quarter of the way from Bottom to Top.
            var t = Maths.InverseLerp(low, high, mesh.PositionAt(i).Y);
            mesh.SetColor(i, mesh.ColorAt(i) * Color.Lerp(Bottom, Top, t));
        }
    }

    protected internal override void OnEnabled() => Changed();

    protected internal override void OnDisabled() => Changed();

    private void Changed()
    {
        if (IsAttached)
            Object.Get<MeshGraphic>()?.SetVerticesDirty();
    }
}
