using System.Reflection;
using Silk.NET.OpenGL;
using SkiaSharp;

namespace VRMorvane.Platform;

/// <summary>
/// The GPU as the renderer sees it: the host's OpenGL 3.3 context and the Skia context that shares it. The host
/// provides one to the loop; with none, every 3D component still keeps its values and nothing is drawn. It owns
/// the compiled programs, the samplers and the GL names of uploaded assets, and hands the context back to Skia
/// after each use.
/// </summary>
public sealed class GraphicsDevice : IDisposable
{
    private readonly Dictionary<(string, string, ShaderVariant), ShaderProgram> _programs = [];
    private readonly Dictionary<(string, string), ShaderVariant> _variantsUsed = [];
    private readonly Dictionary<(FilterMode, WrapMode), uint> _samplers = [];
    private ShadowMap? _shadows;
    private GpuFrameClock? _frameClock;
    private int _epoch;
    private uint _emptyArray;
    private uint _white;

    private GraphicsDevice(GL gl, GRContext? skia)
    {
        Gl = gl;
        Skia = skia;
        Renderer = gl.GetStringS(StringName.Renderer) ?? "";
        IsSoftware =
            Renderer.Contains("llvmpipe", StringComparison.OrdinalIgnoreCase)
            || Renderer.Contains("softpipe", StringComparison.OrdinalIgnoreCase)
            || Renderer.Contains("swiftshader", StringComparison.OrdinalIgnoreCase)
            || Renderer.Contains("software", StringComparison.OrdinalIgnoreCase);
        MaxSamples = gl.GetInteger((GetPName)GLEnum.MaxSamples);
    }

    /// <summary>The device of the current loop, or null when the host gave none.</summary>
    public static GraphicsDevice? Current => GameLoop.CurrentOrNull?.Find<GraphicsDevice>();

    public GRContext? Skia { get; }

    /// <summary>The driver's own name for the GPU.</summary>
    public string Renderer { get; }

    /// <summary>A renderer on the processor, where vertices cost more than pixels and multisampling is too dear.</summary>
    public bool IsSoftware { get; set; }

    public int MaxSamples { get; }

    public bool IsDisposed { get; private set; }

    internal GL Gl { get; }

    internal ShadowMap Shadows => _shadows ??= new ShadowMap(Gl);

    internal GpuFrameClock FrameClock => _frameClock ??= new GpuFrameClock(Gl);

    /// <summary>Made from the context that is current on this thread.</summary>
    public static GraphicsDevice Create(GL gl, GRContext? skia) => new(gl, skia);

    public void Dispose()
    {
        if (IsDisposed)
            return;
        IsDisposed = true;
        _shadows?.Dispose();
        _frameClock?.Dispose();
        foreach (var program in _programs.Values)
            program.Dispose();
        foreach (var sampler in _samplers.Values)
            Gl.DeleteSampler(sampler);
        Gl.DeleteVertexArray(_emptyArray);
        Gl.DeleteTexture(_white);
        HandBack();
    }

    /// <summary>Starts a render in which each skinned mesh is deformed once, however many cameras and passes draw it.</summary>
    internal int NextEpoch() => ++_epoch;

    /// <summary>Puts the GL state that 3D drawing assumes, whatever Skia left.</summary>
    internal void TakeOver()
    {
        Gl.Disable(EnableCap.ScissorTest);
        Gl.Disable(EnableCap.StencilTest);
        Gl.Disable(EnableCap.Blend);
        Gl.Disable(EnableCap.FramebufferSrgb);
        Gl.Enable(EnableCap.Multisample);
        Gl.ColorMask(true, true, true, true);
        Gl.DepthMask(true);
        Gl.FrontFace(FrontFaceDirection.CW);
        Gl.BindBuffer(BufferTargetARB.PixelUnpackBuffer, 0);
        Gl.BindBuffer(BufferTargetARB.PixelPackBuffer, 0);
        Gl.PixelStore(PixelStoreParameter.UnpackAlignment, 1);
        Gl.PixelStore(PixelStoreParameter.PackAlignment, 1);
        Gl.PixelStore(PixelStoreParameter.UnpackRowLength, 0);
        Gl.PixelStore(PixelStoreParameter.PackRowLength, 0);
    }

