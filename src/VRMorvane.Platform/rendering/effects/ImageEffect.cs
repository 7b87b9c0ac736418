namespace VRMorvane.Platform;

/// <summary>
/// A pass over a camera's finished picture. The running effects on a camera's object make its post chain, in the
/// order they were added; with no device they keep their settings and do nothing.
/// </summary>
public abstract class ImageEffect : Component
{
    /// <summary>True while the effect would only copy its source as it stands: the chain then leaves it out.</summary>
    public virtual bool PassesThrough => false;

    /// <summary>
    /// True when the effect's last pass reads its picture through the shared edge smoothing, so that a chain ending in
    /// it needs no smoothing pass of its own (see <see cref="PostPass.SetSourceSmoothing"/>).
    /// </summary>
    internal virtual bool SmoothsInLastPass => false;

    /// <summary>Reads <paramref name="source"/> and writes all of <paramref name="destination"/>'s viewport.</summary>
    internal abstract void Apply(PostPass pass, GpuTarget source, PostOutput destination);
}
