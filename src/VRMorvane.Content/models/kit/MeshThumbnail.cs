using SkiaSharp;

namespace VRMorvane.Content.Models;

/// <summary>
/// Draws parts of a model as a small picture of the thing itself: seen from the front and a little to one side and
/// above, fitted to the picture, every triangle in its painted colour and shaded in two tones by one light, nearest
/// drawn over what lies behind it. Made at twice the size and scaled down, so its edges are smooth; the background stays clear.
/// </summary>
internal static class MeshThumbnail
{
    private static readonly Vector3 Light = Vector3.Normalize(new Vector3(0.35f, 0.6f, 0.7f));
    private static readonly Vector3 Shade = new(0.86f, 0.8f, 0.82f);

    public static byte[] Render(IEnumerable<MeshPart> parts, int size = 256, float yaw = 22, float pitch = 12)
    {
        var turn = Quaternion.CreateFromYawPitchRoll(-yaw * MathF.PI / 180, pitch * MathF.PI / 180, 0);
        var triangles = new List<(SKPoint[] Corners, Vector3 Colour, Vector3 Depths, Texels? Picture, Vector2[] Uvs)>();
        var points = new List<Vector3>();
        foreach (var part in parts)
        {
            var picture = part.Material.Texture is { } png ? Texels.Decode(png) : null;
            var tint = Picture.Rgb(part.Material.Color);
            var seen = part.Positions.Select(p => Vector3.Transform(p, turn)).ToArray();
            for (var t = 0; t < part.Indices.Count; t += 3)
            {
                var (a, b, c) = (part.Indices[t], part.Indices[t + 1], part.Indices[t + 2]);
                var normal = Vector3.Cross(seen[b] - seen[a], seen[c] - seen[a]);
                // Facing the viewer, who stands in front of him (towards +z) and looks back along -z.
                if (normal.LengthSquared() < 1e-8f || normal.Z <= 0)
                    continue;
                normal = Vector3.Normalize(normal);
                var colour = tint;
                // Shade by the smooth normals, so the line between light and shade runs clean.
                var smooth = Vector3.Normalize(
                    Vector3.Transform(part.Normals[a] + part.Normals[b] + part.Normals[c], turn)
                );
                colour *= Vector3.Dot(smooth, Light) > 0.05f ? Vector3.One : Shade;
                colour *= 0.94f + 0.06f * smooth.Z;
                triangles.Add(
                    (
                        [Flat(seen[a]), Flat(seen[b]), Flat(seen[c])],
                        colour,
                        new Vector3(seen[a].Z, seen[b].Z, seen[c].Z),
                        picture,
                        [part.Uvs[a], part.Uvs[b], part.Uvs[c]]
                    )
                );
                points.AddRange([seen[a], seen[b], seen[c]]);
            }
        }
        var large = size * 2;
        var pixels = new uint[large * large];
        var depth = new float[large * large];
        Array.Fill(depth, float.NegativeInfinity);
        if (points.Count > 0)
        {
            var (x0, x1) = (points.Min(static p => -p.X), points.Max(static p => -p.X));
            var (y0, y1) = (points.Min(static p => p.Y), points.Max(static p => p.Y));
            var scale = large * 0.86f / MathF.Max(x1 - x0, y1 - y0);
            var (cx, cy) = ((x0 + x1) / 2, (y0 + y1) / 2);
            Vector2 Screen(SKPoint p) => new(large / 2f + (p.X - cx) * scale, large / 2f - (p.Y - cy) * scale);
            foreach (var (corners, colour, depths, picture, uvs) in triangles)
                Fill(
                    pixels,
                    depth,
                    large,
                    [Screen(corners[0]), Screen(corners[1]), Screen(corners[2])],
                    depths,
                    colour,
                    picture,
                    uvs
                );
        }
        using var bitmap = new SKBitmap(new SKImageInfo(large, large, SKColorType.Rgba8888, SKAlphaType.Premul));
        System.Runtime.InteropServices.MemoryMarshal.AsBytes(pixels.AsSpan()).CopyTo(bitmap.GetPixelSpan());
        using var image = SKImage.FromBitmap(bitmap);
        using var small = SKSurface.Create(new SKImageInfo(size, size, SKColorType.Rgba8888, SKAlphaType.Premul));
        small.Canvas.Clear(SKColors.Transparent);
        using (var paint = new SKPaint())
            small.Canvas.DrawImage(
                image,
                new SKRect(0, 0, size, size),
                new SKSamplingOptions(SKCubicResampler.Mitchell),
                paint
            );
        using var final = small.Snapshot();
        using var data = final.Encode(SKEncodedImageFormat.Png, 100);
        return data.ToArray();
    }

