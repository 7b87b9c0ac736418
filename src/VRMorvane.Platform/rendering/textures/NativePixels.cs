using System.Runtime.InteropServices;

namespace VRMorvane.Platform;

/// <summary>
/// Pixels held outside the managed heap, for a picture that is decoded only to be uploaded. Freed the moment the
/// upload is done, their memory goes back to the allocator (and through <see cref="MemoryGiveBack"/> to the system); as an
/// array they would be garbage the size of the picture, which the collector keeps committed long after the picture
/// went to the graphics device.
/// </summary>
internal sealed unsafe class NativePixels : IDisposable
{
    private byte* _data;

    public NativePixels(int length)
    {
        Length = length;
        _data = (byte*)NativeMemory.Alloc((nuint)length);
    }

    public int Length { get; }

    public byte* Pointer => _data;

    public Span<byte> Span =>
        _data is not null ? new Span<byte>(_data, Length) : throw new ObjectDisposedException(nameof(NativePixels));

    public void Dispose()
    {
        Free();
        GC.SuppressFinalize(this);
    }

    ~NativePixels() => Free();

    private void Free()
    {
        var data = _data;
        _data = null;
        if (data is null)
            return;
        NativeMemory.Free(data);
        MemoryGiveBack.Freed(Length);
    }
}
