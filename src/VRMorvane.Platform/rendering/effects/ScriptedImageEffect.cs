namespace VRMorvane.Platform;

/// <summary>
/// An image effect written outside the platform: it is handed the camera's finished image and where its result goes,
/// and draws between them through an <see cref="IEffectBlitter"/> with materials of shaders made known by
/// <see cref="Shader.AddImageEffect"/>. It must write all of the destination.
/// </summary>
public abstract class ScriptedImageEffect : ImageEffect
{
    protected internal abstract void OnRenderImage(IEffectBlitter blitter, EffectImage source, EffectImage destination);

    internal override void Apply(PostPass pass, GpuTarget source, PostOutput destination)
    {
        var blitter = new GpuBlitter(pass);
        try
        {
            OnRenderImage(blitter, new EffectImage(source, "Source"), new EffectImage(destination, "Destination"));
        }
        finally
        {
            blitter.ReturnAll();
        }
    }
}
