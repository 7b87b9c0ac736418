/*
 * Builds two separate full-screen overlays, each returned as a root object with its controlling
 * part in an out parameter. The tint is driven through a canvas group, the eyelids through the
 * effect attached to their root. None of the images takes touches.
 */
using VRMorvane.UI;

namespace VRMorvane.Adv;

/// <summary>The recollection tint, a warm haze over the scene, and the heroine's eyelids.</summary>
public static class ScreenEffectLayout
{
    public static SceneObject Memory(out ScreenEffectGroup group)
    {
        var canvasGroup = AdvLayout.Hidden();
        group = new ScreenEffectGroup { memoryCanvasGroup = canvasGroup };
        // Two layers make the look: an even tint at 0.42 alpha, and over it a box with a clear
        // middle whose 120 wide, nearly opaque outline brightens only the borders.
        return Ui.Rect("MemoryEffect")
            .Fill()
            .With(canvasGroup)
            .With(new Image { Color = new Color(1f, 0.93f, 0.82f, 0.42f), RaycastTarget = false })
            .Children(
                Ui.Rect("Haze")
                    .Fill()
                    .With(
                        new RoundedBox
                        {
                            Color = Color.Clear,
                            OutlineColor = new Color(1f, 0.97f, 0.92f, 0.9f),
                            OutlineWidth = 120,
                            CornerRadius = 260,
                            RaycastTarget = false,
                        }
                    )
            );
    }

    public static SceneObject Eyesight(out EyesightEffect effect)
    {
        var lid = new Color(0.16f, 0.08f, 0.12f);
        var upper = Ui.Rect("UpperLid").With(new Image { Color = lid, RaycastTarget = false });
        var lower = Ui.Rect("LowerLid").With(new Image { Color = lid, RaycastTarget = false });
        // Each lid spans the full width (x anchors 0 to 1), with both y anchors on one edge: 1 for
        // the upper lid, 0 for the lower.
        upper.RectTransform.AnchorMin = new Vector2(0, 1);
        upper.RectTransform.AnchorMax = new Vector2(1, 1);
        lower.RectTransform.AnchorMin = new Vector2(0, 0);
        lower.RectTransform.AnchorMax = new Vector2(1, 0);
        foreach (var rect in new[] { upper.RectTransform, lower.RectTransform })
        {
            // Size is added to the span between the anchors, so zero gives full width and no
            // height: the lids start as lines on the edges.
            rect.SizeDelta = Vector2.Zero;
            rect.AnchoredPosition = Vector2.Zero;
        }
        var root = Ui.Rect("EyesightEffect").Fill().Children(upper, lower);
        effect = new EyesightEffect
        {
            image = root,
            upperLid = upper.RectTransform,
            lowerLid = lower.RectTransform,
            blinkCurves = BlinkCurve.Defaults(),
        };
        // This comes after the lids are assigned, since the effect works on them; it sets the
        // starting rate of 0 before the first frame.
        effect.ApplyCloseEyeRate(0);
        return root.With(effect);
    }
}
