namespace VRMorvane.Startup;

/// <summary>Where the program hands over to the game, on the thread of a <see cref="GameLoop"/> that has a host.</summary>
public static class GameEntry
{
    public const string DefaultScene = "Boot";

    /// <summary>The scenes a run may start in.</summary>
    public static IReadOnlyCollection<string> SceneNames { get; } = [DefaultScene];

    public static void Start(GameStartOptions options)
    {
        World.Register(DefaultScene, static () => []);
        World.LoadScene(options.Scene ?? DefaultScene);
    }
}
