/*
 * Tests the registry that starts the game's managers one at a time and then tells them all that
 * the start is complete. The first test runs the real layout; the others build small registries
 * from test managers that write each call to a shared journal, so order can be compared as a list
 * of lines. Time moves only when a test runs frames, which makes it exact in which frame a manager
 * starts, waits or fails. The registry is reached through a static instance, and a second one must
 * give way to it.
 */
using VRMorvane.Core;
using VRMorvane.Data;
using VRMorvane.Platform.Tests;
using VRMorvane.Serverless;

namespace VRMorvane.Tests.Core;

public sealed class ConductorTests
{
    [Fact]
    public void The_game_registry_starts_every_manager_in_its_first_frame_and_finds_them_by_exact_type()
    {
        using var test = new TestLoop();
        using var folder = new TempFolder();
        // The preferences and the master tables are provided before the scene loads, because the
        // managers start in its first frame.
        test.Loop.Provide(PreferenceStore.Open(folder.File("preferences.db")));
        test.Loop.Provide<IMasterTableSource>(new VRMorvane.Tests.Data.MasterTablesInMemory());
        World.Register("Boot", () => [ConductorLayout.Build()]);
        World.LoadScene("Boot");
        test.Frames();

        var registry = Conductor.Instance!;
        Assert.True(registry.IsInitialized);
        Assert.True(Conductor.WaitForInitializationAsync().IsCompletedSuccessfully);
        // Fixes the order of the first six objects, which is also the order in which their
        // managers start.
        Assert.Equal(
            ["AnalyticsManager", "LocalDB", "BGMManager", "SeManager", "VoiceManager", "UIAudioManager"],
            registry.ManagerObjects.Take(6).Select(static managerObject => managerObject.Name)
        );
        Assert.All(
            registry.ManagerObjects,
            managerObject => Assert.Equal(registry.Object, managerObject.Transform.Parent!.Object)
        );
        Assert.Same(registry.GetManager<LocalDB>(), LocalDB.GetInstance());
        Assert.True(registry.GetManager<SeManager>().IsInitialized);

        // Lookup goes by exact type, so asking for a base class throws. The message joins its
        // fixed text and the type name without a space.
        var baseType = Assert.Throws<KeyNotFoundException>(registry.GetManager<AudioManagerBase>);
        Assert.Equal("manager not foundAudioManagerBase", baseType.Message);
        // Without a service, analytics say so and stay off; the registry goes on.
        Assert.False(registry.GetManager<AnalyticsManager>().IsInitialized);
    }

    [Fact]
    public void Managers_run_one_after_another_then_all_complete_in_the_same_order()
    {
        using var test = new TestLoop();
        var journal = new Journal();
        // Alpha finishes at once, Beta holds the start for two frames, and Gamma shows whether
        // anything runs ahead of Beta.
        Load(journal, new Alpha(), new Beta { Frames = 2 }, new Gamma());

        test.Frames();
        Assert.Equal(["Alpha.Initialize", "Beta.Initialize"], journal.Lines);
        Assert.False(Conductor.Instance!.IsInitialized);
        // Taken while the start is still under way, so this task really has to wait, unlike one
        // asked for after the end.
        var waiting = Conductor.WaitForInitializationAsync();

        // Beta resumes after its two frames, and Gamma and the whole completion round follow in
        // that same frame.
        test.Frames(2);
        Assert.Equal(
            [
                "Alpha.Initialize",
                "Beta.Initialize",
                "Gamma.Initialize",
                "Alpha.OnInitializeComplete",
                "Beta.OnInitializeComplete",
                "Gamma.OnInitializeComplete",
            ],
            journal.Lines
        );
        Assert.True(Conductor.Instance!.IsInitialized);
        // A waiter sees the end at its next check, at most a frame later.
        test.Frames();
        Assert.True(waiting.IsCompletedSuccessfully);
    }

    [Fact]
    public void A_failing_manager_stops_the_start_for_good()
    {
        using var test = new TestLoop();
        var journal = new Journal();
        // Beta writes its line before it throws, so the journal shows it was reached, and Gamma's
        // absence shows the start went no further.
        Load(journal, new Alpha(), new Beta { Fails = true }, new Gamma());
        using var cancel = new CancellationTokenSource();
        var waiting = Conductor.WaitForInitializationAsync(cancel.Token);

        // More frames than the start needs, to show that it does not pick up again later.
        test.Frames(5);
        Assert.Equal(["Alpha.Initialize", "Beta.Initialize"], journal.Lines);
        Assert.False(Conductor.Instance!.IsInitialized);
        Assert.Equal(["Beta failed", "The game could not start: Beta failed (Beta failed)."], test.TakeErrors());
        Assert.Equal(Fatal.ExitCode, test.Loop.ExitCode);
        // A failed start does not fail its waiters. They stay pending until their own token ends
        // them, so a caller without a token would wait on.
        Assert.False(waiting.IsCompleted);

        cancel.Cancel();
        // The waiter looks at its token once a frame, so the cancellation shows only after another
        // frame.
        test.Frames();
        Assert.True(waiting.IsCanceled);
    }

