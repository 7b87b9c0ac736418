namespace VRMorvane.Content.Models;

/// <summary>
/// The body's skin pictures on its texture layout (1024 square): the painted base skin "bodyskin_00_00", and the
/// muscle normal maps "body_muscle_00" (smooth, flat), "_01" (toned) and "_02" (muscular), raised from one height
/// field of chest, abdomen, shoulders and arms.
/// </summary>
internal sealed class BodySkinTextures : IContentGenerator
{
    public const string AssetType = "Texture2D";
    public const string BaseKey = BodySurface.SkinTexture;
    private const string BundleName = "chara_bodyskin";
    private const int Size = BodyPaint.Size;

    public static readonly string[] MuscleKeys = ["body_muscle_00", "body_muscle_01", "body_muscle_02"];

    // A toon edge only moves for a clear tilt, so the forms are drawn steeper than they stand.
    private static readonly float[] Strengths = [0, 3.5f, 7];

    public void Declare(GeneratorPlan plan)
    {
        var bundle = plan.Bundle(BundleName).Asset(BaseKey, AssetType, $"{BaseKey}.png");
        foreach (var key in MuscleKeys)
            bundle
                .Asset(key, AssetType, $"{key}.png")
                .Asset(ThumbnailKey(key), ThumbnailType, $"{ThumbnailKey(key)}.png");
    }

    public const string ThumbnailType = "Texture";

    public static string ThumbnailKey(string key) => "thumb_" + key;

    public void Write(BundleWriter bundle)
    {
        if (bundle.Name != BundleName)
            throw new InvalidOperationException($"No skin makes the bundle {bundle.Name}.");
        var body = new BodyBuilder();
        var surface = body.Build();
        bundle.Add($"{BaseKey}.png", surface.Model.Parts[0].Material.Texture!);
        var heights = Heights(body.Pieces);
        for (var i = 0; i < MuscleKeys.Length; i++)
        {
            bundle.Add($"{MuscleKeys[i]}.png", NormalMap(heights, Strengths[i]));
            bundle.Add($"{ThumbnailKey(MuscleKeys[i])}.png", Torso(Strengths[i]));
        }
    }

    /// <summary>
    /// A muscle choice's thumbnail: the front of his trunk from the collarbones to the navel, shaded in two tones
    /// by the same heights its map is raised from, lit from above on his right as he is in the rooms.
    /// </summary>
    public static byte[] Torso(float strength)
    {
        const int size = 256;
        var skin = new Vector3(255, 230, 214) / 255;
        var shade = skin * new Vector3(0.93f, 0.78f, 0.77f);
        var light = Vector3.Normalize(new Vector3(0.45f, 0.75f, 0.5f));
        var background = new Vector3(0.96f, 0.93f, 0.95f);
        float H(float x, float y) => Height("Trunk", new Vector3(x, y, 0), Vector3.UnitZ);
        return Picture.Paint(
            size,
            size,
            (u, v) =>
            {
                // 360 mm across, from 1460 down to 1100.
                var (x, y) = ((u - 0.5f) * 360, 1460 - v * 360);
                var half = Smooth.Lerp(150, 130, Smooth.Step(1420, 1150, y));
                var inside = Picture.Inside(MathF.Abs(x) - half, 1.5f);
                var dx = (H(x + 1.5f, y) - H(x - 1.5f, y)) / 3 * strength;
                var dy = (H(x, y + 1.5f) - H(x, y - 1.5f)) / 3 * strength;
                var round = 0.8f * MathF.Pow(Math.Clamp(MathF.Abs(x) / half, 0, 1), 6);
                var n = Vector3.Normalize(new Vector3(-dx + round * MathF.Sign(x), -dy, 1));
                var lit = Smooth.Step(0.3f, 0.42f, Vector3.Dot(n, light));
                var colour = Vector3.Lerp(shade, skin, lit);
                return new Vector4(Vector3.Lerp(background, colour, inside), 1);
            }
        );
    }

    /// <summary>Millimetres the muscles stand off the skin, by texel row from the top.</summary>
    public static float[] Heights(IReadOnlyList<BodyPiece> pieces)
    {
        var heights = new float[Size * Size];
        BodyPaint.EachTexel(pieces, Size, (at, piece, p, n) => heights[at] = Height(piece.Name, p, n));
        return heights;
    }

    private static float Height(string piece, Vector3 p, Vector3 n)
    {
        var x = MathF.Abs(p.X);
        var front = Smooth.Step(0.2f, 0.6f, n.Z);
        if (piece == "Trunk")
        {
            // Two chest plates, and six blocks of the abdomen split by a line down the middle and three across.
            var chest = Smooth.Fall(new Vector2((x - 75) / 70, (p.Y - 1335) / 45).Length(), 1) * Smooth.Step(4, 14, x);
            var abs = 0f;
            for (var k = 0; k < 3; k++)
            {
                var d = new Vector2((x - 30) / 22, (p.Y - (1225 - k * 52)) / 22).Length();
                abs = MathF.Max(abs, Smooth.Fall(d, 1) * Smooth.Step(3, 9, x));
            }
            var shoulder = Smooth.Fall(new Vector2((x - 150) / 40, (p.Y - 1410) / 50).Length(), 1);
            return front * (3 * chest + 1.6f * abs) + 2 * shoulder;
        }
        if (piece.EndsWith("Arm", StringComparison.Ordinal))
        {
            var s = MathF.Sign(p.X);
            var upper = Vector3.Lerp(BodyRig.UpperArm(s), BodyRig.Elbow(s), 0.45f);
            var fore = Vector3.Lerp(BodyRig.Elbow(s), BodyRig.Wrist(s), 0.25f);
            return 2.2f * Smooth.Fall(Vector3.Distance(p, upper) / 90, 1)
                + 1.4f * Smooth.Fall(Vector3.Distance(p, fore) / 80, 1);
        }
        return 0;
    }

    /// <summary>A tangent-space normal map (+y up, 128,128,255 flat) of the heights scaled by <paramref name="strength"/>.</summary>
    public static byte[] NormalMap(float[] heights, float strength) =>
        Picture.Paint(
            Size,
            Size,
            (u, v) =>
            {
                var (c, r) = (Math.Min((int)(u * Size), Size - 1), Math.Min((int)(v * Size), Size - 1));
                float H(int cc, int rr) => heights[Math.Clamp(rr, 0, Size - 1) * Size + Math.Clamp(cc, 0, Size - 1)];
                // A texel spans about 1.5 mm on the trunk; rows run down the picture, so up is the row before.
                var dx = (H(c + 1, r) - H(c - 1, r)) / 3 * strength;
                var dy = (H(c, r - 1) - H(c, r + 1)) / 3 * strength;
                var n = Vector3.Normalize(new Vector3(-dx, -dy, 1));
                return new Vector4(n * 0.5f + new Vector3(0.5f), 1);
            },
            samples: 1
        );
}
