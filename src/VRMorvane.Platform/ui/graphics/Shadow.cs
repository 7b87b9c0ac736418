namespace VRMorvane.Platform;

/// <summary>A mesh effect that draws the mesh again beneath itself, moved and in one colour.</summary>
public class Shadow : Component, IMeshEffect
{
    public Color EffectColor
    {
        get;
        set
        {
            field = value;
            Changed();
        }
    } = new(0, 0, 0, 0.5f);

    /// <summary>In units, y up.</summary>
    public Vector2 Distance
    {
        get;
        set
        {
            field = value;
            Changed();
        }
    } = new(4, -4);

    public virtual void ModifyMesh(VertexList mesh) =>
        mesh.PrependCopy(Distance, EffectColor, mesh.Count, mesh.Indices.Count);

    protected internal override void OnEnabled() => Changed();

    protected internal override void OnDisabled() => Changed();

    protected void Changed()
    {
        if (IsAttached)
            Object.Get<MeshGraphic>()?.SetVerticesDirty();
    }
}