    /// <summary>Tells Skia that its idea of the GL state is stale.</summary>
    internal void HandBack()
    {
        Gl.BindVertexArray(0);
        Gl.BindFramebuffer(FramebufferTarget.Framebuffer, 0);
        Skia?.ResetContext();
    }

    internal ShaderProgram Program(Shader shader, ShaderVariant variant = ShaderVariant.None) =>
        Program(shader.VertexFile, shader.FragmentFile, variant: variant);

    /// <summary>
    /// The program of the two files in the variant, or in as much of it as they ask about. The fragment file may
    /// come from another assembly, such as a game's own image effect.
    /// </summary>
    internal ShaderProgram Program(
        string vertexFile,
        string fragmentFile,
        Assembly? fragmentAssembly = null,
        ShaderVariant variant = ShaderVariant.None
    )
    {
        if (variant != ShaderVariant.None)
        {
            if (!_variantsUsed.TryGetValue((vertexFile, fragmentFile), out var used))
                _variantsUsed[(vertexFile, fragmentFile)] = used = ShaderVariants.UsedIn(
                    Source(vertexFile) + Source(fragmentFile, fragmentAssembly)
                );
            variant &= used;
        }
        if (!_programs.TryGetValue((vertexFile, fragmentFile, variant), out var program))
        {
            program = new ShaderProgram(
                Gl,
                variant == ShaderVariant.None
                    ? $"{vertexFile} + {fragmentFile}"
                    : $"{vertexFile} + {fragmentFile} ({variant})",
                ShaderVariants.WithDefines(Source(vertexFile), variant),
                ShaderVariants.WithDefines(Source(fragmentFile, fragmentAssembly), variant)
            );
            _programs[(vertexFile, fragmentFile, variant)] = program;
        }
        return program;
    }

    internal uint CreateTexture()
    {
        GpuObjects.Made(Gl);
        return Gl.GenTexture();
    }

    internal void DeleteTexture(uint handle)
    {
        GpuObjects.Freed(Gl);
        Gl.DeleteTexture(handle);
    }

    /// <summary>The meshes, render targets and textures alive on this context now.</summary>
    public int LiveObjects => GpuObjects.Live(Gl);

    /// <summary>The shader programs compiled on this context; each pair of files is compiled once.</summary>
    public int Programs => _programs.Count;

