using System.Buffers.Binary;
using Microsoft.Win32.SafeHandles;

namespace VRMorvane.Platform;

/// <summary>
/// The 16-bit samples of a long WAV file, read from their place in a file a block at a time as they are played: a
/// piece of music would otherwise be held whole in memory for as long as it may play. The few blocks read last are
/// kept, so that the mixer, a loop's seam and whoever reads back what was just played all find theirs; the block
/// after the one read is read ahead on a worker.
/// </summary>
internal sealed class StreamedSamples : IDisposable
{
    private const int BlockSamples = 32 * 1024;
    private const int KeptBlocks = 4;
    private const float Scale = 1 / 32768f;

    private readonly SafeFileHandle _file;
    private readonly long _start;
    private readonly Block?[] _kept = new Block?[KeptBlocks];
    private readonly Lock _reading = new();
    private int _nextSlot;
    private volatile bool _disposed;

    /// <summary><paramref name="count"/> little-endian samples from byte <paramref name="start"/> of the file on.</summary>
    public StreamedSamples(string path, long start, int count)
    {
        // Open for as long as the clip is loaded; the bundle may still be replaced or deleted meanwhile.
        _file = File.OpenHandle(path, FileMode.Open, FileAccess.Read, FileShare.Read | FileShare.Delete);
        if (start + 2L * count > RandomAccess.GetLength(_file))
        {
            _file.Dispose();
            throw new InvalidDataException($"{Path.GetFileName(path)} is shorter than its samples.");
        }
        (_start, Length) = (start, count);
    }

    public int Length { get; }

    public float this[int index]
    {
        get
        {
            if ((uint)index >= (uint)Length)
                throw new IndexOutOfRangeException();
            var block = At(index / BlockSamples);
            return block.Samples[index - block.Index * BlockSamples] * Scale;
        }
    }

    public void CopyTo(int from, Span<float> into)
    {
        while (!into.IsEmpty)
        {
            var block = At(from / BlockSamples);
            var offset = from - block.Index * BlockSamples;
            var run = Math.Min(into.Length, block.Samples.Length - offset);
            if (run <= 0)
                throw new ArgumentOutOfRangeException(nameof(from), $"{from + into.Length} is past {Length} samples.");
            for (var i = 0; i < run; i++)
                into[i] = block.Samples[offset + i] * Scale;
            into = into[run..];
            from += run;
        }
    }

    public void Dispose()
    {
        lock (_reading)
        {
            _disposed = true;
            _file.Dispose();
        }
    }

    private Block At(int index)
    {
        foreach (var kept in _kept)
        {
            if (kept?.Index == index)
                return kept;
        }
        var block = Read(index);
        if ((index + 1) * (long)BlockSamples < Length)
            ThreadPool.UnsafeQueueUserWorkItem(
                static ahead => ahead.Owner.Read(ahead.Index),
                (Owner: this, Index: index + 1),
                false
            );
        return block;
    }

    private Block Read(int index)
    {
        lock (_reading)
        {
            foreach (var kept in _kept)
            {
                if (kept?.Index == index)
                    return kept;
            }
            var count = (int)Math.Min(BlockSamples, Length - (long)index * BlockSamples);
            var samples = new short[count];
            // A file gone or cut short since plays as silence rather than stopping the mixer.
            if (!_disposed)
            {
                try
                {
                    var bytes = System.Runtime.InteropServices.MemoryMarshal.AsBytes(samples.AsSpan());
                    var read = RandomAccess.Read(_file, bytes, _start + 2L * index * BlockSamples);
                    bytes[read..].Clear();
                    if (!BitConverter.IsLittleEndian)
                        BinaryPrimitives.ReverseEndianness(samples, samples);
                }
                catch (Exception error) when (error is IOException or ObjectDisposedException)
                {
                    Array.Clear(samples);
                }
            }
            var block = new Block(index, samples);
            _kept[_nextSlot] = block;
            _nextSlot = (_nextSlot + 1) % KeptBlocks;
            return block;
        }
    }

    private sealed record Block(int Index, short[] Samples);
}
