/*
 * Drives the settings window of a running game by taps and typing, then starts a second game on
 * the same data folder to see that the choices were kept. The steps depend on their order, since
 * each starts from the page the one before left open: sound, text and graphics tabs first, then
 * the two name pages. Volumes are compared at the mixer as well, through MixerLevel, so a level
 * that is stored but not applied fails.
 */
using VRMorvane.Core;
using VRMorvane.Scenes.Main.Option;
using VRMorvane.Scenes.MultiMain;
using VRMorvane.Serverless;

namespace VRMorvane.Tests.Main.Settings;

public sealed class SettingsWindowGameTests
{
    /// <summary>
    /// The order matters: index i picks both the slider that is tapped and the volume type that is
    /// read back, so this must follow the order of the page's sliders.
    /// </summary>
    private static readonly VolumeType[] Volumes = [VolumeType.Voice, VolumeType.Bgm, VolumeType.Se, VolumeType.Ui];

    [Fact]
    public void Volumes_text_speed_quality_and_both_names_are_heard_seen_and_kept_over_a_restart()
    {
        // A fresh folder for each run, so no earlier save can supply the expected values.
        var data = Path.Combine(Path.GetTempPath(), "vrmorvane-settings-" + Guid.NewGuid().ToString("N"));
        try
        {
            // Declared outside the first game's block because the second game is compared with
            // these same numbers.
            int[] set;
            using (var settings = new SettingsGame(data))
            {
                var game = settings.Game;
                settings.Open("AppButton", OptionContents.APP_SETTING);
                // Passes 0.2, 0.4, 0.6 and 0.8, so the sliders get different values and a slider
                // wired to another's channel shows up.
                for (var i = 0; i < Volumes.Length; i++)
                    settings.TapSlider(i, 0.2f + 0.2f * i);
                game.Frames(2);
                set = game.Run(() =>
                    World.Find<OptionAppSetting>()!.VolumeSlider.Select(s => (int)s.GetValue()).ToArray()
                );
                // The sorted copy equals the array only if no value falls below the one before it,
                // as the rising taps require. The exact numbers stay open between 10 and 90.
                Assert.Equal(set.Order(), set);
                Assert.All(set, value => Assert.InRange(value, 10, 90));
                // Heard while the page is still open: each manager's level reaches its mixer channel.
                for (var i = 0; i < Volumes.Length; i++)
                    Assert.Equal(OptionSettings.CalcVolume(set[i]), MixerLevel(game, Volumes[i]), 3);
                Assert.Equal(set[1].ToString(), game.Run(() => World.Find<OptionAppSetting>()!.VolumeText[1].Text));

                settings.TapText("テキスト");
                game.Seconds(0.6);
                var preview = game.Run(() => World.Find<TextPreview>()!);
                // Caught in the middle of typing: at least one character is out and at least one
                // is still to come. Both bounds are needed to tell a running preview from an empty
                // or a finished one.
                Assert.InRange(
                    game.Run(() => preview.mainText.VisibleCharacters),
                    1,
                    TextPreview.sampleText.Length - 1
                );
                // With this speed the whole sample must be out within three frames, where the
                // speed before it was still typing after 0.6 seconds.
                settings.TapText("瞬間");
                game.Frames(3);
                Assert.Equal(TextPreview.sampleText.Length, game.Run(() => preview.mainText.VisibleCharacters));

                settings.TapText("グラフィック");
                game.Seconds(0.6);
                // Read before the quality changes, so the later NotEqual proves that the tap
                // really altered the resolution and did not just find it at the default.
                var before = game.Run(OptionSettings.GetCurrentScreenResolutionSize);
                settings.TapText("最高画質");
                settings.CloseWindow();
                Assert.Equal(QualityType.Extra, game.Run(OptionSettings.GetQuality));
                Assert.Equal(
                    game.Run(() => OptionSettings.DefaultResolution),
                    game.Run(OptionSettings.GetCurrentScreenResolutionSize)
                );
                Assert.NotEqual(before, game.Run(OptionSettings.GetCurrentScreenResolutionSize));
                Assert.Equal(0, game.Run(() => RenderQuality.Preset));

                // The window was closed above, so it has to be opened anew and reach its top menu
                // before a page can be chosen.
                game.Tap("OpenSettingsButton");
                settings.WaitForPage(OptionContents.TOP_MENU);
                // Left on its graphics tab, the page opens again on its sound tab, fully shown.
                settings.Open("AppButton", OptionContents.APP_SETTING);
                Assert.Equal(
                    [(true, 1f), (false, 1f), (false, 1f)],
                    game.Run(() =>
                        World
                            .Find<OptionAppSetting>()!
                            .m_TabSwitchCanvas.Select(tab => (tab.Active, tab.Require<CanvasGroup>().Alpha))
                            .ToArray()
                    )
                );
                game.Tap("BackButton");
                settings.WaitForPage(OptionContents.TOP_MENU);
                settings.Open("DataButton", OptionContents.DATA_SETTING);
                settings.Open("MorvaneNameButton", OptionContents.DATA_SETTING_MORVANE);
                settings.Type("LastName", "\u0007𠮷野家");
                settings.Type("FirstName", "<b>ソラ</b>");
                // The edit ends with a tap elsewhere, which drops what a save cannot hold and keeps five whole characters.
                game.Tap("BackButton");
                settings.WaitForPage(OptionContents.DATA_SETTING);
                settings.Open("PlayerNameButton", OptionContents.DATA_SETTING_PLAYER);
                settings.Type("LastName", "桜井");
                settings.Type("FirstName", "ひかり");
                settings.CloseWindow();
                var bf = game.Run(() => LocalDB.GetInstance().GetBfByBfid(MainSystemRoot.GetCurrentBFId())!);
                // Typing adds to the name already there. The last name is 2 characters plus 3
                // typed, the control character gone; 𠮷 counts as one although it takes two UTF-16
                // units. The first name is 3 plus the first 2 typed, so the tag is cut after "<b"
                // and is kept as plain text.
                Assert.Equal(("冬樹𠮷野家", "カイリ<b"), (bf.lastName, bf.firstName));
                Assert.Equal(
                    ("桜井", "ひかり"),
                    game.Run(() => (LocalDB.GetInstance().player.family_name, LocalDB.GetInstance().player.first_name))
                );
            }

            // The first game is disposed at the end of its block before this one opens the same
            // folder.
            using (var again = new SettingsGame(data))
            {
                var game = again.Game;
                for (var i = 0; i < Volumes.Length; i++)
                {
                    // The stored number and the mixer level are checked apart: the first shows
                    // that the value was saved, the second that it is applied at start, before the
                    // settings page is opened.
                    Assert.Equal(set[i], game.Run(() => OptionSettings.GetVolume(Volumes[i])));
                    Assert.Equal(OptionSettings.CalcVolume(set[i]), MixerLevel(game, Volumes[i]), 3);
                }
                Assert.Equal(AdvAutoTextSpeedType.Moment, game.Run(OptionSettings.GetAdvAutoTextSpeedType));
                Assert.Equal(QualityType.Extra, game.Run(OptionSettings.GetQuality));
                Assert.Equal(0, game.Run(() => RenderQuality.Preset));
                Assert.Equal("冬樹𠮷野家", game.Run(() => LocalDB.GetInstance().GetBfByBfid(1)!.lastName));
                Assert.Equal("桜井", game.Run(() => LocalDB.GetInstance().player.family_name));

                again.Open("AppButton", OptionContents.APP_SETTING);
                var page = game.Run(() => World.Find<OptionAppSetting>()!);
                Assert.Equal(set, game.Run(() => page.VolumeSlider.Select(s => (int)s.GetValue()).ToArray()));
                // 2 and 3 are the radio positions of Moment and Extra, so the page shows what was
                // stored.
                Assert.Equal((2, 3), game.Run(() => (page.radio.CurrentSelect, page.graphRadio.CurrentSelect)));
            }
        }
        finally
        {
            // Runs after a failed assertion too; by then the using blocks have disposed their
            // games.
            Directory.Delete(data, recursive: true);
        }
    }

    /// <summary>
    /// Reads the level from the mixer behind the manager's own audio source, not from the settings,
    /// so it shows what is really set for output. The whole lookup runs inside game.Run. The last
    /// arm of the switch serves Ui, the one type of Volumes not named above it.
    /// </summary>
    private static float MixerLevel(Tests.Harness.GameHarness game, VolumeType type) =>
        game.Run(() =>
        {
            AudioManagerBase manager = type switch
            {
                VolumeType.Voice => Conductor.Manager<VoiceManager>(),
                VolumeType.Bgm => Conductor.Manager<BGMManager>(),
                VolumeType.Se => Conductor.Manager<SeManager>(),
                _ => Conductor.Manager<UIAudioManager>(),
            };
            manager
                .Object.Get<AudioSource>()!
                .Output!.Mixer.GetFloat(OptionSettings.MixerParameter(type), out var level);
            return level;
        });
}
