/*
 * Pins down what SceneObject.Copy carries into the new tree and what it leaves out. Build makes an
 * unplaced panel with three children, links panel and button to each other, and hands both
 * components out so a test can alter the original before copying. The copy comes back outside any
 * scene, so its OnCreated runs only once Place is called on it. Comparing the two panels after
 * raising signals or subjects on one side shows which of them a handler reaches.
 */
using R3;

namespace VRMorvane.Platform.Tests;

public sealed class CopyTests
{
    [Fact]
    public void ACopyOfALiveObjectIsDeepAndTakesTheCurrentValues()
    {
        using var loop = new TestLoop();
        var original = Build(out var panel, out _);
        original.Place();
        loop.Frames();
        // Changed after Build and Place, so a copy made from the tree's starting values would show
        // 0 here and fail.
        panel.Count = 7;
        original.Transform.Children[1].LocalPosition = new Vector3(0, 2, 0);

        var copy = original.Copy();
        var copied = copy.Require<Panel>();
        Assert.Null(copy.Scene);
        // The original has already counted one creation. The copy reads 0 because _created is
        // marked NotCopied and its own OnCreated has not run yet.
        Assert.Equal(0, copied.Created);
        Assert.Equal(7, copied.Count);
        Assert.Equal(
            ["Panel", "Button", "Row A", "Row B"],
            copy.Descendants(includeInactive: true).Select(sceneObject => sceneObject.Name)
        );
        // Index 1 is the child named "Row A": "Button" is 0 and "Row B" is 2. Build put it on
        // layer 5, so the layer compared below is not a default that would match anyway.
        var (rowB, rowBCopy) = (original.Transform.Children[1], copy.Transform.Children[1]);
        Assert.Equal(new Vector3(0, 2, 0), rowBCopy.LocalPosition);
        Assert.Equal((rowB.Object.Active, rowB.Object.Layer), (rowBCopy.Object.Active, rowBCopy.Object.Layer));
        Assert.False(copy.Transform.Find("Button")!.Object.Require<Button>().Enabled);

        // Placed, it goes through its own first activation.
        copy.Place();
        // A carried-over count would make this 2: 1 from the original plus 1 from the copy's own
        // activation.
        Assert.Equal(1, copied.Created);
        Assert.Equal(7, copied.Count);
    }

    [Fact]
    public void InnerReferencesAndBoundHandlersLeadToTheCopyWhileOutsideOnesAreShared()
    {
        using var loop = new TestLoop();
        var outside = SceneObject.Create("Outside");
        var original = Build(out var panel, out var button);
        panel.Outside = outside;

        var copy = original.Copy().Require<Panel>();
        var copiedButton = copy.Object.Transform.Find("Button")!.Object.Require<Button>();
        Assert.Same(copiedButton, copy.Button);
        Assert.Same(outside, copy.Outside);
        // Skip(1) drops the button, leaving the two row transforms of the copy in the order Build
        // listed them.
        Assert.Equal(copy.Object.Transform.Children.Skip(1), copy.Rows);
        Assert.NotSame(panel.Rows, copy.Rows);
        Assert.Same(copiedButton, copy.ByName["button"]);

        // The layout bound the button to the panel: the copy's button reaches the copy's panel.
        copiedButton.Clicked.Invoke();
        copiedButton.Chosen.Invoke();
        Assert.Equal((0, 0), (panel.Clicks, panel.Choice));
        // One Clicked raises Clicks from 0 to 1, and Chosen passes on the 3 given to Bind, so the
        // bound argument is copied along with the handler.
        Assert.Equal((1, 3), (copy.Clicks, copy.Choice));
        button.Clicked.Invoke();
        Assert.Equal((1, 1), (panel.Clicks, copy.Clicks));
    }

    [Fact]
    public void SubjectsSubscriptionsAndListenersAreLeftBehind()
    {
        using var loop = new TestLoop();
        var original = Build(out var panel, out var button);
        original.Place();
        var heard = 0;
        button.Clicked.AddListener(() => heard++);

        var copy = original.Copy().Require<Panel>();
        Assert.NotSame(panel.Changes, copy.Changes);
        // The original's subscription was made in OnCreated when it was placed. The copy has none
        // until its own Place, which then subscribes to the copy's Changes.
        Assert.Null(copy.Subscription);
        copy.Object.Place();
        Assert.NotNull(copy.Subscription);
        panel.Changes.OnNext(5);
        Assert.Equal((5, 0), (panel.Seen, copy.Seen));
        copy.Changes.OnNext(6);
        Assert.Equal((5, 6), (panel.Seen, copy.Seen));

        copy.Button!.Clicked.Invoke();
        Assert.Equal(0, heard);

        // A closure could not follow a copy, so binding one is refused.
        var count = 0;
        Assert.Throws<ArgumentException>(() => button.Clicked.Bind(() => count++));
    }

    /// <summary>
    /// Returns the root without placing it. The child order matters, because the tests look
    /// children up by index.
    /// </summary>
    private static SceneObject Build(out Panel panel, out Button button)
    {
        var root = new SceneObject("Panel")
            .With(new Panel(), out panel)
            .Children(
                new SceneObject("Button").With(new Button { Enabled = false }, out button),
                new SceneObject("Row A").OnLayer(5),
                new SceneObject("Row B").Inactive()
            );
        panel.Button = button;
        panel.Rows = [.. root.Transform.Children.Skip(1)];
        panel.ByName["button"] = button;
        // Both handlers are methods of the panel component, so a copy can redirect them to its own
        // panel.
        button.Clicked.Bind(panel.Click);
        button.Chosen.Bind(panel.Choose, 3);
        return root;
    }

    private sealed class Panel : Component
    {
        [NotCopied]
        private int _created;

        public int Count { get; set; }
        public int Created => _created;
        public Button? Button { get; set; }
        public SceneObject? Outside { get; set; }
        public List<Transform> Rows { get; set; } = [];
        public Dictionary<string, Button> ByName { get; } = [];
        public Subject<int> Changes { get; } = new();
        public IDisposable? Subscription { get; private set; }
        public int Seen { get; private set; }
        public int Clicks { get; private set; }
        public int Choice { get; private set; }

        public void Click() => Clicks++;

        public void Choose(int choice) => Choice = choice;

        protected internal override void OnCreated()
        {
            _created++;
            Subscription = Changes.Subscribe(value => Seen = value);
        }
    }

    private sealed class Button : Component
    {
        public Signal Clicked { get; } = new();
        public Signal Chosen { get; } = new();
    }
}
