/*
 * Tests when an AudioSource plays, where its position stands and what it contributes to the mix.
 * Without a renderer the position follows the loop's clock; once ListenOffline attaches one, it
 * follows the samples rendered, so those tests call Render to let time pass. Play, stop and
 * property changes take effect in the mix at a frame, which is why a loop.Frames() stands between
 * a change and its check.
 */
namespace VRMorvane.Platform.Tests;

public sealed class AudioSourceTests
{
    /// <summary>
    /// Each row gives a name, looping, pitch, time scale, seconds to run, and the expected playing
    /// state and position for a 1 s clip. At double speed, 0.5 s uses up the whole clip; a time
    /// scale of 0 does not hold the sound back; a finished clip returns to 0.
    /// </summary>
    public static TheoryData<string, bool, float, float, double, bool, float> Silent =>
        new()
        {
            { "just before the end", false, 1, 1, 29 / 30.0, true, 29 / 30f },
            { "at the end", false, 1, 1, 1, false, 0 },
            { "looping", true, 1, 1, 1.5, true, 0.5f },
            { "at double speed", false, 2, 1, 0.5, false, 0 },
            { "with the game paused", false, 1, 0, 0.5, true, 0.5f },
        };

    [Theory]
    [MemberData(nameof(Silent))]
    public void WithoutADeviceAClipTakesItsTime(
        string when,
        bool looping,
        float pitch,
        float timeScale,
        double seconds,
        bool playing,
        float time
    )
    {
        using var loop = new TestLoop();
        var source = Sounds.Source(Sounds.Constant(0.5f, seconds: 1), looping);
        source.Pitch = pitch;
        Clock.TimeScale = timeScale;
        source.Play();
        // This frame starts the voice at position 0, so the seconds that follow are counted from
        // the beginning of the clip.
        loop.Frames();

        loop.Seconds(seconds);

        // Assert.True is used for the comparison because it takes a message, here the row's name.
        Assert.True(playing == source.IsPlaying, when);
        Assert.Equal(time, source.Time, 0.001f);
    }

    [Fact]
    public void WithADeviceTimeRunsWithWhatIsHeard()
    {
        using var loop = new TestLoop();
        var renderer = loop.ListenOffline();
        var source = Sounds.Source(Sounds.Constant(0.5f, seconds: 1));
        source.Play();
        loop.Frames(5);
        // Five frames pass, but nothing has been rendered, so the position has not moved.
        Assert.Equal(0, source.Time);

        renderer.Render(Sounds.Rate / 2);
        loop.Frames();
        Assert.Equal(0.5f, source.Time, 0.0001f);

        source.Time = 0.9f;
        loop.Frames();
        Assert.Equal(0.9f, source.Time, 0.0001f);
        // From 0.9 s, another 0.2 s of rendering runs past the end of the 1 s clip.
        renderer.Render(Sounds.Rate / 5);
        loop.Frames();
        Assert.False(source.IsPlaying);
        Assert.Equal(0, renderer.Level());
    }

    /// <summary>
    /// Attribute arguments must be constants, so the cases are named here and turned into actions
    /// inside the test.
    /// </summary>
    public enum Silencing
    {
        DisableIt,
        DeactivateIt,
        DeactivateItsParent,
        DestroyIt,
        UnloadTheClip,
    }

    [Theory]
    [InlineData(Silencing.DisableIt)]
    [InlineData(Silencing.DeactivateIt)]
    [InlineData(Silencing.DeactivateItsParent)]
    [InlineData(Silencing.DestroyIt)]
    [InlineData(Silencing.UnloadTheClip)]
    public void StopsWhenItCanNoLongerBeHeard(Silencing how)
    {
        using var loop = new TestLoop();
        var renderer = loop.ListenOffline();
        var parent = SceneObject.Create("parent");
        var source = Sounds.Source(Sounds.Constant(0.5f), loop: true);
        // The parent link lets deactivating the parent reach the source.
        source.Transform.SetParent(parent.Transform, keepWorldPose: false);
        source.Play();
        source.PlayOneShot(Sounds.Constant(0.25f));
        loop.Frames();
        Assert.Equal(0.75f, renderer.Level(), 0.0001f);

        Action silence = how switch
        {
            Silencing.DisableIt => () => source.Enabled = false,
            Silencing.DeactivateIt => () => source.Object.Active = false,
            Silencing.DeactivateItsParent => () => parent.Active = false,
            Silencing.DestroyIt => source.Object.Destroy,
            _ => source.Clip!.Dispose,
        };
        silence();
        // A destroyed object goes at the end of the frame, after that frame's commit.
        loop.Frames(2);

        Assert.False(source.IsPlaying);
        // Unloading the clip ends only the voice that plays it; the one-shot has a clip of its own
        // and goes on at 0.25. The other cases silence both.
        var expected = how == Silencing.UnloadTheClip ? 0.25f : 0;
        Assert.Equal(expected, renderer.Level(), 0.0001f);
    }

