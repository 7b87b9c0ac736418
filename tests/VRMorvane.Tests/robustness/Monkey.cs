using VRMorvane.Chara;
using VRMorvane.Core;
using VRMorvane.Tests.Harness;

namespace VRMorvane.Tests.Robustness;

/// <summary>
/// A seeded player with no plan: taps, double taps, drags, wheel turns, the back key and typing, half
/// of the taps aimed at something that takes a touch so that it gets past the first screen. Each action is followed by
/// a few frames, and now and then a drawn one, so that what it does also reaches the renderer.
/// </summary>
internal sealed class Monkey(GameHarness game, int seed)
{
    // A grid over the screen, fine enough to find every button of a phone-sized page.
    private const int GridColumns = 24;
    private const int GridRows = 52;

    private static readonly string[] Typed = ["あ", "かいり", "ABC", "１２", "😀", " ", "名前"];

    // The story page's live render logs these two at every build of him, as the character code is asked to.
    private static readonly string[] Expected = [MorvaneChara.NoParameterError, HumanChara.NoCoordinateError];

    private readonly Random _random = new(seed);
    private string _scenes = "";

    /// <summary>What was done, newest last, so that a failure can say how it got there.</summary>
    public List<string> Trail { get; } = [];

    /// <summary>From this action on, each one leaves a picture named for the seed and the action, to see a fault come.</summary>
    public int? PicturesFrom { get; init; }

    private int _done;

    public void Act(int count)
    {
        for (var i = 0; i < count; i++)
        {
            Step();
            var scenes = game.Run(() => string.Join(", ", World.Scenes.Select(scene => scene.Name)));
            if (scenes != _scenes)
                Trail.Add($"-- now in {_scenes = scenes}");
            if (Trail.Count > 200)
                Trail.RemoveAt(0);
            // Stop at the first error line, while the trail still shows how it came about.
            CheckErrors();
        }
    }

    /// <summary>Fails on any error line so far but the two that are expected.</summary>
    public void CheckErrors()
    {
        var errors = game.TakeErrors().Except(Expected).ToList();
        if (errors.Count > 0)
            Assert.Fail($"In {_scenes}: {string.Join('\n', errors)}");
    }

    private void Step()
    {
        var roll = _random.Next(100);
        switch (roll)
        {
            case < 45:
                Tap(AimedPoint(), twice: _random.Next(8) == 0);
                break;
            case < 65:
                Tap(AnyPoint(), twice: _random.Next(6) == 0);
                break;
            case < 78:
                Drag(AnyPoint(), AnyPoint());
                break;
            case < 85:
                Wheel(AnyPoint(), _random.Next(2) == 0 ? -1 : 1);
                break;
            case < 90:
                Back();
                break;
            case < 95:
                Type(Typed[_random.Next(Typed.Length)]);
                break;
            default:
                Rest(_random.NextDouble() * 3);
                break;
        }
        // A picture stands in for the last frame, so that a run with pictures takes the same course.
        var frames = 1 + _random.Next(4);
        if (++_done >= PicturesFrom)
        {
            game.Frames(frames - 1);
            game.Picture($"monkey-{seed}-{_done:00000}");
        }
        else
            game.Frames(frames);
        if (_random.Next(40) == 0)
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

    /// <summary>The grid points where a tap would reach something that takes a touch.</summary>
    public List<Vector2> Targets() =>
        game.Run(() =>
        {
            var found = new List<Vector2>();
            for (var column = 0; column < GridColumns; column++)
            for (var row = 0; row < GridRows; row++)
            {
                var point = new Vector2(
                    (column + 0.5f) * Display.Width / GridColumns,
                    (row + 0.5f) * Display.Height / GridRows
                );
                if (EventSystem.Current.HitTest(point) is { } hit && TakesClicks(hit))
                    found.Add(point);
            }
            return found;
        });

    private static bool TakesClicks(SceneObject hit)
    {
        for (var transform = hit.Transform; transform is not null; transform = transform.Parent)
            foreach (var component in transform.Object.Components)
                if (component is IPointerClickHandler or IPointerDownHandler or IBeginDragHandler)
                    return true;
        return false;
    }

    private void Tap(Vector2 point, bool twice)
    {
        Trail.Add(twice ? $"double tap {point}" : $"tap {point}");
        game.Tap(point);
        if (twice)
            game.Tap(point);
    }

    private void Drag(Vector2 from, Vector2 to)
    {
        Trail.Add($"drag {from} to {to}");
        var steps = 2 + _random.Next(8);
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

    private void Wheel(Vector2 at, float amount)
    {
        Trail.Add($"wheel {amount} at {at}");
        game.Run(() => Input.Feed.Scrolled(at, amount));
    }

    private void Back()
    {
        Trail.Add("back");
        game.Run(() => Input.Feed.KeyDown(Key.Escape));
        game.Frames();
        game.Run(() => Input.Feed.KeyUp(Key.Escape));
    }

    private void Type(string text)
    {
        Trail.Add($"type {text}");
        game.Run(() =>
        {
            Input.Feed.TextTyped(text);
            if (_random.Next(3) == 0)
            {
                Input.Feed.KeyDown(Key.Enter);
                Input.Feed.KeyUp(Key.Enter);
            }
        });
    }

    private void Rest(double seconds)
    {
        Trail.Add($"rest {seconds:0.0} s");
        game.Seconds(seconds);
    }
}
