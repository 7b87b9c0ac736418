using System.Text.RegularExpressions;
using VRMorvane.Chara;
using VRMorvane.Core;
using VRMorvane.Tests.Harness;

namespace VRMorvane.Tests.Robustness;

/// <summary>
/// A seeded player with no plan: taps, double taps, drags, wheel turns, the back key, typing and window resizes, half
/// of the taps aimed at something that takes a touch so that it gets past the first screen. Each action is followed by
/// a few frames, and now and then a drawn one, so that what it does also reaches the renderer. Every action is kept,
/// so that a run can be written out and played again as it went, through <see cref="Replay"/>.
/// </summary>
internal sealed class Monkey(GameHarness game, int seed)
{
    // A grid over the screen, fine enough to find every button of a phone-sized page.
    private const int GridColumns = 24;
    private const int GridRows = 52;

    private const int TrailLength = 200;

    // Names of the buttons that lead back or onwards, which a player in search of home would try first.
    private static readonly Regex WayOut = new(
        "^(?!backlogbutton).*(back|close|cancel|home|ok|yes|skip|next|return|title|start|decide|continue|play|exit)",
        RegexOptions.IgnoreCase
    );

    private static readonly string[] Typed = ["あ", "かいり", "ABC", "１２", "😀", " ", "名前"];

    // The story page's live render logs these two at every build of him, as the character code is asked to.
    private static readonly string[] Expected = [MorvaneChara.NoParameterError, HumanChara.NoCoordinateError];

    private readonly Random _random = new(seed);
    private string _scenes = "";
    private Queue<MonkeyAction>? _replay;

    // How often each button was tapped while looking for a way out: a player tries what she has not tried yet.
    private readonly Dictionary<string, int> _tried = [];
    private bool _listening;

    /// <summary>What was done, newest last, with the scene changes between, so that a failure can say how it got there.</summary>
    public List<string> Trail { get; } = [];

    /// <summary>Each set of scenes the run came to, with how often it came there.</summary>
    public Dictionary<string, int> Visited { get; } = [];

    /// <summary>The game's last log lines, newest last, which tell what it was doing when it stopped.</summary>
    public Queue<string> Log { get; } = [];

    /// <summary>Every action so far, in the form <see cref="MonkeyAction.Parse"/> reads.</summary>
    public List<MonkeyAction> Done { get; } = [];

    /// <summary>From this action on, each one leaves a picture named for the seed and the action, to see a fault come.</summary>
    public int? PicturesFrom { get; init; }

    /// <summary>The scenes as of the last action.</summary>
    public string Scenes => _scenes;

    /// <summary>False once a replay has run out of actions.</summary>
    public bool HasMore => _replay is not { Count: 0 };

    /// <summary>Plays these actions, in place of the seed's own, until they run out.</summary>
    public void Replay(IEnumerable<MonkeyAction> actions) => _replay = new(actions);

    public void Act(int count)
    {
        if (!_listening)
            game.Run(() => GameLoop.Current.Logged += Heard);
        _listening = true;
        for (var i = 0; i < count && HasMore; i++)
            Act(_replay?.Dequeue() ?? Choose());
    }

    /// <summary>Fails on any error line so far but the two that are expected.</summary>
    public void CheckErrors()
    {
        var errors = game.TakeErrors().Except(Expected).ToList();
        if (errors.Count > 0)
            Assert.Fail($"In {_scenes}: {string.Join('\n', errors)}");
    }

    /// <summary>The names of the top hits over the screen, each once, from the top of the screen down.</summary>
    public string HitNames() =>
        game.Run(() =>
            string.Join(
                ", ",
                Grid()
                    .OrderByDescending(static point => point.Y)
                    .Select(static point => EventSystem.Current.HitTest(point)?.Name ?? "-")
                    .Distinct()
            )
        );

    /// <summary>The names of what takes a touch on the screen now, each once.</summary>
    public string TargetNames() => string.Join(", ", NamedTargets().Select(static target => target.Name).Distinct());

    /// <summary>The grid points where a tap would reach something that takes a touch.</summary>
    public List<Vector2> Targets() => [.. NamedTargets().Select(static target => target.Point)];

    /// <summary>
    /// Plays on, aimed mostly at what looks like a way back or onwards, until <paramref name="arrived"/> holds on the
    /// game's thread; false when <paramref name="budget"/> actions did not get there. A replay takes its actions from
    /// the written run here too, and goes on looking by itself once they run out.
    /// </summary>
    public bool FindWayOut(Func<bool> arrived, int budget)
    {
        _tried.Clear();
        for (var i = 0; i < budget; i++)
        {
            if (game.Run(arrived))
                return true;
            Act(_replay is { Count: > 0 } ? _replay.Dequeue() : ChooseWayOut());
        }
        return game.Run(arrived);
    }

