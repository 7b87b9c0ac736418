using System.ComponentModel;
using System.Reflection;
using System.Text;

namespace VRMorvane.Platform;

/// <summary>
/// The in-game debug console: the latest lines of the system log, and the options of every object given to
/// <see cref="AddOptions"/>, by category. F12 opens and closes it. The platform keeps its state; the look is the game's,
/// made once by <see cref="ViewFactory"/> on the first opening and kept alive across scenes.
/// </summary>
public sealed class DebugConsole
{
    public const int LogCapacity = 400;
    public const Key ToggleKey = Key.F12;

    private readonly Queue<LogEntry> _lines = new();
    private readonly List<ConsoleOption> _options = [];
    private readonly HashSet<object> _containers = new(ReferenceEqualityComparer.Instance);
    private SceneObject? _view;

    public DebugConsole()
    {
        var loop = GameLoop.Current;
        loop.Logged += Add;
        loop.On(FramePhase.Update, FollowKey);
    }

    public static DebugConsole Current => GameLoop.Current.Get<DebugConsole>();

    /// <summary>The latest lines, oldest first.</summary>
    public IReadOnlyCollection<LogEntry> Lines => _lines;

    /// <summary>Every option, in sort order; options of equal sort keep the order they were added in.</summary>
    public IReadOnlyList<ConsoleOption> Options => _options;

    /// <summary>The categories in the order of their first option.</summary>
    public IEnumerable<string> Categories => _options.Select(static option => option.Category).Distinct();

    public bool IsOpen { get; private set; }

    /// <summary>Makes the console's view; it is asked once, on the first opening.</summary>
    public Func<SceneObject>? ViewFactory { get; set; }

    /// <summary>A line was added, or the log was cleared.</summary>
    public event Action? LogChanged;

    /// <summary>An option's value changed, by the console or by its owner's notification; carries the option.</summary>
    public event Action<ConsoleOption>? OptionChanged;

    public event Action<bool>? OpenChanged;

    /// <summary>Adds the options that <paramref name="container"/> marks with <see cref="ConsoleOptionAttribute"/>; once per object.</summary>
    public void AddOptions(object container)
    {
        if (!_containers.Add(container))
            return;
        const BindingFlags members = BindingFlags.Public | BindingFlags.Instance;
        var type = container.GetType();
        var found = type.GetProperties(members)
            .Cast<MemberInfo>()
            .Concat(type.GetMethods(members))
            .Select(member => ConsoleOption.From(container, member))
            .OfType<ConsoleOption>()
            .ToList();
        _options.AddRange(found);
        // A stable sort: equal priorities stay in declaration order.
        var sorted = _options.OrderBy(static option => option.Sort).ToList();
        _options.Clear();
        _options.AddRange(sorted);
        if (container is INotifyPropertyChanged notifying)
            notifying.PropertyChanged += (_, e) => Notify(container, e.PropertyName);
    }

    public IEnumerable<ConsoleOption> InCategory(string category) =>
        _options.Where(option => option.Category == category);

    public ConsoleOption? Find(string name) => _options.FirstOrDefault(option => option.Name == name);

    /// <summary>Writes a value and tells the view; see <see cref="ConsoleOption.Set"/>.</summary>
    public bool Set(ConsoleOption option, object? value)
    {
        var done = option.Set(value);
        if (done)
            OptionChanged?.Invoke(option);
        return done;
    }

    public bool Nudge(ConsoleOption option, int direction)
    {
        var done = option.Nudge(direction);
        if (done)
            OptionChanged?.Invoke(option);
        return done;
    }

    public bool Flip(ConsoleOption option)
    {
        var done = option.Flip();
        if (done)
            OptionChanged?.Invoke(option);
        return done;
    }

    /// <summary>Runs an action; every option may have changed after it, so each is announced again.</summary>
    public void Invoke(ConsoleOption option)
    {
        option.Invoke();
        foreach (var each in _options.ToList())
            OptionChanged?.Invoke(each);
    }

    public void Toggle()
    {
        if (IsOpen)
            Close();
        else
            Open();
    }

    public void Open()
    {
        if (IsOpen)
            return;
        IsOpen = true;
        if (_view is null or { IsDestroyed: true } && ViewFactory is { } make)
        {
            _view = make();
            World.KeepAlive(_view);
        }
        _view?.Active = true;
        OpenChanged?.Invoke(true);
    }

    public void Close()
    {
        if (!IsOpen)
            return;
        IsOpen = false;
        if (_view is { IsDestroyed: false } view)
            view.Active = false;
        OpenChanged?.Invoke(false);
    }

    public void ClearLog()
    {
        _lines.Clear();
        LogChanged?.Invoke();
    }

    /// <summary>The log as plain text, a line per entry, as it goes to the clipboard.</summary>
    public string LogText()
    {
        var text = new StringBuilder();
        foreach (var line in _lines)
            text.Append(line.ToString()).Append('\n');
        return text.ToString();
    }

    /// <summary>Puts the log on the clipboard.</summary>
    public void CopyLog() => Clipboard.SetText(LogText());

    private void Add(LogEntry entry)
    {
        _lines.Enqueue(entry);
        while (_lines.Count > LogCapacity)
            _lines.Dequeue();
        LogChanged?.Invoke();
    }

    private void Notify(object container, string? name)
    {
        // A watched value may change every frame, so the option is found without a query.
        for (var i = 0; i < _options.Count; i++)
        {
            if (_options[i].Name == name)
                OptionChanged?.Invoke(_options[i]);
        }
    }

    private void FollowKey()
    {
        if (Input.WasPressed(ToggleKey))
            Toggle();
    }
}