    [Fact]
    public void AnInactiveSourceDoesNotPlay()
    {
        using var loop = new TestLoop();
        var source = Sounds.Source(Sounds.Constant(0.5f));
        source.Object.Active = false;
        var warnings = new List<string>();
        // The listener is attached before Play so that a warning raised during the call is caught
        // too.
        loop.Loop.Logged += entry => warnings.Add(entry.Message);

        source.Play();
        loop.Frames();

        Assert.False(source.IsPlaying);
        Assert.Contains(warnings, warning => warning.Contains("cannot play", StringComparison.Ordinal));
    }

    [Fact]
    public void ACopyHasTheSettingsButNotThePlaying()
    {
        using var loop = new TestLoop();
        var renderer = loop.ListenOffline();
        var source = Sounds.Source(Sounds.Constant(0.5f), loop: true, new AudioMixer("Mixer").Master);
        source.Volume = 0.5f;
        source.Play();
        loop.Frames();

        var copy = source.Object.Instantiate().Get<AudioSource>()!;
        Assert.Equal((source.Clip, source.Output, 0.5f, true), (copy.Clip, copy.Output, copy.Volume, copy.Loop));
        Assert.False(copy.IsPlaying);
        copy.Play();
        copy.Object.Destroy();
        loop.Frames(2);
        Assert.True(source.IsPlaying);
        // Only the original is left, 0.5 at volume 0.5. A copy still sounding would double that,
        // and one that took the original down with it would leave 0.
        Assert.Equal(0.25f, renderer.Level(), 0.0001f);
    }

    [Fact]
    public void PausingKeepsThePlaceAndPlayStartsWhereTimeWasSet()
    {
        using var loop = new TestLoop();
        var source = Sounds.Source(Sounds.Constant(0.5f, seconds: 2));
        source.Time = 1;
        source.Play();
        loop.Frames();
        loop.Seconds(0.5);
        source.Pause();
        loop.Seconds(1);
        // The position is the set 1 s plus 0.5 s played; the second spent paused adds nothing. A
        // paused source does not count as playing.
        Assert.Equal((false, true, 1.5f), (source.IsPlaying, source.IsPaused, source.Time));

        source.UnPause();
        loop.Frames();
        loop.Seconds(0.5);
        Assert.False(source.IsPlaying);
        // The remaining 0.5 s brings the 2 s clip to its end, which resets the position.
        Assert.Equal(0, source.Time);
    }

    [Fact]
    public void OutputDataIsWhatLedUpToThePlayPosition()
    {
        using var loop = new TestLoop();
        var rise = AudioClip.Create(
            "rise",
            [.. Enumerable.Range(0, Sounds.Rate).Select(i => (float)i / Sounds.Rate)],
            1,
            Sounds.Rate
        );
        var source = Sounds.Source(rise);
        source.Volume = 0.5f;
        source.Play();
        source.PlayOneShot(Sounds.Constant(0.2f), volumeScale: 0.5f);
        loop.Frames();
        loop.Frames(3);

        var window = new float[256];
        source.GetOutputData(window, channel: 1);

        // Three frames of 1/30 s are 4800 samples at 48 kHz. The window holds the 256 before that,
        // so it starts at sample 4544.
        Assert.Equal(4800, source.TimeSamples);
        Assert.All(
            window.Index(),
            sample => Assert.Equal(0.5f * (4544 + sample.Index) / Sounds.Rate + 0.05f, sample.Item, 0.0001f)
        );
        source.Stop();
        // The window still holds the earlier samples, so reading zeros shows that a stopped source
        // overwrites the buffer.
        source.GetOutputData(window, channel: 0);
        Assert.All(window, sample => Assert.Equal(0, sample));
    }
}
