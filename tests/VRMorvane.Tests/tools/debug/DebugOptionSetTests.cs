/*
 * Checks the debug options at three levels: the size arithmetic alone, option sets made by hand on
 * a bare TestLoop, and the set the console lists in a running game. Options act on shared state
 * such as Display.Resolution and the scenes of World, so a loop or harness is opened before they
 * are used and disposed when the test ends. The handler test uses Listener components, whose Heard
 * lists show which owner a call reached.
 */
using VRMorvane.Platform.Tests;
using VRMorvane.Tests.Harness;
using VRMorvane.Tools.Debug;

namespace VRMorvane.Tests.Tools.Debug;

public sealed class DebugOptionSetTests
{
    /// <summary>
    /// The value becomes the new height and the width follows from the old proportions: 720 * 1080
    /// / 2340 is 332.3, cut to 332, and 3000 * 1125 / 2436 is 1385.4, cut to 1385.
    /// </summary>
    [Theory]
    [InlineData(720, 1080, 2340, 332, 720)]
    [InlineData(720, 1080, 1920, 405, 720)]
    [InlineData(3000, 1125, 2436, 1385, 3000)]
    public void ResolutionKeepsTheScreensProportionsCutTowardsZero(float value, int w, int h, int newW, int newH) =>
        Assert.Equal((newW, newH), DebugOptionSet.ResolutionFor(value, w, h));

    /// <summary>
    /// At 1.5 the height would still be 1, but the width is 1.5 * 1080 / 2340, about 0.69, which
    /// cuts to 0. One side under a pixel is enough to refuse the size.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(1.5f)]
    public void AResolutionWithASideUnderOnePixelIsIgnored(float value)
    {
        Assert.Null(DebugOptionSet.ResolutionFor(value, 1080, 2340));
        using var test = new TestLoop();
        var options = new DebugOptionSet();
        var before = Display.Resolution;
        options.ChangeResolution = value;
        Assert.Equal(before, Display.Resolution);
        options.ChangeResolution = 1218;
        Assert.Equal((562, 1218), Display.Resolution);
        // The option still reads as the height from before the change, not as the 1218 just set.
        Assert.Equal(before.Height, options.ChangeResolution);
    }

    [Fact]
    public void TheDebugButtonFlagReachesOnlyLoadedScenesAndNeverARootByItsOwnName()
    {
        using var test = new TestLoop();
        var title = World.CreateScene("Title");
        var lone = new SceneObject("TestButtonGroup");
        title.Add(lone);
        var holder = new SceneObject("Canvas");
        // Starting inactive makes the first assertion prove two things: the flag switches the
        // group on, and the search also finds objects that are off.
        var group = new SceneObject("TestButtonGroup").Inactive();
        new SceneObject("Panel").Children(group).Place(holder.Transform);
        title.Add(holder);

        new DebugOptionSet().SetActiveDebugButton = true;
        Assert.True(group.Active);
        Assert.True(lone.Active);
        // A fresh option set switches the group off again, so the effect does not depend on which
        // instance switched it on.
        new DebugOptionSet().SetActiveDebugButton = false;
        Assert.False(group.Active);
        // This is the check that tells for the root: it was active from the start, so only
        // switching off can show that it is left alone.
        Assert.True(lone.Active);
    }

    private sealed class Listener : Component
    {
        public List<string> Heard { get; } = [];

        public void Play(string name) => Heard.Add(name);

        public void Stay() => Heard.Add("stay");
    }

    [Fact]
    public void HandlersOfADestroyedOwnerAreSkippedAndAMissingAnimationNumberNamesNothing()
    {
        using var test = new TestLoop();
        World.CreateScene("Home");
        var options = new DebugOptionSet();
        // Before the home controller gave any names, a number picks nothing.
        options.AnimationNumber = 3;
        // The number is kept although no name belongs to it yet; the name stays empty.
        Assert.Equal(("", 3), (options.AnimationName, options.AnimationNumber));

        var first = SceneObject.Create("FirstVisit").Add(new Listener());
        options.PlayHomeAnimation += first.Play;
        options.PlayStayMotion += first.Stay;
        // The handlers stay subscribed after their owner is destroyed, so the option set has to
        // notice the dead owner when it calls them.
        first.Object.DestroyNow();
        var second = SceneObject.Create("SecondVisit").Add(new Listener());
        options.PlayHomeAnimation += second.Play;
        options.homeAnimationNames = ["wave", "offer_dish"];

        options.AnimationNumber = 1;
        options.PlayAnimation();
        // The one handler of this event belongs to the destroyed owner, so the call must pass
        // without running anything.
        options.PlayStayAnimation();
        options.AnimationNumber = 7;
        // With two names, 7 is past the end, and the name chosen by number 1 stays.
        Assert.Equal("offer_dish", options.AnimationName);
        Assert.Equal(["offer_dish"], second.Heard);
        Assert.Empty(first.Heard);
        Assert.True(options.HasHandlers);

        // Nothing registered a tutorial reset yet: the action does nothing.
        options.ResetTutorial();
    }

    [Fact]
    public void TheConsoleListsTheOptionsBySortWithTheirLabelsAndTheBuildTimeStaysFixed()
    {
        using var game = new GameHarness("Services");
        game.Until(() => VRMorvane.Core.Conductor.Instance?.IsInitialized == true, 10, "The managers");
        var labels = game.Run(() =>
            DebugConsole.Current.Options.Select(option => (option.Category, option.Label)).ToList()
        );
        // The first and last entries pin the sort order and the count pins the list, so adding an
        // option means updating the numbers here.
        Assert.Equal(("Option", "タイムスケール"), labels[0]);
        Assert.Equal(("VR", "タイムライン全体時間"), labels[^1]);
        Assert.Equal(19, labels.Count);
        Assert.Equal("21/09/22_14:42", game.Run(() => DebugConsole.Current.Find("BuildTime")!.Text));
        game.Run(() => DebugConsole.Current.Invoke(DebugConsole.Current.Find("LogLiveCounts")!));
        Assert.StartsWith("objects ", game.Run(() => DebugConsole.Current.Lines.Last().Message));

        // The save store registered its reset: a read tutorial shows again after it.
        game.Run(() =>
        {
            // The read mark is set first, so the later false can come only from the reset.
            var store = VRMorvane.Serverless.LocalDB.GetInstance();
            store.AddTutorialRead(3);
            DebugConsole.Current.Invoke(DebugConsole.Current.Find("ResetTutorial")!);
            Assert.False(store.IsReadTutorial(3));
        });

        // The profiler log: a header, then a line a second while it is on.
        var log = Path.Combine(game.DataPath, DebugOptionSet.ProfilerLogName);
        game.Run(() => DebugConsole.Current.Flip(DebugConsole.Current.Find("IsProfilerLogSave")!));
        game.Seconds(2.1);
        game.Run(() => DebugConsole.Current.Flip(DebugConsole.Current.Find("IsProfilerLogSave")!));
        // Over a second passes with the log switched off; if it still ran, a line would be added
        // and the count below would be 4.
        game.Seconds(1.1);
        var lines = File.ReadAllLines(log);
        Assert.Equal("seconds,fps,cpu_ms,gpu_ms", lines[0]);
        // One header and two lines for the 2.1 seconds it was on.
        Assert.Equal(3, lines.Length);
        Assert.Null(game.Run(() => World.Find<ProfilerLog>()));
    }
}
