using System.Text.Json.Nodes;

namespace VRMorvane.Content.Models;

/// <summary>
/// How a part of a model is drawn: a base colour (sRGB), an optional painted texture (PNG), and shader properties
/// by name, which the game's importer reads from the material's extras.
/// </summary>
internal sealed class SurfaceMaterial(string name, Color color)
{
    public string Name { get; } = name;

    public Color Color { get; } = color;

    public byte[]? Texture { get; init; }

    /// <summary>Another shader than the importer's default toon one, such as "Unlit".</summary>
    public string? Shader { get; init; }

    /// <summary>Shader properties: a number, or a colour as three or four numbers.</summary>
    public Dictionary<string, float[]> Properties { get; } = new(StringComparer.Ordinal);

    public SurfaceMaterial Set(string property, params float[] value)
    {
        Properties[property] = value;
        return this;
    }

    public SurfaceMaterial Set(string property, Color value) => Set(property, value.R, value.G, value.B, value.A);

    /// <summary>Adds the coloured inverted-hull line, <paramref name="width"/> metres at full vertex alpha.</summary>
    public SurfaceMaterial Outline(Color color, float width = 0.0008f) =>
        Set("_OutlineColor", color.R, color.G, color.B).Set("_OutlineWidth", width);

    public JsonObject Extras()
    {
        var extras = new JsonObject();
        if (Shader is not null)
            extras["shader"] = Shader;
        foreach (var (key, value) in Properties)
            extras[key] =
                value.Length == 1
                    ? JsonValue.Create(value[0])
                    : new JsonArray([.. value.Select(v => JsonValue.Create(v))]);
        return extras;
    }
}
