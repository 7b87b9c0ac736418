namespace VRMorvane.Platform.Tests;

public sealed class AudioRendererTests
{
    private const int Ramp = Sounds.Rate / 200;

    [Fact]
    public void LoopsAcrossTheSeamAsIfTheClipWentOn()
    {
        // Fifty whole periods at 44.1 kHz, so a true loop is one unbroken sine at any output rate.
        var clip = Sounds.Sine(500, 4410, 44100);
        var renderer = new AudioRenderer(Sounds.Rate);
        renderer.Publish([Voice(clip, loop: true)]);

        var output = renderer.Render(Sounds.Rate / 4);

        for (var i = Ramp + renderer.Latency; i < output.Length / 2; i++)
        {
            var moment = i - renderer.Latency;
            Assert.Equal(0.5 * Math.Sin(2 * Math.PI * 500 * moment / Sounds.Rate), output[2 * i], 0.002);
        }
    }

    [Fact]
    public void StartsSeeksAndStopsWithoutAJump()
    {
        // A rising line shows any jump in position as a jump in level.
        var clip = AudioClip.Create(
            "rise",
            [.. Enumerable.Range(0, Sounds.Rate).Select(i => (float)i / Sounds.Rate)],
            1,
            Sounds.Rate
        );
        var renderer = new AudioRenderer(Sounds.Rate);
        var voice = Voice(clip, loop: false, start: 40000);
        renderer.Publish([voice]);
        var started = renderer.Render(1000);
        voice.Seek(4800);
        renderer.Publish([voice]);
        var sought = renderer.Render(1000);
        renderer.Publish([]);
        var stopped = renderer.Render(1000);

        float[] left = [0, .. started.Concat(sought).Concat(stopped).Where((_, i) => i % 2 == 0)];
        var largestStep = left.Zip(left[1..], (a, b) => Math.Abs(b - a)).Max();
        Assert.InRange(largestStep, 0, 1f / Ramp + 2f / Sounds.Rate);
        // It fades out, jumps back to a tenth and plays on from there.
        Assert.InRange(sought[^2], 0.1f, 0.1f + 1000f / Sounds.Rate);
        Assert.Equal(0, stopped[^2]);
    }

    [Fact]
    public void LimiterPassesQuietSoundAndTurnsLoudSoundDownBeforeItArrives()
    {
        var limiter = new PeakLimiter(Sounds.Rate);
        var latency = limiter.Latency;
        const int Quiet = Sounds.Rate / 4;
        // A quiet sine that suddenly grows six times too loud, the same on both sides.
        float[] input =
        [
            .. Enumerable
                .Range(0, Sounds.Rate / 2)
                .SelectMany(i => Enumerable.Repeat((i < Quiet ? 0.5f : 3f) * MathF.Sin(i * 0.07f), 2)),
        ];
        var output = input.ToArray();
        limiter.Process(output);

        Assert.Equal(input[..(2 * (Quiet - latency))], output[(2 * latency)..(2 * Quiet)]);
        Assert.All(output, level => Assert.InRange(Math.Abs(level), 0, PeakLimiter.Ceiling + 1e-6f));
        // The wave is scaled, not bent: its gain moves in small steps.
        var gains = Enumerable
            .Range(latency, input.Length / 2 - latency)
            .Where(i => Math.Abs(input[2 * (i - latency)]) > 0.1f)
            .Select(i => (Moment: i, Gain: output[2 * i] / input[2 * (i - latency)]))
            .ToArray();
        Assert.All(
            gains.Zip(gains[1..]).Where(pair => pair.Second.Moment - pair.First.Moment < 4),
            pair => Assert.InRange(Math.Abs(pair.Second.Gain - pair.First.Gain), 0, 4.1f / latency)
        );

        var renderer = new AudioRenderer(Sounds.Rate);
        renderer.Publish([.. Enumerable.Range(0, 4).Select(_ => Voice(Sounds.Constant(1), loop: true))]);
        Assert.Equal(PeakLimiter.Ceiling, renderer.Level(), 0.0001f);
    }

    private static MixVoice Voice(AudioClip clip, bool loop, double start = 0)
    {
        var voice = new MixVoice(clip, start);
        voice.Staged = voice.Staged with { Gain = 1, Loop = loop };
        return voice;
    }
}
