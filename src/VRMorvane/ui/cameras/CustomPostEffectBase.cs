namespace VRMorvane.UI;

/// <summary>
/// The base of the game's image effects: a shader set in the scene, and a material of it made on first use and
/// dropped when the effect is switched off. An effect whose shader is missing switches itself off.
/// </summary>
public abstract class CustomPostEffectBase : ScriptedImageEffect
{
    public Shader? _shader;

    [NotCopied]
    private Material? _material;

    public virtual Shader? shader => _shader;

    public Material? material => _material ??= CheckShaderAndCreateMaterial(shader);

    /// <summary>Null for no shader, or one that cannot draw image effects.</summary>
    public static Material? CheckShaderAndCreateMaterial(Shader? s) =>
        s is { IsImageEffect: true } ? new Material(s) { Name = $"{s.Name} (effect)" } : null;

    public virtual bool IsSupported(Shader? s)
    {
        if (s is { IsImageEffect: true })
            return true;
        SystemLog.Warning($"Missing shader for image effect {this}");
        return false;
    }

    /// <summary>Runs the effect's passes as the camera would after drawing.</summary>
    public void RenderImage(IEffectBlitter blitter, EffectImage source, EffectImage destination) =>
        OnRenderImage(blitter, source, destination);

    protected override void OnEnabled()
    {
        if (!IsSupported(shader))
            Enabled = false;
    }

    protected override void OnDisabled()
    {
        _material?.Dispose();
        _material = null;
    }

    protected override void OnRenderImage(IEffectBlitter blitter, EffectImage source, EffectImage destination) =>
        blitter.Blit(source, destination);
}
