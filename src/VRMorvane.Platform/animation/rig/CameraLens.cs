namespace VRMorvane.Platform;

/// <summary>What a camera sees through: a vertical field of view in degrees and its near and far planes in metres.</summary>
public readonly record struct CameraLens(float FieldOfView = 60, float Near = 0.1f, float Far = 1000)
{
    public static CameraLens Lerp(CameraLens from, CameraLens to, float t) =>
        new(
            float.Lerp(from.FieldOfView, to.FieldOfView, t),
            float.Lerp(from.Near, to.Near, t),
            float.Lerp(from.Far, to.Far, t)
        );
}
