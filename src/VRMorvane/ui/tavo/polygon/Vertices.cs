namespace Tavo.UI;

/// <summary>One closed outline of a polygon, in units of its rectangle's size, from its pivot.</summary>
[Copied]
public sealed class Vertices
{
    public Vector2[] _value = [];
}
