/*
 * Checks the order in which MultiSceneManager loads, initialises, shows, hides and unloads scenes.
 * Pages registers scenes whose RecordingRoot writes its steps to one shared journal, and a test
 * runs a change to its end and compares the lines. Taking the lines also empties the journal, so a
 * later comparison covers only what happened since. Scene lists of the manager and of the World
 * are checked beside it, because the journal alone does not show what stayed loaded.
 */
using VRMorvane.Core;
using VRMorvane.Platform.Tests;
using VRMorvane.Scenes;

namespace VRMorvane.Tests.Core;

public sealed class MultiSceneManagerTests
{
    /// <summary>
    /// The order matters: the manager runs a phase over the scenes in this order, and the expected
    /// journals rely on it.
    /// </summary>
    private static readonly string[] Home = [SceneNames.MainSystem, SceneNames.MainFooter, SceneNames.MainHome];
    private static readonly string[] Story = [SceneNames.MainSystem, SceneNames.MainStory];
    /// <summary>
    /// Scenes named here stay loaded through a change, even when the new set does not open them.
    /// </summary>
    private static readonly string[] Hold = [SceneNames.MainSystem];

    /// <summary>
    /// xUnit creates a new instance of the class for each test case, so a test starts with an empty
    /// journal.
    /// </summary>
    private readonly Journal _journal = new();

    private static MultiSceneManager Manager => MultiSceneManager.Instance;

    [Fact]
    public void Home_to_story_keeps_the_held_scene_and_hides_the_old_page_before_showing_the_new()
    {
        using var test = Pages();
        // The arguments are the scenes to open, those to hold, those to preload, and the data for
        // the new roots.
        test.Finish(Manager.ChangeSceneAsync<string>(Home, Hold, [], "home"));
        // A phase finishes for all three scenes before the next begins. Data arrives before
        // initialisation, which runs while input is blocked, and the roots are active by
        // BeforeInAnimation.
        Assert.Equal(
            [
                "MainSystem.SetSceneData(home)",
                "MainSystem.SceneInitializeAsync(blocked=True)",
                "MainFooter.SetSceneData(home)",
                "MainFooter.SceneInitializeAsync(blocked=True)",
                "MainHome.SetSceneData(home)",
                "MainHome.SceneInitializeAsync(blocked=True)",
                "MainSystem.BeforeInAnimation(active=True)",
                "MainFooter.BeforeInAnimation(active=True)",
                "MainHome.BeforeInAnimation(active=True)",
                "MainSystem.InAnimation(active=True)",
                "MainFooter.InAnimation(active=True)",
                "MainHome.InAnimation(active=True)",
                "MainSystem.AfterInAnimation",
                "MainFooter.AfterInAnimation",
                "MainHome.AfterInAnimation",
            ],
            _journal.Take()
        );
        // Kept for the identity check below, since a reloaded scene would have the same name.
        var system = World.FindScene(SceneNames.MainSystem);

        test.Finish(Manager.ChangeSceneAsync<string>(Story, Hold, [], "story"));
        // MainSystem has no line because it is held and open on both sides, so it does not even
        // receive "story". The new page is initialised before the old one starts to leave, and the
        // old one is finalised last, after the block is lifted.
        Assert.Equal(
            [
                "MainStory.SetSceneData(story)",
                "MainStory.SceneInitializeAsync(blocked=True)",
                "MainFooter.BeforeOutAnimation",
                "MainHome.BeforeOutAnimation",
                "MainFooter.OutAnimation(active=True)",
                "MainHome.OutAnimation(active=True)",
                "MainFooter.AfterOutAnimation(active=False)",
                "MainHome.AfterOutAnimation(active=False)",
                "MainStory.BeforeInAnimation(active=True)",
                "MainStory.InAnimation(active=True)",
                "MainStory.AfterInAnimation",
                "MainFooter.SceneFinalizeAsync(blocked=False)",
                "MainHome.SceneFinalizeAsync(blocked=False)",
            ],
            _journal.Take()
        );
        Assert.Same(system, World.FindScene(SceneNames.MainSystem));
        Assert.Equal(Story, Manager.LoadedScenes.Select(static scene => scene.Name));
        Assert.Equal(Story, Manager.ActiveScenes.Select(static scene => scene.Name));
        Assert.Equal(Story, World.Scenes.Select(static scene => scene.Name));
    }

    [Fact]
    public void Changing_to_the_set_that_is_shown_does_nothing_but_block_for_a_moment()
    {
        using var test = Pages();
        test.Finish(Manager.ChangeSceneAsync(Home, Hold));
        _journal.Take();

        test.Finish(Manager.ChangeSceneAsync(Home, Hold));
        // Lets the short block run out before IsBlocking is read.
        test.Frames();

        Assert.Empty(_journal.Lines);
        Assert.False(UIBlocker.Instance!.IsBlocking);
    }

