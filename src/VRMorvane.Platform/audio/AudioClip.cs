namespace VRMorvane.Platform;

/// <summary>
/// A sound held in memory as float samples in -1..1, the channels of each moment side by side. Its samples never
/// change once made, so the mixing thread reads them without a lock.
/// </summary>
public sealed class AudioClip : Asset
{
    private AudioClip(string name, ClipSamples data, int channels, int sampleRate)
    {
        Name = name;
        Data = data;
        Channels = channels;
        SampleRate = sampleRate;
    }

    // Shorter sounds are read whole: a voice line or an effect is small, and starts at once.
    private const long StreamFromBytes = 1 << 20;

    // Where a WAV file's format and the start of its samples are found.
    private const int HeadBytes = 64 * 1024;

    public int Channels { get; }

    /// <summary>Samples a second, for each channel.</summary>
    public int SampleRate { get; }

    /// <summary>The length in samples of one channel, which is also the number of moments.</summary>
    public int Samples => Data.Length / Channels;

    /// <summary>The length in seconds.</summary>
    public float Length => (float)Samples / SampleRate;

    internal ClipSamples Data { get; }

    /// <summary>Decodes a WAV file of 8, 16, 24 or 32-bit integer or 32 or 64-bit float samples.</summary>
    /// <exception cref="InvalidDataException">The bytes are not such a file.</exception>
    public static AudioClip FromWav(ReadOnlySpan<byte> bytes, string name = "")
    {
        var (data, channels, sampleRate) = WavFile.Decode(bytes);
        return new AudioClip(name, new ClipSamples(data), channels, sampleRate);
    }

    /// <summary>
    /// As <see cref="FromWav"/>, for a file that is the clip's alone from now on: 16-bit samples, as nearly every file
    /// has, are played from the file itself, which must not change.
    /// </summary>
    public static AudioClip FromWavFile(byte[] file, string name = "")
    {
        if (WavFile.Pcm16(file) is var (start, count, channels, sampleRate))
            return new AudioClip(name, new ClipSamples(file, start, count), channels, sampleRate);
        return FromWav(file, name);
    }

    /// <summary>
    /// As <see cref="FromWavFile"/>, for a bundle's entry: a long 16-bit file stored as it is in its bundle (music) is
    /// played from its place there, and is never in memory whole.
    /// </summary>
    public static AudioClip FromBundleEntry(BundleEntry entry, string name = "")
    {
        if (entry.StoredRegion() is var (offset, length) && length >= StreamFromBytes)
        {
            var head = new byte[(int)Math.Min(length, HeadBytes)];
            using (var file = File.OpenHandle(entry.BundlePath))
                RandomAccess.Read(file, head, offset);
            if (WavFile.Pcm16(head, length) is var (start, count, channels, sampleRate))
            {
                var streamed = new StreamedSamples(entry.BundlePath, offset + start, count);
                return new AudioClip(name, new ClipSamples(streamed), channels, sampleRate);
            }
        }
        return FromWavFile(entry.ReadAll(), name);
    }

    /// <summary>A clip of a copy of <paramref name="interleaved"/>: each moment's channels side by side.</summary>
    public static AudioClip Create(string name, ReadOnlySpan<float> interleaved, int channels, int sampleRate)
    {
        ArgumentOutOfRangeException.ThrowIfLessThan(channels, 1);
        ArgumentOutOfRangeException.ThrowIfLessThan(sampleRate, 1);
        if (interleaved.Length % channels != 0)
            throw new ArgumentException($"{interleaved.Length} samples do not divide into {channels} channels.");
        return new AudioClip(name, new ClipSamples(interleaved.ToArray()), channels, sampleRate);
    }

    /// <summary>
    /// Copies samples from moment <paramref name="offsetSamples"/> on, channels side by side, until
    /// <paramref name="into"/> is full; past the end it reads on from the start, as a loop would play.
    /// </summary>
    public void GetData(Span<float> into, int offsetSamples)
    {
        ArgumentOutOfRangeException.ThrowIfNegative(offsetSamples);
        if (Data.Length == 0)
        {
            into.Clear();
            return;
        }
        var from = (int)((long)offsetSamples * Channels % Data.Length);
        while (!into.IsEmpty)
        {
            var run = Math.Min(into.Length, Data.Length - from);
            Data.CopyTo(from, into[..run]);
            into = into[run..];
            from = 0;
        }
    }

    /// <summary>Encodes the clip as a 16-bit WAV file.</summary>
    public byte[] ToWav()
    {
        var samples = new float[Data.Length];
        Data.CopyTo(0, samples);
        return WavFile.Encode(samples, Channels, SampleRate);
    }

    protected override void Free() => Data.Streamed?.Dispose();
}
