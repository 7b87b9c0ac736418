using VRMorvane.UI;

namespace VRMorvane.Scenario.View;

/// <summary>The templates of the back, camera, light and prop controllers.</summary>
public static class StageLayouts
{
    /// <summary>The flat back picture fills the screen under the message window and never takes a touch.</summary>
    public static SceneObject BackController()
    {
        var picture = new RawImage { RaycastTarget = false, Enabled = false };
        return Kit.Screen("BackController", ScenarioLayers.BackImage)
            .With(new BackController { BackImage = picture })
            .Children(Ui.Rect("BackImage").Fill().With(picture));
    }

    /// <summary>The shots are made under the controller; the template is one of them, asleep.</summary>
    public static SceneObject CameraController()
    {
        var template = new SceneObject("CameraTemplate")
            .With(new VirtualCamera { Priority = 0, Lens = new CameraLens(30, 0.05f, 200) }, out var camera)
            .Inactive();
        var root = new SceneObject("CameraController").Children(template);
        return root.With(new CameraController { CameraRoot = root.Transform, CameraTemplate = camera });
    }

    public static SceneObject LightController() => new SceneObject("LightController").With(new LightController());

    public static SceneObject ObjectController() => new SceneObject("ObjectController").With(new ObjectController());
}
