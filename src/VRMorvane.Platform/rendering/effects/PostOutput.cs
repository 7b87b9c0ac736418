namespace VRMorvane.Platform;

/// <summary>Where a post pass writes: a target, or a part of one in pixels.</summary>
internal readonly record struct PostOutput(GpuTarget Target, int X, int Y, int Width, int Height)
{
    public PostOutput(GpuTarget target)
        : this(target, 0, 0, target.Width, target.Height) { }
}
