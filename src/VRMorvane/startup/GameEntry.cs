using VRMorvane.Core;
using VRMorvane.Scenes;

namespace VRMorvane.Startup;

/// <summary>Where the program hands over to the game, on the thread of a <see cref="GameLoop"/> that has a host.</summary>
public static class GameEntry
{
    public const string DefaultScene = Scenes.SceneNames.Boot;

    /// <summary>The scenes a run may start in.</summary>
    public static IReadOnlyCollection<string> SceneNames { get; } = [.. GameScenes.All.Keys];

    /// <summary>The arguments that followed the program's own options, for the first scene to read.</summary>
    public static IReadOnlyList<string> SceneArguments => GameLoop.Current.Find<StartArguments>()?.Values ?? [];

    public static void Start(GameStartOptions options)
    {
        var loop = GameLoop.Current;
        loop.Provide(new StartArguments(options.Arguments));
        GameServices.Provide(loop, options);
        Tools.Console.DebugConsoleSetup.Install();
        GameScenes.Register();
        TweenInitializer.Initialize();
        ReadHisModelAhead().Forget();
        var first = options.Scene ?? DefaultScene;
        if (first == DefaultScene)
        {
            World.LoadScene(first);
            SceneInitializer.Initialize();
        }
        else
            StartAfterManagers(first).Forget();
    }

    /// <summary>Any other first scene waits for a registry of its own, which then lives on as the boot scene's would.</summary>
    private static async Task StartAfterManagers(string first)
    {
        World.CreateScene("Managers").Add(ConductorLayout.Build());
        await Conductor.WaitForInitializationAsync();
        await World.LoadSceneAsync(first, SceneLoadMode.Single);
        SceneInitializer.Initialize();
    }

    /// <summary>
    /// Once the managers have started, his model is read on a worker: every page that shows him builds him from it,
    /// and it stays loaded once read, so the first of them need not wait for it among all its own loads.
    /// </summary>
    private static async Task ReadHisModelAhead()
    {
        await Conductor.WaitForInitializationAsync();
        await Chara.MorvaneCreator.LoadModelAsync();
    }

    private sealed record StartArguments(IReadOnlyList<string> Values);
}
