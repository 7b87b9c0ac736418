/*
 * Checks that WAV bytes become clips with the right samples, channels and length, that malformed
 * files are refused, and that a clip written out reads back within 16-bit rounding. The two
 * theories take their cases from Files and Broken, whose bytes come mostly from the Wav builder.
 * Shorts and Floats make its sample data through U16 and Le, so the decoder is tested without help
 * from the encoder.
 */
using System.Buffers.Binary;

namespace VRMorvane.Platform.Tests;

public sealed class WavFileTests
{
    /// <summary>
    /// Expected values are the stored integer over its full scale: 16384 / 32768 = 0.5, and in 8
    /// bits, where 128 is silence, (192 - 128) / 128 = 0.5. The last case has 6 data bytes at 4 per
    /// moment, so one moment is read and two bytes are dropped; its odd chunk says 3 bytes and
    /// carries a fourth as padding.
    /// </summary>
    public static TheoryData<string, byte[], int, float[]> Files =>
        new()
        {
            { "16-bit mono", Wav(1, 1, 16, Shorts(0, 16384, -32768, 32767)), 1, [0, 0.5f, -1, 32767 / 32768f] },
            { "8-bit", Wav(1, 1, 8, [128, 192, 0, 255]), 1, [0, 0.5f, -1, 127 / 128f] },
            { "24-bit", Wav(1, 1, 24, [0, 0, 0x40, 0, 0, 0x80, 0xFF, 0xFF, 0xFF]), 1, [0.5f, -1, -1 / 8388608f] },
            { "float stereo", Wav(3, 2, 32, Floats(0.25f, -0.75f, 1, -1)), 2, [0.25f, -0.75f, 1, -1] },
            { "extensible float", Wav(3, 2, 32, Floats(0.5f, -0.5f), extensible: true), 2, [0.5f, -0.5f] },
            {
                "odd chunk before the data, and a torn last moment",
                Wav(
                    1,
                    2,
                    16,
                    [.. Shorts(16384, -16384), 1, 2],
                    extra: "LIST"u8.ToArray().Concat(Le(3)).Concat(new byte[] { 1, 2, 3, 0 })
                ),
                2,
                [0.5f, -0.5f]
            },
        };

    [Theory]
    [MemberData(nameof(Files))]
    public void DecodesSamplesChannelsAndLength(string kind, byte[] file, int channels, float[] samples)
    {
        // Read from a file that the clip may keep, 16-bit samples stay in it and must read the same.
        foreach (var clip in new[] { AudioClip.FromWav(file, kind), AudioClip.FromWavFile([.. file], kind) })
        {
            Assert.Equal((channels, 22050, samples.Length / channels), (clip.Channels, clip.SampleRate, clip.Samples));
            Assert.Equal(clip.Samples / 22050f, clip.Length);
            var read = new float[samples.Length];
            clip.GetData(read, 0);
            Assert.Equal(samples, read);
            Assert.Equal(samples, Enumerable.Range(0, samples.Length).Select(i => clip.Data[i]));
            // Unlike GetData, which wraps round, the indexer throws past the last sample.
            Assert.Throws<IndexOutOfRangeException>(() => clip.Data[samples.Length]);
        }
    }

    [Fact]
    public void ReadsOnFromTheStartPastTheEnd()
    {
        var clip = AudioClip.Create("steps", [1, 10, 2, 20, 3, 30], channels: 2, sampleRate: 100);
        // The offset counts moments, not floats: from moment 2 of 3, one stereo pair is left and
        // the other two come from the start.
        var read = new float[6];
        clip.GetData(read, 2);
        Assert.Equal([3, 30, 1, 10, 2, 20], read);
    }

    [Fact]
    public void EncodesWhatItDecodes()
    {
        var clip = AudioClip.Create(
            "sine",
            [.. Enumerable.Range(0, 2000).Select(i => 0.9f * MathF.Sin(i * 0.0627f))],
            1,
            44100
        );
        var again = AudioClip.FromWav(clip.ToWav());
        Assert.Equal((1, 44100, 2000), (again.Channels, again.SampleRate, again.Samples));
        var (before, after) = (new float[2000], new float[2000]);
        clip.GetData(before, 0);
        again.GetData(after, 0);
        // Rounding to 16 bits moves a sample by at most half a step, hence the tolerance.
        Assert.All(before.Zip(after), pair => Assert.Equal(pair.First, pair.Second, 0.5f / 32768));
    }

    /// <summary>
    /// An empty 16-bit file is 44 bytes, 12 + 24 + 8, so keeping 36 cuts off just the data chunk's
    /// header. The last case claims 2 bytes per moment where two 16-bit channels need 4.
    /// </summary>
    public static TheoryData<string, byte[]> Broken =>
        new()
        {
            { "not a WAV file", "RIFX\0\0\0\0WAVE"u8.ToArray() },
            { "no data chunk", Wav(1, 1, 16, [])[..36] },
            { "compressed samples", Wav(2, 1, 4, [0, 0]) },
            { "inconsistent format chunk", Wav(1, 2, 16, [0, 0, 0, 0], blockAlign: 2) },
        };

    [Theory]
    [MemberData(nameof(Broken))]
    public void RefusesWhatItCannotRead(string fault, byte[] file) =>
        Assert.Throws<InvalidDataException>(() => AudioClip.FromWav(file, fault));

    private static byte[] Wav(
        int tag,
        int channels,
        int bits,
        byte[] data,
        bool extensible = false,
        IEnumerable<byte>? extra = null,
        int? blockAlign = null
    )
    {
        var align = blockAlign ?? channels * bits / 8;
        var format = new List<byte>();
        format.AddRange(U16(extensible ? 0xFFFE : tag));
        format.AddRange(U16(channels));
        format.AddRange(Le(22050));
        format.AddRange(Le(22050 * align));
        format.AddRange(U16(align));
        format.AddRange(U16(bits));
        if (extensible)
        {
            // The extension's size: 2 + 4 + 2 + 14 bytes follow. The real tag opens the last 16,
            // since the main tag only says extensible.
            format.AddRange(U16(22));
            format.AddRange(U16(bits));
            format.AddRange(Le(3));
            format.AddRange(U16(tag));
            format.AddRange(new byte[14]);
        }
        var body = new List<byte>("WAVE"u8.ToArray());
        body.AddRange(extra ?? []);
        body.AddRange("fmt "u8.ToArray());
        body.AddRange(Le(format.Count));
        body.AddRange(format);
        body.AddRange("data"u8.ToArray());
        body.AddRange(Le(data.Length));
        body.AddRange(data);
        // The RIFF size counts what follows it, "WAVE" included, but not its own 8-byte header.
        return [.. "RIFF"u8.ToArray(), .. Le(body.Count), .. body];
    }

    private static byte[] Le(int value)
    {
        var bytes = new byte[4];
        BinaryPrimitives.WriteInt32LittleEndian(bytes, value);
        return bytes;
    }

    /// <summary>
    /// Low byte first; the casts keep the bit pattern of negative values, so -32768 gives 0x00,
    /// 0x80.
    /// </summary>
    private static byte[] U16(int value) => [(byte)value, (byte)(value >> 8)];

    private static byte[] Shorts(params short[] values) => [.. values.SelectMany(value => U16(value))];

    private static byte[] Floats(params float[] values) =>
        [.. values.SelectMany(value => Le(BitConverter.SingleToInt32Bits(value)))];
}