    [Fact]
    public void A_preloaded_scene_waits_hidden_and_a_held_scene_that_is_not_opened_is_hidden_but_kept()
    {
        using var test = Pages();
        test.Finish(Manager.ChangeSceneAsync(Home, Hold, [SceneNames.MainStory]));
        Assert.Contains("MainStory.SceneInitializeAsync(blocked=True)", _journal.Lines);
        // Preloading stops after initialisation, so no animation step may appear for MainStory.
        // Take also clears the journal for the next change.
        Assert.DoesNotContain(
            _journal.Take(),
            static line => line.StartsWith("MainStory.", StringComparison.Ordinal) && line.Contains("Animation")
        );
        Assert.Equal(Home, Manager.ActiveScenes.Select(static scene => scene.Name));

        // MainStory has no initialise line this time, having been initialised by the preload.
        // MainSystem is held but not opened, so it plays its out steps and has no finalise line.
        test.Finish(Manager.ChangeSceneAsync([SceneNames.MainStory], Hold));
        Assert.Equal(
            [
                "MainSystem.BeforeOutAnimation",
                "MainFooter.BeforeOutAnimation",
                "MainHome.BeforeOutAnimation",
                "MainSystem.OutAnimation(active=True)",
                "MainFooter.OutAnimation(active=True)",
                "MainHome.OutAnimation(active=True)",
                "MainSystem.AfterOutAnimation(active=False)",
                "MainFooter.AfterOutAnimation(active=False)",
                "MainHome.AfterOutAnimation(active=False)",
                "MainStory.BeforeInAnimation(active=True)",
                "MainStory.InAnimation(active=True)",
                "MainStory.AfterInAnimation",
                "MainFooter.SceneFinalizeAsync(blocked=False)",
                "MainHome.SceneFinalizeAsync(blocked=False)",
            ],
            _journal.Take()
        );
        Assert.Equal(
            [SceneNames.MainSystem, SceneNames.MainStory],
            Manager.LoadedScenes.Select(static scene => scene.Name)
        );
        // Still loaded, but its root was left inactive by the change.
        Assert.False(World.FindScene(SceneNames.MainSystem)!.Roots[0].Active);
    }

    [Fact]
    public void Only_the_first_top_level_object_is_the_root_and_one_without_interfaces_is_still_shown_and_hidden()
    {
        using var test = Pages();
        // The first object starts inactive and implements no scene interface, so its only trace is
        // being enabled or disabled. The second would write journal lines if the manager treated
        // it as a root.
        World.Register(
            "Plain",
            () =>
                [
                    new SceneObject("Plain").Inactive().With(new ActivityWatcher { Journal = _journal }),
                    new SceneObject("Second").With(new RecordingRoot { Journal = _journal }),
                ]
        );

        test.Finish(Manager.ChangeSceneAsync(["Plain"]));
        Assert.Equal(["Plain.OnEnabled"], _journal.Take());

        test.Finish(Manager.ChangeSceneAsync([SceneNames.MainStory]));
        // Plain is disabled after MainStory has been initialised and before it is shown, the same
        // order as for roots that have interfaces.
        var lines = _journal.Take();
        // A change without data hands none to a root that takes typed data.
        Assert.Equal(
            [
                "MainStory.SceneInitializeAsync(blocked=True)",
                "Plain.OnDisabled",
                "MainStory.BeforeInAnimation(active=True)",
            ],
            lines.Take(3)
        );
        Assert.DoesNotContain(lines, static line => line.StartsWith("Second.", StringComparison.Ordinal));
        Assert.Null(World.FindScene("Plain"));
    }

    /// <summary>
    /// Reports activity through the component callbacks alone, which makes showing and hiding
    /// visible for a root without scene steps.
    /// </summary>
    private sealed class ActivityWatcher : Component
    {
        public Journal Journal = new();

        protected override void OnEnabled() => Journal.Add($"{Object.Name}.OnEnabled");

        protected override void OnDisabled() => Journal.Add($"{Object.Name}.OnDisabled");
    }

    [Fact]
    public void A_failed_initialisation_stops_the_change_with_the_new_scenes_loaded_and_nothing_shown_or_hidden()
    {
        using var test = Pages();
        // The root notes the step before it fails, so the journal still shows that initialisation
        // was reached.
        RecordingRoot.Register(_journal, "Broken", static root => root.FailsIn = "SceneInitializeAsync");
        test.Finish(Manager.ChangeSceneAsync(Story));
        _journal.Take();

        // The task is expected to fail, so the test runs a few frames and then reads its
        // exception.
        var change = Manager.ChangeSceneAsync([SceneNames.MainSystem, "Broken"]);
        test.Frames(3);

        Assert.Equal(
            "Broken failed in SceneInitializeAsync",
            Assert.IsType<InvalidOperationException>(change.Exception!.InnerException).Message
        );
        // MainSystem was already loaded and is not initialised again, and no out step of the old
        // page has begun.
        Assert.Equal(["Broken.SceneInitializeAsync(blocked=True)"], _journal.Lines);
        // Nothing is rolled back: Broken stays in the loaded list, while the active list is still
        // the old set.
        Assert.Equal([.. Story, "Broken"], Manager.LoadedScenes.Select(static scene => scene.Name));
        Assert.Equal(Story, Manager.ActiveScenes.Select(static scene => scene.Name));
        Assert.False(UIBlocker.Instance!.IsBlocking);
    }

