using System.IO.Compression;

namespace VRMorvane.Platform.Tests;

public sealed class StreamedClipTests : IDisposable
{
    private readonly string _folder = Directory.CreateTempSubdirectory("streamed").FullName;

    public void Dispose() => Directory.Delete(_folder, recursive: true);

    /// <summary>
    /// Music stored as it is in its bundle plays from there: the same samples, in runs that cross the blocks it is
    /// read in and a loop's seam, as the file read whole gives. Deflated, the entry is read whole.
    /// </summary>
    [Theory]
    [InlineData(CompressionLevel.NoCompression, true)]
    [InlineData(CompressionLevel.Optimal, false)]
    public void AStoredLongFilePlaysFromItsPlace(CompressionLevel level, bool streamed)
    {
        // Stereo, 300,000 moments: 1.2 MB of samples after another entry, read in blocks of 32,768 samples.
        var moments = 300_000;
        var samples = new float[moments * 2];
        for (var i = 0; i < samples.Length; i++)
            samples[i] = MathF.Round(MathF.Sin(i * 0.0137f) * 0.8f * 32768) / 32768;
        var wav = WavFile.Encode(samples, 2, 48000);
        var bundle = Bundle(level, ("notes.txt", new byte[777]), ("music.wav", wav));

        using var clip = AudioClip.FromBundleEntry(new BundleEntry(bundle, "music.wav"), "music");
        using var whole = AudioClip.FromWavFile(wav, "music");

        Assert.Equal(streamed, clip.Data.Streamed is not null);
        Assert.Equal((whole.Samples, whole.Channels, whole.SampleRate), (clip.Samples, clip.Channels, clip.SampleRate));
        foreach (var from in new[] { 0, 16_000, 16_383, 100_000, moments - 700 })
        {
            var expected = new float[5000];
            var played = new float[5000];
            whole.GetData(expected, from);
            clip.GetData(played, from);
            Assert.Equal(expected, played);
        }
        Assert.Equal(whole.Data[2 * moments - 1], clip.Data[2 * moments - 1]);
    }

    [Fact]
    public void AFileCutShortAfterLoadingPlaysSilenceWhereItEnds()
    {
        var samples = Enumerable.Repeat(0.5f, 600_000).ToArray();
        var bundle = Bundle(CompressionLevel.NoCompression, ("music.wav", WavFile.Encode(samples, 2, 48000)));
        using var clip = AudioClip.FromBundleEntry(new BundleEntry(bundle, "music.wav"));

        using (var file = File.OpenHandle(bundle, FileMode.Open, FileAccess.Write))
            RandomAccess.SetLength(file, 400_000);
        var played = new float[4];
        clip.GetData(played, 250_000);

        Assert.Equal([0f, 0, 0, 0], played);
    }

    private string Bundle(CompressionLevel level, params (string Name, byte[] Bytes)[] entries)
    {
        var path = Path.Combine(_folder, $"bundle-{level}.zip");
        using var zip = ZipFile.Open(path, ZipArchiveMode.Create);
        foreach (var (name, bytes) in entries)
        {
            using var stream = zip.CreateEntry(name, level).Open();
            stream.Write(bytes);
        }
        return path;
    }
}
