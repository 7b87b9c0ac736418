using VRMorvane.Content.Audio;
using VRMorvane.Startup.Select;

namespace VRMorvane.Content.Select;

/// <summary>
/// Each boyfriend's sample voice on character select: his line from his profile, murmured in his own voice, in one
/// small bundle of clips found by the keys the select screen plays.
/// </summary>
internal sealed class SampleVoices : IContentGenerator
{
    public const string Bundle = "select_voices";

    public void Declare(GeneratorPlan plan)
    {
        var bundle = plan.Bundle(Bundle);
        foreach (var profile in CharacterProfiles.All)
            bundle.Asset(profile.VoiceKey, SoundGenerator.ClipType, SoundGenerator.Entry(profile.VoiceKey));
        plan.Label(Bundle, CharacterProfiles.All.Select(static profile => profile.VoiceKey));
    }

    public void Write(BundleWriter bundle)
    {
        if (bundle.Name != Bundle)
            throw new ArgumentException($"The sample voices make no bundle \"{bundle.Name}\".");
        foreach (var profile in CharacterProfiles.All)
        {
            var clip = VoiceMurmur.Render(profile.Line, profile.Id, MusicLibrary.DefaultSeed, profile.VoiceKey);
            bundle.Add(SoundGenerator.Entry(profile.VoiceKey), clip.ToWav());
        }
    }
}
