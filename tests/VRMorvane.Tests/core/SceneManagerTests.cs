/*
 * Runs scene changes through SceneManager and SceneInitializer on a TestLoop and compares what the
 * scene roots report with the expected order of calls. Each test starts with Scenes(), which makes
 * the loop and registers the stock scenes, and adds scenes of its own where it needs them.
 * SingleRoot and RecordingRoot write to the same journal, so the order of its lines is the order
 * in which the roots were called. Where setup already changes scenes, the test empties the journal
 * with Take before the change it is about.
 */
using VRMorvane.Core;
using VRMorvane.Platform.Tests;
using VRMorvane.Scenes;

namespace VRMorvane.Tests.Core;

public sealed class SceneManagerTests
{
    /// <summary>
    /// xUnit builds a new instance of the class for each test, so no lines carry over from one test
    /// to another.
    /// </summary>
    private readonly Journal _journal = new();

    [Fact]
    public void A_single_change_hides_and_finalises_the_set_first_then_the_rest_then_starts_the_new_scene()
    {
        using var test = Scenes();
        World.Register("Overlay", () => [new SceneObject("Overlay").With(new SingleRoot { Journal = _journal })]);
        World.Register("Keeper", static () => [new SceneObject("Keeper").With(new DontDestroyer())]);
        World.LoadScene("Keeper");
        test.Finish(MultiSceneManager.Instance.ChangeSceneAsync([SceneNames.MainSystem, SceneNames.MainHome]));
        // Loaded additively after the set was opened and not part of it, so Overlay is "the rest":
        // it is finalised after the set and plays no out animation.
        test.Finish(World.LoadSceneAsync("Overlay", SceneLoadMode.Additive));
        // Drops the lines of the setup, so the comparison below begins with the change itself.
        _journal.Take();
        var freed = 0;
        World.FreeingUnused += () => freed++;

        test.Finish(SceneManager.ChangeSceneAsync(SceneNames.Adv, "episode", unloadUnuseResources: true));

        Assert.Equal(
            [
                "MainSystem.BeforeOutAnimation",
                "MainHome.BeforeOutAnimation",
                "MainSystem.OutAnimation(active=True)",
                "MainHome.OutAnimation(active=True)",
                "MainSystem.AfterOutAnimation(active=False)",
                "MainHome.AfterOutAnimation(active=False)",
                "MainSystem.SceneFinalizeAsync(blocked=True)",
                "MainHome.SceneFinalizeAsync(blocked=True)",
                "Overlay.SceneFinalizeAsync(blocked=True)",
                "ADV.SetSceneData(episode)",
                "ADV.SceneInitializeAsync(blocked=True, awake=True, active=True)",
            ],
            _journal.Take()
        );
        Assert.Equal([SceneNames.Adv], World.Scenes.Select(static scene => scene.Name));
        Assert.Equal(SceneNames.Adv, World.ActiveScene.Name);
        Assert.Equal(Display.SleepBySystemSetting, Display.SleepTimeout);
        Assert.Equal(1, freed);
        Assert.NotNull(World.Find("Keeper"));
        // IsBlocking follows the request only at the blocker's own update, so the loop has to step
        // once before it can read false.
        test.Frames();
        Assert.False(UIBlocker.Instance!.IsBlocking);
    }

    [Fact]
    public void The_placeholder_stays_until_a_slow_initialisation_has_finished_with_input_blocked()
    {
        using var test = Scenes();
        World.Register(
            "Slow",
            () => [new SceneObject("Slow").With(new SingleRoot { Journal = _journal, InitSeconds = 3 })]
        );

        // Kept as a running task, so the state half way through can be examined.
        var change = SceneManager.ChangeSceneAsync("Slow", null, unloadUnuseResources: false);
        // Two of the three seconds that Slow takes to initialise: the scene is loaded, but the
        // change must still be pending.
        test.Seconds(2);
        Assert.False(change.IsCompleted);
        Assert.True(UIBlocker.Instance!.IsBlocking);
        Assert.Equal(Display.SleepNever, Display.SleepTimeout);
        Assert.NotNull(World.FindScene(SceneManager.LoadingSceneName));

        test.Finish(change);
        Assert.Equal(["Slow"], World.Scenes.Select(static scene => scene.Name));
        Assert.Equal(
            ["Slow.SetSceneData()", "Slow.SceneInitializeAsync(blocked=True, awake=True, active=True)"],
            _journal.Lines
        );
    }

    [Fact]
    public void A_change_into_a_set_finalises_the_single_scene_and_hands_the_set_typed_data()
    {
        using var test = Scenes();
        test.Finish(SceneManager.ChangeSceneAsync(SceneNames.Adv, "episode", unloadUnuseResources: true));
        _journal.Take();

        test.Finish(
            SceneManager.ChangeMultiSceneAsync<string>(
                [SceneNames.MainSystem, SceneNames.MainHome],
                "home",
                unloadUnuseResources: true
            )
        );

        var lines = _journal.Take();
        // The old single scene is finalised before the set's roots receive anything.
        Assert.Equal("ADV.SceneFinalizeAsync(blocked=True)", lines[0]);
        // The range 1..3 takes the second and third lines: MainSystem has its data before its
        // initialisation starts.
        Assert.Equal(["MainSystem.SetSceneData(home)", "MainSystem.SceneInitializeAsync(blocked=True)"], lines[1..3]);
        Assert.Equal([SceneNames.MainSystem, SceneNames.MainHome], World.Scenes.Select(static scene => scene.Name));
        Assert.Equal(2, MultiSceneManager.Instance.ActiveScenes.Count);
    }

