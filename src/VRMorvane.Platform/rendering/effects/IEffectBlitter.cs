namespace VRMorvane.Platform;

/// <summary>What a <see cref="ScriptedImageEffect"/> draws with during one camera's render.</summary>
public interface IEffectBlitter
{
    /// <summary>A picture from the pool, in the source's pixel format; hand it back before the render ends.</summary>
    EffectImage GetTemporary(int width, int height);

    void ReleaseTemporary(EffectImage image);

    /// <summary>
    /// Draws all of <paramref name="destination"/> with one pass of the material's image-effect shader reading
    /// <paramref name="source"/>; with no material, a plain copy. The destination is an <see cref="EffectImage"/> or a
    /// <see cref="RenderTexture"/>.
    /// </summary>
    void Blit(GpuTexture source, GpuTexture destination, Material? material = null, int pass = 0);
}
