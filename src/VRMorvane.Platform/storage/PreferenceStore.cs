namespace VRMorvane.Platform;

/// <summary>
/// Small named values that outlive the game: text, whole numbers and floats. A write is seen by reads at once but kept in
/// memory until <see cref="Save"/>, which commits every write since the last one, all or none; a commit survives a kill.
/// A damaged file is moved aside, with a warning in the log, and a fresh one is begun.
/// </summary>
public sealed class PreferenceStore : IDisposable
{
    private readonly PreferenceFile _file;

    // Every value as the game sees it; what the file lacks of it is named by the changed keys and the clear.
    private readonly Dictionary<string, object> _values;
    private readonly HashSet<string> _changed = new(StringComparer.Ordinal);
    private bool _cleared;
    private bool _disposed;

    private PreferenceStore(string path, PreferenceFile file, Dictionary<string, object> values)
    {
        Path = path;
        _file = file;
        _values = values;
    }

    public string Path { get; }

    /// <summary>Whether a change has yet to be saved.</summary>
    public bool HasChanges => _cleared || _changed.Count > 0;

    /// <summary>Opens the store in this file, creating it if need be.</summary>
    /// <exception cref="IOException">The file cannot be reached, or a fresh one cannot be begun in its place.</exception>
    public static PreferenceStore Open(string path)
    {
        var fullPath = System.IO.Path.GetFullPath(path);
        Directory.CreateDirectory(System.IO.Path.GetDirectoryName(fullPath)!);

        var file = PreferenceFile.TryOpen(fullPath, out var values, out var damage);
        if (file is null)
        {
            var aside = DamagedFile.MoveAside(fullPath, PreferenceFile.Companions);
            SystemLog.Warning(
                $"The preference file {fullPath} was damaged ({damage}); it was moved to {aside} and a fresh one begun."
            );
            file =
                PreferenceFile.TryOpen(fullPath, out values, out damage)
                ?? throw new IOException($"A fresh preference file could not be begun at {fullPath}: {damage}");
        }
        return new PreferenceStore(fullPath, file, values);
    }

    public bool Has(string key) => _values.ContainsKey(key);

    /// <summary>The text kept under the key, or the fallback when there is none or the value is of another kind.</summary>
    public string GetString(string key, string fallback = "") =>
        _values.TryGetValue(key, out var value) && value is string text ? text : fallback;

    /// <inheritdoc cref="GetString"/>
    public int GetInt(string key, int fallback = 0) =>
        _values.TryGetValue(key, out var value) && value is int number ? number : fallback;

    /// <inheritdoc cref="GetString"/>
    public float GetFloat(string key, float fallback = 0) =>
        _values.TryGetValue(key, out var value) && value is float number ? number : fallback;

    public void SetString(string key, string value)
    {
        ArgumentNullException.ThrowIfNull(value);
        Set(key, value);
    }

    public void SetInt(string key, int value) => Set(key, value);

    /// <exception cref="ArgumentException">The value is not a number, which the file cannot hold.</exception>
    public void SetFloat(string key, float value)
    {
        if (float.IsNaN(value))
            throw new ArgumentException($"The preference {key} cannot hold NaN.", nameof(value));
        Set(key, value);
    }

    public void Delete(string key)
    {
        if (_values.Remove(key))
            _changed.Add(key);
    }

    public void DeleteAll()
    {
        _values.Clear();
        _changed.Clear();
        _cleared = true;
    }

    /// <summary>Commits every change since the last save in one durable transaction. On failure, the changes stay pending.</summary>
    /// <exception cref="IOException">Nothing was written.</exception>
    public void Save()
    {
        ObjectDisposedException.ThrowIf(_disposed, this);
        if (!HasChanges)
            return;
        _file.Commit(_cleared, _changed.Select(key => KeyValuePair.Create(key, _values.GetValueOrDefault(key))));
        _changed.Clear();
        _cleared = false;
    }

    /// <summary>Closes the file. Changes that were not saved are lost.</summary>
    public void Dispose()
    {
        if (_disposed)
            return;
        _disposed = true;
        _file.Dispose();
    }

    private void Set(string key, object value)
    {
        ArgumentNullException.ThrowIfNull(key);
        if (_values.TryGetValue(key, out var old) && old.Equals(value))
            return;
        _values[key] = value;
        _changed.Add(key);
    }
}