    [Fact]
    public void A_failed_change_clears_the_block_and_lets_the_screen_sleep_again()
    {
        using var test = Scenes();
        // No scene is registered under this name, so the change breaks off once the placeholder is
        // already loaded.
        var change = SceneManager.ChangeSceneAsync("Nowhere", null, unloadUnuseResources: false);
        // Steps frames instead of calling Finish, which would rethrow the failure; the faulted
        // task itself is examined here.
        test.Frames(3);

        // Task.Exception wraps what was thrown in an AggregateException, hence the inner
        // exception.
        Assert.IsType<ArgumentException>(change.Exception!.InnerException);
        Assert.Equal(Display.SleepBySystemSetting, Display.SleepTimeout);
        Assert.False(UIBlocker.Instance!.IsBlocking);
        // SceneManager leaves its placeholder loaded after a failure; ZorbeSceneManager is the one
        // expected to take it away.
        Assert.Equal([SceneManager.LoadingSceneName], World.Scenes.Select(static scene => scene.Name));
    }

    [Fact]
    public void The_start_hook_starts_a_single_root_with_no_data()
    {
        using var test = Scenes();
        // A direct load goes past SceneManager, so nothing has given the root data or initialised
        // it until the hook runs.
        World.LoadScene(SceneNames.Adv);

        SceneInitializer.Initialize();

        // Null data prints as nothing between the brackets. No scene change surrounds this start,
        // so input is not blocked and the sleep setting is untouched.
        Assert.Equal(
            ["ADV.SetSceneData()", "ADV.SceneInitializeAsync(blocked=False, awake=False, active=True)"],
            _journal.Lines
        );
    }

    [Fact]
    public void The_start_hook_loads_a_page_again_with_its_whole_set()
    {
        using var test = Scenes();
        // Registers MainHome again, now with a component naming the set it belongs to. MainSystem
        // is not loaded, so the hook has to bring in the whole set.
        World.Register(
            SceneNames.MainHome,
            () =>
                [
                    new SceneObject(SceneNames.MainHome)
                        .With(new RecordingRoot { Journal = _journal })
                        .With(new Requiring { RequiredSceneNames = [SceneNames.MainSystem, SceneNames.MainHome] }),
                ]
        );
        World.LoadScene(SceneNames.MainHome);

        SceneInitializer.Initialize();
        // Initialize returns no task to wait for, so a few frames give the reload time to end.
        test.Frames(5);

        // Only initialisation lines are compared; whatever else the roots write during the reload
        // is filtered out.
        Assert.Equal(
            ["MainSystem.SceneInitializeAsync(blocked=True)", "MainHome.SceneInitializeAsync(blocked=True)"],
            _journal.Lines.Where(static line => line.Contains("Initialize", StringComparison.Ordinal))
        );
        Assert.Equal([SceneNames.MainSystem, SceneNames.MainHome], World.Scenes.Select(static scene => scene.Name));
    }

    /// <summary>
    /// Makes the loop before registering anything with the static World. The caller owns the loop
    /// and must dispose it. Scenes are registered as factories, so a load builds new objects that
    /// still write to this test's journal.
    /// </summary>
    private TestLoop Scenes()
    {
        var test = new TestLoop();
        RecordingRoot.Register(_journal, SceneNames.MainSystem);
        RecordingRoot.Register(_journal, SceneNames.MainHome);
        World.Register(
            SceneNames.Adv,
            () => [new SceneObject(SceneNames.Adv).With(new SingleRoot { Journal = _journal })]
        );
        return test;
    }

    /// <summary>
    /// Writes down the blocker, sleep and active-scene state at the moment of each call, so one
    /// journal line proves both the order and the conditions.
    /// </summary>
    private sealed class SingleRoot : SceneRootBase<string>
    {
        public Journal Journal = new();
        /// <summary>
        /// Zero lets initialisation complete at once; a positive value keeps the change pending for
        /// that long.
        /// </summary>
        public double InitSeconds;

        public override void SetSceneData(object? sceneData)
        {
            // Must run first: the base stores the typed value that SceneData then reads.
            base.SetSceneData(sceneData);
            Journal.Add($"{Object.Name}.SetSceneData({SceneData})");
        }

        public override async Task SceneInitializeAsync()
        {
            // Reads the request, not IsBlocking, which lags until the blocker's next update.
            var blocked = UIBlocker.Instance!.WantsBlock;
            var awake = Display.SleepTimeout == Display.SleepNever;
            // Written before the wait, so the line shows the state in which initialisation began.
            Journal.Add(
                $"{Object.Name}.SceneInitializeAsync(blocked={blocked}, awake={awake}, active={World.ActiveScene == Object.Scene})"
            );
            if (InitSeconds > 0)
                await Wait.Seconds(InitSeconds);
        }

        public override Task SceneFinalizeAsync()
        {
            Journal.Add($"{Object.Name}.SceneFinalizeAsync(blocked={UIBlocker.Instance!.WantsBlock})");
            return Task.CompletedTask;
        }
    }

    private sealed class Requiring : Component, IRequiredSceneNames
    {
        public IReadOnlyList<string>? RequiredSceneNames { get; init; }
    }
}
