using Silk.NET.OpenGL;

namespace VRMorvane.Platform;

/// <summary>
/// The main directional light's depth from its side, fitted around the shadow casters near the camera, so that
/// the toon shading can put what lies behind them in shade.
/// </summary>
internal sealed class ShadowMap(GL gl) : IDisposable
{
    private uint _framebuffer;
    private uint _sampler;

    public uint Depth { get; private set; }
    public int Size { get; private set; }

    /// <summary>From world to the light's clip space.</summary>
    public Matrix4x4 ViewProjection { get; private set; }

    /// <summary>
    /// Whether a soft light's edge may take four filtered lookups. A software renderer pays for every lookup on every
    /// pixel of a character, so it takes one, itself a filtered two-by-two comparison.
    /// </summary>
    public bool SoftEdges { get; private set; }

    /// <summary>One texel of the map in metres, for biasing the lookup.</summary>
    public float TexelWorld { get; private set; }

    /// <summary>Draws the casters' depth; false when there is nothing to cast.</summary>
    public bool Render(
        GraphicsDevice device,
        Light light,
        IReadOnlyList<(Renderer Renderer, GpuMesh Mesh, Matrix4x4 Model)> casters
    )
    {
        if (casters.Count == 0)
            return false;
        // On a software renderer the map's pixels cost more than its sharpness is worth.
        Ensure(device.IsSoftware ? Math.Min(Lighting.ShadowResolution, 1024) : Lighting.ShadowResolution);
        SoftEdges = !device.IsSoftware;
        var pose = Matrix4x4.CreateFromQuaternion(light.Transform.Rotation);
        Matrix4x4.Invert(pose, out var view);
        var (min, max) = (new Vector3(float.MaxValue), new Vector3(float.MinValue));
        foreach (var (renderer, _, _) in casters)
        {
            var box = renderer.Bounds.Transform(view);
            (min, max) = (Vector3.Min(min, box.Min), Vector3.Max(max, box.Max));
        }
        // Square texels, and room in depth for casters just outside the box.
        var span = Math.Max(max.X - min.X, max.Y - min.Y) * 1.02f + 1e-3f;
        var centre = (min + max) / 2;
        var (near, far) = (min.Z - 1, max.Z + 0.05f);
        var projection = new Matrix4x4
        {
            M11 = 2 / span,
            M22 = 2 / span,
            M33 = 2 / (far - near),
            M41 = -2 * centre.X / span,
            M42 = -2 * centre.Y / span,
            M43 = -(far + near) / (far - near),
            M44 = 1,
        };
        ViewProjection = view * projection;
        TexelWorld = span / Size;

        gl.BindFramebuffer(FramebufferTarget.Framebuffer, _framebuffer);
        gl.Viewport(0, 0, (uint)Size, (uint)Size);
        gl.DepthMask(true);
        gl.Enable(EnableCap.DepthTest);
        gl.DepthFunc(DepthFunction.Lequal);
        gl.Disable(EnableCap.Blend);
        gl.Clear(ClearBufferMask.DepthBufferBit);
        // Drawing back faces keeps a surface's own depth off its lit side.
        gl.Enable(EnableCap.CullFace);
        gl.CullFace(TriangleFace.Front);
        var program = device.Program("Shadow.vert.glsl", "Shadow.frag.glsl");
        program.Use();
        program.Set("uViewProjection", ViewProjection);
        foreach (var (renderer, mesh, model) in casters)
        {
            program.Set("uModel", model);
            mesh.Bind();
            foreach (var part in renderer.DrawnMesh!.SubMeshes)
                mesh.Draw(part);
        }
        return true;
    }

    /// <summary>Binds the map for comparison lookups.</summary>
    public void Bind(int unit)
    {
        gl.ActiveTexture(TextureUnit.Texture0 + unit);
        gl.BindTexture(TextureTarget.Texture2D, Depth);
        gl.BindSampler((uint)unit, _sampler);
    }

    public void Dispose()
    {
        if (_framebuffer == 0)
            return;
        gl.DeleteFramebuffer(_framebuffer);
        gl.DeleteTexture(Depth);
        gl.DeleteSampler(_sampler);
        _framebuffer = 0;
    }

    private unsafe void Ensure(int size)
    {
        if (_framebuffer != 0 && size == Size)
            return;
        Dispose();
        Size = size;
        Depth = gl.GenTexture();
        gl.BindTexture(TextureTarget.Texture2D, Depth);
        gl.TexImage2D(
            TextureTarget.Texture2D,
            0,
            InternalFormat.DepthComponent24,
            (uint)size,
            (uint)size,
            0,
            PixelFormat.DepthComponent,
            PixelType.UnsignedInt,
            null
        );
        _framebuffer = gl.GenFramebuffer();
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, _framebuffer);
        gl.FramebufferTexture2D(
            FramebufferTarget.Framebuffer,
            FramebufferAttachment.DepthAttachment,
            TextureTarget.Texture2D,
            Depth,
            0
        );
        gl.DrawBuffer(DrawBufferMode.None);
        gl.ReadBuffer(ReadBufferMode.None);
        _sampler = gl.GenSampler();
        gl.SamplerParameter(_sampler, SamplerParameterI.MinFilter, (int)GLEnum.Linear);
        gl.SamplerParameter(_sampler, SamplerParameterI.MagFilter, (int)GLEnum.Linear);
        gl.SamplerParameter(_sampler, SamplerParameterI.WrapS, (int)GLEnum.ClampToEdge);
        gl.SamplerParameter(_sampler, SamplerParameterI.WrapT, (int)GLEnum.ClampToEdge);
        gl.SamplerParameter(_sampler, SamplerParameterI.CompareMode, (int)GLEnum.CompareRefToTexture);
        gl.SamplerParameter(_sampler, SamplerParameterI.CompareFunc, (int)GLEnum.Lequal);
    }
}
