namespace VRMorvane.Content.Models;

/// <summary>
/// One skin tone: the colour the plain skin turns to, carried as a shift picture and the grey tint (rate) the combine
/// pass scales it by: out = main × (1 + (shift × 2 − 1) × rate), so 50% grey changes nothing. Face and body get the
/// same shift, so the neck matches in every tone.
/// </summary>
internal sealed record SkinTone(string Key, string Name, Vector3 Colour, float Rate = 0.6f)
{
    /// <summary>The plain skin every base picture is painted in: 255, 230, 214.</summary>
    public static readonly Vector3 Base = new Vector3(255, 230, 214) / 255;

    /// <summary>
    /// The tones by key. The first is the catalogue's default choice (value 1), so it is the neutral one: the face
    /// and body exactly as their base pictures are painted.
    /// </summary>
    public static IReadOnlyList<SkinTone> All { get; } =
    [
        new("skin_01", "light", Base),
        new("skin_02", "fair", new Vector3(255, 238, 229) / 255),
        new("skin_03", "tan", new Vector3(234, 196, 168) / 255),
        new("skin_04", "deep", new Vector3(174, 126, 99) / 255),
    ];

    /// <summary>The shift picture's colour, in the byte steps a PNG stores, so that what it does can be read back exactly.</summary>
    public Vector3 Shift
    {
        get
        {
            var exact = ((Colour / Base - Vector3.One) / Rate + Vector3.One) / 2;
            return Vector3.Clamp(Round(exact * 255) / 255, Vector3.Zero, Vector3.One);
        }
    }

    /// <summary>What the combine pass makes of a colour under this tone.</summary>
    public Vector3 Apply(Vector3 main) =>
        Vector3.Clamp(main * (Vector3.One + (Shift * 2 - Vector3.One) * Rate), Vector3.Zero, Vector3.One);

    private static Vector3 Round(Vector3 v) => new(MathF.Round(v.X), MathF.Round(v.Y), MathF.Round(v.Z));
}
