namespace VRMorvane.Content.Audio;

/// <summary>
/// The VR episodes' sounds, each a 16-bit WAV found by its key as an <see cref="AudioClip"/>: one bundle of his
/// murmurs, made from the episodes' texts, and one of the places' ambient loops.
/// </summary>
internal sealed class VRSounds : IContentGenerator
{
    public const string VoiceBundle = "vr_voices";
    public const string AmbienceBundle = "vr_ambience";

    public void Declare(GeneratorPlan plan)
    {
        var ambience = plan.Bundle(AmbienceBundle);
        foreach (var name in VRAmbience.Names)
            ambience.Asset(name, SoundGenerator.ClipType, SoundGenerator.Entry(name));
        var lines = VRVoices.Read(plan.ContentFolder);
        if (lines.Count == 0)
            return;
        var voices = plan.Bundle(VoiceBundle).Input(Content.VR.VRFiles.Folder + "/episodes");
        foreach (var line in lines)
            voices.Asset(line.Key, SoundGenerator.ClipType, SoundGenerator.Entry(line.Key));
    }

    public void Write(BundleWriter bundle)
    {
        Func<AudioClip>[] renders = bundle.Name switch
        {
            VoiceBundle =>
            [
                .. VRVoices.Read(bundle.ContentFolder).Select(line => (Func<AudioClip>)(() => VRVoices.Render(line))),
            ],
            AmbienceBundle => [.. VRAmbience.Names.Select(name => (Func<AudioClip>)(() => VRAmbience.Render(name)))],
            _ => throw new ArgumentException($"The VR sounds make no bundle \"{bundle.Name}\"."),
        };
        var clips = new AudioClip[renders.Length];
        // Every sound is made from its own words or name and seed alone, so they can be made side by side.
        Parallel.For(
            0,
            renders.Length,
            new ParallelOptions { MaxDegreeOfParallelism = 4 },
            i => clips[i] = renders[i]()
        );
        foreach (var clip in clips)
            bundle.Add(SoundGenerator.Entry(clip.Name), clip.ToWav());
    }
}
