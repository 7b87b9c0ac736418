namespace VRMorvane.Scenario.View;

/// <summary>
/// The templates a page's view factory builds a scenario view from: the eleven controllers and, for pages whose talks
/// may be skipped, the skip control. A page that plays from the start of its scene hands them to its factory.
/// </summary>
public static class ScenarioViewTemplates
{
    /// <summary>Every template; the character controller's comes with the character code.</summary>
    public static void Apply(ScenarioPlayerFactory factory, SceneObject charaControllerTemplate, bool skippable)
    {
        factory._systemControllerTemplate = SystemController();
        factory._selectionControllerTemplate = SelectionControllerLayout.Build();
        factory._uiControllerTemplate = UIControllerLayout.Build();
        factory._backControllerTemplate = StageLayouts.BackController();
        factory._cameraControllerTemplate = StageLayouts.CameraController();
        factory._lightControllerTemplate = StageLayouts.LightController();
        factory._audioControllerTemplate = MediaLayouts.AudioController();
        factory._videoControllerTemplate = MediaLayouts.VideoController();
        factory._objectControllerTemplate = StageLayouts.ObjectController();
        factory._charaControllerTemplate = charaControllerTemplate;
        factory._effectControllerTemplate = EffectControllerLayout.Build();
        factory._viewControllerTemplate = skippable ? SkipControlLayout.Build() : null;
    }

    public static SceneObject SystemController() =>
        new SceneObject("SystemController").With(new Scenario.SystemController());
}
