using VRMorvane.UI;

namespace VRMorvane.VR;

/// <summary>Pieces of the VR scenes' layouts: world-space panels in millimetres, and a camera rig.</summary>
public static class VRWorld
{
    /// <summary>A world canvas of the size in interface units, one unit a millimetre unless scaled.</summary>
    public static SceneObject Canvas(string name, Vector2 size, float unit = 0.001f)
    {
        var canvas = Ui.Rect(name).With(new Canvas { Mode = CanvasMode.World });
        var rect = canvas.RectTransform;
        rect.Pivot = new Vector2(0.5f);
        rect.SizeDelta = size;
        rect.LocalScale = new Vector3(unit, unit, unit);
        return canvas;
    }

    /// <summary>Puts an object and everything under it on a layer.</summary>
    public static SceneObject OnLayer(this SceneObject sceneObject, int layer)
    {
        sceneObject.Layer = layer;
        foreach (var transform in sceneObject.GetAllInChildren<Transform>(includeInactive: true))
            transform.Object.Layer = layer;
        return sceneObject;
    }

    /// <summary>
    /// A camera rig under its own parent: the rig turns, its eye camera (left eye in the viewer) sees through it.
    /// </summary>
    public static (SceneObject Parent, VRCameraControl Rig, Camera Eye) Rig(string name, Vector3 eye, int cullingMask)
    {
        var camera = new Camera
        {
            FieldOfView = 60,
            NearClip = 0.05f,
            FarClip = 400,
            CullingMask = cullingMask,
            Clear = CameraClear.Sky,
            BackgroundColor = Theme.Colors.RoseMist,
        };
        var eyeObject = new SceneObject("Eye").With(camera).With(new StereoEyes());
        var rig = new SceneObject(name).With(new VRCameraControl { cameraSkyboxes = [camera] }, out var control);
        eyeObject.Transform.SetParent(rig.Transform, false);
        var parent = new SceneObject(name + "Parent");
        parent.Transform.LocalPosition = eye;
        rig.Transform.SetParent(parent.Transform, false);
        return (parent, control, camera);
    }
}
