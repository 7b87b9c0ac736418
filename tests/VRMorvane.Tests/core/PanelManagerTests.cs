/*
 * Checks how PanelManager creates, shows, hides and destroys panels when the set of names changes,
 * and how ScenePanelManager opens and closes a group. Switcher builds a manager over five
 * templates whose panels write to one journal, and the tests compare its lines with the created
 * panels and their active state. Closing a TestPanel takes a frame, which exposes whether a later
 * step waited for it.
 */
using VRMorvane.Core;
using VRMorvane.Platform.Tests;

namespace VRMorvane.Tests.Core;

public sealed class PanelManagerTests
{
    private readonly Journal _journal = new();

    [Fact]
    public void A_switch_closes_what_it_does_not_name_before_it_shows_what_is_new()
    {
        using var test = new TestLoop();
        var panels = Switcher(initial: ["A", "B"]);

        var switching = panels.SwitchPanel(
            ["B", "C"],
            () =>
            {
                // The update runs once missing panels exist but before anything closes or shows,
                // so it can fill C while it is hidden.
                var c = Created(panels, "C");
                _journal.Add($"update(C created, shown={c.Object.ActiveInHierarchy})");
                return Task.CompletedTask;
            }
        );
        test.Finish(switching);

        // B was shown and is named again, so it has no line. C opens only after A.closed, a frame
        // after A began to close.
        Assert.Equal(
            [
                "C.Initialize",
                "update(C created, shown=False)",
                "A.OnPanelClose",
                "A.closed",
                "C.OnPanelOpen(shown=True, A shown=False)",
            ],
            _journal.Lines
        );
        Assert.Equal(["B", "C"], panels.CreatedPanels.Select(static panel => panel.Name));
        Assert.Null(World.Find("A", includeInactive: true));
    }

    [Fact]
    public void Naming_the_panels_that_are_shown_runs_only_the_update()
    {
        using var test = new TestLoop();
        var panels = Switcher(initial: ["A", "B"]);
        var updates = 0;

        // FromResult serves only to return a task; the increment counts how often the update runs.
        test.Finish(panels.SwitchPanel(["A", "B"], () => Task.FromResult(updates++)));

        Assert.Equal(1, updates);
        Assert.Empty(_journal.Lines);
    }

    [Fact]
    public void A_kept_panel_is_hidden_instead_of_destroyed_and_comes_back_as_it_was()
    {
        using var test = new TestLoop();
        var panels = Switcher(initial: ["A", "Kept"]);
        var kept = panels.GetPanel<KeptPanel>()!;
        // A mark on this instance: reopening it gives 8, whereas a fresh copy would give 1.
        kept.Opened = 7;

        test.Finish(panels.SwitchPanel([]));
        test.Frames();
        Assert.Equal(["Kept"], panels.CreatedPanels.Select(static panel => panel.Name));
        Assert.False(kept.Object.ActiveInHierarchy);
        Assert.Null(World.Find("A", includeInactive: true));

        test.Finish(panels.SwitchPanel(["Kept"]));
        Assert.Same(kept, panels.GetPanel<KeptPanel>());
        Assert.True(kept.Object.ActiveInHierarchy);
        Assert.Equal(8, kept.Opened);
        // Coming back from hidden does not initialise the panel a second time.
        Assert.Equal(1, kept.Initialized);
    }

    [Fact]
    public void An_initial_panel_is_as_its_template_is_and_closing_all_destroys_nothing()
    {
        using var test = new TestLoop();
        var panels = Switcher(initial: ["A", "Hidden"]);
        Assert.False(Created(panels, "Hidden").Object.ActiveInHierarchy);

        test.Finish(panels.CloseActivePanelsAsync());
        // Hidden was not shown, so it is not asked to close.
        Assert.Equal(["A.OnPanelClose", "A.closed"], _journal.Take());
        Assert.Equal(["A", "Hidden"], panels.CreatedPanels.Select(static panel => panel.Name));

        // Hidden already exists, so it is shown and opened without being created. A has no second
        // close line because it is no longer shown.
        test.Finish(panels.SwitchPanel(["Hidden"]));
        Assert.Equal(["Hidden.OnPanelOpen(shown=True, A shown=False)"], _journal.Lines);
    }

    [Fact]
    public void An_unknown_name_fails_before_anything_closes()
    {
        using var test = new TestLoop();
        var panels = Switcher(initial: ["A"]);

        // Names are handled in order: C is created and initialised before "Missing" fails. C then
        // stays behind hidden, and A is untouched.
        var switching = panels.SwitchPanel(["C", "Missing"]);

        Assert.Equal("No panel template is named \"Missing\".", switching.Exception!.InnerException!.Message);
        Assert.Equal(["C.Initialize"], _journal.Lines);
        Assert.False(Created(panels, "C").Object.ActiveInHierarchy);
        Assert.True(Created(panels, "A").Object.ActiveInHierarchy);
        // A type that no panel has gives null, not an exception.
        Assert.Null(panels.GetPanel<PanelManagerTests>());
    }

