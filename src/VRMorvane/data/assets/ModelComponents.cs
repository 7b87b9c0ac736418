using System.Text.Json;
using System.Text.Json.Nodes;

namespace VRMorvane.Data;

/// <summary>
/// The components that a model's nodes may ask for in their extras, <c>{"components":[{"type":"Wear", …}]}</c>, each
/// made by a factory registered under its type name. An unknown type or fields that do not read are logged and skipped,
/// so that one bad entry costs only that component.
/// </summary>
public sealed class ModelComponents
{
    public const string UnknownTypeWarning = "モデルの知らないコンポーネント:";
    public const string BadFieldsError = "モデルのコンポーネントが読めない:";

    private readonly Dictionary<string, Func<JsonObject, GltfScene, Component>> _factories = new(
        StringComparer.Ordinal
    );

    /// <summary>The loop's registry, made on first use.</summary>
    public static ModelComponents Current =>
        GameLoop.Current.Find<ModelComponents>() ?? GameLoop.Current.Provide(new ModelComponents());

    /// <summary>
    /// Makes entries of <paramref name="typeName"/> with <paramref name="factory"/>, which gets the entry's fields and
    /// the built file (for its pictures); a later registration wins.
    /// </summary>
    public void Register(string typeName, Func<JsonObject, GltfScene, Component> factory) =>
        _factories[typeName] = factory;

    public bool IsRegistered(string typeName) => _factories.ContainsKey(typeName);

    /// <summary>Adds every component that the built file's nodes ask for.</summary>
    public void AddTo(GltfScene built, string modelName)
    {
        foreach (var (sceneObject, extras) in built.NodeExtras)
        {
            if (extras["components"] is not JsonArray entries)
                continue;
            foreach (var entry in entries)
                Add(sceneObject, entry as JsonObject, built, modelName);
        }
    }

    private void Add(SceneObject sceneObject, JsonObject? entry, GltfScene built, string modelName)
    {
        var where = $"{modelName}/{sceneObject.Name}";
        string? type;
        try
        {
            type = entry?["type"]?.GetValue<string>();
        }
        catch (Exception exception) when (exception is InvalidOperationException or FormatException)
        {
            type = null;
        }
        if (entry is null || type is null)
        {
            SystemLog.Error($"{BadFieldsError}{where} {entry?.ToJsonString() ?? "null"}");
            return;
        }
        if (!_factories.TryGetValue(type, out var factory))
        {
            SystemLog.Warning($"{UnknownTypeWarning}{type} ({where})");
            return;
        }
        try
        {
            sceneObject.Add(factory(entry, built));
        }
        catch (Exception exception)
            when (exception is InvalidOperationException or FormatException or JsonException or InvalidDataException)
        {
            SystemLog.Error($"{BadFieldsError}{type} ({where}) {exception.Message}");
        }
    }

    /// <summary>A field of an entry: its value when present, the fallback when absent. A value of the wrong kind throws.</summary>
    public static T Field<T>(JsonObject entry, string name, T fallback) =>
        entry[name] is { } value ? value.GetValue<T>() : fallback;
}
