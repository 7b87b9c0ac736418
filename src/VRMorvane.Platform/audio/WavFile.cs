using System.Buffers.Binary;
using System.Runtime.InteropServices;

namespace VRMorvane.Platform;

/// <summary>Reads and writes RIFF WAVE files of plain samples: no compressed formats.</summary>
internal static class WavFile
{
    private const int IntegerTag = 1;
    private const int FloatTag = 3;
    private const int ExtensibleTag = 0xFFFE;

    public static (float[] Data, int Channels, int SampleRate) Decode(ReadOnlySpan<byte> bytes)
    {
        var (format, start, length) = Find(bytes);
        return (Convert(bytes.Slice(start, length), format), format.Channels, format.SampleRate);
    }

    /// <summary>
    /// Where the samples of a file of 16-bit samples lie, and how many there are, so that they can be read in place;
    /// null for any other file. Throws as <see cref="Decode"/> does for what is not a WAV file.
    /// </summary>
    public static (int Start, int Count, int Channels, int SampleRate)? Pcm16(ReadOnlySpan<byte> bytes) =>
        Pcm16(bytes, bytes.Length);

    /// <summary>As <see cref="Pcm16(ReadOnlySpan{byte})"/>, from the first bytes of a file of <paramref name="fileLength"/> bytes.</summary>
    public static (int Start, int Count, int Channels, int SampleRate)? Pcm16(ReadOnlySpan<byte> head, long fileLength)
    {
        var (format, start, length) = Find(head, fileLength);
        if (format is not { Tag: IntegerTag, Bits: 16 } || !BitConverter.IsLittleEndian)
            return null;
        // A torn last moment is dropped, so that every moment has all its channels.
        var count = length / format.BlockAlign * format.Channels;
        return (start, count, format.Channels, format.SampleRate);
    }

    private static (Format Format, int Start, int Length) Find(ReadOnlySpan<byte> bytes) => Find(bytes, bytes.Length);

    // The chunks are walked as far as the bytes go; a data chunk that runs on past them ends where the file does.
    private static (Format Format, int Start, int Length) Find(ReadOnlySpan<byte> bytes, long fileLength)
    {
        if (bytes.Length < 12 || !bytes[..4].SequenceEqual("RIFF"u8) || !bytes[8..12].SequenceEqual("WAVE"u8))
            throw new InvalidDataException("This is not a WAV file.");
        Format? format = null;
        var (start, length) = (0, 0);
        var hasData = false;
        for (long at = 12; at + 8 <= bytes.Length; )
        {
            var chunk = bytes[(int)at..];
            var size = BinaryPrimitives.ReadUInt32LittleEndian(chunk[4..]);
            // Writers that stream often leave the size unknown or too large: the file's end is the real end.
            var body = chunk[8..][..(int)Math.Min(size, (uint)(chunk.Length - 8))];
            if (chunk[..4].SequenceEqual("fmt "u8))
                format = ReadFormat(body);
            else if (chunk[..4].SequenceEqual("data"u8))
            {
                var inFile = (int)Math.Min(Math.Min(size, (ulong)Math.Max(0, fileLength - at - 8)), int.MaxValue);
                (start, length) = ((int)at + 8, inFile);
                hasData = true;
            }
            // Chunks are padded to an even length.
            at += 8 + (long)size + (size & 1);
        }
        if (format is not { } known)
            throw new InvalidDataException("The WAV file has no format chunk.");
        if (!hasData)
            throw new InvalidDataException("The WAV file has no data chunk.");
        return (known, start, length);
    }

