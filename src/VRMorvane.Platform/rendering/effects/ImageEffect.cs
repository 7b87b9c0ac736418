namespace VRMorvane.Platform;

/// <summary>
/// A pass over a camera's finished picture. The running effects on a camera's object make its post chain, in the
/// order they were added; with no device they keep their settings and do nothing.
/// </summary>
public abstract class ImageEffect : Component
{
    /// <summary>True while the effect would only copy its source as it stands: the chain then leaves it out.</summary>
    public virtual bool PassesThrough => false;

    /// <summary>Reads <paramref name="source"/> and writes all of <paramref name="destination"/>'s viewport.</summary>
    internal abstract void Apply(PostPass pass, GpuTarget source, PostOutput destination);
}
