namespace VRMorvane.Platform;

/// <summary>A camera's scratch targets for its post passes, kept between frames and remade when the size changes.</summary>
internal sealed class PostChain(GraphicsDevice device) : IDisposable
{
    private readonly Dictionary<int, GpuTarget> _scratch = [];

    /// <summary>Where the scene is drawn when passes follow it.</summary>
    public GpuTarget Scene { get; } = new(device.Gl);

    public GpuTarget Scratch(int width, int height, int slot)
    {
        if (!_scratch.TryGetValue(slot, out var target))
            _scratch[slot] = target = new GpuTarget(device.Gl);
        target.Ensure(width, height, depth: false);
        return target;
    }

    public void Dispose()
    {
        Scene.Dispose();
        foreach (var target in _scratch.Values)
            target.Dispose();
        _scratch.Clear();
    }
}
