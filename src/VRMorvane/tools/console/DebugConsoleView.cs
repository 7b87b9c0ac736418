/*
 * Builds the tab pills once at start and redraws the page beneath them for the chosen tab. Show
 * changes the tab: it records the name, restyles the pills, switches the footer and calls Rebuild,
 * which reads that name. A control on an option row only asks the console for a change; the row
 * redraws when OptionChanged comes back and runs the refresher stored under the option's name. New
 * log lines merely set a flag, which the late update turns into one rebuild. The console's events
 * stay subscribed from start until destruction, also while the view is disabled.
 */
using System.Text.RegularExpressions;
using VRMorvane.UI;

namespace VRMorvane.Tools.Console;

/// <summary>
/// What the debug console shows: a tab for the log and one per category of options. The log page follows new lines;
/// an option page is one row per option with the control its kind calls for, refreshed when the option changes.
/// </summary>
public sealed partial class DebugConsoleView : Component
{
    public const string LogTab = "ログ";

    /// <summary>How many of the latest lines the log page lays out.</summary>
    public const int ShownLines = 60;

    /// <summary>
    /// Keys match the category constants of DebugOptionSet. A category missing here still gets a
    /// tab, titled with its raw name.
    /// </summary>
    private static readonly Dictionary<string, string> CategoryNames = new()
    {
        ["Option"] = "オプション",
        ["Profile"] = "プロファイル",
        ["Audio"] = "オーディオ",
        ["Resolution"] = "解像度",
        ["Studio"] = "スタジオ",
        ["Home"] = "ホーム",
        ["VR"] = "VR",
    };

    public Transform? tabs;
    public Transform? content;
    public ScrollRect? scroll;
    public Button? copyButton;
    public Button? clearButton;
    public SceneObject[] footer = [];

    private readonly List<(string Tab, RoundedBox Face, Label Label)> _tabFaces = [];
    /// <summary>
    /// Holds redraw actions for the rows on the present page, by option name. Rebuild empties it
    /// along with the rows, so no action is left holding a destroyed label.
    /// </summary>
    private readonly Dictionary<string, Action> _refreshers = [];
    /// <summary>
    /// Has length zero until OnStarted shows the first tab, which is how OnEnabled tells a first
    /// enabling from a later one.
    /// </summary>
    private string _shown = "";
    private bool _logStale;

    /// <summary>The tab shown now: <see cref="LogTab"/> or a category's name.</summary>
    public string Shown => _shown;

    public static string DisplayName(string category) => CategoryNames.GetValueOrDefault(category, category);

    public void Close() => DebugConsole.Current.Close();

    public void CopyLog() => DebugConsole.Current.CopyLog();

    public void ClearLog() => DebugConsole.Current.ClearLog();

    /// <summary>
    /// The name must be stored before Rebuild, which picks the page by it. Showing the current tab
    /// again is allowed and redraws it.
    /// </summary>
    public void Show(string tab)
    {
        _shown = tab;
        foreach (var (name, face, label) in _tabFaces)
            ConsoleParts.Choose(face, label, name == tab);
        foreach (var each in footer)
            each.Active = tab == LogTab;
        Rebuild();
        // Set after the rebuild, since the position is relative to the new content: 0 is the
        // bottom, where the newest line is, and 1 the top, where options begin.
        scroll?.VerticalNormalizedPosition = tab == LogTab ? 0 : 1;
    }

    protected override void OnStarted()
    {
        var console = DebugConsole.Current;
        console.LogChanged += OnLogChanged;
        console.OptionChanged += OnOptionChanged;
        BuildTabs(console);
        // Comes after BuildTabs, as Show can only mark pills that are already in the list.
        Show(LogTab);
    }

    /// <summary>
    /// Coming back rebuilds the page, so values that changed without an event are read afresh.
    /// Before the start there are no pills yet, and the call is skipped.
    /// </summary>
    protected override void OnEnabled()
    {
        if (_shown.Length > 0)
            Show(_shown);
    }

    /// <summary>
    /// Ten lines logged in one frame cost one rebuild here instead of ten. While an option page is
    /// shown the flag stays set.
    /// </summary>
    protected override void OnLateUpdate()
    {
        if (!_logStale || _shown != LogTab)
            return;
        // Cleared before the rebuild, so that a line logged during it marks the page again for the
        // next frame.
        _logStale = false;
        Rebuild();
        scroll?.VerticalNormalizedPosition = 0;
    }

    protected override void OnDestroyed()
    {
        // Find gives null when the console is already gone, so the view can be torn down after it.
        if (GameLoop.Current.Find<DebugConsole>() is { } console)
        {
            console.LogChanged -= OnLogChanged;
            console.OptionChanged -= OnOptionChanged;
        }
    }

    private void BuildTabs(DebugConsole console)
    {
        foreach (var tab in new[] { LogTab }.Concat(console.Categories))
        {
            var pill = ConsoleParts.Pill(
                "Tab" + tab,
                tab == LogTab ? LogTab : DisplayName(tab),
                false,
                out var button,
                out var label,
                out var face,
                Theme.Text.Caption
            );
            pill.Place(tabs);
            // Each pass of the loop has its own tab variable, so each pill keeps opening its own
            // page.
            button.OnClick.AddListener(() => Show(tab));
            _tabFaces.Add((tab, face, label));
        }
    }

