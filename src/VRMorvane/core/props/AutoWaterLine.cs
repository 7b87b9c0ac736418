namespace VRMorvane.Core;

/// <summary>
/// A pouring stream drawn from <see cref="start"/> to <see cref="end"/>: it runs straight across and the curve bends
/// it on the way down only, so a spout can pour in an arc. It is a thin crossed strip, readable from any side, that
/// follows both ends every frame; <see cref="pour"/> sets its width and the material's "_Pour" together.
/// </summary>
public sealed class AutoWaterLine : Component
{
    public const string PourProperty = "_Pour";

    [NotCopied]
    private Vector3[] points = [];

    [NotCopied]
    private Mesh? _strip;

    public Transform? start { get; set; }
    public Transform? end { get; set; }

    /// <summary>The renderer that draws the stream; the strip is made in its object's space.</summary>
    public MeshRenderer? line { get; set; }

    public int pointNum { get; set; } = 10;

    /// <summary>How far down the stream is at each point of its way across, both from 0 to 1.</summary>
    public Curve curve { get; set; } = Curve.Linear(0, 0, 1, 1);

    public float pour { get; set; } = 1;

    /// <summary>The stream's width in metres at a pour of 1.</summary>
    public float width { get; set; } = 0.012f;

    /// <summary>What the width is multiplied by: the pour, as last carried over.</summary>
    public float WidthMultiplier { get; private set; } = 1;

    /// <summary>The stream's points in world space, from the start.</summary>
    public ReadOnlySpan<Vector3> Points => points;

    protected override void OnEnabled()
    {
        PourUpdate();
        line?.Enabled = true;
    }

    protected override void OnDisabled()
    {
        PourUpdate();
        line?.Enabled = false;
    }

    protected override void OnUpdate()
    {
        if (start is null || end is null || line is null || pointNum <= 1)
            return;
        if (points.Length != pointNum)
            points = new Vector3[pointNum];
        var (from, to) = (start.Position, end.Position);
        for (var i = 0; i < pointNum; i++)
        {
            var t = Math.Clamp(i / (float)(pointNum - 1), 0, 1);
            var fall = Math.Clamp(curve.Evaluate(t), 0, 1);
            points[i] = new Vector3(
                float.Lerp(from.X, to.X, t),
                float.Lerp(from.Y, to.Y, fall),
                float.Lerp(from.Z, to.Z, t)
            );
        }
        PourUpdate();
        Draw(line);
    }

    protected override void OnDestroyed() => _strip?.Dispose();

    private void PourUpdate()
    {
        line?.SharedMaterial?.SetFloat(PourProperty, pour);
        WidthMultiplier = pour;
    }

    /// <summary>Two strips crossed along the stream, each with both faces, four corners at every point.</summary>
    private void Draw(MeshRenderer renderer)
    {
        var filter = renderer.Object.GetOrAdd<MeshFilter>();
        var strip = _strip ??= new Mesh("Pour");
        filter.Mesh = strip;
        var count = points.Length;
        var positions = strip.Positions.Length == count * 4 ? strip.Positions : new Vector3[count * 4];
        var uv = strip.Uv0.Length == count * 4 ? strip.Uv0 : new Vector2[count * 4];
        var half = width * WidthMultiplier / 2;
        for (var i = 0; i < count; i++)
        {
            var along = points[Math.Min(i + 1, count - 1)] - points[Math.Max(i - 1, 0)];
            var (across, over) = Sides(along);
            var v = i / (float)(count - 1);
            for (var k = 0; k < 4; k++)
            {
                var side = (k < 2 ? across : over) * (k % 2 == 0 ? -half : half);
                positions[i * 4 + k] = renderer.Transform.InverseTransformPoint(points[i] + side);
                uv[i * 4 + k] = new Vector2(k % 2, v);
            }
        }
        strip.Positions = positions;
        strip.Uv0 = uv;
        if (strip.Indices.Length != (count - 1) * 24)
            strip.Indices = Quads(count);
        strip.RecalculateBounds();
    }

    private static (Vector3 Across, Vector3 Over) Sides(Vector3 along)
    {
        var direction = along.LengthSquared() > 1e-12f ? Vector3.Normalize(along) : -Vector3.UnitY;
        var across = Vector3.Cross(direction, Vector3.UnitY);
        across = across.LengthSquared() > 1e-8f ? Vector3.Normalize(across) : Vector3.UnitX;
        return (across, Vector3.Normalize(Vector3.Cross(direction, across)));
    }

    private static int[] Quads(int count)
    {
        var indices = new List<int>((count - 1) * 24);
        for (var i = 0; i < count - 1; i++)
        {
            for (var strip = 0; strip < 2; strip++)
            {
                int a = i * 4 + strip * 2,
                    b = a + 1,
                    c = a + 4,
                    d = a + 5;
                indices.AddRange([a, c, b, b, c, d, a, b, c, b, d, c]);
            }
        }
        return [.. indices];
    }
}
