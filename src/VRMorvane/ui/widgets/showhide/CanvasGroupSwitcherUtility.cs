using CustomDebugLog;

namespace VRMorvane.UI;

/// <summary>
/// The switcher's operations over many switchers at once. Every fading form passes the delay on, so each switcher
/// waits its own: a staggered entrance is switchers with different delays.
/// </summary>
public static class CanvasGroupSwitcherUtility
{
    public static void AllSetShow(CanvasGroupSwitcher[] switchers)
    {
        foreach (var switcher in switchers)
            switcher.SetShow();
    }

    public static void AllSetHide(CanvasGroupSwitcher[] switchers)
    {
        foreach (var switcher in switchers)
            switcher.SetHide();
    }

    public static Task AllFadeShow(CanvasGroupSwitcher[] switchers) =>
        Task.WhenAll(switchers.Select(switcher => switcher.FadeShow(true)));

    public static Task AllFadeHide(CanvasGroupSwitcher[] switchers) =>
        Task.WhenAll(switchers.Select(switcher => switcher.FadeHide(true)));

    public static Task ComponentFadeShow(SceneObject sceneObject) =>
        Of(sceneObject)?.FadeShow(true) ?? Task.CompletedTask;

    public static Task ComponentFadeHide(SceneObject sceneObject) =>
        Of(sceneObject)?.FadeHide(true) ?? Task.CompletedTask;

    public static Task HierarchyComponentFadeShow(SceneObject root) => AllFadeShow(InHierarchy(root));

    public static Task HierarchyComponentFadeHide(SceneObject root) => AllFadeHide(InHierarchy(root));

    public static void HierarchyComponentSetSHow(SceneObject root) => AllSetShow(InHierarchy(root));

    public static void HierarchyComponentSetHide(SceneObject root) => AllSetHide(InHierarchy(root));

    private static CanvasGroupSwitcher? Of(SceneObject sceneObject)
    {
        var switcher = sceneObject.Get<CanvasGroupSwitcher>();
        if (switcher is null)
            Debug.LogError("CanvasGroupSwitcherが無い：" + sceneObject.Name);
        return switcher;
    }

    /// <summary>The root's and its active descendants' switchers; a switched-off branch is left alone.</summary>
    private static CanvasGroupSwitcher[] InHierarchy(SceneObject root) =>
        [.. root.GetAllInChildren<CanvasGroupSwitcher>()];
}
