/*
 * Covers start-up cases beside the plain boot: a preference file that is no database, a first
 * scene named by the arguments, and the input blocker's hold on touches. Each test runs its own
 * game and first waits for the managers or the named scene, since its checks read objects that
 * exist only from then on.
 */
using VRMorvane.Core;
using VRMorvane.Startup;
using VRMorvane.Tests.Harness;

namespace VRMorvane.Tests.Startup;

public sealed class StartupTests
{
    [Fact]
    public void A_damaged_preference_file_is_moved_aside_untouched_and_the_game_starts()
    {
        var garbage = "これはデータベースではありません"u8.ToArray();
        using var game = new GameHarness(folder => File.WriteAllBytes(Path.Combine(folder, "preferences.db"), garbage));

        game.Until(() => Conductor.Instance?.IsInitialized == true, 5, "The managers' start");

        // Single also fails if the file was moved aside more than once.
        var aside = Assert.Single(Directory.GetFiles(game.DataPath, "preferences.db.damaged-*"));
        Assert.Equal(garbage, File.ReadAllBytes(aside));
        Assert.Equal("Boot", game.Run(() => World.ActiveScene.Name));
    }

    [Fact]
    public void A_named_first_scene_starts_once_the_managers_are_up_and_reads_its_arguments()
    {
        using var game = new GameHarness("First_Loading", "-scriptPath", "a b.txt");

        game.Until(() => World.FindScene("First_Loading") is not null, 5, "The named scene");

        Assert.True(game.Run(() => Conductor.Instance!.IsInitialized));
        // The first argument picks the scene and is not passed on; the rest arrive in order, with
        // the space in "a b.txt" kept.
        Assert.Equal(["-scriptPath", "a b.txt"], game.Run(() => GameEntry.SceneArguments));
        Assert.Null(game.Run(() => World.FindScene("Boot")));
    }

    [Fact]
    public void While_input_is_blocked_the_blocker_takes_every_touch_from_the_next_update_on()
    {
        using var game = new GameHarness();
        game.Until(() => Conductor.Instance?.IsInitialized == true, 5, "The managers' start");
        var point = new Vector2(560, 1200);
        string? Top() => EventSystem.Current.Raycast(point).FirstOrDefault()?.Name;

        game.Run(UIBlocker.Block);
        // Block does not act at once: before a frame has run, the topmost hit is not yet the
        // blocker's image.
        Assert.NotEqual("Image", game.Run(Top));
        game.Frames();
        // The object that is hit is a child of the blocker, so the name is read from its parent.
        Assert.Equal("UIBlocker", game.Run(() => EventSystem.Current.Raycast(point)[0].Transform.Parent?.Object.Name));

        game.Run(UIBlocker.Unblock);
        game.Frames();
        Assert.NotEqual(
            "UIBlocker",
            game.Run(() => EventSystem.Current.Raycast(point).FirstOrDefault()?.Transform.Parent?.Object.Name)
        );
    }
}
