using VRMorvane.UI;

namespace VRMorvane.Adv;

/// <summary>
/// The episode's interface root on the fixed portrait screen: the usable area, with full-screen covers directly on it
/// and the windows in the inner area that keeps clear of notches. Parts are given back to front.
/// </summary>
public static class AdvScreenLayout
{
    public const int SortOrder = 10;

    public static SceneObject Build(
        IEnumerable<SceneObject> covered,
        IEnumerable<SceneObject> windows,
        IEnumerable<SceneObject> above
    )
    {
        var inner = Ui.Rect("CanvasArea").Fill().Children(windows);
        return Kit.Screen("ADVCanvas", SortOrder)
            .Children(
                Ui.Rect("ADVUIArea")
                    .Fill()
                    .With(new ADVUIArea { canvasArea = inner.RectTransform })
                    .Children([.. covered, inner, .. above])
            );
    }
}
