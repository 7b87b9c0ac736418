namespace VRMorvane.Content.Models;

/// <summary>
/// The skull and face lofted through their sections (squarer in front at the brow, more pointed at the jaw), with the
/// lower face shortened and the jaw narrowed as the face's parameters ask.
/// </summary>
internal sealed class HeadShape
{
    /// <summary>Below this height the face is shortened.</summary>
    public const float Eyes = 92;
    public const float Top = 224;

    private static readonly float[] Heights = [0, 2, 10, 24, 42, 60, 82, 104, 130, 160, 190, 212, 224];
    private static readonly float[] HalfWidths = [1, 10, 23, 41, 57, 65, 69, 72, 75, 74, 62, 39, 1];
    private static readonly float[] Fronts = [68, 72, 76, 79, 81, 82, 82, 80, 83, 81, 65, 38, -6];
    private static readonly float[] Backs = [64, 52, 30, 4, -22, -46, -70, -86, -95, -96, -82, -54, -8];

    public HeadShape(FaceParameters face)
    {
        LowerFace = face.LowerFace;
        var heights = Heights.Select(Shorten).ToArray();
        var halfWidths = Heights
            .Select((y, i) => HalfWidths[i] * (y < Eyes ? Smooth.Lerp(1, face.JawWidth, Smooth.Step(Eyes, 20, y)) : 1))
            .ToArray();
        Loft = new Loft(
            new Cubic(heights, halfWidths),
            new Cubic(heights, Fronts),
            new Cubic(heights, Backs),
            new Cubic(
                [Shorten(0), Shorten(24), Shorten(60), 100, 140, 190, 224],
                [1.45f, 1.6f, 2.1f, 2.6f, 2.7f, 2.3f, 2]
            ),
            new Cubic([Shorten(0), Shorten(42), 120, 224], [1.7f, 2, 2.2f, 2])
        );
        Bottom = heights[0];
    }

    public float LowerFace { get; }

    public Loft Loft { get; }

    /// <summary>The chin's lowest point.</summary>
    public float Bottom { get; }

    /// <summary>Where a height from the sections' table lands once the lower face is shortened.</summary>
    public float Shorten(float y) => y >= Eyes ? y : Eyes - (Eyes - y) * LowerFace;

    /// <summary>The height in the sections' table that a height of this head came from.</summary>
    public float Unshorten(float y) => y >= Eyes ? y : Eyes - (Eyes - y) / LowerFace;
}
