namespace VRMorvane.Content.Models;

/// <summary>
/// Marks painted on the body's texture layout, three to a texel: shade (towards the fold colour; below zero it lightens,
/// as worn cloth does), stitching in a thread colour, and metal (rivets, buttons, a zip). Made once per design from
/// the body's own pieces and laid over each colour, so every colour folds the same.
/// </summary>
internal sealed class ClothMarks
{
    private const int Size = GarmentPaint.Size;

    public required float[] Shade { get; init; }
    public required float[] Thread { get; init; }
    public required float[] Metal { get; init; }

    /// <summary>The marks of a function of the body's point and normal, over the named pieces' share of the texture.</summary>
    public static ClothMarks Paint(
        IReadOnlyList<BodyPiece> pieces,
        string[] names,
        Func<Vector3, Vector3, (float Shade, float Thread, float Metal)> mark
    )
    {
        var marks = new ClothMarks
        {
            Shade = new float[Size * Size],
            Thread = new float[Size * Size],
            Metal = new float[Size * Size],
        };
        var chosen = pieces.Where(p => names.Contains(p.Name)).ToList();
        BodyPaint.EachTexel(
            chosen,
            Size,
            (at, _, p, n) =>
            {
                var (shade, thread, metal) = mark(p, n);
                (marks.Shade[at], marks.Thread[at], marks.Metal[at]) = (
                    Math.Clamp(shade, -1, 1),
                    Math.Clamp(thread, 0, 1),
                    Math.Clamp(metal, 0, 1)
                );
            }
        );
        return marks;
    }

    /// <summary>The cloth in one colour, painted with the marks; stitching in <paramref name="thread"/> or a shade of the cloth.</summary>
    public SurfaceMaterial Cloth(string name, Color cloth, Color? thread, Color metal, float rim = 0.08f)
    {
        var c = Picture.Rgb(cloth);
        var fold = c * new Vector3(0.7f, 0.7f, 0.77f);
        var light = Vector3.Lerp(c, Vector3.One, 0.22f);
        var stitch = thread is { } t ? Picture.Rgb(t) : c * 0.62f;
        var shine = Picture.Rgb(metal);
        var png = Picture.Paint(
            Size,
            Size,
            (u, v) =>
            {
                var at = Math.Min((int)(v * Size), Size - 1) * Size + Math.Min((int)(u * Size), Size - 1);
                var shade = Shade[at];
                var colour = shade >= 0 ? Vector3.Lerp(c, fold, shade) : Vector3.Lerp(c, light, -shade);
                colour = Vector3.Lerp(colour, stitch, Thread[at]);
                return new Vector4(Vector3.Lerp(colour, shine, Metal[at]), 1);
            },
            samples: 1
        );
        var line = new Color(c.X * 0.45f, c.Y * 0.42f, c.Z * 0.45f);
        // Cloth shades cool and a little soft, unlike skin's warm shade.
        return new SurfaceMaterial(name, Color.White) { Texture = png }
            .Set("_ShadeColor", 0.8f, 0.8f, 0.88f)
            .Set("_RimColor", 1, 1, 1, rim)
            .Outline(line);
    }
}
