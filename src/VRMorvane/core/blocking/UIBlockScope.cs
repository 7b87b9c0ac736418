namespace VRMorvane.Core;

/// <summary>Sets the plain block for as long as it lives. The flag does not nest: any scope's end clears it.</summary>
public sealed class UIBlockScope : IDisposable
{
    public UIBlockScope() => UIBlocker.Block();

    public void Dispose() => UIBlocker.Unblock();
}
