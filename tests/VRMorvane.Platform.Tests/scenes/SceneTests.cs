/*
 * Exercises World's scene handling: creating, loading, adding, unloading, keeping objects alive
 * and finding them. Scenes are registered under a name with a factory that builds their top-level
 * objects, and a load by that name calls on it. Asynchronous loads advance with the test loop, so
 * tests pass the task to loop.Finish or run frames. Where the order of events matters, StepProbe
 * components write their steps into a shared journal, which is cleared before the part under test.
 */
namespace VRMorvane.Platform.Tests;

public sealed class SceneTests
{
    [Fact]
    public void ScenesAreCreatedLoadedAddedAndUnloadedWithTheirTopLevelObjectsInOrder()
    {
        using var loop = new TestLoop();
        var empty = World.CreateScene("Empty");
        Assert.Same(empty, World.ActiveScene);
        Assert.Empty(empty.Roots);
        RegisterNamed("A", "A1", "A2", "A3");
        RegisterNamed("B", "B1");

        // Without a mode the load is a single one: it unloads "Empty" and makes "A" active.
        var a = World.LoadScene("A");
        Assert.Equal([a], World.Scenes);
        Assert.False(empty.IsLoaded);
        Assert.Same(a, World.ActiveScene);
        Assert.Equal(["A1", "A2", "A3"], Names(a.Roots));

        var b = loop.Finish(World.LoadSceneAsync("B", SceneLoadMode.Additive));
        Assert.Equal([a, b], World.Scenes);
        // An additive load leaves the active scene as it was, so the object created next lands in
        // "A".
        Assert.Same(a, World.ActiveScene);

        // New objects go last into the active scene, and can be moved among its top-level objects.
        SceneObject.Create("New").Transform.SiblingIndex = 1;
        // "New" was appended at index 3, and setting its index to 1 shifts "A2" and "A3" back by
        // one.
        Assert.Equal(["A1", "New", "A2", "A3"], Names(a.Roots));
        World.ActiveScene = b;
        var inB = SceneObject.Create("In B");
        Assert.Same(b, inB.Scene);

        // "B" is active at this point, so unloading it must also hand the active role back to "A".
        loop.Finish(World.UnloadSceneAsync(b));
        Assert.Equal([a], World.Scenes);
        Assert.False(b.IsLoaded);
        Assert.True(inB.IsDestroyed);
        Assert.Same(a, World.ActiveScene);
        Assert.Throws<ArgumentException>(() => World.ActiveScene = b);
        Assert.Throws<InvalidOperationException>(() => b.Add(new SceneObject("Late")));
    }

    [Fact]
    public void ASingleLoadReplacesEverySceneButTheKeptAliveObjectsAndFreesUnusedAssets()
    {
        using var loop = new TestLoop();
        var freed = 0;
        World.FreeingUnused += () => freed++;
        RegisterNamed("First", "Old");
        RegisterNamed("Extra", "Added");
        RegisterNamed("Next", "Fresh");
        World.LoadScene("First");
        // The first load is a single one too and may have raised the event, so counting starts
        // over here.
        freed = 0;

        List<string> journal = [];
        var old = StepProbe.On(World.Find("Old")!, journal);
        var keeper = SceneObject.Create("Keeper");
        StepProbe.On(SceneObject.Create("Kept child", keeper.Transform), journal);
        // Called on the child, yet its whole tree is kept: "Keeper" is still listed after the
        // single load below.
        World.KeepAlive(keeper.Transform.Children[0].Object);
        loop.Finish(World.LoadSceneAsync("Extra", SceneLoadMode.Additive));
        // An additive load does not free unused assets; the single load further down does so
        // exactly once.
        Assert.Equal(0, freed);

        journal.Clear();
        var next = loop.Finish(World.LoadSceneAsync("Next"));
        Assert.Equal([next], World.Scenes);
        Assert.Same(next, World.ActiveScene);
        Assert.Equal(1, freed);
        Assert.True(old.IsDestroyed);
        Assert.Equal(["Old disabled", "Old destroyed"], journal.Where(line => !line.StartsWith("Kept")));
        // Objects kept alive are listed ahead of those in the loaded scene, with a parent before
        // its child.
        Assert.Equal(["Keeper", "Kept child", "Fresh"], Names(World.Objects()));
        Assert.DoesNotContain(journal, line => line is "Kept child disabled" or "Kept child destroyed");
    }

