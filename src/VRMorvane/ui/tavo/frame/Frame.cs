using SkiaSharp;

namespace Tavo.UI;

/// <summary>
/// A band between an outer and an inner outline, open or closed, with clear rims on both edges. It is drawn in its
/// colour times the colour of one texel at the middle of its sprite, if it has one.
/// </summary>
public sealed class Frame : MeshGraphic
{
    public Sprite? _sprite;
    public bool _isClosed = true;
    public float _antialiasWidth = 1;

    public VertexPair[] _vertices =
    [
        new(new Vector2(0, 0), new Vector2(0, 0)),
        new(new Vector2(0, 0), new Vector2(0, 1)),
        new(new Vector2(0, 0), new Vector2(1, 1)),
        new(new Vector2(0, 0), new Vector2(1, 0)),
    ];

    protected override void OnPopulateMesh(VertexList mesh)
    {
        var n = _vertices.Length;
        if (n < 3)
            return;
        var size = Rect.Size;
        var color = Color * SpriteTexel();
        var rim = color with { A = 0 };
        for (var i = 0; i < n; i++)
        {
            var (prev, pair, next) = (_vertices[(i + n - 1) % n], _vertices[i], _vertices[(i + 1) % n]);
            var turnsLeft = Outline.TurnsLeft(prev._outer, pair._outer, next._outer);
            mesh.Add(pair._outer * size, color);
            mesh.Add(pair._outer * size + Offset(prev._outer, pair._outer, next._outer, turnsLeft), rim);
            mesh.Add(pair._inner * size, color);
            mesh.Add(pair._inner * size - Offset(prev._inner, pair._inner, next._inner, turnsLeft), rim);
        }
        for (var j = 0; j < n - 1; j++)
        {
            var b = 4 * j;
            AddSegment(mesh, b, b + 4);
        }
        if (_isClosed)
            AddSegment(mesh, 0, 4 * (n - 1), closing: true);
    }

    private static void AddSegment(VertexList mesh, int b, int l, bool closing = false)
    {
        if (!closing)
        {
            mesh.AddTriangle(b, b + 2, l);
            mesh.AddTriangle(b + 2, l, l + 2);
            mesh.AddTriangle(b, b + 1, l);
            mesh.AddTriangle(b + 1, l, l + 1);
            mesh.AddTriangle(b + 2, b + 3, l + 2);
            mesh.AddTriangle(b + 3, l + 2, l + 3);
            return;
        }
        mesh.AddTriangle(0, 2, l);
        mesh.AddTriangle(2, l + 2, l);
        mesh.AddTriangle(0, l, l + 1);
        mesh.AddTriangle(0, 1, l + 1);
        mesh.AddTriangle(2, l + 2, l + 3);
        mesh.AddTriangle(2, 3, l + 3);
    }

    /// <summary>The miter corner on the left of the way the ring runs, a rim's width away.</summary>
    private Vector2 Offset(Vector2 prev, Vector2 point, Vector2 next, bool turnsLeft) =>
        Outline.Corner(prev, point, next) is var (e1, r1, d)
            ? (r1 - e1 * (turnsLeft ? d : -d)) * _antialiasWidth
            : Vector2.Zero;

    /// <summary>The colour at the middle of the sprite: the whole frame draws from that one texel.</summary>
    private Color SpriteTexel()
    {
        if (_sprite is null)
            return Color.White;
        var centre = _sprite.Rect.Center;
        var image = _sprite.Texture.Image;
        var row = Math.Clamp(image.Height - 1 - (int)centre.Y, 0, image.Height - 1);
        var column = Math.Clamp((int)centre.X, 0, image.Width - 1);
        using var texel = new SKBitmap(new SKImageInfo(1, 1, SKColorType.Rgba8888, SKAlphaType.Unpremul));
        image.ReadPixels(texel.Info, texel.GetPixels(), texel.RowBytes, column, row);
        var pixel = texel.GetPixel(0, 0);
        return new Color(pixel.Red / 255f, pixel.Green / 255f, pixel.Blue / 255f, pixel.Alpha / 255f);
    }
}
