namespace VRMorvane.Platform;

/// <summary>
/// Parts of a mesh shader that are compiled in or left out for a draw, where a uniform could have switched them: a
/// software renderer runs every branch of a shader whether any pixel takes it or not, so a part switched off by a
/// uniform costs as much as one switched on. Each is a <c>#define</c> of the name in <see cref="ShaderVariants"/>.
/// </summary>
[Flags]
internal enum ShaderVariant
{
    None = 0,

    /// <summary>The main light's shadow map falls on the mesh.</summary>
    Shadows = 1,

    /// <summary>With <see cref="Shadows"/>: four filtered lookups for a soft edge instead of one.</summary>
    SoftShadows = 2,

    /// <summary>Lights other than the main one are on.</summary>
    AddedLights = 4,

    /// <summary>The material has a normal map, <c>_BumpMap</c>.</summary>
    BumpMap = 8,
}

internal static class ShaderVariants
{
    /// <summary>Each variant's define, and the material texture that turns it on where a material does.</summary>
    private static readonly (ShaderVariant Flag, string Define, string? Texture)[] Defines =
    [
        (ShaderVariant.Shadows, "SHADOWS", null),
        (ShaderVariant.SoftShadows, "SOFT_SHADOWS", null),
        (ShaderVariant.AddedLights, "ADDED_LIGHTS", null),
        (ShaderVariant.BumpMap, "BUMP_MAP", "_BumpMap"),
    ];

    /// <summary>The variants a material's own textures turn on.</summary>
    public static ShaderVariant Of(Material material)
    {
        var variant = ShaderVariant.None;
        foreach (var (flag, _, texture) in Defines)
        {
            if (texture is not null && material.GetTexture(texture) is not null)
                variant |= flag;
        }
        return variant;
    }

    /// <summary>The variants a shader's text asks about; the others would only make copies of one program.</summary>
    public static ShaderVariant UsedIn(string source)
    {
        var used = ShaderVariant.None;
        foreach (var (flag, define, _) in Defines)
        {
            if (source.Contains(define, StringComparison.Ordinal))
                used |= flag;
        }
        return used;
    }

    /// <summary>The text with the variant's defines after its <c>#version</c> line, which must stay the first.</summary>
    public static string WithDefines(string source, ShaderVariant variant)
    {
        if (variant == ShaderVariant.None)
            return source;
        var lines = string.Concat(
            Defines.Where(d => variant.HasFlag(d.Flag)).Select(static d => $"#define {d.Define}\n")
        );
        var end = source.StartsWith("#version", StringComparison.Ordinal) ? source.IndexOf('\n') + 1 : 0;
        return end > 0 ? source.Insert(end, lines) : lines + source;
    }
}
