/*
 * Tests the debug console and the frame timings beside it. A nested Options object plays the
 * owner: the console reads its attributes, then changes its values and runs its actions, and the
 * tests compare what the console shows with what the object holds. Each test makes its own
 * TestLoop before it asks for DebugConsole.Current or FrameTimings.Current. Key presses reach the
 * console only when the loop runs a frame.
 */
using System.ComponentModel;

namespace VRMorvane.Platform.Tests.Diagnostics;

public sealed class DebugConsoleTests
{
    /// <summary>
    /// Members are declared out of priority order on purpose, so a console that kept declaration
    /// order would fail the sorting test.
    /// </summary>
    private sealed class Options : INotifyPropertyChanged
    {
        private string _name = "";

        public event PropertyChangedEventHandler? PropertyChanged;

        [ConsoleOption("Audio", "音量", 25)]
        [ConsoleRange(0, 1, 0.1)]
        public float Volume { get; set; } = 0.5f;

        [ConsoleOption("Audio", "番号", 23)]
        [ConsoleRange(0, 9)]
        public int Number { get; set; }

        [ConsoleOption("Option", "表示", 2)]
        public bool Shown { get; set; }

        [ConsoleOption("Option", "日時", 1)]
        public string Built => "today";

        /// <summary>
        /// Has no setter, so its value changes only through Rename, which raises PropertyChanged as
        /// a real owner would.
        /// </summary>
        [ConsoleOption("Audio", "名前", 24)]
        public string Name => _name;

        public int Runs { get; private set; }

        [ConsoleOption("Option", "実行", 4)]
        public void Run() => Runs++;

        [ConsoleOption("Option", "失敗", 5)]
        public void Fail() => throw new InvalidOperationException("broken action");

        public void Rename(string name)
        {
            _name = name;
            PropertyChanged?.Invoke(this, new PropertyChangedEventArgs(nameof(Name)));
        }
    }

    [Fact]
    public void OptionsAreSortedByPriorityAndHeldToTheirRangesAndSteps()
    {
        using var test = new TestLoop();
        var console = DebugConsole.Current;
        var options = new Options();
        console.AddOptions(options);
        // Adding the same owner again must not list its options twice: the names below appear
        // once.
        console.AddOptions(options);

        Assert.Equal(
            ["Built", "Shown", "Run", "Fail", "Number", "Name", "Volume"],
            console.Options.Select(o => o.Name)
        );
        // Option comes first because its lowest priority is 1, while Audio starts at 23.
        Assert.Equal(["Option", "Audio"], console.Categories);
        Assert.True(console.Find("Built")!.IsReadOnly);
        Assert.False(console.Set(console.Find("Built")!, "x"));

        var volume = console.Find("Volume")!;
        // From 0.5 in steps of 0.1, five nudges reach 1 and the other three must leave it there.
        for (var i = 0; i < 8; i++)
            console.Nudge(volume, +1);
        Assert.Equal(1f, options.Volume);
        Assert.Equal("1", volume.Text);
        console.Nudge(volume, -1);
        Assert.Equal(0.9f, options.Volume, 5);

        var number = console.Find("Number")!;
        // A number out of range is accepted and held to the limit, 42 becoming 9; text that is no
        // number is refused and changes nothing.
        Assert.True(console.Set(number, "42"));
        Assert.Equal(9, options.Number);
        Assert.False(console.Set(number, "abc"));
        Assert.Equal(9, options.Number);

        console.Flip(console.Find("Shown")!);
        Assert.Equal(("オン", true), (console.Find("Shown")!.Text, options.Shown));
    }

    [Fact]
    public void ActionsRunAndAFailingOneIsLoggedAndOwnersNotifyTheirChanges()
    {
        using var test = new TestLoop();
        var console = DebugConsole.Current;
        var options = new Options();
        console.AddOptions(options);
        var changed = new List<string>();
        console.OptionChanged += option => changed.Add(option.Name);

        console.Invoke(console.Find("Run")!);
        Assert.Equal(1, options.Runs);
        // The exception must not come out of Invoke; it is found among the logged errors instead.
        console.Invoke(console.Find("Fail")!);
        Assert.Contains("broken action", string.Join('\n', test.TakeErrors()));

        // Drops whatever the two actions reported, so that only the rename is counted.
        changed.Clear();
        options.Rename("夜のワルツ");
        Assert.Equal(["Name"], changed);
        Assert.Equal("夜のワルツ", console.Find("Name")!.Text);
    }

    [Fact]
    public void F12OpensTheViewOnceAndTheLogKeepsItsLatestLinesForTheClipboard()
    {
        using var test = new TestLoop();
        var console = DebugConsole.Current;
        var made = 0;
        console.ViewFactory = () =>
        {
            made++;
            return SceneObject.Create("ConsoleView");
        };
        World.CreateScene("Play");

        // The key has to be released before the next press can count as new. The closed view is
        // still in the scene but inactive, so finding it needs includeInactive.
        foreach (var expected in new[] { true, false, true })
        {
            Input.Feed.KeyDown(Key.F12);
            test.Frames();
            Input.Feed.KeyUp(Key.F12);
            test.Frames();
            Assert.Equal(expected, console.IsOpen);
            Assert.Equal(expected, World.Find("ConsoleView", includeInactive: true)!.Active);
        }
        // Reopening shows the same view again and does not call the factory.
        Assert.Equal(1, made);

        for (var i = 0; i < DebugConsole.LogCapacity + 5; i++)
            SystemLog.Info($"line {i}");
        Assert.Equal(DebugConsole.LogCapacity, console.Lines.Count);
        Assert.Equal("Info: line 5", console.Lines.First().ToString());
        console.CopyLog();
        Assert.EndsWith($"Info: line {DebugConsole.LogCapacity + 4}\n", Clipboard.GetText());
        console.ClearLog();
        Assert.Empty(console.Lines);
    }

    [Fact]
    public void FrameTimingsGiveTheNewestFirstAndNothingBeforeAnyFrameWasTimed()
    {
        using var test = new TestLoop();
        var timings = FrameTimings.Current;
        var into = new FrameTiming[10];
        Assert.Equal(0, timings.GetLatest(into));
        // Writing three more than the capacity makes the store wrap. The newest frame is then
        // Capacity + 2, and the tenth newest is nine before it.
        for (var i = 0; i < FrameTimings.Capacity + 3; i++)
            timings.Record(new FrameTiming(i, i * 2));
        Assert.Equal(10, timings.GetLatest(into));
        Assert.Equal(new FrameTiming(FrameTimings.Capacity + 2, (FrameTimings.Capacity + 2) * 2), into[0]);
        Assert.Equal(FrameTimings.Capacity + 2 - 9, into[9].CpuFrameTime);
    }
}
