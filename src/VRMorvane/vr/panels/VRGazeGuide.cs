namespace VRMorvane.VR;

/// <summary>An arrow toward the start target, shown when the target is far off the view.</summary>
public sealed class VRGazeGuide : Component
{
    public required SceneObject hideObject { get; init; }
    public required SceneObject guideObject { get; init; }
    public required Transform arrowTrans { get; init; }

    public void SetUpdate(bool isShow, float angle)
    {
        hideObject.Active = !isShow;
        guideObject.Active = isShow;
        arrowTrans.LocalRotation = Quaternion.Euler(0, 0, angle);
    }
}
