using VRMorvane.Startup;

namespace VRMorvane.Tests.Harness;

/// <summary>
/// The real game, off screen, on a manual clock, on a thread of its own with its own loop and data folder. It draws
/// only when a test takes a picture, and fails the test for any error line the test did not take.
/// </summary>
public sealed class GameHarness : IDisposable
{
    public const double FrameTime = OffscreenHost.FrameTime;

    private readonly GameThread _thread = new("Game");
    private readonly List<LogEntry> _errors = [];
    private readonly string _folder;
    private readonly bool _ownsFolder;
    private GameLoop? _loop;
    private OffscreenHost? _host;
    private DataFolder? _data;
    private bool _shutDown;

    /// <summary>Starts the game as the program would, in <paramref name="scene"/> or the default one.</summary>
    public GameHarness(string? scene = null, params string[] arguments)
        : this(null, scene, arguments) { }

    /// <summary>As the other, after <paramref name="prepareData"/> has put what it likes into the fresh data folder.</summary>
    public GameHarness(Action<string>? prepareData, string? scene = null, params string[] arguments)
        : this(prepareData, null, null, scene, arguments) { }

    /// <summary>
    /// As the others, with the start options changed by <paramref name="configure"/> (settings, shipped content,
    /// network) and, when <paramref name="dataPath"/> is given, the data in that folder, which outlives the game so that
    /// a second run can find it.
    /// </summary>
    public GameHarness(
        Action<string>? prepareData,
        string? dataPath,
        Func<GameStartOptions, GameStartOptions>? configure,
        string? scene = null,
        params string[] arguments
    )
    {
        _ownsFolder = dataPath is null;
        _folder = dataPath ?? Path.Combine(Path.GetTempPath(), "vrmorvane-test-" + Guid.NewGuid().ToString("N"));
        if (prepareData is not null)
        {
            Directory.CreateDirectory(_folder);
            prepareData(_folder);
        }
        try
        {
            _thread.Run(() =>
            {
                _loop = new GameLoop();
                _loop.Logged += Collect;
                _host = new OffscreenHost(_loop);
                _data = DataFolder.Open(_folder);
                var options = new GameStartOptions(scene, arguments, _data);
                GameEntry.Start(configure?.Invoke(options) ?? options);
            });
        }
        catch
        {
            Shutdown();
            throw;
        }
    }

    public string DataPath => _folder;

    /// <summary>False on a machine that could make no GL context, where pictures show the interface only.</summary>
    public bool DrawsIn3D => Run(() => Host.HasGpu);

    /// <summary>Set once the game asked to quit.</summary>
    public int? ExitCode => Run(() => Loop.ExitCode);

    private GameLoop Loop => _loop ?? throw new ObjectDisposedException(nameof(GameHarness));

    private OffscreenHost Host => _host ?? throw new ObjectDisposedException(nameof(GameHarness));

    public void Frames(int count = 1) => Run(() => Host.Frames(count));

    /// <summary>Runs frames that add up to this much game time.</summary>
    public void Seconds(double seconds) => Frames((int)Math.Ceiling(seconds / FrameTime - 1e-6));

    /// <summary>Runs frames until the condition, checked on the game's thread after each, holds.</summary>
    public void Until(Func<bool> condition, double limitSeconds = 30, string? what = null)
    {
        var frames = (int)Math.Ceiling(limitSeconds / FrameTime);
        var reached = Run(() =>
        {
            for (var i = 0; i < frames; i++)
            {
                if (condition())
                    return true;
                Host.Frames();
            }
            return condition();
        });
        Assert.True(reached, $"{what ?? "The condition"} did not hold within {limitSeconds} seconds of game time.");
    }

    /// <summary>Puts a finger down on the screen point (in units, from the bottom left) for one frame and lifts it in the next.</summary>
    public void Tap(Vector2 screenPoint)
    {
        Run(() =>
        {
            Input.Feed.PointerDown(0, screenPoint);
            Host.Frames();
            Input.Feed.PointerUp(0, screenPoint);
            Host.Frames();
        });
    }

    /// <summary>
    /// Taps the middle of the visible object of that name, as a player would: it fails when the object is not shown,
    /// or when something else is on top there and would take the touch.
    /// </summary>
    public void Tap(string objectName)
    {
        var point = Run(() =>
        {
            var target =
                World.Find(objectName) ?? throw new InvalidOperationException($"Nothing shows \"{objectName}\".");
            var middle = EventSystem.ScreenRectOf(target).Center;
            var top = EventSystem.Current.Raycast(middle).FirstOrDefault();
            if (top is null || !top.Transform.IsUnder(target.Transform))
                throw new InvalidOperationException(
                    $"\"{top?.Name ?? "nothing"}\" takes a touch meant for \"{objectName}\"."
                );
            return middle;
        });
        Tap(point);
    }

    /// <summary>Draws one frame and writes it to <c>artifacts/screens/&lt;name&gt;.png</c>; returns the file's path.</summary>
    public string Picture(string name)
    {
        var path = Path.Combine(RepositoryRoot.Screens, name + ".png");
        Run(() => Host.SavePicture(path));
        return path;
    }

    /// <summary>Draws one frame and returns it, for a test that composes or measures pictures.</summary>
    public SkiaSharp.SKImage Snapshot() => Run(() => Host.Picture());

    /// <summary>
    /// Runs frames until the task that <paramref name="start"/> begins on the game's thread is done; with
    /// <paramref name="draw"/> each frame is drawn, for work that reads what its cameras rendered.
    /// </summary>
    public void Complete(Func<Task> start, double limitSeconds = 60, bool draw = false)
    {
        var task = Run(start);
        var frames = (int)Math.Ceiling(limitSeconds / FrameTime);
        Run(() =>
        {
            for (var i = 0; i < frames && !task.IsCompleted; i++)
            {
                if (draw)
                    Host.DrawFrame();
                else
                    Host.Frames();
            }
        });
        Assert.True(task.IsCompleted, $"The game's task did not end within {limitSeconds} seconds of game time.");
        task.GetAwaiter().GetResult();
    }

    /// <summary>Runs code on the game's thread, where the game's state can be read and changed.</summary>
    public T Run<T>(Func<T> function) => _thread.Run(function);

    public void Run(Action action) => _thread.Run(action);

    /// <summary>The messages of the error lines so far, which then no longer fail the test.</summary>
    public List<string> TakeErrors()
    {
        lock (_errors)
        {
            var messages = _errors.ConvertAll(entry => entry.Message);
            _errors.Clear();
            return messages;
        }
    }

    public void Dispose()
    {
        Shutdown();
        lock (_errors)
            Assert.True(_errors.Count == 0, "Error lines nobody took:\n" + string.Join('\n', _errors));
    }

    private void Collect(LogEntry entry)
    {
        if (entry.Level != LogLevel.Error)
            return;
        lock (_errors)
            _errors.Add(entry);
    }

    private void Shutdown()
    {
        if (_shutDown)
            return;
        _shutDown = true;
        try
        {
            _thread.Run(() =>
            {
                _loop?.Dispose();
                _host?.Dispose();
                _data?.Dispose();
                _loop = null;
                _host = null;
                _data = null;
            });
        }
        finally
        {
            _thread.Dispose();
            try
            {
                if (_ownsFolder && Directory.Exists(_folder))
                    Directory.Delete(_folder, recursive: true);
            }
            catch (IOException)
            {
                // A folder left in the temporary area harms nothing.
            }
        }
    }
}
