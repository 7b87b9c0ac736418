using VRMorvane.UI;

namespace VRMorvane.Chara;

/// <summary>Moves the making screen's orbit camera between head, face and body views.</summary>
public sealed class CameraChanger(TouchCamera camera)
{
    public enum CAMERA_CATEGORY
    {
        NONE = -1,
        HEAD = 0,
        FACE = 1,
        BODY = 2,
        NUM = 3,
    }

    /// <summary>Where the orbit camera looks from for one view.</summary>
    [Serializable]
    public readonly record struct CameraSetting(Vector3 target, Vector3 euler, float distance);

    public readonly CameraSetting[] cameraSets =
    [
        new(new Vector3(0, 1.6f, 0), new Vector3(0, 180, 0), 1),
        new(new Vector3(0, 1.6f, 0.06f), new Vector3(0, 180, 0), 0.55f),
        new(new Vector3(0, 1, 0), new Vector3(0, 180, 0), 3),
    ];

    public readonly float duration = 1.0f;
    public readonly TouchCamera camera = camera;
    public CAMERA_CATEGORY nowCategory = CAMERA_CATEGORY.NONE;

    /// <summary>The view already shown does nothing.</summary>
    public void Change(CAMERA_CATEGORY category)
    {
        if (category == nowCategory || category is < CAMERA_CATEGORY.HEAD or >= CAMERA_CATEGORY.NUM)
            return;
        nowCategory = category;
        var setting = cameraSets[(int)category];
        camera.ChangePosition(setting.target, setting.euler, setting.distance, duration, null);
    }
}
