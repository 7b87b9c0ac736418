using System.Buffers.Binary;
using System.IO.Compression;

namespace VRMorvane.Platform;

/// <summary>
/// One entry of a bundle on this machine, as a loader gets it: read whole, or, for an entry stored without
/// compression, read in place as it is needed.
/// </summary>
public sealed class BundleEntry(string bundlePath, string name)
{
    private const uint EndOfDirectory = 0x06054b50;
    private const uint DirectoryHeader = 0x02014b50;
    private const uint LocalHeader = 0x04034b50;
    private const ushort Stored = 0;

    public string BundlePath { get; } = bundlePath;

    public string Name { get; } = name;

    /// <summary>Reads the whole entry. The name is looked up, never joined to a path.</summary>
    public byte[] ReadAll()
    {
        using var archive = ZipFile.OpenRead(BundlePath);
        var found =
            archive.GetEntry(Name)
            ?? throw new AssetException($"{Path.GetFileName(BundlePath)} has no entry \"{Name}\".");
        using var stream = found.Open();
        var bytes = new byte[found.Length];
        stream.ReadExactly(bytes);
        return bytes;
    }

    /// <summary>
    /// Where the entry's bytes lie in the bundle file, if it is stored as it is; null for a compressed entry, or one
    /// whose headers do not agree, which can only be read whole.
    /// </summary>
    public (long Offset, long Length)? StoredRegion()
    {
        try
        {
            using var file = File.OpenHandle(BundlePath);
            return Locate(file, RandomAccess.GetLength(file));
        }
        catch (IOException)
        {
            return null;
        }
    }

    private (long Offset, long Length)? Locate(Microsoft.Win32.SafeHandles.SafeFileHandle file, long fileLength)
    {
        // The end record lies in the last 22 bytes, or further back by a comment of at most 64 KB.
        var tail = new byte[(int)Math.Min(fileLength, 22 + ushort.MaxValue)];
        RandomAccess.Read(file, tail, fileLength - tail.Length);
        var end = -1;
        for (var at = tail.Length - 22; at >= 0 && end < 0; at--)
        {
            if (BinaryPrimitives.ReadUInt32LittleEndian(tail.AsSpan(at)) == EndOfDirectory)
                end = at;
        }
        if (end < 0)
            return null;
        var count = BinaryPrimitives.ReadUInt16LittleEndian(tail.AsSpan(end + 10));
        var size = BinaryPrimitives.ReadUInt32LittleEndian(tail.AsSpan(end + 12));
        var start = BinaryPrimitives.ReadUInt32LittleEndian(tail.AsSpan(end + 16));
        if (start + (long)size > fileLength || size > 64 << 20)
            return null;
        var directory = new byte[size];
        RandomAccess.Read(file, directory, start);
        var name = System.Text.Encoding.UTF8.GetBytes(Name);
        for (int at = 0, seen = 0; seen < count && at + 46 <= directory.Length; seen++)
        {
            var header = directory.AsSpan(at);
            if (BinaryPrimitives.ReadUInt32LittleEndian(header) != DirectoryHeader)
                return null;
            var nameLength = BinaryPrimitives.ReadUInt16LittleEndian(header[28..]);
            var next =
                at
                + 46
                + nameLength
                + BinaryPrimitives.ReadUInt16LittleEndian(header[30..])
                + BinaryPrimitives.ReadUInt16LittleEndian(header[32..]);
            if (at + 46 + nameLength > directory.Length)
                return null;
            if (header.Slice(46, nameLength).SequenceEqual(name))
                return Local(file, fileLength, header);
            at = next;
        }
        return null;
    }

    private static (long Offset, long Length)? Local(
        Microsoft.Win32.SafeHandles.SafeFileHandle file,
        long fileLength,
        ReadOnlySpan<byte> header
    )
    {
        var method = BinaryPrimitives.ReadUInt16LittleEndian(header[10..]);
        var compressed = BinaryPrimitives.ReadUInt32LittleEndian(header[20..]);
        var length = BinaryPrimitives.ReadUInt32LittleEndian(header[24..]);
        long offset = BinaryPrimitives.ReadUInt32LittleEndian(header[42..]);
        if (method != Stored || compressed != length || offset + 30 > fileLength)
            return null;
        Span<byte> local = stackalloc byte[30];
        RandomAccess.Read(file, local, offset);
        if (BinaryPrimitives.ReadUInt32LittleEndian(local) != LocalHeader)
            return null;
        var data =
            offset
            + 30
            + BinaryPrimitives.ReadUInt16LittleEndian(local[26..])
            + BinaryPrimitives.ReadUInt16LittleEndian(local[28..]);
        return data + length <= fileLength ? (data, length) : null;
    }
}
