/*
 * Tests the music, effect and interface sound managers on a manual loop with mixers made for each
 * test. A manager writes its volume to its mixer channel as frames run, and loads clips through an
 * asset source whose loads the test can finish in any order. That makes it possible to check which
 * clip ends up playing, how many are still held, and what the remembered key is after a failure.
 * Settings that a manager reads as it starts must be set before it is built.
 */
using VRMorvane.Core;
using VRMorvane.Platform.Tests;

namespace VRMorvane.Tests.Core.Services;

public sealed class SoundManagerTests
{
    /// <summary>
    /// Builds a manager from its layout and initializes it by hand, as there is no manager registry
    /// in these tests to do it.
    /// </summary>
    private static T Live<T>(AudioMixer mixer, VolumeType channel, bool loop = false)
        where T : AudioManagerBase, new()
    {
        var manager = AudioManagerLayout.Build<T>(mixer, channel, loop).Place().Require<T>();
        manager.Initialize();
        return manager;
    }

    /// <summary>
    /// A parameter the mixer does not know gives NaN, which equals no expected level and so fails
    /// the check.
    /// </summary>
    private static float Level(AudioMixer mixer, VolumeType channel) =>
        mixer.GetFloat(OptionSettings.MixerParameter(channel), out var decibels) ? decibels : float.NaN;

    [Fact]
    public void Each_channel_writes_its_own_volume_to_its_own_mixer_every_frame()
    {
        using var test = new TestLoop();
        // Set before the managers are built, so the music starts at volume 0, written as -80
        // decibels, while effects keep full volume at 0 decibels.
        OptionSettings.CurrentOptionItemsParameter.BgmVolume = 0;
        var main = GameMixer.Create("Main");
        var story = GameMixer.Create("Story");
        var music = Live<BGMManager>(main, VolumeType.Bgm);
        var effects = Live<SeManager>(main, VolumeType.Se);
        test.Frames();
        Assert.Equal((-80, 0), (Level(main, VolumeType.Bgm), Level(main, VolumeType.Se)));

        music.ChangeVolume(50);
        effects.volume = 10;
        // A scene with its own mixer sets its levels without the managers writing over them.
        story.SetFloat(OptionSettings.MixerParameter(VolumeType.Bgm), -3);
        test.Frames();
        Assert.Equal(OptionSettings.CalcVolume(50), Level(main, VolumeType.Bgm), 3);
        // Volume 10 of 100 is 20 * log10(0.1) = -20 decibels.
        Assert.Equal(-20, Level(main, VolumeType.Se), 3);
        Assert.Equal(-3, Level(story, VolumeType.Bgm));
        // No manager was built for the voice channel, so nothing has changed its level.
        Assert.Equal(0, Level(main, VolumeType.Voice));
    }

    [Fact]
    public void Music_follows_the_scene_table_keeps_a_shared_piece_and_fades_a_new_one_in_from_silence()
    {
        using var test = new TestLoop();
        var assets = HeldAssets.Provide(test.Loop);
        // A ready key loads within the call, which lets the checks right after the play call see
        // the clip already playing.
        assets.Ready[BGMManager.TitleBgm] = () => HeldAssets.Clip("title");
        assets.Ready[BGMManager.MainBgm] = () => HeldAssets.Clip("main");
        var music = Live<BGMManager>(GameMixer.Create("Main"), VolumeType.Bgm, loop: true);
        var source = music.Object.Require<AudioSource>();

        var fadeIn = music.PlayFadeInBgmWithSceneName("Title", 0.5f);
        Assert.Equal(0, music.volume);
        Assert.True(source.IsPlaying);
        var title = source.Clip;
        test.Seconds(0.25);
        // Halfway through the half-second fade the volume must lie between the ends. The wide
        // range leaves the shape of the curve open.
        Assert.InRange(music.volume, 10, 90);
        test.Finish(fadeIn);
        Assert.Equal(100, music.volume);

        test.Finish(music.FadeOut(0.5f));
        Assert.Equal(0, music.volume);
        // This scene shares the title piece, so the clip object stays the same and the load list
        // still holds one entry, even after a fade to silence.
        test.Finish(music.PlayFadeInBgmWithSceneName("CharacterSelect", 0.5f));
        Assert.Same(title, source.Clip);
        Assert.Equal([BGMManager.TitleBgm], assets.Loads);

        test.Finish(music.PlayFadeInBgmWithSceneName("MainSystem", 0.5f));
        Assert.Equal("main", source.Clip!.Name);
        // Only the main piece is still held, so the title clip was given back on the change.
        Assert.Equal(1, assets.HeldCount);
        // This scene leaves the music as it is: the task is complete at once and the clip does not
        // change.
        Assert.True(music.PlayFadeInBgmWithSceneName("ADV", 0.5f).IsCompletedSuccessfully);
        Assert.Equal("main", source.Clip!.Name);
    }