    private void Rebuild()
    {
        if (content is null)
            return;
        // The list is a snapshot, because destroying a child changes the collection being walked.
        foreach (var child in content.Children.ToList())
            child.Object.DestroyNow();
        _refreshers.Clear();
        var console = DebugConsole.Current;
        if (_shown == LogTab)
        {
            // Lines run oldest to newest: of 200 lines, numbers 141 to 200 are laid out.
            foreach (var line in console.Lines.TakeLast(ShownLines))
                ConsoleParts.LogLine(Plain(line.Message), line.Level).Place(content);
            return;
        }
        foreach (var option in console.InCategory(_shown))
            OptionRow(console, option).Place(content);
    }

    /// <summary>
    /// The option's kind picks the control, and a read-only flag, number or text falls through to
    /// the plain value at the end. Names in _refreshers must be unique within a page, or a later
    /// row takes over an earlier one's updates.
    /// </summary>
    private SceneObject OptionRow(DebugConsole console, ConsoleOption option)
    {
        var row = ConsoleParts.Row(option.Name, option.Label, out var controls);
        switch (option.Kind)
        {
            case ConsoleOptionKind.Action:
                controls.Children(
                    ConsoleParts.Pill(option.Name + ".Run", "実行", true, out var run, out _, out _).Fill()
                );
                run.OnClick.AddListener(() => console.Invoke(option));
                break;
            case ConsoleOptionKind.Flag when !option.IsReadOnly:
                var flag = ConsoleParts
                    .Pill(
                        option.Name + ".Switch",
                        option.Text,
                        option.Value is true,
                        out var flip,
                        out var flagLabel,
                        out var flagFace
                    )
                    .Fill();
                controls.Children(flag);
                flip.OnClick.AddListener(() => console.Flip(option));
                _refreshers[option.Name] = () =>
                {
                    flagLabel.Text = option.Text;
                    ConsoleParts.Choose(flagFace, flagLabel, option.Value is true);
                };
                break;
            // The read-only test covers both number kinds, not just the second.
            case ConsoleOptionKind.Whole or ConsoleOptionKind.Fraction when !option.IsReadOnly:
                var minus = ConsoleParts
                    .Pill(option.Name + ".Minus", "－", false, out var down, out _, out _)
                    .At(new Vector2(0, 0.5f), new Vector2(112, ConsoleParts.PillHeight), pivot: new Vector2(0, 0.5f));
                var plus = ConsoleParts
                    .Pill(option.Name + ".Plus", "＋", false, out var up, out _, out _)
                    .At(new Vector2(1, 0.5f), new Vector2(112, ConsoleParts.PillHeight), pivot: new Vector2(1, 0.5f));
                // The insets keep the number clear of the two 112-wide buttons, leaving 440 − 224
                // = 216 units.
                var number = ConsoleParts.Value(option.Text, 112, 112);
                controls.Children(minus, number, plus);
                // Passes only a direction; the size of a step is the console's to decide.
                down.OnClick.AddListener(() => console.Nudge(option, -1));
                up.OnClick.AddListener(() => console.Nudge(option, +1));
                var numberLabel = number.Require<Label>();
                _refreshers[option.Name] = () => numberLabel.Text = option.Text;
                break;
            case ConsoleOptionKind.Text when !option.IsReadOnly:
                var field = TextBox(option.Name + ".Field", option.Text, out var input);
                controls.Children(field);
                input.OnEndEdit.AddListener(text => console.Set(option, text));
                _refreshers[option.Name] = () =>
                {
                    // A field being typed in is left alone, so an update from elsewhere cannot
                    // wipe the entry. The text is set without notifying, as it came from the
                    // option and need not be sent back.
                    if (!input.IsEditing)
                        input.SetTextWithoutNotify(option.Text);
                };
                break;
            default:
                // An empty value shows as a dash, here and in the refresher, so that the row does
                // not look unfilled.
                var shown = ConsoleParts.Value(
                    option.Text.Length == 0 ? "－" : option.Text,
                    alignment: TextAlignment.Right
                );
                shown.Require<Label>().Color = Theme.Colors.SubInk;
                controls.Children(shown);
                var shownLabel = shown.Require<Label>();
                _refreshers[option.Name] = () => shownLabel.Text = option.Text.Length == 0 ? "－" : option.Text;
                break;
        }
        return row;
    }

    private static SceneObject TextBox(string name, string text, out TextField input)
    {
        var box = new RoundedBox
        {
            CornerRadius = Theme.Radius.Small,
            Color = Color.White,
            OutlineColor = Theme.Colors.RoseLight,
            OutlineWidth = 3,
        };
        var label = Kit.Text("Text", text, Theme.Text.Body).Fill(20);
        label.Require<Label>().VerticalAlignment = TextVerticalAlignment.Middle;
        return Ui.Rect(name)
            .Fill()
            .With(box)
            .Children(label)
            .With(
                new TextField
                {
                    TextLabel = label.Require<Label>(),
                    CaretColor = Theme.Colors.Rose,
                    TargetGraphic = box,
                    Text = text,
                },
                out input
            );
    }

    private void OnLogChanged() => _logStale = true;

    /// <summary>
    /// An option that is not on the present page has no refresher and is ignored; its value is read
    /// when its own tab is next built.
    /// </summary>
    private void OnOptionChanged(ConsoleOption option)
    {
        if (_refreshers.TryGetValue(option.Name, out var refresh))
            SystemLog.Guard(refresh);
    }

    /// <summary>The debug log's colour markup means nothing on a card: only the words are shown.</summary>
    private static string Plain(string message) => Markup().Replace(message, "").Trim();

    /// <summary>
    /// Matches an opening colour tag, with or without a value, and the closing one. Other tags,
    /// such as bold, stay in the text.
    /// </summary>
    [GeneratedRegex("</?color(=[^>]*)?>")]
    private static partial Regex Markup();
}