    [Fact]
    public void LoadsStartedTogetherFinishInRequestOrderBeforeTheirObjectsStart()
    {
        using var loop = new TestLoop();
        List<string> journal = [];
        foreach (var name in new[] { "One", "Two", "Three" })
            World.Register(name, () => [new SceneObject(name).With(new StepProbe { Journal = journal, Label = name })]);
        World.LoadScene("One");

        journal.Clear();
        // ToList starts all three loads before any of them is waited for. "One" is already loaded
        // and is requested again last, so it must be unloaded first and then built anew by its
        // factory.
        var loads = new[]
        {
            ("Two", SceneLoadMode.Single),
            ("Three", SceneLoadMode.Additive),
            ("One", SceneLoadMode.Additive),
        }
            .Select(load => Record(load.Item1, load.Item2))
            .ToList();
        loop.Finish(Task.WhenAll(loads));

        // Each "loaded" line is written by the code awaiting that load. It falls after the scene's
        // objects are created and enabled but before any is started, so a caller can still set
        // objects up ahead of OnStarted.
        string[] expected =
        [
            "One disabled",
            "One destroyed",
            "Two created",
            "Two enabled",
            "Two loaded",
            "Three created",
            "Three enabled",
            "Three loaded",
            "One created",
            "One enabled",
            "One loaded",
            "Two started",
            "Three started",
            "One started",
        ];
        // Take ignores what the probes write after the expected steps, such as updates from
        // further frames.
        Assert.Equal(expected, journal.Take(expected.Length));
        Assert.Equal(["Two", "Three", "One"], World.Scenes.Select(scene => scene.Name));

        // Runs up to its await at once when called, so the requests reach World in the order of
        // the list.
        async Task Record(string name, SceneLoadMode mode)
        {
            var scene = await World.LoadSceneAsync(name, mode);
            journal.Add($"{scene.Name} loaded");
        }
    }

    [Fact]
    public void AnUnknownSceneNameFailsAndChangesNothing()
    {
        using var loop = new TestLoop();
        RegisterNamed("Known", "Here");
        World.LoadScene("Known");

        Assert.Throws<ArgumentException>(() => World.LoadScene("Unknown"));
        // Unlike LoadScene, the call itself does not throw. The failure is stored in the task,
        // whose Exception wraps it in an AggregateException, hence InnerException below.
        var load = World.LoadSceneAsync("Unknown");
        loop.Frames();
        Assert.IsType<ArgumentException>(load.Exception?.InnerException);
        Assert.Equal(["Known"], World.Scenes.Select(scene => scene.Name));
        Assert.NotNull(World.Find("Here"));
    }

    [Fact]
    public void FindSpansTheLoadedScenesAndSeesActiveObjectsUnlessAskedOtherwise()
    {
        using var loop = new TestLoop();
        World.Register("Left", () => [new SceneObject("Shown").With(new Marker { Tag = "left" })]);
        World.Register(
            "Right",
            () =>
                [
                    new SceneObject("Hidden").With(new Marker { Tag = "hidden" }).Inactive(),
                    new SceneObject("Parent")
                        .Inactive()
                        .Children(new SceneObject("Under hidden").With(new Marker { Tag = "under hidden" })),
                    new SceneObject("Right").With(new Marker { Tag = "right" }),
                ]
        );
        World.LoadScene("Left");
        World.LoadScene("Right", SceneLoadMode.Additive);
        var kept = SceneObject.Create("Kept").With(new Marker { Tag = "kept" });
        World.KeepAlive(kept);

        // Results come with kept objects first, then the scenes in load order. "under hidden" is
        // missing although its own object was never made inactive, because its parent is.
        Assert.Equal(["kept", "left", "right"], World.FindAll<Marker>().Select(marker => marker.Tag));
        // Searching by interface works like searching by component type. Within a scene the order
        // is depth first, so "under hidden" comes before the later top-level "right".
        Assert.Equal(
            ["kept", "left", "hidden", "under hidden", "right"],
            World.FindAll<IMarked>(includeInactive: true).Select(marker => marker.Tag)
        );
        Assert.Equal("kept", World.Find<Marker>()?.Tag);
        Assert.NotNull(World.Find("Right"));
        Assert.Null(World.Find("Under hidden"));
        Assert.NotNull(World.Find("Under hidden", includeInactive: true));
    }

    /// <summary>
    /// Select is lazy, so new objects are made each time the factory's result is enumerated; they
    /// are not shared between loads.
    /// </summary>
    private static void RegisterNamed(string scene, params string[] roots) =>
        World.Register(scene, () => roots.Select(name => new SceneObject(name)));

    private static string[] Names(IEnumerable<SceneObject> objects) =>
        [.. objects.Select(sceneObject => sceneObject.Name)];

    private interface IMarked
    {
        string Tag { get; }
    }

    private sealed class Marker : Component, IMarked
    {
        public string Tag { get; set; } = "";
    }
}