    [Fact]
    public void Only_the_latest_load_plays_the_others_go_back_and_a_failed_key_is_tried_again()
    {
        using var test = new TestLoop();
        var assets = HeldAssets.Provide(test.Loop);
        var effects = Live<SeManager>(GameMixer.Create("Main"), VolumeType.Se);
        var source = effects.Object.Require<AudioSource>();

        var first = effects.PlaySE("knock");
        var second = effects.PlaySE("chime");
        // The loads finish in reverse order. The older "knock" arrives last, and must be given
        // back instead of replacing "chime", leaving one clip held.
        assets.Finish("chime", HeldAssets.Clip("chime"));
        assets.Finish("knock", HeldAssets.Clip("knock"));
        test.Finish(Task.WhenAll(first, second));
        Assert.Equal("chime", source.Clip!.Name);
        Assert.True(source.IsPlaying);
        Assert.Equal(1, assets.HeldCount);

        // The same key again replays the held clip without a load; releasing twice gives back once.
        test.Finish(effects.PlaySE("chime"));
        Assert.Equal(2, assets.Loads.Count);
        effects.ReleaseCurrentClip();
        effects.ReleaseCurrentClip();
        Assert.Equal((0, null), (assets.HeldCount, source.Clip));

        var missing = effects.PlaySE("door");
        // Finishing with null stands for a failed load. The remembered key must be cleared, or the
        // next request for "door" would be taken as already loaded.
        assets.Finish("door", null);
        test.Finish(missing);
        Assert.Equal("", effects.currentLoadSEKey);
        var again = effects.PlaySE("door");
        assets.Finish("door", HeldAssets.Clip("door"));
        test.Finish(again);
        Assert.Equal("door", source.Clip!.Name);
    }

    [Fact]
    public void A_zero_settings_volume_fades_in_at_once_and_music_that_failed_to_load_is_loaded_next_time()
    {
        using var test = new TestLoop();
        // The settings volume becomes the top of the fade. At 0 there is nothing to fade towards,
        // so the later play call finishes without a frame.
        OptionSettings.CurrentOptionItemsParameter.BgmVolume = 0;
        var assets = HeldAssets.Provide(test.Loop);
        var music = Live<BGMManager>(GameMixer.Create("Main"), VolumeType.Bgm, loop: true);

        // The key is not ready yet, so this load stays pending until it is finished with null
        // below.
        var failed = music.PlayFadeInBgmWithBgmKeyName(BGMManager.TitleBgm, 0.5f);
        assets.Finish(BGMManager.TitleBgm, null);
        test.Finish(failed);
        Assert.Equal("", music.currentLoadBGMKey);

        assets.Ready[BGMManager.TitleBgm] = () => HeldAssets.Clip("title");
        var played = music.PlayFadeInBgmWithBgmKeyName(BGMManager.TitleBgm, 0.5f);
        // A clip that is ready and a fade with no distance leave nothing to wait for. The key is
        // remembered this time because the load succeeded.
        Assert.True(played.IsCompletedSuccessfully);
        Assert.Equal((0, BGMManager.TitleBgm), (music.maxVolume, music.currentLoadBGMKey));
    }

    [Fact]
    public void Interface_sounds_come_from_the_built_in_files_and_an_id_out_of_range_only_warns()
    {
        using var test = new TestLoop();
        using var folder = new TempFolder();
        var sounds = Path.Combine(folder.Path, BuiltInResources.SEFolder);
        Directory.CreateDirectory(sounds);
        // Only this one file is written, so the decide sound can be found and the cancel sound
        // cannot.
        File.WriteAllBytes(Path.Combine(sounds, "Choice_UI.wav"), HeldAssets.Clip("decide").ToWav());
        test.Loop.Provide(new BuiltInResources(folder.Path));
        var warnings = new List<string>();
        test.Loop.Logged += entry =>
        {
            if (entry.Level == LogLevel.Warning)
                warnings.Add(entry.Message);
        };
        var ui = Live<UIAudioManager>(GameMixer.Create("Main"), VolumeType.Ui);
        var source = ui.Object.Require<AudioSource>();

        // Num lies outside the playable ids, so it gives the first warning and does not keep the
        // next call from playing.
        ui.PlaySE(UIAudioManager.SE_ID.Num, 1);
        ui.PlaySE(UIAudioManager.SE_ID.Decide, 1);
        test.Frames(2);

        Assert.Equal(UIAudioManager.OutOfRangeWarning + "Num", warnings[0]);
        Assert.Equal("UI_Audio/SE/Choice_UI", source.Clip!.Name);
        Assert.True(source.IsPlaying);
        ui.PlaySE(UIAudioManager.SE_ID.Cancel, 1);
        test.Frames(2);
        // The missing file is reported as a warning that names its resource path, and no exception
        // reaches the caller.
        Assert.Contains(warnings, line => line.Contains("UI_Audio/SE/Cancel_UI"));
    }
}
