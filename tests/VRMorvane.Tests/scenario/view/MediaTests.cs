/*
 * Checks sound and film playback against the small assets of StageContent, loaded through a
 * StageFixture. One test looks at the audio sources behind an AudioController; two follow
 * VideoController.PlayVideoAsync from the player's appearance to its removal, by a normal end, a
 * failure or a cancel. The last drives a VideoPlayer directly through its states and collects its
 * error and end streams.
 */
using R3;
using VRMorvane.Core;
using VRMorvane.Scenario.View;

namespace VRMorvane.Tests.Scenario.View;

public sealed class MediaTests
{
    [Fact]
    public void Music_and_effects_play_into_the_apps_music_and_effect_groups_and_a_new_clip_cuts_the_old_off()
    {
        using var stage = new StageFixture();
        var mixer = GameMixer.Create("Main");
        var bgm = AudioManagerLayout.Build<BGMManager>(mixer, VolumeType.Bgm, loop: true);
        // The music manager sits under a Conductor whose initialisation is finished before the
        // AudioController is built. Manager and assertions share one mixer, so Assert.Same can
        // compare the very group objects.
        new SceneObject(nameof(Conductor)).With(new Conductor { ManagerObjects = [bgm] }).Children(bgm).Place();
        stage.Finish(Conductor.WaitForInitializationAsync());
        var audio = stage.Build<AudioController>(MediaLayouts.AudioController());

        audio.PlayBGM(StageContent.TuneA, 0.8f);
        audio.PlaySE(StageContent.TuneB, 0.5f);
        stage.Loop.Frames(3);
        Assert.Same(GameMixer.Group(mixer, VolumeType.Bgm), audio.BgmSource!.Output);
        Assert.Same(GameMixer.Group(mixer, VolumeType.Se), audio.SeSource!.Output);
        Assert.Equal(
            (StageContent.TuneA, true, 0.8f),
            (audio.BgmSource.Clip!.Name, audio.BgmSource.Loop, audio.BgmSource.Volume)
        );
        Assert.Equal((false, 0.5f, 1f), (audio.SeSource.Loop, audio.SeSource.Volume, audio.SeSource.Pitch));
        Assert.True(audio.SeSource.IsPlaying);

        audio.PlayBGM(StageContent.TuneB, 1);
        stage.Loop.Frames(3);
        Assert.Equal(StageContent.TuneB, audio.BgmSource.Clip!.Name);
        Assert.True(audio.BgmSource.IsPlaying);
        // Exactly one looping source may remain; a second would mean the old tune still plays
        // under the new one.
        Assert.Single(audio.Object.GetAll<AudioSource>(), source => source.Loop);
    }

    [Fact]
    public void A_film_holds_the_script_to_its_end_and_its_player_is_gone_after()
    {
        using var stage = new StageFixture();
        var video = stage.Build<VideoController>(MediaLayouts.VideoController());
        var play = video.PlayVideoAsync(StageContent.Film, default);
        // Two frames are enough for the player to appear and fall well short of the film's 0.3 s,
        // so the task must still be open.
        stage.Loop.Frames(2);
        var player = World.Find<VideoPlayer>()!;
        Assert.Equal("VideoPlayer", player.Object.Name);
        Assert.Equal(VideoPlayerState.Playing, player.State);
        Assert.NotNull(player.Playback.Target!.Picture);
        Assert.False(play.IsCompleted);

        stage.Finish(play);
        stage.Loop.Frames();
        // Inactive objects are searched as well, so a player that was switched off but left in the
        // world fails the check.
        Assert.Null(World.Find("VideoPlayer", includeInactive: true));
    }

    /// <summary>
    /// The three cases are a film whose second picture cannot be decoded, a key that no asset has,
    /// and a good film cancelled while it plays. The first two must complete without being
    /// cancelled, so the script can go on; the third must report the cancel. The player has to be
    /// gone in all three.
    /// </summary>
    [Theory]
    [InlineData(StageContent.BrokenFilm, false)]
    [InlineData("video/none", false)]
    [InlineData(StageContent.Film, true)]
    public void A_broken_or_missing_film_and_a_cancelled_play_end_it_and_take_the_player_away(string key, bool cancel)
    {
        using var stage = new StageFixture();
        var video = stage.Build<VideoController>(MediaLayouts.VideoController());
        using var cancellation = new CancellationTokenSource();
        var play = video.PlayVideoAsync(key, cancellation.Token);
        stage.Loop.Frames(2);
        if (cancel)
            cancellation.Cancel();
        stage.Loop.Frames(2);
        Assert.True(play.IsCompleted, "The film still holds the script.");
        Assert.Equal(cancel, play.IsCanceled);
        Assert.Null(World.Find("VideoPlayer", includeInactive: true));
        stage.Loop.TakeErrors();
    }

    [Fact]
    public void The_player_refuses_what_its_state_forbids_and_reports_it_on_its_error_stream()
    {
        using var stage = new StageFixture();
        var clip = stage.Finish(VRMorvane.Data.AASController.LoadAsset<VideoClip>(StageContent.Film))!;
        var player = (VideoPlayer)VideoPlayer.Create(null);
        var errors = new List<string>();
        var ends = 0;
        using var _ = player.OnErrorReceivedAsObservable().Subscribe(message => errors.Add(message));
        using var __ = player.OnEndAsObservable().Subscribe(_ => ends++);

        // Stopping a player that has not started raises no end event.
        player.Stop();
        Assert.Equal(0, ends);
        player.Play(clip, loop: false);
        // The second Play is refused with "already playing" and leaves the first running, so Pause
        // still finds a playing film.
        player.Play(clip, loop: false);
        player.Pause();
        Assert.Equal(VideoPlayerState.Paused, player.State);
        // A paused second is over three times the film's length; if the pause did not hold, the
        // film would have ended before Resume. PlayPrepared is then refused with "not prepared",
        // and the state stays such that Resume works.
        stage.Loop.Seconds(1);
        player.PlayPrepared(false);
        player.Resume();
        Assert.Equal(VideoPlayerState.Playing, player.State);
        // Half a second covers whatever is left of the 0.3 s film, which ends by itself and raises
        // its single end event.
        stage.Loop.Seconds(0.5);
        Assert.Equal((VideoPlayerState.Stoped, 1), (player.State, ends));
        // The exact list also shows that Stop, Pause and Resume reported no error.
        Assert.Equal(["already playing", "not prepared"], errors);
    }
}
