using VRMorvane.Chara;

namespace VRMorvane.Startup.Characters;

/// <summary>
/// The portrait rig: two 512-pixel cameras with a light of their own, far from any room, seeing only the capture
/// layer, where the rig puts the boyfriend it builds, so that neither the room nor the live boyfriend shows in the
/// pictures and the rig's light falls on nothing else. The background is clear, so a portrait lies on any card.
/// </summary>
public static class MorvaneCaptureRigLayout
{
    /// <summary>The render layer of the boyfriend being filmed.</summary>
    public const int CaptureLayer = 10;

    /// <summary>Far below every room, where no scene camera reaches.</summary>
    public static readonly Vector3 Place = new(0, -1000, 0);

    private const int PictureSize = 512;

    public static MorvaneCaptureRig Create()
    {
        var root = new SceneObject("MorvaneCaptureRig");
        root.Transform.LocalPosition = Place;
        var light = new Light { CullingMask = 1 << CaptureLayer, Intensity = 1.05f };
        var sun = new SceneObject("CaptureLight");
        sun.Transform.SetParent(root.Transform, keepWorldPose: false);
        sun.Transform.LocalEulerAngles = new Vector3(35, 160, 0);
        sun.Add(light);
        var rig = new MorvaneCaptureRig
        {
            parameter = Framings(),
            faceAC = MorvaneFaceController.Create(),
            camRendFace = Camera(root, "CameraFace"),
            camRendBody = Camera(root, "CameraBody"),
        };
        root.Add(rig);
        root.Place();
        return rig;
    }

    private static CameraRenderImageToTex Camera(SceneObject root, string name)
    {
        var sceneObject = new SceneObject(name);
        sceneObject.Transform.SetParent(root.Transform, keepWorldPose: false);
        sceneObject.Add(
            new Camera
            {
                Clear = CameraClear.Color,
                BackgroundColor = Color.Clear,
                CullingMask = 1 << CaptureLayer,
                NearClip = 0.05f,
                FarClip = 20,
            }
        );
        var capture = new CameraRenderImageToTex
        {
            isCameraTarget = true,
            rendWidth = PictureSize,
            rendHeight = PictureSize,
        };
        sceneObject.Add(capture);
        return capture;
    }

    /// <summary>The face close and the whole body, each boyfriend framed alike so that the pictures compare.</summary>
    private static MorvaneCaptureParameter Framings()
    {
        var parameter = new MorvaneCaptureParameter();
        var face = new MorvaneCaptureParameter.CameraSetting
        {
            pos = new Vector3(0.01f, 1.645f, 1.25f),
            rot = Quaternion.Euler(1, 180, 0),
            fov = 15.5f,
        };
        var body = new MorvaneCaptureParameter.CameraSetting
        {
            pos = new Vector3(0, 0.92f, 3.9f),
            rot = Quaternion.Euler(0, 180, 0),
            fov = 29,
        };
        (parameter.cameraFace01, parameter.cameraFace02, parameter.cameraFace03, parameter.cameraFace04) = (
            face,
            face,
            face,
            face
        );
        (parameter.cameraBody01, parameter.cameraBody02, parameter.cameraBody03, parameter.cameraBody04) = (
            body,
            body,
            body,
            body
        );
        return parameter;
    }
}
