using System.Diagnostics;
using System.Text.Json.Nodes;
using VRMorvane.Scenes;
using VRMorvane.Startup;
using VRMorvane.Tools.Boyfriend;

namespace VRMorvane.Bench;

/// <summary>What is measured, one name per process: the floor, and the real game settled in each scene.</summary>
internal static class Measurements
{
    public const string Floor = "floor";
    private const int WarmFrames = 30;
    private const int MeasuredFrames = 200;

    /// <summary>The real game's scenes: the scene it starts in, and how a player brings it to rest there.</summary>
    private static readonly Dictionary<string, (string? Scene, Action<OffscreenHost> Settle)> Scenes = new()
    {
        // Past the notice with one tap, then through the first loading to the title.
        ["title"] = (
            null,
            static host =>
            {
                host.Frames(150);
                Tap(host, new Vector2(Display.Width / 2f, Display.Height / 2f));
                host.Frames(450);
            }
        ),
        // One dressed boyfriend on the viewer's stage, at rest in his idle.
        ["boyfriend"] = (
            BoyfriendViewLayout.SceneName,
            static host =>
            {
                for (var i = 0; i < 1800 && World.Find<BoyfriendView>() is not { IsReady: true }; i++)
                    host.Frames();
                if (World.Find<BoyfriendView>() is not { IsReady: true })
                    throw new InvalidOperationException("The boyfriend was not built.");
                host.Frames(60);
            }
        ),
        // A returning player at home, her boyfriend idling behind the island under the overlay and the footer.
        ["home"] = (SceneNames.Title, HomeScene.Settle),
        // The dressing room at rest around him, his whole body in view.
        ["fashion"] = (SceneNames.Title, FashionScene.Settle),
        // The boyfriend speaking a line of a story episode over the blurred background.
        ["adv"] = (Tools.Services.ServicesLayout.SceneName, AdvScene.Settle),
        // A VR episode on his first line, held in the hand, and in the viewer's two eyes.
        ["vr-handheld"] = (SceneNames.Title, VRScene.Settle(VR.VIEW_MODE.GYRO)),
        ["vr-viewer"] = (SceneNames.Title, VRScene.Settle(VR.VIEW_MODE.GOGGLES)),
    };

    /// <summary>Timed actions, by the scene they run in: each is run until done, frame by frame, and timed whole.</summary>
    private static readonly Dictionary<string, (string Name, Func<Task> Start)[]> Actions = new()
    {
        ["boyfriend"] =
        [
            // A choice in making: the eye shape and its pictures, the face texture recombined.
            ("face-choice", static () => World.Find<BoyfriendView>()!.ChangeEye(2)),
        ],
        // A pick of new tops in the dressing room, until he wears them and their picture is on the part's button.
        ["fashion"] = [("outfit-change", FashionScene.ChangeOutfit)],
    };

    public static IEnumerable<string> Names => [Floor, .. Scenes.Keys];

    private static double Time(OffscreenHost host, Func<Task> start)
    {
        var begin = Stopwatch.GetTimestamp();
        var task = start();
        while (!task.IsCompleted)
            host.Frames();
        task.GetAwaiter().GetResult();
        return Stopwatch.GetElapsedTime(begin).TotalMilliseconds;
    }

    private static void Tap(OffscreenHost host, Vector2 point)
    {
        Input.Feed.PointerDown(0, point);
        host.Frames();
        Input.Feed.PointerUp(0, point);
        host.Frames();
    }

    public static JsonObject Run(string name)
    {
        var loop = new GameLoop();
        using var host = new OffscreenHost(loop);
        if (!host.HasGpu)
            throw new InvalidOperationException("The bench needs a GL context.");
        var result = new JsonObject();
        var dataPath = Path.Combine(Path.GetTempPath(), "vrmorvane-bench-" + Guid.NewGuid().ToString("N"));
        try
        {
            if (name == Floor)
                FloorScene.Build();
            else
            {
                var (scene, settle) = Scenes[name];
                var options = new GameStartOptions(scene, [], DataFolder.Open(dataPath));
                if (name == "adv")
                    options = options with { ContentFolder = AdvScene.Content() };
                GameEntry.Start(options);
                host.DrawFrame();
                result["first_frame_ms"] = (DateTime.Now - Process.GetCurrentProcess().StartTime).TotalMilliseconds;
                settle(host);
            }
            for (var i = 0; i < WarmFrames; i++)
                host.DrawFrame();
            var frames = FrameStats.Measure(MeasuredFrames, () => host.DrawFrame());
            var updates = FrameStats.Measure(MeasuredFrames, () => host.Frames());
            result["frame_p50_ms"] = frames.P50;
            result["frame_p99_ms"] = frames.P99;
            result["update_p50_ms"] = updates.P50;
            result["alloc_bytes_per_frame"] = updates.AllocatedBytesPerFrame;
            var actions = new JsonObject();
            if (name == "fashion")
                FashionScene.OpenTops(host);
            foreach (var (action, start) in Actions.GetValueOrDefault(name) ?? [])
                actions[action] = Time(host, start);
            result["actions"] = actions;
            if (Environment.GetEnvironmentVariable("BENCH_PICTURES") is { Length: > 0 } folder)
                host.SavePicture(Path.Combine(folder, $"bench-{name}.png"));
            result["peak_mb"] = Process.GetCurrentProcess().PeakWorkingSet64 / 1048576.0;
            loop.Dispose();
            return result;
        }
        finally
        {
            try
            {
                Directory.Delete(dataPath, recursive: true);
            }
            catch (IOException) { }
        }
    }
}
