/*
 * Pins down when a component's steps run: created, enabled, started, fixed, update, late,
 * disabled, destroyed and quit. Most tests put StepProbe components on objects, let a TestLoop run
 * frames and compare the journal the probes write, one line of label and step for each call. A
 * probe writes its line before it calls its During hook, so a hook can throw, destroy or add lines
 * of its own after it. Journals are cleared between phases so that each comparison covers one
 * stretch only.
 */
namespace VRMorvane.Platform.Tests;

public sealed class ComponentStepTests
{
    [Fact]
    public void AComponentGoesThroughItsStepsInOrder()
    {
        using var loop = new TestLoop();
        List<string> journal = [];
        var probe = StepProbe.On(SceneObject.Create("A"), journal);
        // B writes to a list of its own, which keeps its lines out of A's comparisons until the
        // journal is handed over at the end.
        var stayer = StepProbe.On(SceneObject.Create("B"), []);
        Assert.Equal(["A created", "A enabled"], journal);

        // The first frame holds one fixed step: a thirtieth of a second is more than one but less than two.
        journal.Clear();
        loop.Frames();
        Assert.Equal(["A started", "A fixed", "A update", "A late"], journal);

        journal.Clear();
        // Switching the object off and on acts at once, without a frame, and does not repeat the
        // created or started step.
        probe.Object.Active = false;
        probe.Object.Active = true;
        Assert.Equal(["A disabled", "A enabled"], journal);

        // Destruction waits for the end of the frame.
        journal.Clear();
        probe.Object.Destroy();
        Assert.Empty(journal);
        loop.Frames();
        // Fixed steps are left out because their number varies: time left over from one frame
        // carries into the next. The object still gets its whole last frame before it is disabled
        // and destroyed.
        Assert.Equal(["A update", "A late", "A disabled", "A destroyed"], journal.Where(line => line != "A fixed"));

        // Quitting gives the quit step to what is still there, and destroys nothing.
        stayer.Journal = journal;
        journal.Clear();
        // Only B answers, since A was destroyed before. The missing disabled and destroyed lines
        // show that quitting does not tear objects down.
        loop.Loop.Dispose();
        Assert.Equal(["B quit"], journal);
    }

    [Fact]
    public void CreatedRunsInsideTheFirstActivationAlsoForADisabledComponentAndNeverWhileInactive()
    {
        using var loop = new TestLoop();
        List<string> journal = [];
        var parent = new SceneObject("Parent").Inactive();
        var child = new SceneObject("Child");
        StepProbe.On(child, journal);
        StepProbe.On(child, journal, "Off").Enabled = false;
        // The child is placed under a parent that is not active, and placing the parent does not
        // change that, so no step may run yet.
        child.Place(parent.Transform);
        parent.Place();
        Assert.Empty(journal);

        parent.Active = true;
        // Each component is created and enabled before the next one on the object is created. The
        // disabled one gets its created step all the same, but no enabled step.
        Assert.Equal(["Child created", "Child enabled", "Off created"], journal);

        journal.Clear();
        parent.Active = false;
        parent.Active = true;
        // On the second activation created is not repeated, and the disabled component hears
        // nothing.
        Assert.Equal(["Child disabled", "Child enabled"], journal);

        // A component added to a live object is created before the call returns; a template's never is.
        journal.Clear();
        StepProbe.On(parent, journal);
        StepProbe.On(new SceneObject("Template"), journal);
        Assert.Equal(["Parent created", "Parent enabled"], journal);
    }

