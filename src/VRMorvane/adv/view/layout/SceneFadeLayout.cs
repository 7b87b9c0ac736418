using VRMorvane.UI;

namespace VRMorvane.Adv;

/// <summary>The two colour covers: the scene's, over the picture and under the window, and the top one over all.</summary>
public static class SceneFadeLayout
{
    /// <summary>The scene cover starts opaque black: an episode opens covered and its first line fades it in.</summary>
    public static SceneObject SceneFade(out SceneFadeGroup group)
    {
        var canvasGroup = new CanvasGroup { Alpha = 1, BlocksHits = false };
        var image = new Image { Color = Color.Black, RaycastTarget = false };
        group = new SceneFadeGroup(canvasGroup, image);
        return Ui.Rect("SceneFade").Fill().With(canvasGroup).With(image);
    }

    public static SceneObject TopLayerFade(out TopLayerFadeGroup group)
    {
        var canvasGroup = AdvLayout.Hidden();
        var image = new Image { Color = Color.Black, RaycastTarget = false };
        group = new TopLayerFadeGroup(canvasGroup, image);
        return Ui.Rect("TopLayerFade").Fill().With(canvasGroup).With(image);
    }
}
