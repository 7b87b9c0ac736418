namespace VRMorvane.Adv;

/// <summary>The camera that films the characters, and the background it keeps in step with.</summary>
public sealed class CameraGroup(Camera camera, RectTransform bgRectTransform)
{
    public Camera Camera => camera;

    public RectTransform BackgroundRect => bgRectTransform;

    public void Set(CameraParameter parameter, BGParameter bg)
    {
        camera.Transform.LocalPosition = parameter.Position;
        camera.Transform.LocalEulerAngles = parameter.Rotation;
        camera.FieldOfView = parameter.FoV;
        bgRectTransform.AnchoredPosition = bg.Position;
        // The depth scale is 0, as the background is flat.
        bgRectTransform.LocalScale = new Vector3(bg.Scale, bg.Scale, 0);
    }
}
