using System.Diagnostics;
using VRMorvane.Content;
using VRMorvane.Content.Audio;

namespace VRMorvane.Tests.Content.Audio;

/// <summary>
/// Every sound as the generator ships it (16-bit WAV bundles), made once for the tests that listen to it and left in
/// artifacts/audio. The music takes seconds to make, so it is not made again per test.
/// </summary>
public sealed class RenderedSounds
{
    public RenderedSounds()
    {
        var generator = new SoundGenerator();
        generator.Declare(Plan);
        foreach (var bundle in Plan.Bundles)
        {
            var writer = new BundleWriter(bundle.Name, Plan.ContentFolder);
            var watch = Stopwatch.StartNew();
            generator.Write(writer);
            Console.WriteLine($"{bundle.Name}: made in {watch.Elapsed.TotalSeconds:0.00} s");
            foreach (var (entry, bytes) in writer.Entries)
            {
                var name = Path.GetFileNameWithoutExtension(entry);
                AudioChecks.Keep(name, bytes);
                Wavs[name] = bytes;
                Clips[name] = AudioClip.FromWav(bytes, name);
            }
        }
    }

    public GeneratorPlan Plan { get; } = new(Path.GetTempPath());

    public Dictionary<string, byte[]> Wavs { get; } = new(StringComparer.Ordinal);

    public Dictionary<string, AudioClip> Clips { get; } = new(StringComparer.Ordinal);
}

[CollectionDefinition(Name)]
public sealed class RenderedSoundsCollection : ICollectionFixture<RenderedSounds>
{
    public const string Name = "rendered sounds";
}
