/*
 * Builds a temporary content root that the game can load from like the shipped one. The
 * constructor links the shipped entries into it, packs the given scripts and the generated picture
 * and sounds into a zip, and writes a changed catalogue that lists them. Background and Tone make
 * the media in memory, and Zip packs them before the hash, size and file name can be known. The
 * object owns Root and deletes it in Dispose, so it must outlive the game that reads from it.
 */
using System.IO.Compression;
using System.Security.Cryptography;
using System.Text.Json.Nodes;
using SkiaSharp;

namespace VRMorvane.Tests.Adv.Scene;

/// <summary>
/// The shipped content tree with one more bundle in its catalogue: small episode scripts and the pictures and sounds
/// they name, served to the game the way it loads everything else. The shipped files are linked, not copied.
/// </summary>
internal sealed class AdvFixtureContent : IDisposable
{
    public const string Bundle = "adv_fixtures";
    /// <summary>
    /// Names a bundle that is listed in the catalogue but for which no zip is ever written.
    /// </summary>
    private const string Unserved = "adv_fixtures_unserved";

    /// <param name="unservedBackground">The background is catalogued in a bundle that the host does not have.</param>
    public AdvFixtureContent(IReadOnlyDictionary<string, string> scripts, bool unservedBackground = false)
    {
        var shipped = ContentTree.Find() ?? throw new InvalidOperationException("Build the content first.");
        Root = Directory.CreateTempSubdirectory("adv-content-").FullName;
        // The platform folder is left out of the linking because it must be a real directory: new
        // files are written into it, and through a link they would land in the shipped tree.
        foreach (var entry in Directory.EnumerateFileSystemEntries(shipped))
        {
            var name = Path.GetFileName(entry);
            if (name != Platform)
                Link(entry, Path.Combine(Root, name));
        }
        var platform = Directory.CreateDirectory(Path.Combine(Root, Platform)).FullName;
        var catalogueFile = "";
        foreach (var file in Directory.EnumerateFiles(Path.Combine(shipped, Platform)))
        {
            // The catalogue is remembered instead of linked, since writing the changed version
            // through a link would overwrite the shipped one. If several files match, the last one
            // enumerated is used.
            if (Path.GetFileName(file).StartsWith("catalog_", StringComparison.Ordinal))
                catalogueFile = file;
            else
                Link(file, Path.Combine(platform, Path.GetFileName(file)));
        }
        // Maps each content key to its catalogue type, its name inside the zip and its bytes. The
        // scripts go in first, so a script that used one of the three media keys below would be
        // replaced by the media.
        var entries = new Dictionary<string, (string Type, string Entry, byte[] Bytes)>();
        foreach (var (key, text) in scripts)
            entries[key] = ("TextAsset", key + ".tsv", System.Text.Encoding.UTF8.GetBytes(text));
        entries["adv_bg_classroom"] = ("Texture", "adv_bg_classroom.png", Background());
        entries["adv_bgm_daily"] = ("AudioClip", "adv_bgm_daily.wav", Tone(330, 2.0f, 0.08f));
        entries["adv_se_door"] = ("AudioClip", "adv_se_door.wav", Tone(660, 0.3f, 0.2f));
        var zip = Zip(entries);
        // The hash covers the finished zip as 64 lowercase hex digits; the first 16 also go into
        // the file name, while the catalogue carries the whole of it.
        var hash = Convert.ToHexStringLower(SHA256.HashData(zip));
        var zipName = $"{Bundle}_{hash[..16]}.zip";
        File.WriteAllBytes(Path.Combine(platform, zipName), zip);
        var catalogue = JsonNode.Parse(File.ReadAllBytes(catalogueFile))!.AsObject();
        catalogue["bundles"]!
            .AsArray()
            .Add(
                new JsonObject
                {
                    ["name"] = Bundle,
                    ["file"] = zipName,
                    ["size"] = zip.Length,
                    ["hash"] = hash,
                }
            );
        // A bundle record alone makes nothing findable: each key also needs a location that leads
        // to the bundle and to the entry inside it.
        foreach (var (key, (type, entry, _)) in entries)
        {
            catalogue["locations"]!
                .AsArray()
                .Add(
                    new JsonObject
                    {
                        ["key"] = key,
                        ["type"] = type,
                        ["bundle"] = Bundle,
                        ["entry"] = entry,
                    }
                );
        }
        // Only the catalogue changes here. The picture stays in the zip, but its location now
        // leads to a bundle whose file is missing, so the key resolves and the fetch fails. This
        // has to follow the loop above, which adds the location being redirected.
        if (unservedBackground)
        {
            catalogue["bundles"]!
                .AsArray()
                .Add(
                    new JsonObject
                    {
                        ["name"] = Unserved,
                        ["file"] = Unserved + ".zip",
                        ["size"] = 1024,
                        ["hash"] = new string('0', 64),
                    }
                );
            foreach (var location in catalogue["locations"]!.AsArray())
            {
                if ((string?)location!["key"] == "adv_bg_classroom")
                    location["bundle"] = Unserved;
            }
        }
        // The shipped catalogue's own file name is kept, though the content has changed.
        File.WriteAllText(Path.Combine(platform, Path.GetFileName(catalogueFile)), catalogue.ToJsonString());
    }