    public void Remember(string line)
    {
        Trail.Add(line);
        if (Trail.Count > TrailLength)
            Trail.RemoveAt(0);
    }

    /// <summary>Each grid point whose top hit takes a touch, with the name of what takes it.</summary>
    private List<(Vector2 Point, string Name)> NamedTargets() =>
        game.Run(() =>
        {
            var found = new List<(Vector2, string)>();
            foreach (var point in Grid())
                if (EventSystem.Current.HitTest(point) is { } hit && Taker(hit) is { } taker)
                    found.Add((point, taker.Name));
            return found;
        });

    private static IEnumerable<Vector2> Grid()
    {
        for (var column = 0; column < GridColumns; column++)
        for (var row = 0; row < GridRows; row++)
            yield return new Vector2(
                (column + 0.5f) * Display.Width / GridColumns,
                (row + 0.5f) * Display.Height / GridRows
            );
    }

    private void Act(MonkeyAction action)
    {
        Done.Add(action);
        Remember($"{Done.Count}: {action}");
        Perform(action);
        var scenes = game.Run(() => string.Join(", ", World.Scenes.Select(scene => scene.Name)));
        if (scenes != _scenes)
        {
            Remember($"-- now in {_scenes = scenes}");
            Visited[scenes] = Visited.GetValueOrDefault(scenes) + 1;
        }
        // Stop at the first error line, while the trail still shows how it came about.
        CheckErrors();
    }

    private void Heard(LogEntry entry)
    {
        var line = $"{Done.Count}: {entry.Level} {entry.Message.ReplaceLineEndings(" ")}";
        line = line.Length > 200 ? line[..200] : line;
        // A thrown error keeps its whole trace: the message alone seldom says who threw it.
        if (entry.Exception is { } exception)
            line += " | " + exception.ToString().ReplaceLineEndings(" | ");
        lock (Log)
        {
            Log.Enqueue(line);
            if (Log.Count > 40)
                Log.Dequeue();
        }
    }

    /// <summary>The hit or the nearest of its parents that takes a touch.</summary>
    private static SceneObject? Taker(SceneObject hit)
    {
        for (var transform = hit.Transform; transform is not null; transform = transform.Parent)
            foreach (var component in transform.Object.Components)
                if (component is IPointerClickHandler or IPointerDownHandler or IBeginDragHandler)
                    return transform.Object;
        return null;
    }

    private MonkeyAction Choose()
    {
        var roll = _random.Next(100);
        var action = roll switch
        {
            < 45 => new MonkeyAction(MonkeyAction.Kinds.Tap, AimedPoint(), Twice: _random.Next(8) == 0),
            < 65 => new MonkeyAction(MonkeyAction.Kinds.Tap, AnyPoint(), Twice: _random.Next(6) == 0),
            < 78 => new MonkeyAction(MonkeyAction.Kinds.Drag, AnyPoint(), AnyPoint(), Steps: 2 + _random.Next(8)),
            < 85 => new MonkeyAction(MonkeyAction.Kinds.Wheel, AnyPoint(), Amount: _random.Next(2) == 0 ? -1 : 1),
            < 90 => new MonkeyAction(MonkeyAction.Kinds.Back),
            < 93 => new MonkeyAction(
                MonkeyAction.Kinds.Type,
                Text: Typed[_random.Next(Typed.Length)],
                Enter: _random.Next(3) == 0
            ),
            < 95 => new MonkeyAction(MonkeyAction.Kinds.Resize, Amount: 240 + _random.Next(1400)),
            < 96 => new MonkeyAction(MonkeyAction.Kinds.Hold, AnyPoint(), Seconds: 0.5 + _random.NextDouble() * 6),
            _ => new MonkeyAction(MonkeyAction.Kinds.Rest, Seconds: _random.NextDouble() * 3),
        };
        action = action with { Frames = 1 + _random.Next(4), Snapshot = _random.Next(40) == 0 };
        // Through its line and back, so that a replay of the written run does exactly what this run did.
        return MonkeyAction.Parse(action.ToString());
    }

    /// <summary>Mostly a tap on something whose name says back, close, no, home or go on; now and then the back key, a long press or a rest.</summary>
    private MonkeyAction ChooseWayOut()
    {
        var roll = _random.Next(100);
        MonkeyAction action;
        if (roll < 15)
            action = new MonkeyAction(MonkeyAction.Kinds.Back);
        else if (roll < 20)
            // Some screens are left by a long press, as the viewer's is.
            action = new MonkeyAction(MonkeyAction.Kinds.Hold, AnyPoint(), Seconds: 6);
        else if (roll < 28)
            action = new MonkeyAction(MonkeyAction.Kinds.Rest, Seconds: 1 + _random.NextDouble() * 2);
        else
        {
            WaitForStillScreen();
            var targets = NamedTargets();
            var chosen = targets.Count == 0 ? null : Untried(targets, likelier: roll < 85);
            if (chosen is { } name)
                _tried[name] = _tried.GetValueOrDefault(name) + 1;
            var at = targets.FindAll(target => target.Name == chosen);
            action = new MonkeyAction(
                MonkeyAction.Kinds.Tap,
                at.Count > 0 ? at[_random.Next(at.Count)].Point : AnyPoint()
            );
        }
        action = action with { Frames = 2 + _random.Next(4) };
        return MonkeyAction.Parse(action.ToString());
    }

