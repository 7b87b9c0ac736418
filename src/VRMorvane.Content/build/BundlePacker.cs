using System.IO.Compression;

namespace VRMorvane.Content;

/// <summary>Packs entries into a zip that depends on nothing but the entries: sorted, with one fixed time stamp.</summary>
internal static class BundlePacker
{
    private static readonly DateTimeOffset Stamp = new(2000, 1, 1, 0, 0, 0, TimeSpan.Zero);

    public static byte[] Pack(IEnumerable<KeyValuePair<string, byte[]>> entries)
    {
        using var zip = new MemoryStream();
        using (var archive = new ZipArchive(zip, ZipArchiveMode.Create, leaveOpen: true))
        {
            foreach (var (name, bytes) in entries.OrderBy(entry => entry.Key, StringComparer.Ordinal))
            {
                // Pictures are compressed already; deflating them again costs time and gains nothing. Sounds gain
                // little, and stored as they are, music plays from its place in the bundle.
                var level =
                    name.EndsWith(".png", StringComparison.Ordinal) || name.EndsWith(".wav", StringComparison.Ordinal)
                        ? CompressionLevel.NoCompression
                        : CompressionLevel.SmallestSize;
                var entry = archive.CreateEntry(name, level);
                entry.LastWriteTime = Stamp;
                using var stream = entry.Open();
                stream.Write(bytes);
            }
        }
        return zip.ToArray();
    }
}