    [Fact]
    public void StartedRunsOnceAfterTheWholeSceneExistsAndBeforeTheFirstUpdate()
    {
        using var loop = new TestLoop();
        List<string> journal = [];
        World.Register(
            "Pair",
            () =>
            {
                var first = new SceneObject("First");
                var second = new SceneObject("Second");
                // The hook looks for the second object while the first is being created. It finds
                // it because all objects the builder returns are in the world before any step
                // runs, though Second has not been created yet.
                StepProbe.On(first, journal).During = (_, step) =>
                {
                    if (step == "created")
                        journal.Add($"sees Second: {World.Find("Second") is not null}");
                };
                StepProbe.On(second, journal);
                return [first, second];
            }
        );
        World.LoadScene("Pair");
        Assert.Equal(
            ["First created", "sees Second: True", "First enabled", "Second created", "Second enabled"],
            journal
        );

        // A component that is switched off before its first frame starts when it is next switched on.
        var second = World.Find("Second")!.Require<StepProbe>();
        // Switched off between its creation and the first frame, so that frame runs First alone
        // and Second's start stays pending.
        second.Enabled = false;
        journal.Clear();
        loop.Frames();
        Assert.Equal(["First started", "First fixed", "First update", "First late"], journal);

        journal.Clear();
        // Going on, off and on again before a frame must still lead to a single start.
        second.Enabled = true;
        second.Enabled = false;
        second.Enabled = true;
        loop.Frames(2);
        Assert.Equal(1, journal.Count(line => line.EndsWith("started", StringComparison.Ordinal)));
        // IndexOf gives -1 for a missing line, so a missing update fails here; the count above
        // already rules out a missing start.
        Assert.True(journal.IndexOf("Second started") < journal.IndexOf("Second update"), string.Join(", ", journal));
    }

    [Fact]
    public void AComponentMadeDuringAnUpdateStartsBeforeItsOwnFirstUpdate()
    {
        using var loop = new TestLoop();
        List<string> journal = [];
        StepProbe.On(SceneObject.Create("Maker"), []).During = (_, step) =>
        {
            // The frame count limits this to one new object, made while the update step of that
            // frame is under way.
            if (step == "update" && Clock.FrameCount == 2)
                StepProbe.On(SceneObject.Create("Made"), journal);
        };
        loop.Frames(3);
        Assert.Equal(["Made created", "Made enabled", "Made started"], journal.Take(3));
        // The first three lines are created, enabled and started, so the update must come later. A
        // missing update gives -1 and fails as well.
        Assert.True(journal.IndexOf("Made update") > 2, string.Join(", ", journal));
    }

    [Fact]
    public void AnObjectDestroyedInsideItsOwnCreationGoesBeforeAnythingElseRuns()
    {
        using var loop = new TestLoop();
        List<string> journal = [];
        var duplicate = new SceneObject("Duplicate").Children(new SceneObject("Child"));
        // The hook destroys the object during its very first step, before its second component or
        // its child has been created.
        StepProbe.On(duplicate, journal).During = (probe, step) =>
        {
            if (step == "created")
                probe.Object.DestroyNow();
        };
        StepProbe.On(duplicate, journal, "Second");
        StepProbe.On(duplicate.Transform.Children[0].Object, journal);
        duplicate.Place();
        loop.Frames();

        // The first probe was created, so it gets its destroyed step, but never an enabled one.
        // The second component and the child's were not created and stay silent, though the child
        // is destroyed too.
        Assert.Equal(["Duplicate created", "Duplicate destroyed"], journal);
        Assert.True(duplicate.Transform.Children[0].Object.IsDestroyed);
        Assert.Null(World.Find("Duplicate", includeInactive: true));
    }

    [Fact]
    public void MethodsWorkOnAComponentThatWasNeverActivated()
    {
        using var loop = new TestLoop();
        // The template is never placed, so none of its steps run. Its methods and its transform
        // must work regardless.
        var template = new SceneObject("Template").With(new Counter(), out var counter);
        counter.Bump();
        // The call returns a routine object, but one that is not running, since the component is
        // not active.
        var routine = counter.StartRoutine(Counter.Steps());
        Assert.False(routine.IsRunning);
        Assert.Equal(new Vector3(1, 0, 0), template.Transform.Position);

        // Ending it runs no destroyed step, since it was never created.
        template.DestroyNow();
        // Destroying still marks the component and cancels its token; only the destroyed step is
        // withheld.
        Assert.True(counter.IsDestroyed);
        Assert.True(counter.DestroyToken.IsCancellationRequested);
        Assert.Equal(0, counter.Destroyed);
    }

