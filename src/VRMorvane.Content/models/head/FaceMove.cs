namespace VRMorvane.Content.Models;

/// <summary>How a warp moves one point of the face: across the face, in millimetres, and out along its normal.</summary>
internal readonly record struct FaceMove(Vector2 Shift, float Lift = 0)
{
    public static FaceMove operator +(FaceMove a, FaceMove b) => new(a.Shift + b.Shift, a.Lift + b.Lift);

    public static FaceMove operator *(FaceMove a, float scale) => new(a.Shift * scale, a.Lift * scale);
}
