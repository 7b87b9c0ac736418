namespace Tavo.UI;

/// <summary>One station of a frame: a point of its outer edge and the matching point of its inner edge.</summary>
[Copied]
public sealed class VertexPair
{
    public Vector2 _outer;
    public Vector2 _inner;

    public VertexPair() { }

    public VertexPair(Vector2 outer, Vector2 inner) => (_outer, _inner) = (outer, inner);
}
