namespace VRMorvane.Scenario;

/// <summary>Applies a view option to the controllers built under a root.</summary>
public static class ScenarioPlayerUtility
{
    /// <summary>
    /// The first running selection, message-window and camera controller under the root (the root included) take the
    /// option's flags; a kind that is not there is skipped.
    /// </summary>
    public static void SetParameterOnController(SceneObject controllerRootObject, ScenarioPlayerViewOption option)
    {
        if (First<ISelectionController>(controllerRootObject) is { } selection)
            selection.Auto = option.Auto;
        if (First<IUIController>(controllerRootObject) is { } ui)
            ui.Auto = option.Auto;
        if (First<ICameraController>(controllerRootObject) is { } camera)
            camera.Swipe = option.Swipe;
    }

    private static T? First<T>(SceneObject root)
        where T : class =>
        root.Descendants(includeInactive: false)
            .SelectMany(node => node.GetAll<T>())
            .FirstOrDefault(found => found is not Component { Enabled: false });
}
