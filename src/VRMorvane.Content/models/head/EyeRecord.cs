/*
 * Packs one eye choice into an in-memory zip: shape text, lid pictures and the JSON record that
 * names them. Build paints through Paint, which maps each texel to the face and hands it to Eyelid
 * or Eyebag. Entry order and timestamps are fixed, so neither varies between runs.
 */
using System.IO.Compression;
using System.Text;
using System.Text.Json.Nodes;

namespace VRMorvane.Content.Models;

/// <summary>
/// An eye choice's record archive: "record.json" naming its shape text and its lid pictures, the shape text, and the
/// pictures painted in the face layout (a fold and a soft shade on the upper lid; a soft bag under the lower lid).
/// </summary>
internal static class EyeRecord
{
    /// <summary>
    /// A new zip entry otherwise takes the current time, which would change the archive's bytes on
    /// each run.
    /// </summary>
    private static readonly DateTimeOffset Stamp = new(2024, 1, 1, 0, 0, 0, TimeSpan.Zero);

    public static string ShapeText(FaceChoice choice) =>
        $"BS,{HeadBuilder.FaceMesh},{FaceChoices.EyeSkinShape}{choice.Suffix},100\n"
        + $"BS,{HeadBuilder.EyesMesh},{FaceChoices.EyeShape}{choice.Suffix},100\n"
        + $"BS,{HeadBuilder.LashMesh},{FaceChoices.LashShape}{choice.Suffix},100\n";

    /// <summary>The choices without a bag under the eye.</summary>
    public static bool HasEyebag(FaceChoice choice) => choice.Number != 4;

    public static byte[] Build(FaceChoice choice)
    {
        var layout = new FaceLayout(FaceChoices.Base);
        // Scales only the crease line; the soft shade below it is the same for each choice.
        var fold = choice.Number switch
        {
            4 => 1f,
            2 => 0.7f,
            _ => 0.45f,
        };
        // Ordinal order fixes the entry order: eyebag.png, eyelid.png, record.json, shape.txt.
        var files = new SortedDictionary<string, byte[]>(StringComparer.Ordinal)
        {
            ["shape.txt"] = Encoding.UTF8.GetBytes(ShapeText(choice)),
            ["eyelid.png"] = Paint(p => Eyelid(layout.Eye, p, fold)),
        };
        // Without a bag, eyebagTex stays in the record as an explicit null.
        var record = new JsonObject
        {
            ["shape"] = "shape.txt",
            ["eyelidTex"] = "eyelid.png",
            ["eyebagTex"] = null,
        };
        if (HasEyebag(choice))
        {
            files["eyebag.png"] = Paint(p => Eyebag(layout.Eye, p, choice.Number == 5 ? 0.55f : 0.35f));
            record["eyebagTex"] = "eyebag.png";
        }
        // Serialised only now, after the bag's name may have been set.
        files["record.json"] = Encoding.UTF8.GetBytes(record.ToJsonString());
        using var stream = new MemoryStream();
        // Disposing the archive writes the zip's central directory, so this block must end before
        // the stream is read.
        using (var zip = new ZipArchive(stream, ZipArchiveMode.Create, leaveOpen: true))
        {
            foreach (var (name, bytes) in files)
            {
                var entry = zip.CreateEntry(name, CompressionLevel.Optimal);
                entry.LastWriteTime = Stamp;
                // Closed at the end of each pass, since a zip being created allows one open entry
                // at a time.
                using var writer = entry.Open();
                writer.Write(bytes);
            }
        }
        return stream.ToArray();
    }

    // Painted only round the eyes: the rest of the square stays clear and is not worth sampling finely.
    private static byte[] Paint(Func<Vector2, Vector4> colour) =>
        Picture.Paint(
            512,
            512,
            (u, v) =>
            {
                var p = FaceUv.FaceOfUv(u, v);
                if (p.Y < 80 || p.Y > 125 || MathF.Abs(p.X) < 8 || MathF.Abs(p.X) > 64)
                    return Vector4.Zero;
                // Folds his left side onto the right, so (-30, 100) is coloured as (30, 100) and
                // both eyes match.
                return colour(new Vector2(MathF.Abs(p.X), p.Y));
            }
        );

    private static Vector4 Eyelid(EyeShape eye, Vector2 p, float fold)
    {
        var s = eye.Along(p.X);
        if (s < -0.1f || s > 1.1f)
            return Vector4.Zero;
        var along = Math.Clamp(s, 0, 1);
        // Fades to nothing at -0.05 and 1.08, inside the cut-off above, so no hard edge shows.
        var ends = Smooth.Step(-0.05f, 0.25f, s) * (1 - Smooth.Step(0.85f, 1.08f, s));
        var lid = eye.Upper(along);
        var crease = lid + 2.3f + 1.1f * Smooth.Hump(along, 0.5f);
        var line = Smooth.Fall(p.Y - crease, 0.5f) * ends * fold;
        var shade = Smooth.Step(lid - 0.2f, lid + 0.6f, p.Y) * (1 - Smooth.Step(crease - 0.6f, crease + 0.3f, p.Y));
        // The stronger of the two wins, so line and shade don't add up where they overlap.
        var alpha = Math.Max(line * 0.75f, shade * 0.3f * ends);
        var tone = Vector3.Lerp(new Vector3(0.86f, 0.66f, 0.64f), new Vector3(0.72f, 0.5f, 0.5f), line);
        return new Vector4(tone, alpha);
    }

    private static Vector4 Eyebag(EyeShape eye, Vector2 p, float strength)
    {
        var s = eye.Along(p.X);
        if (s < 0 || s > 1)
            return Vector4.Zero;
        var lower = eye.Lower(s);
        // Centred 2.4 below the lower lid: with the lid at 90, the bag is strongest at 87.6.
        var arc = Smooth.Fall(lower - 2.4f - p.Y, 1.4f) * Smooth.Hump(s, 0.5f);
        return new Vector4(0.88f, 0.68f, 0.66f, arc * strength);
    }
}
