namespace VRMorvane.Content.Models;

/// <summary>
/// A place being built: a root carrying its light in its extras, named objects under it (each one mesh, one draw, on
/// the one vertex-coloured unlit material), and the bake that lights them all when the place is written.
/// </summary>
internal sealed class PlaceBuilder
{
    private readonly List<Piece> _pieces = [];

    /// <summary>How far above white baked shade may go (the material's colour).</summary>
    public const float Headroom = 1.4f;

    private readonly SurfaceMaterial _material = Painted("m_place", null);

    public PlaceBuilder(string name, PlaceLight light)
    {
        Root = new GlbNode(name) { Extras = light.Extras() };
        Bake = new PlaceBake(light);
    }

    public GlbNode Root { get; }

    public PlaceBake Bake { get; }

    public IReadOnlyList<Piece> Pieces => _pieces;

    public int TriangleCount => _pieces.Sum(static p => p.TriangleCount);

    /// <summary>An empty group that objects can be put under.</summary>
    public GlbNode Group(string name, Vector3 at = default, GlbNode? parent = null)
    {
        var node = (parent ?? Root).Add(name);
        node.Position = at * 1000;
        return node;
    }

    /// <summary>A named object standing at <paramref name="at"/> in the place, under <paramref name="parent"/> if given.</summary>
    public Piece Add(
        string name,
        Vector3 at = default,
        GlbNode? parent = null,
        Vector3 parentAt = default,
        SurfaceMaterial? material = null
    )
    {
        var piece = new Piece((parent ?? Root).Add(name), at - parentAt, material ?? _material, at);
        _pieces.Add(piece);
        return piece;
    }

    /// <summary>A material like the place's own, with a painted picture under the baked shade.</summary>
    public static SurfaceMaterial Painted(string name, byte[]? png) =>
        new SurfaceMaterial(name, Color.White) { Shader = "Unlit", Texture = png }
            .Set("_VertexColor", 1)
            .Set("_Color", Headroom, Headroom, Headroom, 1);

    /// <summary>Soft shade on the floor (or a top at <paramref name="height"/>) under something standing there.</summary>
    public void ShadowUnder(
        float x,
        float z,
        float halfX,
        float halfZ,
        float strength = 0.5f,
        float height = 0,
        float soft = 0.25f,
        float yaw = 0
    ) => Bake.Shadows.Add(new SoftShadow(new Vector2(x, z), new Vector2(halfX, halfZ), height, strength, soft, yaw));

    public byte[] Write()
    {
        foreach (var piece in _pieces)
            piece.Bake(Bake);
        return GlbWriter.Write(Root);
    }
}