    /// <summary>
    /// A player picks what to touch on a screen that has come to rest: while panels still fade in or out (for up to a
    /// second and a half), what she would tap is not yet there to see.
    /// </summary>
    private void WaitForStillScreen()
    {
        for (var frame = 0; frame < 45; frame++)
        {
            var moving = game.Run(static () =>
                UIBlocker.Instance?.IsBlocking == true
                || World
                    .FindAll<VRMorvane.UI.CanvasGroupSwitcher>()
                    .Any(static switcher => switcher.tweenTask is not null)
            );
            if (!moving)
                return;
            game.Frames(1);
        }
    }

    /// <summary>
    /// A button drawn with less weight the more often it was tried, and with more when <paramref name="likelier"/> and
    /// its name says it leads back or onwards.
    /// </summary>
    private string Untried(List<(Vector2 Point, string Name)> targets, bool likelier)
    {
        var names = targets.Select(static target => target.Name).Distinct().ToList();
        var weights = names.ConvertAll(name =>
            (likelier && WayOut.IsMatch(name) ? 4.0 : 1.0) / Math.Pow(1 + _tried.GetValueOrDefault(name), 2)
        );
        var pick = _random.NextDouble() * weights.Sum();
        for (var i = 0; i < names.Count; i++)
            if ((pick -= weights[i]) <= 0)
                return names[i];
        return names[^1];
    }

    private void Perform(MonkeyAction action)
    {
        switch (action.Kind)
        {
            case MonkeyAction.Kinds.Tap:
                game.Tap(action.At);
                if (action.Twice)
                    game.Tap(action.At);
                break;
            case MonkeyAction.Kinds.Drag:
                Drag(action.At, action.To, action.Steps);
                break;
            case MonkeyAction.Kinds.Wheel:
                game.Run(() => Input.Feed.Scrolled(action.At, action.Amount));
                break;
            case MonkeyAction.Kinds.Back:
                Back();
                break;
            case MonkeyAction.Kinds.Type:
                Type(action.Text, action.Enter);
                break;
            case MonkeyAction.Kinds.Rest:
                game.Seconds(action.Seconds);
                break;
            case MonkeyAction.Kinds.Hold:
                game.Run(() => Input.Feed.PointerDown(0, action.At));
                game.Seconds(action.Seconds);
                game.Run(() => Input.Feed.PointerUp(0, action.At));
                break;
            case MonkeyAction.Kinds.Resize:
                // The game keeps its screen; a window of this width backs the screen's targets at its own scale.
                game.Run(() => Display.PixelScale = action.Amount / Display.ShortSide);
                break;
        }
        // A picture stands in for the last frame, so that a run with pictures takes the same course.
        if (Done.Count >= PicturesFrom)
        {
            game.Frames(action.Frames - 1);
            game.Picture($"monkey-{seed}-{Done.Count:00000}");
        }
        else
            game.Frames(action.Frames);
        if (action.Snapshot)
            game.Run(() => game.Snapshot().Dispose());
    }

    private Vector2 AnyPoint()
    {
        var size = game.Run(() => Display.Size);
        return new((float)_random.NextDouble() * size.X, (float)_random.NextDouble() * size.Y);
    }

    /// <summary>The middle of a randomly chosen grid cell whose top hit takes a click; any point when none does.</summary>
    private Vector2 AimedPoint()
    {
        var targets = Targets();
        return targets.Count == 0 ? AnyPoint() : targets[_random.Next(targets.Count)];
    }

    private void Drag(Vector2 from, Vector2 to, int steps)
    {
        game.Run(() => Input.Feed.PointerDown(0, from));
        game.Frames();
        for (var i = 1; i <= steps; i++)
        {
            var at = Vector2.Lerp(from, to, (float)i / steps);
            game.Run(() => Input.Feed.PointerMoved(0, at));
            game.Frames();
        }
        game.Run(() => Input.Feed.PointerUp(0, to));
    }

    private void Back()
    {
        game.Run(() => Input.Feed.KeyDown(Key.Escape));
        game.Frames();
        game.Run(() => Input.Feed.KeyUp(Key.Escape));
    }

    private void Type(string text, bool enter)
    {
        game.Run(() =>
        {
            Input.Feed.TextTyped(text);
            if (enter)
            {
                Input.Feed.KeyDown(Key.Enter);
                Input.Feed.KeyUp(Key.Enter);
            }
        });
    }
}
