using System.Buffers.Binary;
using SkiaSharp;

namespace VRMorvane.Platform;

/// <summary>
/// A short film: encoded pictures (JPEG or PNG) shown at a fixed rate, and one sound track. The file is a small
/// container the content builder writes with <see cref="Encode"/>: a header, the track as WAV, then each picture
/// with its length. Pictures are decoded only when shown.
/// </summary>
public sealed class VideoClip : Asset
{
    private static ReadOnlySpan<byte> Magic => "VRMV"u8;
    private const ushort Version = 1;
    private const int HeaderSize = 4 + 2 + 2 + 2 + 4 + 4 + 4;

    private readonly byte[] _data;
    private readonly (int Start, int Length)[] _frames;

    private VideoClip(byte[] data, int width, int height, float frameRate, (int, int)[] frames, AudioClip? audio)
    {
        _data = data;
        Width = width;
        Height = height;
        FrameRate = frameRate;
        _frames = frames;
        Audio = audio;
    }

    public int Width { get; }
    public int Height { get; }

    /// <summary>Pictures a second.</summary>
    public float FrameRate { get; }

    public int FrameCount => _frames.Length;

    /// <summary>Seconds, by the pictures; the track may be shorter.</summary>
    public float Length => FrameCount / FrameRate;

    public AudioClip? Audio { get; }

    /// <exception cref="InvalidDataException">Not a film of this format, or cut short.</exception>
    public static VideoClip FromBytes(byte[] bytes, string name = "")
    {
        var span = bytes.AsSpan();
        if (span.Length < HeaderSize || !span[..4].SequenceEqual(Magic))
            throw new InvalidDataException($"\"{name}\" is not a film.");
        if (BinaryPrimitives.ReadUInt16LittleEndian(span[4..]) != Version)
            throw new InvalidDataException($"\"{name}\" is a film of another version.");
        var width = BinaryPrimitives.ReadUInt16LittleEndian(span[6..]);
        var height = BinaryPrimitives.ReadUInt16LittleEndian(span[8..]);
        var rate = BinaryPrimitives.ReadSingleLittleEndian(span[10..]);
        var count = (int)BinaryPrimitives.ReadUInt32LittleEndian(span[14..]);
        var audioLength = (int)BinaryPrimitives.ReadUInt32LittleEndian(span[18..]);
        // Each picture takes at least its length's four bytes, so a count beyond that is damage, found before room is
        // made for so many.
        if (
            !float.IsFinite(rate)
            || rate <= 0
            || count < 0
            || audioLength < 0
            || HeaderSize + (long)audioLength + 4L * count > span.Length
        )
            throw new InvalidDataException($"\"{name}\" has a broken header.");
        var audio = audioLength > 0 ? AudioClip.FromWav(span.Slice(HeaderSize, audioLength), name) : null;
        var at = HeaderSize + audioLength;
        var frames = new (int, int)[count];
        for (var i = 0; i < count; i++)
        {
            if (at + 4 > span.Length)
                throw new InvalidDataException($"\"{name}\" ends before its picture {i}.");
            var length = (int)BinaryPrimitives.ReadUInt32LittleEndian(span[at..]);
            at += 4;
            if (length < 0 || at + (long)length > span.Length)
                throw new InvalidDataException($"\"{name}\" ends inside its picture {i}.");
            frames[i] = (at, length);
            at += length;
        }
        return new VideoClip(bytes, width, height, rate, frames, audio) { Name = name };
    }

    /// <summary>The file of a film from its encoded pictures, all of one size, and its track.</summary>
    public static byte[] Encode(IReadOnlyList<byte[]> frames, int width, int height, float frameRate, AudioClip? audio)
    {
        var wav = audio?.ToWav() ?? [];
        using var stream = new MemoryStream();
        Span<byte> header = stackalloc byte[HeaderSize];
        Magic.CopyTo(header);
        BinaryPrimitives.WriteUInt16LittleEndian(header[4..], Version);
        BinaryPrimitives.WriteUInt16LittleEndian(header[6..], checked((ushort)width));
        BinaryPrimitives.WriteUInt16LittleEndian(header[8..], checked((ushort)height));
        BinaryPrimitives.WriteSingleLittleEndian(header[10..], frameRate);
        BinaryPrimitives.WriteUInt32LittleEndian(header[14..], (uint)frames.Count);
        BinaryPrimitives.WriteUInt32LittleEndian(header[18..], (uint)wav.Length);
        stream.Write(header);
        stream.Write(wav);
        Span<byte> length = stackalloc byte[4];
        foreach (var frame in frames)
        {
            BinaryPrimitives.WriteUInt32LittleEndian(length, (uint)frame.Length);
            stream.Write(length);
            stream.Write(frame);
        }
        return stream.ToArray();
    }

    /// <summary>Picture <paramref name="index"/>, decoded afresh; the caller disposes of it. Null when it does not decode.</summary>
    public SKImage? DecodeFrame(int index)
    {
        var (start, length) = _frames[index];
        using var data = SKData.CreateCopy(_data.AsSpan(start, length));
        return SKImage.FromEncodedData(data);
    }
}