    [Theory]
    [InlineData("created")]
    [InlineData("enabled")]
    [InlineData("started")]
    [InlineData("fixed")]
    [InlineData("update")]
    [InlineData("late")]
    [InlineData("disabled")]
    [InlineData("destroyed")]
    public void AnErrorInAStepIsLoggedAndNeverFatal(string failing)
    {
        using var loop = new TestLoop();
        List<string> journal = [];
        var faulty = StepProbe.On(new SceneObject("Faulty"), journal);
        // The hook throws in one chosen step, after the probe has written that step's line, so the
        // journal shows the full lifetime even for the failing probe.
        faulty.During = (_, step) =>
        {
            if (step == failing)
                throw new InvalidOperationException($"{step} failed");
        };
        // The second probe on the same object shows that the error does not cost its neighbour any
        // step.
        var neighbour = StepProbe.On(faulty.Object, journal, "Neighbour");
        faulty.Object.Place();
        loop.Frames();
        faulty.Object.Destroy();
        loop.Frames();

        // A step such as update fails once a frame, so repeated messages are reduced to one.
        Assert.Equal([$"{failing} failed"], loop.TakeErrors().Distinct());
        string[] lifetime = ["created", "enabled", "started", "fixed", "update", "late", "disabled", "destroyed"];
        foreach (var label in new[] { "Faulty", "Neighbour" })
            Assert.Equal(
                lifetime,
                journal.Where(line => line.StartsWith(label)).Select(line => line.Split(' ')[1]).Distinct()
            );
    }

    [Fact]
    public void TheFrameRunsItsPartsInOrder()
    {
        using var loop = new TestLoop();
        List<string> journal = [];
        foreach (
            var phase in new[] { FramePhase.Input, FramePhase.Animators, FramePhase.Cameras, FramePhase.Interface }
        )
            loop.Loop.On(phase, () => journal.Add(phase.ToString()));
        var probe = StepProbe.On(SceneObject.Create("Probe"), journal, "step");
        // Its own journal is thrown away; the hook reports just its end, so its ordinary steps do
        // not clutter the list.
        var doomed = StepProbe.On(SceneObject.Create("Doomed"), []);
        doomed.During = (_, step) =>
        {
            if (step is "disabled" or "destroyed")
                journal.Add($"doomed {step}");
        };
        Tweens.Between(0, 1, 1, _ => { }).OnUpdate(() => journal.Add("tweens"));
        // This frame uses up the start steps of the objects made so far, leaving Newcomer's as the
        // only start in the frame compared below.
        loop.Frames();

        journal.Clear();
        StepProbe.On(SceneObject.Create("Newcomer"), []).During = (_, step) =>
        {
            if (step == "started")
                journal.Add("started");
        };
        probe.During = (_, step) =>
        {
            if (step != "update")
                return;
            // Clearing the hook first makes it run once, so the third frame starts no second wait.
            probe.During = null;
            // Asked for during update, yet the destruction comes last of all, after the
            // end-of-frame wait has resumed.
            doomed.Object.Destroy();
            Waits(journal).Forget();
        };
        loop.Frames();

        // Two fixed steps fall into the second thirtieth of a second.
        string[] expected =
        [
            "Input",
            "started",
            "step fixed",
            "step fixed",
            "step update",
            "tweens",
            "Animators",
            "step late",
            "Cameras",
            "Interface",
            "end of frame",
            "doomed disabled",
            "doomed destroyed",
        ];
        Assert.Equal(expected, journal);

        journal.Clear();
        loop.Frames();
        // The wait for the next frame resumes after the tweens and before the animators. The seven
        // lines taken reach just past that point.
        Assert.Equal(
            ["Input", "step fixed", "step fixed", "step update", "tweens", "next frame", "Animators"],
            journal.Take(7)
        );

        // Runs up to its first wait inside the update step that calls it; each line is written
        // when the loop resumes it.
        static async Task Waits(List<string> journal)
        {
            await Wait.EndOfFrame();
            journal.Add("end of frame");
            await Wait.NextFrame();
            journal.Add("next frame");
        }
    }

