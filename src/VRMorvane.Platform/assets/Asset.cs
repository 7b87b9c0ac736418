namespace VRMorvane.Platform;

/// <summary>Something that objects share rather than own, such as a texture, mesh or clip. A copy of an object refers to the same one.</summary>
public abstract class Asset : IDisposable
{
    public string Name { get; set; } = "";

    public bool IsDisposed { get; private set; }

    public void Dispose()
    {
        if (IsDisposed)
            return;
        IsDisposed = true;
        Free();
    }

    public override string ToString() => $"{Name} ({GetType().Name})";

    /// <summary>Gives back whatever the garbage collector cannot. Called once.</summary>
    protected virtual void Free() { }
}
