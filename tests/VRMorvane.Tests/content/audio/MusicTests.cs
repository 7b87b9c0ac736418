/*
 * Checks the music against the scores it is made from: the declared assets, the loop's length and
 * seam, its loudness, its audible chords and its repeatability. The clips come from the shared
 * RenderedSounds fixture, and only the last test renders a piece again. The theories run once for
 * each name in MusicLibrary.Names.
 */
using VRMorvane.Content;
using VRMorvane.Content.Audio;

namespace VRMorvane.Tests.Content.Audio;

[Collection(RenderedSoundsCollection.Name)]
public sealed class MusicTests(RenderedSounds rendered)
{
    public static TheoryData<string> Pieces => [.. MusicLibrary.Names];

    [Fact]
    public void The_generator_ships_every_piece_and_sound_by_its_name()
    {
        var declared = rendered.Plan.Bundles.SelectMany(bundle => bundle.Assets).ToList();
        // Both sides are sorted, so the order of declaration is free, but a missing, extra or
        // repeated key fails.
        Assert.Equal(
            MusicLibrary.Names.Concat(InterfaceSounds.Names).Order(StringComparer.Ordinal),
            declared.Select(asset => asset.Key).Order(StringComparer.Ordinal)
        );
        Assert.All(declared, asset => Assert.Equal("AudioClip", asset.Type));
        Assert.All(
            declared,
            asset =>
            {
                var clip = rendered.Clips[asset.Key];
                Assert.Equal(48000, clip.SampleRate);
                Assert.Equal(asset.Bundle == SoundGenerator.MusicBundle ? 2 : 1, clip.Channels);
            }
        );
    }

    [Theory]
    [MemberData(nameof(Pieces))]
    public void A_piece_loops_over_whole_bars_with_no_seam(string name)
    {
        var clip = rendered.Clips[name];
        // Any name but TitleTheme's is measured against HomeTheme, so a third piece needs its own
        // branch here and in the chord test.
        var score = name == TitleTheme.Name ? TitleTheme.Score : HomeTheme.Score;

        Assert.Equal(score.Bars * score.BeatsPerBar * score.SamplesPerBeat, clip.Samples);
        Assert.InRange(clip.Length, 60, 90);
        for (var channel = 0; channel < 2; channel++)
        {
            var samples = AudioChecks.Channel(clip, channel);
            // Round the loop, the last sample steps into the first no harder than the music steps anywhere.
            Assert.InRange(Math.Abs(samples[0] - samples[^1]), 0, AudioChecks.TypicalLargeStep(samples));
        }
    }

    [Theory]
    [MemberData(nameof(Pieces))]
    public void A_piece_is_gentle_and_never_clips(string name)
    {
        var clip = rendered.Clips[name];

        Assert.InRange(AudioChecks.Peak(clip), -12, -1);
        Assert.InRange(AudioChecks.Rms(clip), -19, -17);
    }

    [Theory]
    [MemberData(nameof(Pieces))]
    public void The_chords_sound_where_they_are_written(string name)
    {
        var clip = rendered.Clips[name];
        var score = name == TitleTheme.Name ? TitleTheme.Score : HomeTheme.Score;
        var chords = name == TitleTheme.Name ? TitleTheme.Chords : HomeTheme.Chords;
        var left = AudioChecks.Channel(clip, 0);

        Assert.All(
            chords,
            span =>
            {
                // The settled part of the chord, after the last one's ringing has faded.
                var from = score.At(span.Beat + span.Beats * 0.3);
                // The stretch is the last 70% of the span: a four-beat chord at beat 8 is heard
                // from beat 9.2 to beat 12.
                var to = score.At(span.Beat + span.Beats);
                var heard = Chroma.Strongest(Chroma.Of(left.AsSpan(from, to - from), clip.SampleRate), 4);
                // Pitch classes run from 0 for C to 11 for B. One of the four strongest may lie
                // outside the chord, which leaves room for a note of the melody.
                var inChord = heard.Count(span.Chord.Tones.Contains);
                Assert.True(inChord >= 3, $"{span.Chord.Text} at beat {span.Beat}: heard {string.Join(",", heard)}");
            }
        );
    }

    [Fact]
    public void A_piece_renders_to_the_same_bytes_every_time()
    {
        Assert.Equal(rendered.Wavs[HomeTheme.Name], MusicLibrary.Render(HomeTheme.Name).ToWav());
    }
}
