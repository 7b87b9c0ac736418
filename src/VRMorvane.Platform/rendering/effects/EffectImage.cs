namespace VRMorvane.Platform;

/// <summary>
/// A picture that a <see cref="ScriptedImageEffect"/> reads or writes: the camera's finished image, where the effect
/// must leave its result, or a temporary one of the blitter's pool. A material may sample it as a texture.
/// </summary>
public sealed class EffectImage : GpuTexture
{
    /// <summary>A picture with no pixels behind it, for trying an effect's steps without a device.</summary>
    public EffectImage(int width, int height, string name = "")
    {
        (Width, Height, Name) = (Math.Max(1, width), Math.Max(1, height), name);
    }

    internal EffectImage(GpuTarget target, string name)
        : this(target.Width, target.Height, name) => Target = target;

    internal EffectImage(PostOutput output, string name)
        : this(output.Width, output.Height, name) => (Target, Output) = (output.Target, output);

    public override int Width { get; }
    public override int Height { get; }

    internal GpuTarget? Target { get; }

    /// <summary>The part of <see cref="Target"/> it covers, when it is not all of it.</summary>
    internal PostOutput? Output { get; }

    internal override uint Prepare(GraphicsDevice device) => Target?.Color ?? 0;
}