    public static byte[] Encode(ReadOnlySpan<float> samples, int channels, int sampleRate)
    {
        const int HeaderSize = 44;
        var bytes = new byte[HeaderSize + samples.Length * 2];
        var span = bytes.AsSpan();
        "RIFF"u8.CopyTo(span);
        BinaryPrimitives.WriteInt32LittleEndian(span[4..], bytes.Length - 8);
        "WAVEfmt "u8.CopyTo(span[8..]);
        BinaryPrimitives.WriteInt32LittleEndian(span[16..], 16);
        BinaryPrimitives.WriteInt16LittleEndian(span[20..], IntegerTag);
        BinaryPrimitives.WriteInt16LittleEndian(span[22..], (short)channels);
        BinaryPrimitives.WriteInt32LittleEndian(span[24..], sampleRate);
        BinaryPrimitives.WriteInt32LittleEndian(span[28..], sampleRate * channels * 2);
        BinaryPrimitives.WriteInt16LittleEndian(span[32..], (short)(channels * 2));
        BinaryPrimitives.WriteInt16LittleEndian(span[34..], 16);
        "data"u8.CopyTo(span[36..]);
        BinaryPrimitives.WriteInt32LittleEndian(span[40..], samples.Length * 2);
        for (var i = 0; i < samples.Length; i++)
        {
            // The same scale as decoding, so that a clip comes back as it went.
            var level = float.IsNaN(samples[i]) ? 0 : Math.Round(samples[i] * 32768.0);
            BinaryPrimitives.WriteInt16LittleEndian(
                span[(HeaderSize + 2 * i)..],
                (short)Math.Clamp(level, -32768, 32767)
            );
        }
        return bytes;
    }

    private static Format ReadFormat(ReadOnlySpan<byte> body)
    {
        if (body.Length < 16)
            throw new InvalidDataException("The WAV format chunk is cut short.");
        var tag = BinaryPrimitives.ReadUInt16LittleEndian(body);
        // The extensible header names the real format in the first two bytes of its sub-format.
        if (tag == ExtensibleTag && body.Length >= 26)
            tag = BinaryPrimitives.ReadUInt16LittleEndian(body[24..]);
        var format = new Format(
            tag,
            BinaryPrimitives.ReadUInt16LittleEndian(body[2..]),
            BinaryPrimitives.ReadInt32LittleEndian(body[4..]),
            BinaryPrimitives.ReadUInt16LittleEndian(body[12..]),
            BinaryPrimitives.ReadUInt16LittleEndian(body[14..])
        );
        var supported = tag switch
        {
            IntegerTag => format.Bits is 8 or 16 or 24 or 32,
            FloatTag => format.Bits is 32 or 64,
            _ => false,
        };
        if (!supported)
            throw new InvalidDataException($"WAV samples of format {tag} with {format.Bits} bits are not supported.");
        if (format.Channels == 0 || format.SampleRate <= 0 || format.BlockAlign != format.Channels * format.Bits / 8)
            throw new InvalidDataException("The WAV format chunk is inconsistent.");
        return format;
    }

    private static float[] Convert(ReadOnlySpan<byte> data, Format format)
    {
        var width = format.Bits / 8;
        // A torn last moment is dropped, so that every moment has all its channels.
        var samples = new float[data.Length / format.BlockAlign * format.Channels];
        if (
            format is { Tag: IntegerTag, Bits: 16 }
            && BitConverter.IsLittleEndian
            && format.BlockAlign == 2 * format.Channels
        )
        {
            // Nearly every file: a piece of music is millions of these, read here in one sweep.
            var levels = MemoryMarshal.Cast<byte, short>(data[..(samples.Length * 2)]);
            for (var i = 0; i < samples.Length; i++)
                samples[i] = levels[i] / 32768f;
            return samples;
        }
        for (var i = 0; i < samples.Length; i++)
        {
            var at = data.Slice(i * width, width);
            samples[i] = (format.Tag, format.Bits) switch
            {
                (IntegerTag, 8) => (at[0] - 128) / 128f,
                (IntegerTag, 16) => BinaryPrimitives.ReadInt16LittleEndian(at) / 32768f,
                (IntegerTag, 24) => ((at[0] << 8) | (at[1] << 16) | (at[2] << 24)) / 2147483648f,
                (IntegerTag, _) => BinaryPrimitives.ReadInt32LittleEndian(at) / 2147483648f,
                (_, 32) => BinaryPrimitives.ReadSingleLittleEndian(at),
                _ => (float)BinaryPrimitives.ReadDoubleLittleEndian(at),
            };
        }
        return samples;
    }

    private readonly record struct Format(int Tag, int Channels, int SampleRate, int BlockAlign, int Bits);
}
