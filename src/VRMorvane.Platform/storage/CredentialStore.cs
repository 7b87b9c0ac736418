using System.Text.Json;

namespace VRMorvane.Platform;

/// <summary>
/// Small secrets such as a device id or a token, kept in a file that only the player's account can read. Every change
/// replaces the whole file at once, so a kill leaves the old file or the new one. No value is ever logged.
/// </summary>
public sealed class CredentialStore
{
    private const string TempSuffix = ".tmp";

    private SortedDictionary<string, string> _values;

    private CredentialStore(string path, SortedDictionary<string, string> values)
    {
        Path = path;
        _values = values;
    }

    public string Path { get; }

    /// <summary>Reads the file if there is one. A damaged file is moved aside, with a warning, and the store starts empty.</summary>
    public static CredentialStore Open(string path)
    {
        var fullPath = System.IO.Path.GetFullPath(path);
        return new CredentialStore(fullPath, Read(fullPath));
    }

    public string? Get(string key) => _values.GetValueOrDefault(key);

    /// <exception cref="IOException">The file could not be written; the store keeps its old value.</exception>
    public void Set(string key, string value)
    {
        ArgumentNullException.ThrowIfNull(value);
        if (_values.TryGetValue(key, out var old) && old == value)
            return;
        Replace(new SortedDictionary<string, string>(_values, StringComparer.Ordinal) { [key] = value });
    }

    /// <inheritdoc cref="Set"/>
    public void Delete(string key)
    {
        if (!_values.ContainsKey(key))
            return;
        var next = new SortedDictionary<string, string>(_values, StringComparer.Ordinal);
        next.Remove(key);
        Replace(next);
    }

    private static SortedDictionary<string, string> Read(string path)
    {
        var values = new SortedDictionary<string, string>(StringComparer.Ordinal);
        if (!File.Exists(path))
            return values;
        try
        {
            using var stream = File.OpenRead(path);
            foreach (var (key, value) in JsonSerializer.Deserialize<Dictionary<string, string>>(stream) ?? [])
                values[key] = value ?? throw new JsonException("A credential has no value.");
            return values;
        }
        catch (JsonException exception)
        {
            // The exception's own text may quote the file, so only the position is told.
            var aside = DamagedFile.MoveAside(path);
            SystemLog.Warning(
                $"The credential file {path} was damaged (at line {exception.LineNumber}); "
                    + $"it was moved to {aside} and an empty one begun."
            );
            values.Clear();
            return values;
        }
    }

    private void Replace(SortedDictionary<string, string> values)
    {
        var temp = Path + TempSuffix;
        try
        {
            Directory.CreateDirectory(System.IO.Path.GetDirectoryName(Path)!);
            // A temp file left by a kill keeps its old rights when opened again, so it goes first.
            File.Delete(temp);
            var options = new FileStreamOptions
            {
                Mode = FileMode.CreateNew,
                Access = FileAccess.Write,
                Share = FileShare.None,
            };
            // The rights are the file's from its first byte; on Windows the profile's own rights guard it.
            if (!OperatingSystem.IsWindows())
                options.UnixCreateMode = UnixFileMode.UserRead | UnixFileMode.UserWrite;
            using (var stream = new FileStream(temp, options))
            {
                JsonSerializer.Serialize(stream, values);
                stream.Flush(flushToDisk: true);
            }
            File.Move(temp, Path, overwrite: true);
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            SystemLog.Guard(temp, File.Delete);
            throw new IOException($"The credential file {Path} could not be written.", exception);
        }
        _values = values;
    }
}
