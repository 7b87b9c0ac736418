using VRMorvane.Chara;

namespace VRMorvane.Startup.Characters;

/// <summary>The capture rig's camera framings: a face and a whole-body framing per boyfriend.</summary>
public sealed class MorvaneCaptureParameter
{
    /// <summary>A camera's place under the rig and its vertical field of view in degrees.</summary>
    public sealed class CameraSetting
    {
        public Vector3 pos;
        public Quaternion rot = Quaternion.Identity;
        public float fov = 30;
    }

    public CameraSetting cameraFace01 = new();
    public CameraSetting cameraBody01 = new();
    public CameraSetting cameraFace02 = new();
    public CameraSetting cameraBody02 = new();
    public CameraSetting cameraFace03 = new();
    public CameraSetting cameraBody03 = new();
    public CameraSetting cameraFace04 = new();
    public CameraSetting cameraBody04 = new();

    public static void SettingToCamera(Camera camera, CameraSetting setting)
    {
        camera.Transform.LocalPosition = setting.pos;
        camera.Transform.LocalRotation = setting.rot;
        camera.FieldOfView = setting.fov;
    }

    public static void CameraToSetting(CameraSetting setting, Camera camera)
    {
        setting.pos = camera.Transform.LocalPosition;
        setting.rot = camera.Transform.LocalRotation;
        setting.fov = camera.FieldOfView;
    }
}
