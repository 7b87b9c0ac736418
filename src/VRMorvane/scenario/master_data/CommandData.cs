using System.Globalization;
using System.Text.Json.Serialization;

namespace VRMorvane.Scenario;

/// <summary>One command record: an id, the type as the source wrote it, and the arguments as text.</summary>
public sealed class CommandData : ICommandData
{
    [JsonInclude]
    public int id;

    [JsonInclude]
    public string type = "";

    [JsonInclude]
    public string[] values = [];

    public CommandData() { }

    public CommandData(int id, string type, string[] values)
    {
        this.id = id;
        this.type = type;
        this.values = values;
        OnAfterRead();
    }

    public int Id => id;

    [JsonIgnore]
    public CommandType Type { get; private set; }

    public int Count => values.Length;

    /// <summary>
    /// A record made in code. The value text is split at every comma, with no other escape; null or empty text gives
    /// no arguments.
    /// </summary>
    public static CommandData Create(int id, CommandType type, string? value) =>
        new(id, type.ToString(), string.IsNullOrEmpty(value) ? [] : value.Split(','));

    /// <summary>The member whose name or number the source wrote; anything else is <see cref="CommandType.Unknown"/>.</summary>
    public static CommandType ParseType(string? name) =>
        // The enumeration parser would also read "Wait,Jump" as one value; a name never holds a comma.
        name is not null
        && !name.Contains(',')
        && Enum.TryParse<CommandType>(name, ignoreCase: false, out var parsed)
        && Enum.IsDefined(parsed)
            ? parsed
            : CommandType.Unknown;

    /// <summary>Derives <see cref="Type"/> again; the JSON reader calls it after filling the fields.</summary>
    public void OnAfterRead() => Type = ParseType(type);

    /// <summary>Writes the member name of <see cref="Type"/> back as the source name.</summary>
    public void OnBeforeWrite() => type = Type.ToString();

    public string GetValue(int index) => values[index];

    public string GetValue(int index, string defaultValue) => index < values.Length ? values[index] : defaultValue;

    public int GetIntValue(int index) => Parse<int>(index, "integer", TryInt);

    public int GetIntValue(int index, int defaultValue) => index < values.Length ? GetIntValue(index) : defaultValue;

    public float GetSingleValue(int index) => Parse<float>(index, "number", TrySingle);

    public float GetSingleValue(int index, float defaultValue) =>
        index < values.Length ? GetSingleValue(index) : defaultValue;

    public bool GetBooleanValue(int index) => Parse<bool>(index, "boolean", TryBoolean);

    public bool GetBooleanValue(int index, bool defaultValue) =>
        index < values.Length ? GetBooleanValue(index) : defaultValue;

    public override string ToString() => values.Length == 0 ? type : $"{type} {string.Join(',', values)}";

    private delegate bool TryRead<T>(string text, out T value);

    private T Parse<T>(int index, string kind, TryRead<T> read)
    {
        var text = values[index];
        if (read(text, out var value))
            return value;
        // Not logged here: the run loop writes the play's one error line for it.
        throw new FormatException($"Argument {index} \"{text}\" of {type} is not a {kind}.");
    }

    private static bool TryInt(string text, out int value) =>
        int.TryParse(text, NumberStyles.Integer, CultureInfo.InvariantCulture, out value);

    private static bool TrySingle(string text, out float value) =>
        float.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out value);

    private static bool TryBoolean(string text, out bool value) => bool.TryParse(text.Trim(), out value);
}
