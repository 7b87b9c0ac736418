/*
 * Carries out an effect's drawing requests through the camera's post pass and tracks the temporary
 * pictures it has borrowed. A rented target stays listed until it is released singly or by
 * ReturnAll, which must run once the effect has finished.
 */
namespace VRMorvane.Platform;

/// <summary>Draws a scripted effect's passes on the device, with temporary pictures from the camera's pool.</summary>
internal sealed class GpuBlitter(PostPass post) : IEffectBlitter
{
    private readonly List<GpuTarget> _rented = [];

    public EffectImage GetTemporary(int width, int height)
    {
        var target = post.Rent(width, height);
        _rented.Add(target);
        return new EffectImage(target, "Temporary");
    }

    public void ReleaseTemporary(EffectImage image)
    {
        // Only a target still on the list goes back, so a second release, or releasing the
        // camera's own image, does nothing.
        if (image.Target is { } target && _rented.Remove(target))
            post.Return(target);
    }

    /// <summary>Whatever the effect forgot to hand back goes back to the pool.</summary>
    public void ReturnAll()
    {
        foreach (var target in _rented)
            post.Return(target);
        _rented.Clear();
    }

    public void Blit(GpuTexture source, GpuTexture destination, Material? material = null, int pass = 0)
    {
        var device = post.Device;
        // Output is tested before Target because an image made from an output has both, and Target
        // alone would lose the part it covers.
        var output = destination switch
        {
            EffectImage { Output: { } part } => part,
            EffectImage { Target: { } target } => new PostOutput(target),
            RenderTexture texture => new PostOutput(texture.Target(device, 1)),
            _ => throw new ArgumentException($"{destination} cannot be drawn into.", nameof(destination)),
        };
        var shader = material?.Shader;
        // An out-of-range pass is clamped: with two pass files, 5 runs the second and -1 the
        // first.
        var file = shader is { IsImageEffect: true }
            ? shader.PassFiles[Math.Clamp(pass, 0, shader.PassFiles.Length - 1)]
            : "Copy.frag.glsl";
        post.Run(
            file,
            source.Prepare(device),
            output,
            program =>
            {
                program.Set("uSourceTexel", new Vector2(1f / source.Width, 1f / source.Height));
                if (material is not null)
                    CameraRenderer.SetMaterial(device, program, material);
            },
            shader?.FileAssembly
        );
        if (destination is RenderTexture written)
            written.HasContent = true;
    }
}
