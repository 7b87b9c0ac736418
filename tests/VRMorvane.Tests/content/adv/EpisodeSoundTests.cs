/*
 * Generates the story's sounds once and measures the decoded clips. Make declares the bundles,
 * writes each one, keeps the WAV for listening and stores the clip with its bundle's name. The
 * tests share the result through Made and use bundle and name prefix to tell one-shot sounds from
 * loops. Music is also compared with its own score, chord by chord.
 */
using VRMorvane.Content;
using VRMorvane.Content.Audio;
using VRMorvane.Tests.Content.Audio;

namespace VRMorvane.Tests.Content.Adv;

/// <summary>
/// The story's sounds as the generator ships them: half-rate WAVs, loops that join without a seam and play their
/// chords, effects and murmurs that start and end in silence, nothing clipping. Left in artifacts/audio to hear.
/// </summary>
public sealed class EpisodeSoundTests
{
    private static readonly Lazy<Dictionary<string, (string Bundle, AudioClip Clip)>> Made = new(Make);

    private static Dictionary<string, (string, AudioClip)> Make()
    {
        var generator = new EpisodeSounds();
        var plan = new GeneratorPlan(Path.GetTempPath());
        generator.Declare(plan);
        var clips = new Dictionary<string, (string, AudioClip)>(StringComparer.Ordinal);
        foreach (var bundle in plan.Bundles)
        {
            var writer = new BundleWriter(bundle.Name, plan.ContentFolder);
            generator.Write(writer);
            foreach (var (entry, bytes) in writer.Entries)
            {
                var name = Path.GetFileNameWithoutExtension(entry);
                // Kept before decoding and before any assertion, so a sound that fails a test can
                // still be listened to.
                AudioChecks.Keep(name, bytes);
                clips[name] = (bundle.Name, AudioClip.FromWav(bytes, name));
            }
        }
        return clips;
    }

    public static TheoryData<string> Pieces => [.. EpisodeMusic.Names];

    [Fact]
    public void Every_sound_is_half_rate_audible_and_below_clipping()
    {
        Assert.All(
            Made.Value,
            made =>
            {
                var (bundle, clip) = made.Value;
                Assert.Equal(24000, clip.SampleRate);
                // Music is stereo; effects, murmurs and the remaining loops are mono.
                Assert.Equal(bundle == EpisodeSounds.MusicBundle ? 2 : 1, clip.Channels);
                Assert.InRange(AudioChecks.Peak(clip), -40, -1);
                Assert.True(AudioChecks.Rms(clip) > -45, made.Key + " is all but silent");
            }
        );
    }

    [Fact]
    public void Effects_and_murmurs_are_short_and_fade_in_and_out()
    {
        // One-shot sounds are the voice bundle and the names starting with adv_se_. The loop test
        // selects exactly the opposite, so each clip is covered by one of the two.
        var once = Made.Value.Where(static m =>
            m.Value.Bundle == EpisodeSounds.VoiceBundle || m.Key.StartsWith("adv_se_", StringComparison.Ordinal)
        );
        Assert.All(
            once,
            made =>
            {
                var samples = AudioChecks.Samples(made.Value.Clip);
                Assert.InRange(made.Value.Clip.Length, 0.1, 5);
                Assert.InRange(Math.Abs(samples[0]), 0, 0.01);
                Assert.InRange(Math.Abs(samples[^1]), 0, 0.01);
            }
        );
    }

    [Fact]
    public void Loops_join_without_a_seam()
    {
        var loops = Made.Value.Where(static m =>
            !m.Key.StartsWith("adv_se_", StringComparison.Ordinal) && m.Value.Bundle != EpisodeSounds.VoiceBundle
        );
        Assert.All(
            loops,
            made =>
            {
                var clip = made.Value.Clip;
                for (var channel = 0; channel < clip.Channels; channel++)
                {
                    var samples = AudioChecks.Channel(clip, channel);
                    // On repeat the last sample is followed by the first, so that jump may be at
                    // most twice a large step found within the same channel. A greater one would
                    // be heard as a click.
                    Assert.InRange(Math.Abs(samples[0] - samples[^1]), 0, 2 * AudioChecks.TypicalLargeStep(samples));
                }
            }
        );
    }

    [Theory]
    [MemberData(nameof(Pieces))]
    public void A_piece_is_eight_whole_bars_that_sound_its_chords(string name)
    {
        var clip = Made.Value[name].Clip;
        var score = EpisodeMusic.ScoreOf(name);
        // The score counts samples at the full rate, the clip at half of it. One sample less is
        // accepted for rounding: a score of 960000 allows 479999 or 480000.
        Assert.InRange(clip.Samples, score.Length / 2 - 1, score.Length / 2);
        var left = AudioChecks.Channel(clip, 0);
        int At(double beat) => score.At(beat) / 2;
        Assert.All(
            EpisodeMusic.ChordsOf(name),
            span =>
            {
                // Skips the first 30 percent of the chord, where the one before may still ring. A
                // chord at beat 4 lasting 4 beats is heard from beat 5.2 to 8.
                var from = At(span.Beat + span.Beats * 0.3);
                var to = At(span.Beat + span.Beats);
                // Three of the four strongest notes must belong to the chord, which leaves room
                // for one other note, such as a passing melody.
                var heard = Chroma.Strongest(Chroma.Of(left.AsSpan(from, to - from), clip.SampleRate), 4);
                Assert.True(
                    heard.Count(span.Chord.Tones.Contains) >= 3,
                    $"{span.Chord.Text} at beat {span.Beat}: heard {string.Join(",", heard)}"
                );
            }
        );
    }
}
