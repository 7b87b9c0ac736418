/*
 * Builds the settings window on a canvas with its scene root and an open button, whose click is
 * bound to the root's OpenWindow.
 */
using VRMorvane.UI;

namespace VRMorvane.Scenes.Main.Option;

/// <summary>"OptionWindow": the settings window over a quiet ground, with a button that opens it.</summary>
public static class OptionWindowSceneLayout
{
    public const string SceneName = "OptionWindow";

    public static IEnumerable<SceneObject> Build()
    {
        // This one canvas is both the window's parent and the size its web page is measured
        // against.
        var screen = Kit.Screen("Canvas");
        var window = OptionWindowLayout.Build(screen);
        var open = Kit.Button("OpenSettingsButton", "設定をひらく")
            .At(new Vector2(0.5f, 0), new Vector2(560, 128), new Vector2(0, 240));
        var root = new OptionWindowSceneRoot { window = window.Require<OptionWindow>() };
        open.Require<Button>().OnClick.Bind(root.OpenWindow);
        yield return screen.With(root).Children(Kit.Backdrop(), open, window);
    }
}
