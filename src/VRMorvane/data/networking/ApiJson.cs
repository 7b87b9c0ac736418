using System.Reflection;
using System.Text.Json;
using System.Text.Json.Serialization.Metadata;

namespace TavoNetworking;

/// <summary>
/// JSON of the API records: public fields only, in declaration order, under their exact names; enumerations as numbers;
/// members that a record does not have are ignored.
/// </summary>
public static class ApiJson
{
    public static readonly JsonSerializerOptions Options = new()
    {
        IncludeFields = true,
        TypeInfoResolver = new DefaultJsonTypeInfoResolver { Modifiers = { KeepFieldsOnly } },
    };

    public static string Serialize<T>(T value) =>
        JsonSerializer.Serialize(value, value?.GetType() ?? typeof(T), Options);

    /// <exception cref="JsonException">The text is not JSON of that shape.</exception>
    public static T Deserialize<T>(string text)
        where T : new() => JsonSerializer.Deserialize<T>(text, Options) ?? new T();

    // Derived properties such as a full name are views, not data.
    private static void KeepFieldsOnly(JsonTypeInfo info)
    {
        if (info.Kind != JsonTypeInfoKind.Object)
            return;
        for (var i = info.Properties.Count - 1; i >= 0; i--)
        {
            if (info.Properties[i].AttributeProvider is not FieldInfo)
                info.Properties.RemoveAt(i);
        }
    }
}
