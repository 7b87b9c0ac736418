/*
 * Checks AudioVolumeAnalyzer, which reads the loudness of an AudioSource from its clip's samples
 * at the playback position. A synthetic clip of known values makes each mean computable by hand.
 * The source needs a clip, a running Play and a position past 0 before anything but silence comes
 * back.
 */
using Qem.Utility;
using VRMorvane.Platform.Tests;

namespace VRMorvane.Tests.Core;

public sealed class AudioVolumeAnalyzerTests
{
    /// <summary>
    /// At 1000 moments a second, a checkTime of 0.1 covers 100 moments, or 200 stereo samples.
    /// </summary>
    private const int Rate = 1000;

    /// <summary>A second of stereo sound at 0.5 whose right channel is negative, and whose moment 200 is a spike.</summary>
    private static AudioClip Clip()
    {
        var samples = new float[Rate * 2];
        for (var i = 0; i < samples.Length; i++)
            samples[i] = i % 2 == 0 ? 0.5f : -0.5f;
        samples[400] = samples[401] = 0.9f;
        return AudioClip.Create("tone", samples, 2, Rate);
    }

    /// <summary>
    /// The window runs forward from the position: from 950 only 50 of its 100 moments lie in the
    /// clip, so 0.5 halves to 0.25 unless the clip loops. Position 0 reads as silence, though the
    /// clip sounds there.
    /// </summary>
    [Theory]
    [InlineData("mid-clip", 500, 0.1f, false, 0.5f)]
    [InlineData("one moment per channel at checkTime 0", 200, 0f, false, 0.9f)]
    [InlineData("the tail of a clip that does not loop reads quieter", 950, 0.1f, false, 0.25f)]
    [InlineData("a looping clip reads on from its start", 950, 0.1f, true, 0.5f)]
    [InlineData("the very start", 0, 0.1f, false, 0f)]
    public void The_loudness_is_the_mean_absolute_sample_of_the_window(
        string when,
        int position,
        float checkTime,
        bool loop,
        float expected
    )
    {
        using var test = new TestLoop();
        var source = SceneObject.Create("Voice").Add(new AudioSource { Clip = Clip(), Loop = loop });
        source.Play();
        source.TimeSamples = position;

        var analyzer = new AudioVolumeAnalyzer { audio = source };
        Assert.Equal(expected, analyzer.AnalyzeSound(checkTime), 4);
        _ = when;
    }

    [Fact]
    public void Nothing_playing_reads_silent_also_as_a_component()
    {
        using var test = new TestLoop();
        var holder = SceneObject.Create("Voice");
        var analyzer = holder.Add<AudioVolumeAnalyzer>();
        Assert.False(analyzer.HasAudio);
        Assert.Equal(0, analyzer.AnalyzeSound(0.1f));

        var source = holder.Add(new AudioSource { Clip = Clip() });
        analyzer.SetAudio(source);
        source.TimeSamples = 500;
        Assert.Equal(0, analyzer.AnalyzeSound(0.1f));

        source.Clip = AudioClip.Create("silence", new float[Rate], 1, Rate);
        source.Play();
        test.Frames(3);
        // Rules out position 0 as the cause, so the zero below comes from the silent samples.
        Assert.True(source.TimeSamples > 0);
        Assert.Equal(0, analyzer.AnalyzeSound(0.1f));
    }
}
