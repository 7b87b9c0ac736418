using VRMorvane.Content.Audio;

namespace VRMorvane.Tests.Content.Audio;

public sealed class LoopFoldTests
{
    [Fact]
    public void A_note_that_rings_past_the_end_of_a_loop_carries_on_at_its_start()
    {
        // A one-second loop whose only note is struck a sixth of a second before the end, in a small room.
        var mix = new Mixdown(48000, 24000) { Room = new Reverb { Seconds = 0.4 } };
        var keys = new FmKeys { Send = 0.4f, Decay = 0.5 };
        var noise = new NoiseSource(7);
        keys.Play(mix, 40000, 440, 6000, 0.8f, ref noise);

        var clip = Master.Loop("fold", mix, -18, -1);
        var left = AudioChecks.Channel(clip, 0);

        Assert.Equal(48000, clip.Samples);
        Assert.InRange(Math.Abs(left[0] - left[^1]), 0, AudioChecks.TypicalLargeStep(left));
        // Before the note is struck again the loop is not silent: it holds the last strike's release and room.
        Assert.InRange(Levels.Rms(left.AsSpan(0, 2400)) - Levels.Rms(left.AsSpan(left.Length - 2400)), -12, 0);
        Assert.InRange(Levels.Rms(left.AsSpan(30000, 2400)), double.NegativeInfinity, -60);
    }
}
