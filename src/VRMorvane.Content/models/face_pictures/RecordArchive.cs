using System.IO.Compression;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace VRMorvane.Content.Models;

/// <summary>
/// A customisation record as the game loads it: a zip holding "record.json", whose fields are the record's fields
/// (a picture field names a PNG inside the archive), and the pictures themselves.
/// </summary>
internal sealed class RecordArchive
{
    public const string RecordEntry = "record.json";

    private readonly JsonObject _record = [];
    private readonly SortedDictionary<string, byte[]> _files = new(StringComparer.Ordinal);

    public RecordArchive Picture(string field, string entry, byte[] png)
    {
        _record[field] = entry;
        _files.Add(entry, png);
        return this;
    }

    public RecordArchive Number(string field, float value)
    {
        _record[field] = value;
        return this;
    }

    public byte[] Write()
    {
        using var stream = new MemoryStream();
        using (var zip = new ZipArchive(stream, ZipArchiveMode.Create, leaveOpen: true))
        {
            // A fixed time stamp keeps the archive's bytes the same at every build.
            Add(zip, RecordEntry, JsonSerializer.SerializeToUtf8Bytes(_record));
            foreach (var (name, bytes) in _files)
                Add(zip, name, bytes);
        }
        return stream.ToArray();
    }

    private static void Add(ZipArchive zip, string name, byte[] bytes)
    {
        var entry = zip.CreateEntry(name, CompressionLevel.Optimal);
        entry.LastWriteTime = new DateTimeOffset(2026, 1, 1, 0, 0, 0, TimeSpan.Zero);
        using var output = entry.Open();
        output.Write(bytes);
    }
}
