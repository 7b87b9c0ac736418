using System.Text;
using System.Text.Json;

namespace VRMorvane.Content;

/// <summary>Collects the entries of one bundle as a generator writes them.</summary>
public sealed class BundleWriter(string name, string contentFolder)
{
    private static readonly JsonSerializerOptions Json = new() { IncludeFields = true, WriteIndented = true };

    public string Name { get; } = name;

    public string ContentFolder { get; } = contentFolder;

    public SortedDictionary<string, byte[]> Entries { get; } = new(StringComparer.Ordinal);

    public void Add(string entry, byte[] bytes)
    {
        if (!Entries.TryAdd(entry, bytes))
            throw new InvalidOperationException($"The bundle {Name} already has an entry \"{entry}\".");
    }

    /// <summary>Adds UTF-8 text without a byte order mark.</summary>
    public void AddText(string entry, string text) => Add(entry, Encoding.UTF8.GetBytes(text));

    /// <summary>Adds a record as the game reads JSON: public fields by their exact names.</summary>
    public void AddJson<T>(string entry, T value) => Add(entry, JsonSerializer.SerializeToUtf8Bytes(value, Json));
}
