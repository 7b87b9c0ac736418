using System.Text;
using System.Text.Json;

namespace VRMorvane.Core;

/// <summary>
/// Analytics that never leave the machine: one JSON line per event (time, name, parameters) appended to a file. A
/// user property is written as an event of its own.
/// </summary>
public sealed class AnalyticsFile(string path) : IAnalyticsService
{
    private bool _failed;

    public string Path { get; } = path;

    /// <summary>Available when the file can be opened for appending; makes its folder if need be.</summary>
    public Task<AnalyticsStatus> CheckAndFixDependenciesAsync()
    {
        try
        {
            if (System.IO.Path.GetDirectoryName(System.IO.Path.GetFullPath(Path)) is { } folder)
                Directory.CreateDirectory(folder);
            using var _ = OpenForAppend();
            return Task.FromResult(AnalyticsStatus.Available);
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            return Task.FromResult(AnalyticsStatus.Unavailable(exception.Message));
        }
    }

    public void LogEvent(string name, IReadOnlyList<KeyValuePair<string, object>> parameters) =>
        Append(name, parameters);

    public void SetUserProperty(string name, string? value) =>
        Append(AnalyticsEvents.UserProperty, [new(name, (object?)value ?? "")]);

    private FileStream OpenForAppend() => new(Path, FileMode.Append, FileAccess.Write, FileShare.ReadWrite);

    private void Append(string name, IReadOnlyList<KeyValuePair<string, object>> parameters)
    {
        var line = new MemoryStream();
        using (var json = new Utf8JsonWriter(line))
        {
            json.WriteStartObject();
            json.WriteString("time", Clock.UtcNow.ToString("O"));
            json.WriteString("name", name);
            json.WriteStartObject("parameters");
            foreach (var (key, value) in parameters)
            {
                if (value is int or long)
                    json.WriteNumber(key, Convert.ToInt64(value));
                else
                    json.WriteString(key, Convert.ToString(value));
            }
            json.WriteEndObject();
            json.WriteEndObject();
        }
        line.WriteByte((byte)'\n');

        try
        {
            using var file = OpenForAppend();
            line.WriteTo(file);
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            // Analytics must never stop the game; one warning says they have stopped.
            if (!_failed)
                SystemLog.Warning($"Analytics could not be written to {Path}: {exception.Message}");
            _failed = true;
        }
    }
}