    [Fact]
    public void The_app_wide_group_closes_and_opens_its_panels_together()
    {
        using var test = new TestLoop();
        var group = new SceneObject("Group").With(new ScenePanelManager(), out var manager).Place();
        // An empty group has nothing to await and completes at once.
        Assert.True(manager.AllClosePanel().IsCompletedSuccessfully);

        var panels = Switcher(initial: ["A", "Hidden"]);
        var a = Created(panels, "A").Panel;
        manager.AddPanel(a);
        manager.AddPanel(Created(panels, "Hidden").Panel);
        // The group keeps duplicates, and a removal takes the earlier entry: A, Hidden, A becomes
        // Hidden, A. That is the order seen below.
        manager.AddPanel(a);
        manager.RemovePanel(a);

        test.Finish(manager.AllClosePanel());
        // Both closes start before either finishes, so the group does not wait for one panel
        // before it asks the next.
        Assert.Equal(["Hidden.OnPanelClose", "A.OnPanelClose", "Hidden.closed", "A.closed"], _journal.Take());
        test.Finish(manager.AllOpenPanel());
        // Neither call shows or hides an object.
        Assert.Equal(
            ["Hidden.OnPanelOpen(shown=False, A shown=True)", "A.OnPanelOpen(shown=True, A shown=True)"],
            _journal.Lines
        );
        Assert.True(group.Active);
    }

    /// <summary>
    /// Single throws when the name is absent or present twice, so a test using it also checks that
    /// there is exactly one.
    /// </summary>
    private static MainScenePanel Created(PanelManager panels, string name) =>
        panels.CreatedPanels.Single(panel => panel.Name == name);

    /// <summary>
    /// The initial panels can be read from CreatedPanels as soon as this returns, with no frame
    /// run. The TestLoop must already exist.
    /// </summary>
    private PanelManager Switcher(string[] initial)
    {
        var canvas = SceneObject.Create("Canvas");
        // The object and its MainScenePanel get the same name, so journal lines, World.Find and
        // SwitchPanel agree on it. An unshown template is made inactive here, and its initial copy
        // follows that state.
        MainScenePanel Template(string name, PanelBase panel, bool dontDestroy = false, bool shown = true)
        {
            var template = new SceneObject(name)
                .With(panel)
                .With(new MainScenePanel { Name = name, DontDestroy = dontDestroy }, out var named);
            if (!shown)
                template.Active = false;
            return named;
        }

        // The templates are not placed in the world themselves; only the manager is. Their copies
        // write to the same journal because it is a shared reference.
        MainScenePanel[] templates =
        [
            Template("A", new TestPanel { Journal = _journal }),
            Template("B", new TestPanel { Journal = _journal }),
            Template("C", new InitializedPanel { Journal = _journal }),
            Template("Kept", new KeptPanel { Journal = _journal }, dontDestroy: true),
            Template("Hidden", new TestPanel { Journal = _journal }, shown: false),
        ];
        new SceneObject("Panels")
            .With(
                new PanelManager
                {
                    PanelParent = canvas.Transform,
                    PanelTemplates = templates,
                    InitialCreatePanelNames = initial,
                },
                out var panels
            )
            .Place();
        return panels;
    }

    private class TestPanel : PanelBase
    {
        public Journal Journal = new();

        /// <summary>Takes a frame, so that what happens after it is seen to wait for it.</summary>
        public override async Task OnPanelClose()
        {
            Journal.Add($"{Object.Name}.OnPanelClose");
            await Wait.NextFrame();
            Journal.Add($"{Object.Name}.closed");
        }

        public override Task OnPanelOpen()
        {
            // A destroyed A is null and counts as not shown, so "A shown=False" does not tell
            // hidden from destroyed.
            var a = World.Find("A", includeInactive: true);
            Journal.Add(
                $"{Object.Name}.OnPanelOpen(shown={Object.ActiveInHierarchy}, A shown={a?.ActiveInHierarchy == true})"
            );
            return Task.CompletedTask;
        }
    }

    private class InitializedPanel : TestPanel, IInitializablePanel
    {
        public int Initialized;

        public void Initialize()
        {
            Initialized++;
            Journal.Add($"{Object.Name}.Initialize");
        }
    }

    /// <summary>
    /// Counts openings instead of noting them, and closes without taking a frame, so of its steps
    /// only Initialize reaches the journal.
    /// </summary>
    private sealed class KeptPanel : InitializedPanel
    {
        public int Opened;

        public override Task OnPanelOpen()
        {
            Opened++;
            return Task.CompletedTask;
        }

        public override Task OnPanelClose() => Task.CompletedTask;
    }
}
