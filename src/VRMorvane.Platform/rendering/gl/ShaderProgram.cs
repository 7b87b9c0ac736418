/*
 * Compiles and links a GLSL vertex and fragment pair in the constructor, then asks the linked
 * program for its active uniforms and records their locations by name. Uniforms whose names start
 * with an underscore are also listed for materials, samplers apart from plain values, and each
 * such sampler gets a fixed texture unit. The Set overloads write to whichever program GL has in
 * use, so Use must come before them. They look a name up in the recorded locations and do nothing
 * when it is absent.
 */
using Silk.NET.OpenGL;

namespace VRMorvane.Platform;

/// <summary>A linked vertex and fragment shader, and where its uniforms are.</summary>
internal sealed class ShaderProgram : IDisposable
{
    private readonly GL _gl;
    /// <summary>
    /// Keyed by the name without a trailing "[0]". A uniform the linker dropped as unused has no
    /// entry, which is why a caller may set one that this shader lacks.
    /// </summary>
    private readonly Dictionary<string, int> _locations = new(StringComparer.Ordinal);

    public ShaderProgram(GL gl, string name, string vertexSource, string fragmentSource)
    {
        _gl = gl;
        Name = name;
        // Compile reads the GL field and puts Name in its error, so both are assigned before this.
        var vertex = Compile(ShaderType.VertexShader, vertexSource);
        var fragment = Compile(ShaderType.FragmentShader, fragmentSource);
        Handle = gl.CreateProgram();
        gl.AttachShader(Handle, vertex);
        gl.AttachShader(Handle, fragment);
        // The mesh layout is fixed, whatever a shader calls its inputs.
        gl.BindAttribLocation(Handle, 0, "aPosition");
        gl.BindAttribLocation(Handle, 1, "aNormal");
        gl.BindAttribLocation(Handle, 2, "aUv0");
        gl.BindAttribLocation(Handle, 3, "aUv1");
        gl.BindAttribLocation(Handle, 4, "aColor");
        // Attribute bindings take effect only at linking, so they have to come before this call.
        gl.LinkProgram(Handle);
        gl.DetachShader(Handle, vertex);
        gl.DetachShader(Handle, fragment);
        gl.DeleteShader(vertex);
        gl.DeleteShader(fragment);
        // The link status and log belong to the program, so they can still be read after the
        // shaders are deleted.
        gl.GetProgram(Handle, ProgramPropertyARB.LinkStatus, out var linked);
        if (linked == 0)
            throw new InvalidOperationException($"The shader {name} did not link: {gl.GetProgramInfoLog(Handle)}");

        gl.GetProgram(Handle, ProgramPropertyARB.ActiveUniforms, out var count);
        var samplers = new List<string>();
        for (var i = 0u; i < count; i++)
        {
            // GL reports an array once, under its first element: "uLights[0]" is stored as
            // "uLights", with the location of element 0.
            var uniform = gl.GetActiveUniform(Handle, i, out _, out UniformType type);
            if (uniform.StartsWith('_') && type is UniformType.Sampler2D or UniformType.Sampler3D)
                samplers.Add(uniform);
            else if (uniform.StartsWith('_'))
                MaterialUniforms.Add((uniform, type));
            // An array answers to its bare name.
            _locations[uniform.EndsWith("[0]", StringComparison.Ordinal) ? uniform[..^3] : uniform] =
                gl.GetUniformLocation(Handle, uniform);
        }
        // Material textures take units from 4 up; the renderer's own inputs sit below.
        gl.UseProgram(Handle);
        // Sampler values are kept in the program, so setting them once here is enough. Two
        // samplers get units 4 and 5, in the order GL listed them.
        for (var unit = 0; unit < samplers.Count; unit++)
        {
            MaterialTextures.Add((samplers[unit], unit + 4));
            gl.Uniform1(_locations[samplers[unit]], unit + 4);
        }
    }

    public string Name { get; }
    public uint Handle { get; }

    /// <summary>The uniforms a material sets, which start with an underscore.</summary>
    public List<(string Name, UniformType Type)> MaterialUniforms { get; } = [];

    public List<(string Name, int Unit)> MaterialTextures { get; } = [];

    public void Use() => _gl.UseProgram(Handle);

    public void Set(string uniform, float value)
    {
        if (_locations.TryGetValue(uniform, out var at))
            _gl.Uniform1(at, value);
    }

    public void Set(string uniform, int value)
    {
        if (_locations.TryGetValue(uniform, out var at))
            _gl.Uniform1(at, value);
    }

    public void Set(string uniform, Vector2 value)
    {
        if (_locations.TryGetValue(uniform, out var at))
            _gl.Uniform2(at, value.X, value.Y);
    }

    public void Set(string uniform, Vector3 value)
    {
        if (_locations.TryGetValue(uniform, out var at))
            _gl.Uniform3(at, value.X, value.Y, value.Z);
    }

    public void Set(string uniform, Vector4 value)
    {
        if (_locations.TryGetValue(uniform, out var at))
            _gl.Uniform4(at, value.X, value.Y, value.Z, value.W);
    }

    /// <summary>Row-vector matrices go up as they are: GL reads them as the column-vector transpose.</summary>
    public unsafe void Set(string uniform, in Matrix4x4 value)
    {
        if (!_locations.TryGetValue(uniform, out var at))
            return;
        // A Matrix4x4 is sixteen consecutive floats from M11 on, so pinning the first gives GL the
        // whole matrix.
        fixed (float* data = &value.M11)
            _gl.UniformMatrix4(at, 1, false, data);
    }

    /// <summary>
    /// Fills an array uniform from its first element, one vec4 for each value; elements past the
    /// span's length keep what they held. An empty span writes nothing.
    /// </summary>
    public unsafe void Set(string uniform, ReadOnlySpan<Vector4> values)
    {
        if (!_locations.TryGetValue(uniform, out var at) || values.IsEmpty)
            return;
        fixed (Vector4* data = values)
            _gl.Uniform4(at, (uint)values.Length, (float*)data);
    }

    public void Dispose() => _gl.DeleteProgram(Handle);

    private uint Compile(ShaderType type, string source)
    {
        var shader = _gl.CreateShader(type);
        _gl.ShaderSource(shader, source);
        _gl.CompileShader(shader);
        // GL does not throw on bad source, so failure shows only in this status.
        _gl.GetShader(shader, ShaderParameterName.CompileStatus, out var compiled);
        if (compiled == 0)
            throw new InvalidOperationException(
                $"The {type} of {Name} did not compile: {_gl.GetShaderInfoLog(shader)}"
            );
        return shader;
    }
}