    public const string Platform = "Android";

    public string Root { get; }

    public void Dispose()
    {
        try
        {
            // A recursive delete removes the symbolic links themselves and does not follow them,
            // so the shipped content stays in place.
            Directory.Delete(Root, recursive: true);
        }
        catch (IOException)
        {
            // A file the game still held; the temporary folder goes with the machine's clean-up.
        }
    }

    private static void Link(string from, string to)
    {
        // Directory and file links are created by different calls, and Windows tells the two kinds
        // apart, so the source is tested first.
        if (Directory.Exists(from))
            Directory.CreateSymbolicLink(to, from);
        else
            File.CreateSymbolicLink(to, from);
    }

    private static byte[] Zip(Dictionary<string, (string Type, string Entry, byte[] Bytes)> entries)
    {
        using var memory = new MemoryStream();
        // The archive writes its central directory when disposed, so this block must close before
        // the bytes are taken; leaveOpen keeps that disposal from closing the memory stream.
        using (var archive = new ZipArchive(memory, ZipArchiveMode.Create, leaveOpen: true))
        {
            foreach (var (_, (_, name, bytes)) in entries)
            {
                // In Create mode a zip allows one open entry at a time; the using closes each
                // stream before the next pass creates another entry.
                using var stream = archive.CreateEntry(name).Open();
                stream.Write(bytes);
            }
        }
        return memory.ToArray();
    }

