namespace VRMorvane.Content.Audio;

/// <summary>
/// The story episodes' sounds, each a 16-bit WAV found by its key as an <see cref="AudioClip"/>: one bundle of music
/// loops, one of effects and ambient loops, one of the boyfriends' murmurs.
/// </summary>
internal sealed class EpisodeSounds : IContentGenerator
{
    public const string MusicBundle = "adv_music";
    public const string EffectBundle = "adv_effects";
    public const string VoiceBundle = "adv_voices";

    private static readonly (
        string Bundle,
        IReadOnlyCollection<string> Names,
        Func<string, AudioClip> Render
    )[] Bundles =
    [
        (MusicBundle, EpisodeMusic.Names, static name => EpisodeMusic.Render(name)),
        (
            EffectBundle,
            [.. EpisodeEffects.EffectNames, .. EpisodeEffects.LoopNames],
            static name => EpisodeEffects.Render(name)
        ),
        (VoiceBundle, EpisodeVoices.Names, static name => EpisodeVoices.Render(name)),
    ];

    public void Declare(GeneratorPlan plan)
    {
        foreach (var (name, names, _) in Bundles)
        {
            var bundle = plan.Bundle(name);
            foreach (var key in names)
                bundle.Asset(key, SoundGenerator.ClipType, SoundGenerator.Entry(key));
        }
    }

    public void Write(BundleWriter bundle)
    {
        var (_, names, render) = Bundles.FirstOrDefault(entry => entry.Bundle == bundle.Name);
        if (names is null)
            throw new ArgumentException($"The story sounds make no bundle \"{bundle.Name}\".");
        var keys = names.ToArray();
        var clips = new byte[keys.Length][];
        // Every sound is made from its own name and seed alone, so they can be made side by side.
        Parallel.For(
            0,
            keys.Length,
            new ParallelOptions { MaxDegreeOfParallelism = 4 },
            i => clips[i] = render(keys[i]).ToWav()
        );
        for (var i = 0; i < keys.Length; i++)
            bundle.Add(SoundGenerator.Entry(keys[i]), clips[i]);
    }
}
