/*
 * Tests the mixer's group tree and exposed volumes, and what the playback service makes audible
 * from them. The sound tests attach an offline renderer to the loop, play constant clips and
 * compare the summed level with simple arithmetic. Changes to sources and groups reach the
 * renderer only when a frame runs, so each one is followed by loop.Frames() before the level is
 * read.
 */
namespace VRMorvane.Platform.Tests;

public sealed class AudioMixerTests
{
    [Fact]
    public void GroupsFormATreeThatIsFoundByPathOrName()
    {
        var mixer = new AudioMixer("Game");
        var voice = mixer.AddGroup("Voice");
        var lines = mixer.AddGroup("Lines", voice);
        var other = new AudioMixer("Other");

        Assert.Equal(["Master", "Master/Voice", "Master/Voice/Lines"], mixer.Groups.Select(group => group.Path));
        Assert.Same(lines, mixer.FindGroup("Master/Voice/Lines"));
        Assert.Same(lines, mixer.FindGroup("Lines"));
        // A path has to name every step; Lines sits under Voice, so leaving Voice out finds
        // nothing.
        Assert.Null(mixer.FindGroup("Master/Lines"));
        // Misuse of the tree throws: a taken name, a name containing the path separator, or a
        // group from another mixer. An unknown parameter name only returns false.
        Assert.Throws<ArgumentException>(() => mixer.AddGroup("Voice"));
        Assert.Throws<ArgumentException>(() => mixer.AddGroup("Bad/Name"));
        Assert.Throws<ArgumentException>(() => mixer.AddGroup("Se", other.Master));
        Assert.Throws<ArgumentException>(() => other.Expose("Volume", voice));
        Assert.False(mixer.SetFloat("Unknown", -6));
        Assert.False(mixer.GetFloat("Unknown", out _));
    }

    [Fact]
    public void DecibelsAreHeardFromTheCommitAndOnlyInTheirOwnMixer()
    {
        using var loop = new TestLoop();
        var renderer = loop.ListenOffline();
        var (first, second) = (new AudioMixer("First"), new AudioMixer("Second"));
        foreach (var mixer in new[] { first, second })
            mixer.Expose("SeVolume", mixer.AddGroup("Se"));
        Sounds.Source(Sounds.Constant(0.25f), loop: true, first.FindGroup("Se")).Play();
        Sounds.Source(Sounds.Constant(0.125f), loop: true, second.FindGroup("Se")).Play();
        loop.Frames();
        Assert.Equal(0.375f, renderer.Level(), 0.0001f);

        // The level a volume of 0 out of 100 turns into: silence.
        Assert.True(first.SetFloat("SeVolume", 20 * MathF.Log10(0.0001f)));
        Assert.True(first.GetFloat("SeVolume", out var set));
        Assert.Equal(Decibels.Silence, set, 0.001f);
        // The new value can be read back at once, but the sound keeps its old level until the next
        // frame commits it.
        Assert.Equal(0.375f, renderer.Level(), 0.0001f);
        loop.Frames();
        Assert.Equal(0.125f, renderer.Level(), 0.0001f);

        first.SetFloat("SeVolume", Decibels.FromGain(0.5f));
        second.Master.Volume = -20;
        loop.Frames();
        // The first mixer gives 0.25 at half gain, 0.125; the second gives 0.125 at -20 dB, a
        // tenth, 0.0125.
        Assert.Equal(0.125f + 0.0125f, renderer.Level(), 0.0001f);
    }

    [Fact]
    public void TheLeastImportantVoicesWaitInSilenceForRoom()
    {
        using var loop = new TestLoop();
        var renderer = loop.ListenOffline();
        loop.Loop.Get<AudioPlayback>().VoiceLimit = 2;
        // Any combination of 0.1, 0.2 and 0.4 has its own sum, so the level alone tells which
        // voices are heard.
        var sources = new[] { 0.1f, 0.2f, 0.4f }
            .Select(level => Sounds.Source(Sounds.Constant(level), loop: true))
            .ToArray();
        (sources[0].Priority, sources[1].Priority, sources[2].Priority) = (0, 200, 128);
        foreach (var source in sources)
            source.Play();
        loop.Frames();
        // A lower number is more important: priorities 0 and 128 sound, 0.1 + 0.4, and the one at
        // 200 waits.
        Assert.Equal(0.5f, renderer.Level(), 0.0001f);

        loop.Frames(3);
        Assert.True(sources[1].IsPlaying);
        // The waiting voice still advances with the clock, so it rejoins where it would have been,
        // not at its start.
        Assert.Equal(3 / 30f, sources[1].Time, 0.0001f);

        sources[2].Stop();
        loop.Frames();
        Assert.Equal(0.3f, renderer.Level(), 0.0001f);

        // At equal priority the newer voice wins.
        var newer = Sounds.Source(Sounds.Constant(0.05f), loop: true);
        newer.Priority = 200;
        newer.Play();
        loop.Frames();
        Assert.Equal(0.15f, renderer.Level(), 0.0001f);
    }

    [Fact]
    public void MixesAChordWithinFullScale()
    {
        using var loop = new TestLoop();
        var renderer = loop.ListenOffline();
        var mixer = new AudioMixer("Music");
        var bgm = mixer.AddGroup("Bgm");
        // C, E and G at 44.1 kHz, mixed at 48 kHz: each a quarter of full scale, and then three times louder, which the limiter holds.
        foreach (var hertz in new[] { 261.63, 329.63, 392.0 })
            Sounds.Source(Sounds.Sine(hertz, 44100, 44100, amplitude: 0.25f), output: bgm).Play();
        loop.Frames();
        var quiet = renderer.Render(Sounds.Rate / 2);
        bgm.Volume = Decibels.FromGain(3);
        loop.Frames();
        var loud = renderer.Render(Sounds.Rate / 2);

        // Rate / 100 interleaved values are 240 stereo frames, or 5 ms; dropping them keeps the
        // fade-in from weighing on the RMS.
        var settled = quiet[(Sounds.Rate / 100)..];
        Assert.InRange(settled.Max(Math.Abs), 0.7f, 0.75f);
        // Sines of different pitch add by power: three of amplitude 0.25 give an RMS of about
        // 0.306.
        Assert.Equal(Math.Sqrt(3 * 0.25 * 0.25 / 2), Math.Sqrt(settled.Average(level => level * level)), 0.01);
        Assert.InRange(loud.Max(Math.Abs), PeakLimiter.Ceiling - 0.05f, PeakLimiter.Ceiling);

        // Nothing is asserted about this file; it lets a person listen to both passages, and each
        // run overwrites it.
        var file = Path.Combine(Artifacts.Folder("audio"), "chord.wav");
        File.WriteAllBytes(file, AudioClip.Create("chord", [.. quiet, .. loud], 2, Sounds.Rate).ToWav());
    }
}