    /// <summary>A soft after-school classroom: warm walls, a row of bright windows, a blackboard, desks in rows.</summary>
    private static byte[] Background()
    {
        const int w = 1400;
        const int h = 2716;
        using var surface = SKSurface.Create(new SKImageInfo(w, h));
        var c = surface.Canvas;
        using var paint = new SKPaint { IsAntialias = true };
        paint.Shader = SKShader.CreateLinearGradient(
            new SKPoint(0, 0),
            new SKPoint(0, h),
            [new SKColor(0xFF, 0xF1, 0xE6), new SKColor(0xF7, 0xDC, 0xCF), new SKColor(0xE9, 0xC3, 0xB4)],
            [0, 0.6f, 1],
            SKShaderTileMode.Clamp
        );
        c.DrawRect(0, 0, w, h, paint);
        // A shader takes precedence over the paint's colour, so it has to be cleared before a
        // plain colour can show. The same is done after each window pane.
        paint.Shader = null;
        // Windows with an evening sky.
        for (var i = 0; i < 3; i++)
        {
            // The windows start at 90, 530 and 970 and are 380 wide, so the last ends at 1350,
            // inside the 1400 width, with gaps of 60 between them.
            var x = 90 + i * 440;
            var rect = new SKRect(x, 380, x + 380, 1300);
            paint.Shader = SKShader.CreateLinearGradient(
                new SKPoint(0, rect.Top),
                new SKPoint(0, rect.Bottom),
                [new SKColor(0xFF, 0xC9, 0xB0), new SKColor(0xFF, 0xE7, 0xC8), new SKColor(0xCF, 0xE3, 0xF4)],
                [0, 0.55f, 1],
                SKShaderTileMode.Clamp
            );
            c.DrawRoundRect(rect, 12, 12, paint);
            paint.Shader = null;
            paint.Color = new SKColor(0xFF, 0xFF, 0xFF, 0xE0);
            paint.Style = SKPaintStyle.Stroke;
            paint.StrokeWidth = 18;
            c.DrawRoundRect(rect, 12, 12, paint);
            c.DrawLine(rect.MidX, rect.Top, rect.MidX, rect.Bottom, paint);
            c.DrawLine(rect.Left, rect.MidY, rect.Right, rect.MidY, paint);
            // The one paint is shared by the whole picture, so the fill style must come back or
            // the curtains and desks would be drawn as outlines.
            paint.Style = SKPaintStyle.Fill;
        }
        // Curtains and the light they let in.
        paint.Color = new SKColor(0xFF, 0xFF, 0xF4, 0x90);
        // Curtains start at 40, 480, 920 and 1360. The middle two cover the gaps between windows,
        // and the last runs to 1430 and is clipped at the picture's edge.
        for (var i = 0; i < 4; i++)
            c.DrawRoundRect(new SKRect(40 + i * 440, 340, 110 + i * 440, 1360), 30, 30, paint);
        paint.Color = new SKColor(0xFF, 0xF6, 0xE0, 0x40);
        using (var builder = new SKPathBuilder())
        {
            builder.MoveTo(90, 1300);
            builder.LineTo(1360, 1300);
            builder.LineTo(1400, 2300);
            builder.LineTo(0, 2300);
            builder.Close();
            using var path = builder.Detach();
            c.DrawPath(path, paint);
        }
        // The floor and rows of desks.
        paint.Color = new SKColor(0xD9, 0xB0, 0x95);
        c.DrawRect(0, 1900, w, h - 1900, paint);
        for (var row = 0; row < 3; row++)
        {
            var y = 1750 + row * 260;
            // Rows go from back to front at y 1750, 2010 and 2270 with sizes 1, 1.35 and 1.7, so
            // nearer desks are larger and drawn over those behind. In the front row a desk is 408
            // wide on a step of 330, so neighbours overlap.
            var size = 1 + row * 0.35f;
            for (var col = 0; col < 4; col++)
            {
                var x = 120 + col * 330 - row * 40;
                paint.Color = new SKColor(0xC6, 0x8F, 0x6B);
                c.DrawRoundRect(new SKRect(x, y, x + 240 * size, y + 40 * size), 8, 8, paint);
                paint.Color = new SKColor(0x9E, 0x6E, 0x55);
                c.DrawRect(x + 20, y + 40 * size, 16 * size, 160 * size, paint);
                c.DrawRect(x + 240 * size - 36, y + 40 * size, 16 * size, 160 * size, paint);
            }
        }
        using var image = surface.Snapshot();
        // The blur reads from a snapshot and draws onto a second surface, so the source is
        // complete before any softened pixel is written.
        using var blurred = SKSurface.Create(new SKImageInfo(w, h));
        using (var soft = new SKPaint { ImageFilter = SKImageFilter.CreateBlur(3, 3) })
            blurred.Canvas.DrawImage(image, 0, 0, new SKSamplingOptions(SKFilterMode.Linear), soft);
        using var png = blurred.Snapshot().Encode(SKEncodedImageFormat.Png, 90);
        return png.ToArray();
    }

    /// <summary>A soft tone with a gentle attack and release, as a 16-bit mono WAV.</summary>
    private static byte[] Tone(float frequency, float seconds, float amplitude)
    {
        const int rate = 22050;
        // The length is cut to whole samples: 2 seconds give 44100 and 0.3 seconds give 6615.
        var samples = new float[(int)(rate * seconds)];
        for (var i = 0; i < samples.Length; i++)
        {
            var t = i / (float)rate;
            // The factor climbs from 0 to 1 in the first 0.05 s and falls back over the last 0.1
            // s, which avoids a click at either end. For the 0.3 s door sound it is full from 0.05
            // s to 0.2 s.
            var envelope = Math.Min(1, Math.Min(t / 0.05f, (seconds - t) / 0.1f));
            samples[i] = amplitude * envelope * MathF.Sin(2 * MathF.PI * frequency * t);
        }
        return AudioClip.Create("tone", samples, 1, rate).ToWav();
    }
}