    [Fact]
    public void ADestroyedObjectCountsAsAbsent()
    {
        using var loop = new TestLoop();
        var parent = SceneObject.Create("Parent");
        var child = SceneObject.Create("Child", parent.Transform);
        var probe = StepProbe.On(child, []);
        child.Destroy();
        // Until the frame ends the object is still there and can be found.
        Assert.Same(child, World.Find("Child"));
        loop.Frames();

        Assert.False(child.IsAlive());
        // The component dies with its object, and both vanish from searches and from the parent,
        // even where inactive ones are included.
        Assert.False(probe.IsAlive());
        Assert.Null(World.Find("Child", includeInactive: true));
        Assert.Null(World.Find<StepProbe>(includeInactive: true));
        Assert.Empty(parent.Transform.Children);
        Assert.Null(parent.GetInChildren<StepProbe>(includeInactive: true));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ChildrenMayBeDestroyedWhileBeingIterated(bool atOnce)
    {
        using var loop = new TestLoop();
        var parent = SceneObject.Create("Parent");
        var children = Enumerable.Range(0, 4).Select(i => SceneObject.Create($"Child {i}", parent.Transform)).ToList();
        // A grandchild is added so that the last check also proves that descendants go with their
        // parent.
        SceneObject.Create("Grandchild", children[1].Transform);

        // With atOnce the child leaves the parent's list in the middle of the loop. The walk must
        // neither throw nor skip a sibling; all four are checked below.
        foreach (var child in parent.Transform.Children)
        {
            if (atOnce)
                child.Object.DestroyNow();
            else
                child.Object.Destroy();
        }
        loop.Frames();

        Assert.Equal(0, parent.Transform.ChildCount);
        Assert.All(children, child => Assert.True(child.IsDestroyed));
        Assert.Equal(["Parent"], World.Objects(includeInactive: true).Select(o => o.Name));
    }

    [Fact]
    public void AComponentCanBeRemovedAlone()
    {
        using var loop = new TestLoop();
        List<string> journal = [];
        var sceneObject = SceneObject.Create("Holder");
        var removed = StepProbe.On(sceneObject, journal, "Removed");
        var kept = StepProbe.On(sceneObject, journal, "Kept");
        loop.Frames();

        journal.Clear();
        removed.Remove();
        loop.Frames();
        // Removal waits for the end of the frame, so both probes run their frame steps first and
        // the removed one's end is the last thing written.
        Assert.Equal(["Removed disabled", "Removed destroyed"], journal.TakeLast(2));
        // Get now finds the remaining probe, although the removed one was added before it.
        Assert.Same(kept, sceneObject.Get<StepProbe>());
        Assert.False(sceneObject.IsDestroyed);

        journal.Clear();
        loop.Frames();
        Assert.Equal(
            ["Kept update", "Kept late"],
            journal.Where(line => !line.EndsWith("fixed", StringComparison.Ordinal))
        );
        // An object cannot be without its transform, so removing that component alone throws.
        Assert.Throws<InvalidOperationException>(sceneObject.Transform.RemoveNow);
    }

    /// <summary>
    /// A component that counts its calls without a journal, for the test where nothing is
    /// activated.
    /// </summary>
    private sealed class Counter : Component
    {
        public int Count { get; private set; }
        public int Destroyed { get; private set; }

        /// <summary>
        /// Yields once and ends, the least a routine needs in order to be started.
        /// </summary>
        public static System.Collections.IEnumerator Steps()
        {
            yield return null;
        }

        public void Bump()
        {
            Count++;
            // Moves the object as well as counting, which shows that Transform can be reached
            // before activation.
            Transform.LocalPosition += Vector3.UnitX;
        }

        /// <summary>
        /// Counts the step, not the destruction: it stays 0 for a component that was destroyed
        /// without ever being created.
        /// </summary>
        protected internal override void OnDestroyed() => Destroyed++;
    }
}
