/*
 * Joins the scene lists into one table by name, which start-up registers with the world before the
 * first scene is loaded.
 */
namespace VRMorvane.Startup;

/// <summary>Every scene the game can load, gathered from each folder's own list.</summary>
public static class GameScenes
{
    /// <summary>
    /// Names must be unique across the lists: ToDictionary throws on a repeated one, so the table
    /// would fail on first use.
    /// </summary>
    public static IReadOnlyDictionary<string, SceneLayout> All { get; } =
        StartupScenes
            .All.Concat(Scenes.MultiMain.MainScenes.All)
            .Concat(Tools.ToolScenes.All)
            .Concat(Scenes.Main.Option.SettingsScenes.All)
            .Concat(Scenes.Main.Portal.PortalScenes.All)
            .Concat(Scenes.MessengerScenes.All)
            .Concat(Scenes.Main.SingleScenes.All)
            .Concat(Adv.AdvScenes.All)
            .Concat(VR.VRScenes.All)
            .ToDictionary(static scene => scene.Name, static scene => scene.Layout);

    public static void Register()
    {
        foreach (var (name, layout) in All)
            World.Register(name, layout);
    }
}
