namespace VRMorvane.Platform;

/// <summary>How a brain goes over to a newly chosen camera: at once, or eased over seconds.</summary>
public readonly record struct CameraBlend(float Duration, Ease Ease = Ease.InOutSine)
{
    public static CameraBlend Cut => new(0);

    public bool IsCut => Duration <= 0;
}