    [Fact]
    public void A_scene_opened_on_top_takes_its_data_and_closes_alone()
    {
        using var test = Pages();
        test.Finish(Manager.ChangeSceneAsync(Story));
        _journal.Take();

        test.Finish(Manager.OpenSceneAsync(SceneNames.MainFooter, "footer"));
        // Opening on top initialises first and hands over the data afterwards, the reverse of
        // ChangeSceneAsync.
        Assert.Equal(
            [
                "MainFooter.SceneInitializeAsync(blocked=True)",
                "MainFooter.SetSceneData(footer)",
                "MainFooter.BeforeInAnimation(active=True)",
                "MainFooter.InAnimation(active=True)",
                "MainFooter.AfterInAnimation",
            ],
            _journal.Take()
        );
        // The scene is already open, so a second call only passes the new data and replays no
        // animation.
        test.Finish(Manager.OpenSceneAsync(SceneNames.MainFooter, "again"));
        Assert.Equal(["MainFooter.SetSceneData(again)"], _journal.Take());

        test.Finish(Manager.CloseSceneAsync(SceneNames.MainFooter));
        Assert.Equal(
            [
                "MainFooter.BeforeOutAnimation",
                "MainFooter.OutAnimation(active=True)",
                "MainFooter.AfterOutAnimation(active=False)",
                "MainFooter.SceneFinalizeAsync(blocked=False)",
            ],
            _journal.Take()
        );
        Assert.Equal(Story, Manager.LoadedScenes.Select(static scene => scene.Name));
    }

    [Fact]
    public void Unloading_everything_hides_the_shown_roots_then_finalises_all()
    {
        using var test = Pages();
        // With nothing loaded there is nothing to wait for, and the task is complete on return.
        Assert.True(Manager.UnloadAllSceneAsync().IsCompletedSuccessfully);

        // MainHome is only preloaded, so below it has a finalise line but no out steps.
        test.Finish(Manager.ChangeSceneAsync(Story, [], [SceneNames.MainHome]));
        _journal.Take();
        test.Finish(Manager.UnloadAllSceneAsync());

        Assert.Equal(
            [
                "MainSystem.BeforeOutAnimation",
                "MainStory.BeforeOutAnimation",
                "MainSystem.OutAnimation(active=True)",
                "MainStory.OutAnimation(active=True)",
                "MainSystem.AfterOutAnimation(active=False)",
                "MainStory.AfterOutAnimation(active=False)",
                "MainSystem.SceneFinalizeAsync(blocked=False)",
                "MainStory.SceneFinalizeAsync(blocked=False)",
                "MainHome.SceneFinalizeAsync(blocked=False)",
            ],
            _journal.Take()
        );
        Assert.Empty(Manager.LoadedScenes);
        Assert.Empty(World.Scenes);
    }

    /// <summary>
    /// Finalising takes five frames, so with either count the way back begins while the first
    /// change is still unloading MainFooter and MainHome, the pages it needs again.
    /// </summary>
    [Theory]
    [InlineData(2)] // as it starts to finalise the page it left
    [InlineData(4)] // while it finalises that page
    public void A_change_back_begun_before_the_last_one_has_unloaded_keeps_the_page_it_shows(int framesBetween)
    {
        using var test = Pages(finalizeFrames: 5);
        test.Finish(Manager.ChangeSceneAsync(Home, Hold));

        // Left running on purpose, so that the two changes overlap.
        var toStory = Manager.ChangeSceneAsync(Story, Hold);
        test.Frames(framesBetween);
        var back = Manager.ChangeSceneAsync(Home, Hold);
        test.Finish(Task.WhenAll(toStory, back));

        Assert.Equal(Home, Manager.ActiveScenes.Select(static scene => scene.Name));
        // Names are sorted because overlapping changes may reload scenes in another order. The
        // active list above must match Home's order exactly.
        Assert.Equal(Home.Order(), Manager.LoadedScenes.Select(static scene => scene.Name).Order());
        Assert.Equal(Home.Order(), World.Scenes.Select(static scene => scene.Name).Order());
        // A name in the active list is not enough: the first change's late unloading must not
        // leave a root hidden.
        Assert.All(Manager.ActiveScenes, static scene => Assert.True(SceneUtility.RootOf(scene)!.Active));
    }

    /// <summary>
    /// Registers the Home scenes and MainStory once the loop exists, with the journal shared among
    /// their roots. The caller owns the returned loop and must dispose it.
    /// </summary>
    private TestLoop Pages(int finalizeFrames = 0)
    {
        var test = new TestLoop();
        foreach (var name in (string[])[.. Home, SceneNames.MainStory])
            RecordingRoot.Register(_journal, name, root => root.FinalizeFrames = finalizeFrames);
        return test;
    }
}
