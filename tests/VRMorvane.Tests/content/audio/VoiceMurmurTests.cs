/*
 * Checks the murmured voice by measuring its sound: how kana and punctuation set its length, how
 * loud and repeatable each voice is, how the voices order by pitch and how loudness follows the
 * syllables. The tests render their own clips, with the voice as the second argument of Render.
 * The timing tests compare two renders, so that any lead-in or tail common to both cancels out.
 */
using VRMorvane.Content.Audio;

namespace VRMorvane.Tests.Content.Audio;

public sealed class VoiceMurmurTests
{
    private const string Line = "ねえ、今日はどこに行きたい？ぼくはね……海がいいな。";

    [Theory]
    // Each kana is a beat; small kana join the one before, a long mark is a beat, and katakana read as hiragana.
    [InlineData("かきくけこかきくけこ", "かきくけこ", 5)]
    [InlineData("きゃきゅきょ", "かきく", 0)]
    [InlineData("かーか", "かかか", 0)]
    [InlineData("カタカナ", "かたかな", 0)]
    [InlineData("海へ", "うみへ", 0)]
    public void The_murmur_takes_a_beat_for_each_kana(string longer, string shorter, int extraBeats)
    {
        var difference = Seconds(longer) - Seconds(shorter);

        // A beat is 0.125 s, so five extra kana must add 0.625 s, within 0.545 to 0.705. The
        // tolerance is less than one beat, so a miscounted kana fails.
        Assert.InRange(difference, extraBeats * 0.125 - 0.08, extraBeats * 0.125 + 0.08);
    }

    [Theory]
    [InlineData("かか、かか", 0.22)]
    [InlineData("かか。かか", 0.38)]
    [InlineData("かか……かか", 0.45)]
    public void Punctuation_is_a_pause(string line, double pause)
    {
        // Both lines have four kana, which leaves the pause as the difference.
        var difference = Seconds(line) - Seconds("かかかか");

        Assert.InRange(difference, pause - 0.08, pause + 0.08);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(4)]
    public void Every_voice_says_a_typical_line_in_under_six_seconds_at_its_level(int boyfriend)
    {
        var clip = VoiceMurmur.Render(Line, boyfriend, 1);

        Assert.Equal((1, 48000), (clip.Channels, clip.SampleRate));
        Assert.InRange(clip.Length, 2.5, 6);
        Assert.InRange(AudioChecks.Rms(clip), -21, -19);
        Assert.InRange(AudioChecks.Peak(clip), -20, -6);
        Assert.Equal(clip.ToWav(), VoiceMurmur.Render(Line, boyfriend, 1).ToWav());
        // The third argument varies the result: the same value repeats the bytes, another changes
        // them.
        Assert.NotEqual(clip.ToWav(), VoiceMurmur.Render(Line, boyfriend, 2).ToWav());
    }

    [Fact]
    public void The_voices_are_pitched_low_to_high_as_cool_lazy_rough_and_soft()
    {
        // The voice numbers follow the order in the test's name: 1 cool, 3 lazy, 4 rough, 2 soft.
        var pitches = new[] { 1, 3, 4, 2 }.Select(b => MedianPitch(VoiceMurmur.Render(Line, b, 1))).ToList();

        Assert.Equal(pitches.Order(), pitches);
        Assert.InRange(pitches[0], 80, 115);
        Assert.InRange(pitches[^1], 135, 190);
    }

    [Fact]
    public void The_loudness_rises_and_falls_with_each_syllable()
    {
        var clip = VoiceMurmur.Render("あなたとゆっくりはなしたいな", 1, 1);
        // At 48 kHz, 480 samples make one level every 10 ms.
        var envelope = AudioChecks.Envelope(AudioChecks.Samples(clip), 480);
        var loudest = envelope.Max();

        // The mouth opens each time the level climbs through half the loudest, as a lip follower would see it.
        var openings = Enumerable
            .Range(1, envelope.Length - 1)
            .Count(f => envelope[f] >= loudest / 2 && envelope[f - 1] < loudest / 2);
        // Thirteen syllables; the small tsu is a catch of breath, not a syllable.
        Assert.InRange(openings, 12, 14);
    }

    private static double Seconds(string line) => VoiceMurmur.Render(line, 1, 1).Length;

    // The period that repeats best in each loud 40 ms, by autocorrelation, as a frequency.
    private static double MedianPitch(AudioClip clip)
    {
        var samples = AudioChecks.Samples(clip);
        var frame = 1920;
        var loud = samples.Max(Math.Abs) * 0.3;
        var found = new List<double>();
        // The 800 samples kept spare after the frame are the longest lag, so the shifted read
        // below stays inside the array.
        for (var start = 0; start + frame + 800 < samples.Length; start += frame)
        {
            if (samples.AsSpan(start, frame).ToArray().Max(Math.Abs) < loud)
                continue;
            var best = (Lag: 0, Score: double.MinValue);
            // Lags of 200 to 800 samples search from 240 Hz down to 60 Hz, which takes in the 80
            // to 190 Hz the test allows.
            for (var lag = 200; lag <= 800; lag++)
            {
                double score = 0;
                for (var i = 0; i < frame; i++)
                    score += samples[start + i] * samples[start + i + lag];
                if (score > best.Score)
                    best = (lag, score);
            }
            found.Add(48000.0 / best.Lag);
        }
        // The median shrugs off a few frames where a multiple of the true period scored best.
        found.Sort();
        return found[found.Count / 2];
    }
}
