/*
 * Holds each interface sound to limits on length, peak and edge level, and renders it once more to
 * compare bytes. The clips come from the shared RenderedSounds fixture, so they are the 16-bit
 * WAVs the generator writes, read back.
 */
using VRMorvane.Content.Audio;

namespace VRMorvane.Tests.Content.Audio;

[Collection(RenderedSoundsCollection.Name)]
public sealed class InterfaceSoundTests(RenderedSounds rendered)
{
    public static TheoryData<string> Sounds => [.. InterfaceSounds.Names];

    [Theory]
    [MemberData(nameof(Sounds))]
    public void A_sound_is_short_quiet_and_starts_and_stops_without_a_click(string name)
    {
        var clip = rendered.Clips[name];
        var samples = AudioChecks.Samples(clip);

        Assert.InRange(clip.Length, 0.1, name == InterfaceSounds.VoiceTest ? 6 : 1);
        Assert.InRange(AudioChecks.Peak(clip), -20, -6);
        var peak = samples.Max(Math.Abs);
        // The first and last millisecond are still fading in or out.
        Assert.All(samples[..48], sample => Assert.InRange(Math.Abs(sample), 0, peak * 0.5));
        // The tail limit is ten times tighter than the head's, 5% of the peak against 50%: an
        // attack may be quick, but the sound must have died away.
        Assert.All(samples[^48..], sample => Assert.InRange(Math.Abs(sample), 0, peak * 0.05));
        Assert.Equal(rendered.Wavs[name], InterfaceSounds.Render(name).ToWav());
    }

    [Fact]
    public void An_unknown_name_or_boyfriend_fails()
    {
        Assert.Throws<KeyNotFoundException>(() => InterfaceSounds.Render("Choice"));
        Assert.Throws<KeyNotFoundException>(() => MusicLibrary.Render("qv_00_bm_999_99"));
        // Voices run from 1 to 4, so 5 is just past the end.
        Assert.Throws<ArgumentOutOfRangeException>(() => VoiceMurmur.Render("こんにちは", 5, 1));
    }
}
