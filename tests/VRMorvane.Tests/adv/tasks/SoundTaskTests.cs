using VRMorvane.Adv;
using VRMorvane.Platform.Tests;
using VRMorvane.Tests.Adv.View;
using Control = VRMorvane.Adv.SoundCommand.SoundControl;

namespace VRMorvane.Tests.Adv.Tasks;

/// <summary>A sound channel driven by its lines: fades beside the script, a later line winning, fast mode's cut.</summary>
[Collection(EpisodeSingletons.Name)]
public sealed class SoundTaskTests : IDisposable
{
    private readonly TestLoop _test = new();
    private readonly AudioSource _source;
    private readonly SoundPlayer _channel = new();
    private readonly Clips _clips = new();

    public SoundTaskTests()
    {
        StateManager.Instance.Destroy();
        AASResourceManager.Instance.Init();
        _source = new SceneObject("Channel").Place().Add(new AudioSource());
        _channel.Init(_source, ResourceType.SE);
    }

    public void Dispose()
    {
        StateManager.Instance.Destroy();
        AASResourceManager.Instance.Destroy();
        _test.Dispose();
    }

    [Fact]
    public void A_fade_in_never_holds_the_script_loops_as_asked_and_rises_to_full_volume()
    {
        var start = Task(Control.FadeStart, "bgm", 1f, loop: true).Action(CancellationToken.None);
        _test.Frames();
        Assert.True(start.IsCompleted);
        Assert.True(_source.IsPlaying && _source.Loop);
        Assert.InRange(_source.Volume, 0.01f, 0.2f);
        _test.Seconds(1.1);
        Assert.Equal(1, _source.Volume);
        Assert.Equal(SoundPlayer.FadeState.None, _channel.CurrentFadeState);
    }

    [Fact]
    public void A_start_right_after_a_fade_out_ends_the_fade_and_plays_the_new_sound_at_full_volume()
    {
        _test.Finish(Task(Control.Start, "first").Action(CancellationToken.None));
        Task(Control.FadeEnd, "", 2f).Action(CancellationToken.None);
        _test.Frames(3);
        Assert.True(_source.Volume < 1);
        var next = Task(Control.Start, "second", loop: true).Action(CancellationToken.None);
        _test.Finish(next);
        Assert.Equal("second", _source.Clip?.Name);
        Assert.Equal(1, _source.Volume);
        Assert.True(_source.IsPlaying);
        // The clip before goes back to the channel's own loader, which did not load this one and says so.
        Assert.Equal([AASDownloader.NothingHeld], _test.TakeErrors());
        _test.Seconds(2.5);
        Assert.True(_source.IsPlaying);
    }

    [Theory]
    // Effects are cut as soon as their line is over in fast mode; music plays on.
    [InlineData(true, false)]
    [InlineData(false, true)]
    public void Fast_mode_starts_at_once_and_cuts_only_what_is_marked_to_stop(bool fastStop, bool playing)
    {
        StateManager.Instance.Fast = true;
        var task = Task(Control.FadeStart, "se", 1.75f, fastStop: fastStop);
        _test.Finish(task.FastAction());
        Assert.Equal(1, _source.Volume);
        task.EndAction();
        Assert.Equal(playing, _source.IsPlaying);
    }

    [Fact]
    public void A_line_without_a_sound_plays_nothing_ends_what_played_and_asks_the_loader_for_nothing()
    {
        _test.Finish(Task(Control.Start, "", fastStop: true).Action(CancellationToken.None));
        Assert.Null(_source.Clip);
        Assert.Equal([], _test.TakeErrors());

        _test.Finish(Task(Control.Start, "pop").Action(CancellationToken.None));
        _test.Finish(Task(Control.Start, " ").Action(CancellationToken.None));
        Assert.Null(_source.Clip);
        Assert.False(_source.IsPlaying);
        Assert.Equal(["pop"], _clips.Loaded);
        // Only the held clip going back to a loader that never held it is heard of; the blank name is not.
        Assert.Equal([AASDownloader.NothingHeld], _test.TakeErrors());
    }

    private SoundTask Task(Control control, string name, float time = 0, bool loop = false, bool fastStop = false) =>
        new(_channel, _clips, control, name, time, loop, fastStop);

    /// <summary>A loader that makes a second of silence under any name.</summary>
    private sealed class Clips : IAdvAssetDownloader
    {
        public List<string> Loaded { get; } = [];

        public Task<T?> Load<T>(string fileName)
            where T : Asset
        {
            Loaded.Add(fileName);
            return System.Threading.Tasks.Task.FromResult(AudioClip.Create(fileName, new float[44100], 1, 44100) as T);
        }

        public void Release<T>(T? asset)
            where T : Asset { }

        public void ALLRelease<T>()
            where T : Asset { }
    }
}
