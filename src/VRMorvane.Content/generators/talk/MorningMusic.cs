namespace VRMorvane.Content.Talk;

/// <summary>The morning scene's music, in a bundle of its own, found as an audio clip by the name its script plays.</summary>
internal sealed class MorningMusic : IContentGenerator
{
    public const string Bundle = "morning_music";
    public const string Entry = "morning.wav";

    public void Declare(GeneratorPlan plan)
    {
        plan.Bundle(Bundle).Asset(MorningTheme.Name, SoundGenerator.ClipType, Entry);
        plan.Label(Bundle, MorningTheme.Name);
    }

    public void Write(BundleWriter bundle)
    {
        if (bundle.Name != Bundle)
            throw new ArgumentException($"The morning music makes no bundle \"{bundle.Name}\".");
        bundle.Add(Entry, MorningTheme.Render(Audio.MusicLibrary.DefaultSeed).ToWav());
    }
}