    [Fact]
    public void A_later_manager_of_the_same_type_takes_the_earlier_ones_place()
    {
        using var test = new TestLoop();
        var journal = new Journal();
        Load(journal, new Alpha { Label = "first" }, new Beta(), new Alpha { Label = "second" });
        test.Frames();

        // The second Alpha takes over the first one's slot, so it runs before Beta although it was
        // listed after it. The replaced manager is never initialised.
        Assert.Equal(
            ["second.Initialize", "Beta.Initialize", "second.OnInitializeComplete", "Beta.OnInitializeComplete"],
            journal.Lines
        );
        Assert.Equal("second", Conductor.Instance!.GetManager<Alpha>().Label);
    }

    [Fact]
    public void A_second_registry_goes_before_its_first_frame_and_leaves_the_first_as_it_was()
    {
        using var test = new TestLoop();
        var journal = new Journal();
        // The managers are made inside the lambda, so each load gets a new Alpha. The Load helper
        // would hand the same instances to the second registry.
        World.Register("Boot", () => [Registry(journal, new Alpha())]);
        World.LoadScene("Boot");
        test.Frames();
        var first = Conductor.Instance!;
        // Empties the journal of the first start, so that a line found later could only come from
        // the second registry.
        journal.Take();

        test.Finish(World.LoadSceneAsync("Boot", SceneLoadMode.Additive));
        test.Frames(2);

        Assert.Empty(journal.Lines);
        Assert.Same(first, Conductor.Instance);
        Assert.True(first.IsInitialized);
        // Inactive objects are searched too, so a duplicate that was merely switched off would
        // still be found.
        Assert.Single(World.FindAll<Conductor>(includeInactive: true));
        Assert.Single(World.FindAll<Alpha>(includeInactive: true));
        // Its manager object is kept alive with the registry and survives a single change.
        test.Finish(World.LoadSceneAsync("Boot"));
        Assert.Same(first, Conductor.Instance);
    }

    [Fact]
    public void The_list_rule_wants_a_manager_on_every_object()
    {
        using var test = new TestLoop();
        Assert.True(Conductor.HasGameManager([new SceneObject("a").With(new Alpha())]));
        // A single object without a manager is enough to turn the answer to false.
        Assert.False(Conductor.HasGameManager([new SceneObject("a").With(new Alpha()), new SceneObject("b")]));
    }

    private static void Load(Journal journal, params TestManager[] managers)
    {
        World.Register("Boot", () => [Registry(journal, managers)]);
        World.LoadScene("Boot");
    }

    /// <summary>
    /// The same objects are both the registry's list and its children, so they live and survive
    /// scene changes together with it.
    /// </summary>
    private static SceneObject Registry(Journal journal, params TestManager[] managers)
    {
        var objects = managers
            .Select(manager =>
            {
                // Replaces the journal each manager was created with before the scene runs, so
                // that all of them write into one list in call order.
                manager.Journal = journal;
                return new SceneObject(manager.GetType().Name).With(manager);
            })
            .ToArray();
        return new SceneObject("Conductor")
            .With(new Conductor { ManagerObjects = objects })
            .With(new DontDestroyer())
            .Children(objects);
    }

    /// <summary>
    /// A manager whose delay, failure and name are set by the test. The flag is raised only on the
    /// last line of Initialize, so a manager that fails stays uninitialised.
    /// </summary>
    private abstract class TestManager : Component, IGameManager
    {
        public Journal Journal = new();
        public int Frames;
        public bool Fails;
        public string? Label;

        public bool IsInitialized { get; private set; }

        private string Name => Label ?? GetType().Name;

        public async Task Initialize()
        {
            Journal.Add($"{Name}.Initialize");
            // With no frames to wait, the method runs to its end without yielding, which lets
            // several managers start within one frame.
            if (Frames > 0)
                await Wait.Frames(Frames);
            if (Fails)
                throw new InvalidOperationException($"{Name} failed");
            IsInitialized = true;
        }

        public Task OnInitializeComplete()
        {
            Journal.Add($"{Name}.OnInitializeComplete");
            return Task.CompletedTask;
        }
    }

    /// <summary>
    /// The registry keeps one manager per exact type, so a test needs a separate class for each
    /// manager that is to run beside the others.
    /// </summary>
    private sealed class Alpha : TestManager;

    private sealed class Beta : TestManager;

    private sealed class Gamma : TestManager;
}
