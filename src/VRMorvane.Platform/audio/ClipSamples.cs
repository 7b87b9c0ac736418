using System.Buffers.Binary;

namespace VRMorvane.Platform;

/// <summary>
/// A clip's samples read as floats in -1..1: floats of its own, the 16-bit samples of the WAV file it was read from,
/// left in the file, or those of a long file read in place as they are played. A piece of music as floats is twice
/// its file, and decoding it once made a third copy.
/// </summary>
internal readonly struct ClipSamples
{
    private const float Scale = 1 / 32768f;
    private readonly float[]? _floats;
    private readonly byte[]? _file;
    private readonly int _start;
    private readonly StreamedSamples? _streamed;

    public ClipSamples(float[] floats)
    {
        _floats = floats;
        Length = floats.Length;
    }

    /// <summary>The <paramref name="count"/> little-endian 16-bit samples from byte <paramref name="start"/> on.</summary>
    public ClipSamples(byte[] file, int start, int count)
    {
        ArgumentOutOfRangeException.ThrowIfGreaterThan((long)start + 2L * count, file.Length);
        (_file, _start, Length) = (file, start, count);
    }

    /// <summary>Samples read from their file as they are played.</summary>
    public ClipSamples(StreamedSamples streamed) => (_streamed, Length) = (streamed, streamed.Length);

    public int Length { get; }

    internal StreamedSamples? Streamed => _streamed;

    public float this[int index]
    {
        get
        {
            if (_floats is not null)
                return _floats[index];
            if (_streamed is not null)
                return _streamed[index];
            if ((uint)index >= (uint)Length)
                throw new IndexOutOfRangeException();
            return BinaryPrimitives.ReadInt16LittleEndian(_file.AsSpan(_start + 2 * index, 2)) * Scale;
        }
    }

    /// <summary>Copies the samples from <paramref name="from"/> on until <paramref name="into"/> is full.</summary>
    public void CopyTo(int from, Span<float> into)
    {
        if (_floats is not null)
        {
            _floats.AsSpan(from, into.Length).CopyTo(into);
            return;
        }
        if (_streamed is not null)
        {
            _streamed.CopyTo(from, into);
            return;
        }
        var levels = _file.AsSpan(_start + 2 * from, 2 * into.Length);
        for (var i = 0; i < into.Length; i++)
            into[i] = BinaryPrimitives.ReadInt16LittleEndian(levels[(2 * i)..]) * Scale;
    }
}
