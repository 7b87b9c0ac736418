namespace VRMorvane.Platform;

/// <summary>A picture that materials can sample: an image made by the program or a camera's target.</summary>
public abstract class GpuTexture : Asset
{
    public abstract int Width { get; }
    public abstract int Height { get; }

    public FilterMode Filter { get; set; } = FilterMode.Bilinear;
    public WrapMode Wrap { get; set; } = WrapMode.Clamp;

    /// <summary>Sampled in three dimensions, bound as a volume rather than a picture.</summary>
    internal virtual bool IsVolume => false;

    /// <summary>The GL texture, made or refreshed first if need be.</summary>
    internal abstract uint Prepare(GraphicsDevice device);
}
