namespace VRMorvane.Content.Models;

/// <summary>The pictures that places paint under their baked shade: boards, tiles, grass and paving.</summary>
internal static class PlacePaint
{
    /// <summary>Wooden boards running along x, one picture a metre, each board its own shade with a fine grain.</summary>
    public static byte[] Boards(Color wood) =>
        Picture.Paint(
            256,
            256,
            (x, y) =>
            {
                var board = (int)(y * 6);
                var offset = (board * 0.37f) % 1;
                var along = (x + offset) % 1;
                var tone = 0.94f + 0.08f * Noise.Hash(board, 7);
                var grain = 0.97f + 0.03f * MathF.Sin((y * 6 - board) * 40 + MathF.Sin(x * 9 + board) * 2);
                var gap = Smooth.Step(0.0f, 0.012f, MathF.Min(y * 6 - board, 1 - (y * 6 - board)));
                var joint = Smooth.Step(0.0f, 0.004f, MathF.Min(along, 1 - along) - 0.0f);
                var shade = tone * grain * Smooth.Lerp(0.72f, 1, gap * joint);
                return new Vector4(wood.R * shade, wood.G * shade, wood.B * shade, 1);
            }
        );

    /// <summary>Square tiles, <paramref name="across"/> to a picture, with pale grout.</summary>
    public static byte[] Tiles(Color tile, Color grout, int across = 4) =>
        Picture.Paint(
            128,
            128,
            (x, y) =>
            {
                var (u, v) = (x * across % 1, y * across % 1);
                var edge = MathF.Min(MathF.Min(u, 1 - u), MathF.Min(v, 1 - v));
                var cell = Noise.Hash((int)(x * across), (int)(y * across), 3);
                var face = Vector3.Lerp(
                    Picture.Rgb(tile) * (0.96f + 0.05f * cell),
                    Picture.Rgb(grout),
                    1 - Smooth.Step(0.02f, 0.05f, edge)
                );
                return new Vector4(face, 1);
            }
        );

    /// <summary>Grass: soft blotches of two greens, with a faint blade texture.</summary>
    public static byte[] Grass(Color light, Color dark) =>
        Picture.Paint(
            128,
            128,
            (x, y) =>
            {
                // Whole waves across the picture, so that it repeats with no seam.
                var t = MathF.Tau;
                var blotch =
                    0.5f
                    + 0.1f * MathF.Sin(t * (2 * x + 0.3f * MathF.Sin(t * 3 * y)))
                    + 0.1f * MathF.Sin(t * (3 * y + 0.4f * MathF.Sin(t * 2 * x)))
                    + 0.1f * (Noise.Hash((int)(x * 64), (int)(y * 64), 2) - 0.5f);
                var blade = 0.97f + 0.03f * MathF.Sin(t * (48 * x + 0.5f * MathF.Sin(t * 6 * y)));
                return new Vector4(Vector3.Lerp(Picture.Rgb(dark), Picture.Rgb(light), blotch) * blade, 1);
            },
            samples: 1
        );
}
