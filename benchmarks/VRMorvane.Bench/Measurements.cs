using System.Diagnostics;
using System.Text.Json.Nodes;
using VRMorvane.Scenes;
using VRMorvane.Startup;

namespace VRMorvane.Bench;

/// <summary>What is measured, one name per process: the floor, and the real game settled in each scene.</summary>
internal static class Measurements
{
    public const string Floor = "floor";
    private const int WarmFrames = 30;
    private const int MeasuredFrames = 200;

    /// <summary>
    /// The real game's scenes: the scene it starts in, how a player brings it to rest there, timing the actions on
    /// the way, and the actions timed once it is measured.
    /// </summary>
    private static readonly Dictionary<string, Scene> Scenes = new()
    {
        // Past the notice with one tap, then through the first loading to the title.
        ["title"] = new(
            null,
            static (host, _) =>
            {
                host.Play(150);
                Tap(host, new Vector2(Display.Width / 2f, Display.Height / 2f));
                host.Play(450);
            }
        ),
        // A first making on the eye shapes, then a choice of the next one: its pictures, the face recombined.
        ["making"] = new(
            SceneNames.Title,
            static (host, _) => MakingScene.Settle(host),
            static (host, timings) => timings.Time("face-choice", host, MakingScene.ChooseFace)
        ),
        // A returning player at home, her boyfriend idling behind the island under the overlay and the footer.
        ["home"] = new(SceneNames.Title, HomeScene.Settle),
        // The dressing room at rest around him, his whole body in view; then a pick of new tops with their list open.
        ["fashion"] = new(
            SceneNames.Title,
            static (host, _) => FashionScene.Settle(host),
            static (host, timings) =>
            {
                FashionScene.OpenTops(host);
                timings.Time("outfit-change", host, FashionScene.ChangeOutfit);
            }
        ),
        // The boyfriend speaking a line of a story episode over the blurred background.
        ["adv"] = new(Tools.Services.ServicesLayout.SceneName, AdvScene.Settle),
        // A VR episode on his first line, held in the hand, and in the viewer's two eyes.
        ["vr-handheld"] = new(SceneNames.Title, VRScene.Settle(VR.VIEW_MODE.GYRO, "enter-vr")),
        ["vr-viewer"] = new(SceneNames.Title, VRScene.Settle(VR.VIEW_MODE.GOGGLES, null)),
    };

    public static IEnumerable<string> Names => [Floor, .. Scenes.Keys];

    private static void Tap(OffscreenHost host, Vector2 point)
    {
        Input.Feed.PointerDown(0, point);
        host.Play();
        Input.Feed.PointerUp(0, point);
        host.Play();
    }

    public static JsonObject Run(string name)
    {
        var loop = new GameLoop();
        using var host = OffscreenHost.Presenting(loop);
        if (!host.HasGpu)
            throw new InvalidOperationException("The bench needs a GL context.");
        var result = new JsonObject();
        var dataPath = Path.Combine(Path.GetTempPath(), "vrmorvane-bench-" + Guid.NewGuid().ToString("N"));
        try
        {
            var timings = new Timings();
            Scene? scene = null;
            if (name == Floor)
                FloorScene.Build();
            else
            {
                scene = Scenes[name];
                var options = new GameStartOptions(scene.Start, [], DataFolder.Open(dataPath));
                if (name == "adv")
                    options = options with { ContentFolder = AdvScene.Content() };
                GameEntry.Start(options);
                scene.Settle(host, timings);
            }
            for (var i = 0; i < WarmFrames; i++)
                host.DrawFrame();
            var frames = FrameStats.Measure(MeasuredFrames, () => host.DrawFrame());
            var updates = FrameStats.Measure(MeasuredFrames, () => host.Frames());
            result["frame_p50_ms"] = frames.P50;
            result["frame_p99_ms"] = frames.P99;
            result["update_p50_ms"] = updates.P50;
            result["alloc_bytes_per_frame"] = updates.AllocatedBytesPerFrame;
            scene?.Then?.Invoke(host, timings);
            result["actions"] = timings.Results;
            result["waits"] = timings.Waits;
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

    /// <param name="Start">The scene the game starts in; the boot scene if null.</param>
    /// <param name="Settle">Brings the game to rest, timing what it does on the way.</param>
    /// <param name="Then">What is timed once the scene at rest is measured.</param>
    private sealed record Scene(
        string? Start,
        Action<OffscreenHost, Timings> Settle,
        Action<OffscreenHost, Timings>? Then = null
    );
}