    internal unsafe void UploadTexture(uint handle, int width, int height, ReadOnlySpan<byte> pixels, bool mipmaps)
    {
        Gl.BindTexture(TextureTarget.Texture2D, handle);
        Gl.PixelStore(PixelStoreParameter.UnpackAlignment, 1);
        // Told before the upload, the driver keeps room for the smaller levels only for a texture that has them.
        Gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureMaxLevel, mipmaps ? 1000 : 0);
        fixed (byte* data = pixels)
        {
            Gl.TexImage2D(
                TextureTarget.Texture2D,
                0,
                InternalFormat.Rgba8,
                (uint)width,
                (uint)height,
                0,
                PixelFormat.Rgba,
                PixelType.UnsignedByte,
                data
            );
        }
        if (mipmaps)
            Gl.GenerateMipmap(TextureTarget.Texture2D);
    }

    internal unsafe void UploadVolume(uint handle, int width, int height, int depth, ReadOnlySpan<byte> pixels)
    {
        Gl.BindTexture(TextureTarget.Texture3D, handle);
        Gl.PixelStore(PixelStoreParameter.UnpackAlignment, 1);
        fixed (byte* data = pixels)
        {
            Gl.TexImage3D(
                TextureTarget.Texture3D,
                0,
                InternalFormat.Rgba8,
                (uint)width,
                (uint)height,
                (uint)depth,
                0,
                PixelFormat.Rgba,
                PixelType.UnsignedByte,
                data
            );
        }
    }

    /// <summary>Binds a texture with its own sampling to a unit; a missing one samples as white.</summary>
    internal void BindTexture(int unit, GpuTexture? texture)
    {
        // Preparing may upload, which binds the texture to the active unit: make that this unit, not the last one set.
        Gl.ActiveTexture(TextureUnit.Texture0 + unit);
        var handle = texture?.Prepare(this) ?? 0;
        if (handle == 0 && texture is { IsVolume: true })
            return;
        if (handle == 0)
            handle = White();
        Bind(
            unit,
            handle,
            texture?.Filter ?? FilterMode.Point,
            texture?.Wrap ?? WrapMode.Clamp,
            texture?.IsVolume ?? false
        );
    }

    internal void Bind(int unit, uint handle, FilterMode filter, WrapMode wrap, bool volume = false)
    {
        Gl.ActiveTexture(TextureUnit.Texture0 + unit);
        Gl.BindTexture(volume ? TextureTarget.Texture3D : TextureTarget.Texture2D, handle);
        // A sampler object overrides whatever parameters Skia may have set on the texture.
        Gl.BindSampler((uint)unit, Sampler(filter, wrap));
    }

    /// <summary>Draws one triangle over the whole viewport; the vertex shader makes its corners.</summary>
    internal void DrawFullScreen()
    {
        if (_emptyArray == 0)
            _emptyArray = Gl.GenVertexArray();
        Gl.BindVertexArray(_emptyArray);
        Gl.DrawArrays(PrimitiveType.Triangles, 0, 3);
    }

    private uint White()
    {
        if (_white == 0)
        {
            _white = Gl.GenTexture();
            UploadTexture(_white, 1, 1, [255, 255, 255, 255], mipmaps: false);
        }
        return _white;
    }

    private uint Sampler(FilterMode filter, WrapMode wrap)
    {
        if (_samplers.TryGetValue((filter, wrap), out var sampler))
            return sampler;
        sampler = Gl.GenSampler();
        var (min, mag) = filter switch
        {
            FilterMode.Point => (GLEnum.Nearest, GLEnum.Nearest),
            FilterMode.Bilinear => (GLEnum.Linear, GLEnum.Linear),
            _ => (GLEnum.LinearMipmapLinear, GLEnum.Linear),
        };
        var edge = wrap == WrapMode.Repeat ? GLEnum.Repeat : GLEnum.ClampToEdge;
        Gl.SamplerParameter(sampler, SamplerParameterI.MinFilter, (int)min);
        Gl.SamplerParameter(sampler, SamplerParameterI.MagFilter, (int)mag);
        Gl.SamplerParameter(sampler, SamplerParameterI.WrapS, (int)edge);
        Gl.SamplerParameter(sampler, SamplerParameterI.WrapT, (int)edge);
        Gl.SamplerParameter(sampler, SamplerParameterI.WrapR, (int)edge);
        _samplers[(filter, wrap)] = sampler;
        return sampler;
    }

    /// <summary>A shader file's text, with each <c>#include "name"</c> line replaced by that file.</summary>
    internal static string Source(string file, Assembly? assembly = null)
    {
        using var stream =
            assembly?.GetManifestResourceStream(file)
            ?? Assembly.GetExecutingAssembly().GetManifestResourceStream(file)
            ?? throw new InvalidOperationException($"There is no shader file {file}.");
        using var reader = new StreamReader(stream);
        var lines = reader.ReadToEnd().Split('\n');
        for (var i = 0; i < lines.Length; i++)
        {
            if (lines[i].StartsWith("#include \"", StringComparison.Ordinal))
                lines[i] = Source(lines[i].Trim()["#include \"".Length..^1], assembly);
        }
        return string.Join('\n', lines);
    }
}
