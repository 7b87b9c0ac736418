using System.IO.Compression;
using System.Text.Json;

namespace VRMorvane.Chara;

/// <summary>
/// A customisation record as it is shipped: a zip whose "record.json" holds the record's fields, where a picture or
/// text field names another entry of the same zip and null means none. Anything else throws
/// <see cref="InvalidDataException"/>, and whatever was decoded before is freed.
/// </summary>
internal sealed class RecordArchive : IDisposable
{
    public const string RecordEntry = "record.json";

    private readonly ZipArchive _zip;
    private readonly JsonElement _record;
    private readonly List<Asset> _made = [];

    private RecordArchive(ZipArchive zip, JsonElement record, string key)
    {
        (_zip, _record, Key) = (zip, record, key);
    }

    public string Key { get; }

    /// <summary>Reads the archive, hands it to <paramref name="build"/> and keeps what that made only when it succeeds.</summary>
    public static T Read<T>(byte[] bytes, string key, Func<RecordArchive, T> build)
    {
        RecordArchive archive;
        try
        {
            var zip = new ZipArchive(new MemoryStream(bytes), ZipArchiveMode.Read);
            var entry = zip.GetEntry(RecordEntry) ?? throw new InvalidDataException($"{key} has no {RecordEntry}.");
            using var stream = entry.Open();
            using var document = JsonDocument.Parse(stream);
            if (document.RootElement.ValueKind != JsonValueKind.Object)
                throw new InvalidDataException($"The {RecordEntry} of {key} is not an object.");
            archive = new RecordArchive(zip, document.RootElement.Clone(), key);
        }
        catch (Exception exception) when (exception is not InvalidDataException)
        {
            throw new InvalidDataException($"{key} is not a record archive: {exception.Message}", exception);
        }
        using (archive)
        {
            try
            {
                return build(archive);
            }
            catch
            {
                archive._made.ForEach(static asset => asset.Dispose());
                throw;
            }
        }
    }

    /// <summary>The picture a field names; null when the field is null or absent.</summary>
    public Texture2D? Texture(string field) =>
        Entry(field) is { } name ? Keep(Texture2D.DecodeForDrawing(Bytes(name), $"{Key}/{name}")) : null;

    /// <summary>The text a field names; null when the field is null or absent.</summary>
    public TextAsset? Text(string field) => Entry(field) is { } name ? Keep(TextAsset.FromBytes(Bytes(name))) : null;

    public float Number(string field) =>
        _record.TryGetProperty(field, out var value) && value.ValueKind == JsonValueKind.Number
            ? value.GetSingle()
            : throw new InvalidDataException($"The field {field} of {Key} is not a number.");

    public void Dispose() => _zip.Dispose();

    private string? Entry(string field)
    {
        if (!_record.TryGetProperty(field, out var value) || value.ValueKind == JsonValueKind.Null)
            return null;
        return value.ValueKind == JsonValueKind.String
            ? value.GetString()
            : throw new InvalidDataException($"The field {field} of {Key} names no entry.");
    }

    private byte[] Bytes(string name)
    {
        var entry = _zip.GetEntry(name) ?? throw new InvalidDataException($"{Key} has no entry {name}.");
        using var stream = entry.Open();
        using var copy = new MemoryStream();
        stream.CopyTo(copy);
        return copy.ToArray();
    }

    private T Keep<T>(T asset)
        where T : Asset
    {
        _made.Add(asset);
        return asset;
    }
}
