namespace VRMorvane.Platform;

/// <summary>A camera's scratch targets for its post passes, kept between frames and remade when the size changes.</summary>
internal sealed class PostChain(GraphicsDevice device) : IDisposable
{
    private readonly Dictionary<int, GpuTarget> _scratch = [];
    private readonly List<GpuTarget> _pool = [];
    private readonly HashSet<GpuTarget> _lent = [];

    /// <summary>Where the scene is drawn when passes follow it.</summary>
    public GpuTarget Scene { get; } = new(device.Gl);

    public GpuTarget Scratch(int width, int height, int slot)
    {
        if (!_scratch.TryGetValue(slot, out var target))
            _scratch[slot] = target = new GpuTarget(device.Gl);
        target.Ensure(width, height, depth: false);
        return target;
    }

    /// <summary>A free picture of that size from the pool, kept between frames so that renting costs nothing.</summary>
    public GpuTarget Rent(int width, int height)
    {
        (width, height) = (Math.Max(1, width), Math.Max(1, height));
        var target = _pool.Find(t => !_lent.Contains(t) && t.Width == width && t.Height == height);
        if (target is null)
        {
            target = new GpuTarget(device.Gl);
            target.Ensure(width, height, depth: false);
            _pool.Add(target);
        }
        _lent.Add(target);
        return target;
    }

    public void Return(GpuTarget target) => _lent.Remove(target);

    public void Dispose()
    {
        Scene.Dispose();
        foreach (var target in _pool)
            target.Dispose();
        _pool.Clear();
        _lent.Clear();
        foreach (var target in _scratch.Values)
            target.Dispose();
        _scratch.Clear();
    }
}