    /// <summary>Seen from the front, his right is on the picture's left.</summary>
    private static SKPoint Flat(Vector3 p) => new(-p.X, p.Y);

    /// <summary>A decoded texture's pixels, read at a place of the picture (0..1 across, 0..1 down).</summary>
    private sealed class Texels(int width, int height, byte[] rgba)
    {
        public static Texels Decode(byte[] png)
        {
            using var decoded = SKBitmap.Decode(png);
            using var bitmap = decoded.Copy(SKColorType.Rgba8888);
            return new Texels(bitmap.Width, bitmap.Height, bitmap.GetPixelSpan().ToArray());
        }

        public Vector3 At(Vector2 uv)
        {
            var x = Math.Clamp((int)(uv.X * width), 0, width - 1);
            var y = Math.Clamp((int)(uv.Y * height), 0, height - 1);
            var at = (y * width + x) * 4;
            return new Vector3(rgba[at], rgba[at + 1], rgba[at + 2]) / 255;
        }
    }

    /// <summary>
    /// Fills a triangle where it is nearer than what is already drawn (larger z is nearer), its texture read at every
    /// pixel, so that painted seams and patterns show as they do on him.
    /// </summary>
    private static void Fill(
        uint[] pixels,
        float[] depth,
        int size,
        Vector2[] corners,
        Vector3 z,
        Vector3 tint,
        Texels? picture,
        Vector2[] uvs
    )
    {
        var (a, b, c) = (corners[0], corners[1], corners[2]);
        var area = (b.X - a.X) * (c.Y - a.Y) - (b.Y - a.Y) * (c.X - a.X);
        if (MathF.Abs(area) < 1e-6f)
            return;
        var (minX, maxX) = (
            (int)MathF.Max(0, MathF.Floor(MathF.Min(a.X, MathF.Min(b.X, c.X)))),
            (int)MathF.Min(size - 1, MathF.Ceiling(MathF.Max(a.X, MathF.Max(b.X, c.X))))
        );
        var (minY, maxY) = (
            (int)MathF.Max(0, MathF.Floor(MathF.Min(a.Y, MathF.Min(b.Y, c.Y)))),
            (int)MathF.Min(size - 1, MathF.Ceiling(MathF.Max(a.Y, MathF.Max(b.Y, c.Y))))
        );
        for (var y = minY; y <= maxY; y++)
        for (var x = minX; x <= maxX; x++)
        {
            var p = new Vector2(x + 0.5f, y + 0.5f);
            var wa = ((b.X - p.X) * (c.Y - p.Y) - (b.Y - p.Y) * (c.X - p.X)) / area;
            var wb = ((c.X - p.X) * (a.Y - p.Y) - (c.Y - p.Y) * (a.X - p.X)) / area;
            var wc = 1 - wa - wb;
            if (wa < 0 || wb < 0 || wc < 0)
                continue;
            var d = wa * z.X + wb * z.Y + wc * z.Z;
            var at = y * size + x;
            if (d <= depth[at])
                continue;
            depth[at] = d;
            var colour = picture is null ? tint : tint * picture.At(wa * uvs[0] + wb * uvs[1] + wc * uvs[2]);
            pixels[at] = 0xFF000000u | (uint)Byte(colour.Z) << 16 | (uint)Byte(colour.Y) << 8 | Byte(colour.X);
        }
    }

    private static byte Byte(float value) => (byte)Math.Clamp(MathF.Round(value * 255), 0, 255);
}
