using System.Reflection;

namespace VRMorvane.Platform;

/// <summary>
/// A way of drawing, found by name: its GLSL files, its fixed render state and the defaults of its properties. A
/// material names one and sets some of those properties; whatever it leaves unset takes the default here.
/// </summary>
public sealed class Shader
{
    private static readonly Lock Adding = new();

    private static readonly Dictionary<string, Shader> Known = new(StringComparer.Ordinal)
    {
        ["Toon"] = new(
            "Toon",
            RenderQueue.Opaque,
            new()
            {
                ["_Color"] = Color.White,
                ["_ShadeColor"] = new Color(0.93f, 0.78f, 0.77f),
                ["_ShadeThreshold"] = 0.05f,
                ["_ShadeSoftness"] = 0.015f,
                ["_RimColor"] = new Color(1, 1, 1, 0.12f),
                ["_RimPower"] = 5f,
                ["_VertexColor"] = 1f,
                ["_EMISSION"] = 0f,
                ["_EmissionColor"] = Color.Black,
                ["_BumpScale"] = 1f,
            }
        ),
        ["ToonOutline"] = new(
            "ToonOutline",
            RenderQueue.Opaque,
            new() { ["_OutlineColor"] = new Color(0.36f, 0.22f, 0.22f), ["_OutlineWidth"] = 0.0008f },
            cull: CullFace.Front
        ),
        ["Unlit"] = new("Unlit", RenderQueue.Opaque, new() { ["_Color"] = Color.White, ["_VertexColor"] = 0f }),
        ["UnlitTransparent"] = new(
            "UnlitTransparent",
            RenderQueue.Transparent,
            new() { ["_Color"] = Color.White, ["_VertexColor"] = 0f },
            vertexFile: "Unlit",
            cull: CullFace.None,
            blend: true
        ),
        // Combines a stack of pictures into a render target, one full-screen pass a layer; its five passes
        // are base, normal, add, multiply and a signed shift that a 50% grey leaves as it was.
        ["Custom/Texture/MixTexture"] = new(
            "Custom/Texture/MixTexture",
            RenderQueue.Opaque,
            new()
            {
                ["_BlendColor"] = Color.White,
                ["_BlendTex_ST"] = new Vector4(1, 1, 0, 0),
                ["_BlendTexOn"] = 0f,
            },
            vertexFile: "FullScreen",
            fragmentFile: "MixTexture",
            cull: CullFace.None,
            passCount: 5
        ),
        // The same stack, a base and up to eight layers of those passes, in one pass.
        ["Custom/Texture/MixTextureStack"] = new(
            "Custom/Texture/MixTextureStack",
            RenderQueue.Opaque,
            [],
            vertexFile: "FullScreen",
            fragmentFile: "MixTextureStack",
            cull: CullFace.None
        ),
        ["Sky"] = new(
            "Sky",
            RenderQueue.Background,
            new()
            {
                ["_TopColor"] = Color.Hex(0x8EC5F0),
                ["_HorizonColor"] = Color.Hex(0xEAF4FB),
                ["_BottomColor"] = Color.Hex(0xC9D6DF),
            }
        ),
    };

    private Shader(
        string name,
        RenderQueue queue,
        Dictionary<string, object> defaults,
        string? vertexFile = null,
        CullFace cull = CullFace.Back,
        bool blend = false,
        string? fragmentFile = null,
        int passCount = 1
    )
    {
        Name = name;
        Queue = queue;
        Defaults = defaults;
        VertexFile = $"{vertexFile ?? name}.vert.glsl";
        FragmentFile = $"{fragmentFile ?? name}.frag.glsl";
        Cull = cull;
        Blend = blend;
        _drawnPasses = passCount;
    }

    private readonly int _drawnPasses;

    public string Name { get; }
    public RenderQueue Queue { get; }

    /// <summary>
    /// How many passes there are to choose from: an image effect's pass files, or the passes a full-screen draw
    /// (<see cref="Graphics.Blit"/>) chooses between through <c>uPass</c>.
    /// </summary>
    public int PassCount => IsImageEffect ? PassFiles.Length : _drawnPasses;

    /// <summary>True for a shader made by <see cref="AddImageEffect"/>, with one fragment file per pass.</summary>
    public bool IsImageEffect => PassFiles.Length > 0;

    internal string[] PassFiles { get; private init; } = [];

    /// <summary>Where the pass files are embedded, when not in the platform.</summary>
    internal Assembly? FileAssembly { get; private init; }

    internal IReadOnlyDictionary<string, object> Defaults { get; }
    internal string VertexFile { get; }
    internal string FragmentFile { get; }
    internal CullFace Cull { get; }

    /// <summary>Blends over what is there, premultiplying as it goes, and leaves depth alone.</summary>
    internal bool Blend { get; }

    /// <summary>Null for a name that no shader has.</summary>
    public static Shader? Find(string name)
    {
        lock (Adding)
            return Known.GetValueOrDefault(name);
    }

    /// <summary>
    /// Makes a shader for <see cref="ScriptedImageEffect"/>s known by name: pass i draws the whole target with the
    /// fragment file <paramref name="passFiles"/>[i], embedded in <paramref name="files"/>. The file reads its source
    /// from <c>uSource</c> (with <c>uSourceTexel</c>, one over its size) and a material's properties by their names.
    /// Adding a name again gives the shader already known.
    /// </summary>
    public static Shader AddImageEffect(string name, Assembly files, params string[] passFiles)
    {
        ArgumentOutOfRangeException.ThrowIfZero(passFiles.Length);
        lock (Adding)
        {
            if (Known.TryGetValue(name, out var known))
                return known;
            var shader = new Shader(name, RenderQueue.Opaque, [], vertexFile: "FullScreen", cull: CullFace.None)
            {
                PassFiles = passFiles,
                FileAssembly = files,
            };
            Known[name] = shader;
            return shader;
        }
    }

    public override string ToString() => Name;
}
