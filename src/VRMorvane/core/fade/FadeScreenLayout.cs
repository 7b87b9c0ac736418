/*
 * Builds the object tree for a black full-screen fade and hands the parts to a FadeScreen
 * component on its root. The layer is made first because both the tree and the component refer to
 * the same Image. The text group, circle and label are captured while the arguments of Children
 * are evaluated, which happens before the last With reads them.
 */
using VRMorvane.UI;

namespace VRMorvane.Core;

/// <summary>A fade screen on its own canvas above the screen: the layer, and a text with a wait circle near the bottom.</summary>
public static class FadeScreenLayout
{
    /// <summary>
    /// The text group starts inactive. Its label fills the 960 width, gives up 120 and shifts 60
    /// right, so it clears the 72-wide circle at the left edge.
    /// </summary>
    public static SceneObject Build(string name = "FadeScreen")
    {
        var layer = new Image { Color = Color.Black };
        return Kit.Screen(name, Theme.Layers.ScreenFade)
            .Children(
                Ui.Rect("FadeImage").Fill().With(layer),
                Ui.Rect("FadeText")
                    .At(new Vector2(0.5f, 0), new Vector2(960, 96), new Vector2(0, 240))
                    .As(out var textDisplay)
                    .Inactive()
                    .Children(
                        Kit.Icon("WaitCircle", IconShape.Spinner, Color.White)
                            .At(new Vector2(0, 0.5f), new Vector2(72, 72), new Vector2(36, 0), new Vector2(0.5f))
                            .As(out var waitCircle),
                        Kit.Text("Text", "", Theme.Text.Large, Color.White)
                            .Take(out Label label)
                            .Fill()
                            .Set<RectTransform>(rect => rect.SizeDelta = new Vector2(-120, 0))
                            .Set<RectTransform>(rect => rect.AnchoredPosition = new Vector2(60, 0))
                    )
            )
            .With(
                new FadeScreen
                {
                    m_FadeImage = layer,
                    m_FadeTextDsp = textDisplay,
                    m_FadeWaitCircle = waitCircle,
                    m_FadeTextGUI = label,
                }
            );
    }
}
