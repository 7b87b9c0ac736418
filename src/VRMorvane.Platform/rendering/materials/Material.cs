namespace VRMorvane.Platform;

/// <summary>
/// A shader and values for its properties. Renderers share a material unless one asks for its own instance
/// (<see cref="Renderer.Material"/>), so a change here shows on every renderer that holds it.
/// </summary>
public sealed class Material : Asset
{
    private readonly Dictionary<string, float> _floats = new(StringComparer.Ordinal);
    private readonly Dictionary<string, Color> _colors = new(StringComparer.Ordinal);
    private readonly Dictionary<string, Vector4> _vectors = new(StringComparer.Ordinal);
    private readonly Dictionary<string, GpuTexture?> _textures = new(StringComparer.Ordinal);
    private readonly HashSet<string> _keywords = new(StringComparer.Ordinal);

    public Material(Shader shader, string name = "")
    {
        Shader = shader;
        Name = name.Length > 0 ? name : shader.Name;
    }

    /// <summary>Throws for a shader name that does not exist.</summary>
    public Material(string shaderName, string name = "")
        : this(Shader.Find(shaderName) ?? throw new ArgumentException($"There is no shader {shaderName}."), name) { }

    /// <summary>A copy with the same shader and values, which then changes on its own.</summary>
    public Material(Material original)
        : this(original.Shader, original.Name)
    {
        CopyPropertiesFrom(original);
        RenderQueueOverride = original.RenderQueueOverride;
    }

    public Shader Shader { get; set; }

    public int? RenderQueueOverride { get; set; }
    public int RenderQueue => RenderQueueOverride ?? (int)Shader.Queue;

    public Color Color
    {
        get => GetColor("_Color");
        set => SetColor("_Color", value);
    }

    public GpuTexture? MainTexture
    {
        get => GetTexture("_MainTex");
        set => SetTexture("_MainTex", value);
    }

    internal IReadOnlyDictionary<string, Vector4> Vectors => _vectors;

    /// <summary>Set here or given a default by the shader.</summary>
    public bool HasProperty(string name) =>
        _floats.ContainsKey(name)
        || _colors.ContainsKey(name)
        || _vectors.ContainsKey(name)
        || _textures.ContainsKey(name)
        || Shader.Defaults.ContainsKey(name);

    public void SetFloat(string name, float value) => _floats[name] = value;

    public float GetFloat(string name) =>
        _keywords.Contains(name) ? 1
        : _floats.TryGetValue(name, out var value) ? value
        : Shader.Defaults.GetValueOrDefault(name) as float? ?? 0;

    public void SetColor(string name, Color value) => _colors[name] = value;

    public Color GetColor(string name) =>
        _colors.TryGetValue(name, out var value) ? value
        : Shader.Defaults.GetValueOrDefault(name) is Color fallback ? fallback
        : Color.Clear;

    public void SetVector(string name, Vector4 value) => _vectors[name] = value;

    public Vector4 GetVector(string name) =>
        _vectors.TryGetValue(name, out var value) ? value
        : Shader.Defaults.GetValueOrDefault(name) is Vector4 fallback ? fallback
        : Vector4.Zero;

    /// <summary>Null draws as plain white.</summary>
    public void SetTexture(string name, GpuTexture? texture) => _textures[name] = texture;

    public GpuTexture? GetTexture(string name) => _textures.GetValueOrDefault(name);

    /// <summary>
    /// A keyword switches a part of the shader on: the shader reads it as a float property of the same name, 1 while
    /// the keyword is enabled, whatever value that property was given.
    /// </summary>
    public void EnableKeyword(string keyword) => _keywords.Add(keyword);

    public void DisableKeyword(string keyword) => _keywords.Remove(keyword);

    public bool IsKeywordEnabled(string keyword) => _keywords.Contains(keyword);

    public void CopyPropertiesFrom(Material other)
    {
        _keywords.UnionWith(other._keywords);
        foreach (var (name, value) in other._floats)
            _floats[name] = value;
        foreach (var (name, value) in other._colors)
            _colors[name] = value;
        foreach (var (name, value) in other._vectors)
            _vectors[name] = value;
        foreach (var (name, value) in other._textures)
            _textures[name] = value;
    }
}
