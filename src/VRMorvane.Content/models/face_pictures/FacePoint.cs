namespace VRMorvane.Content.Models;

/// <summary>
/// A pixel of the face texture as the painter sees it: the point of the base face it lands on, seen straight on
/// (millimetres, +x to his right, y up from the chin's origin), and whether it lies on the front half of the head.
/// </summary>
internal readonly record struct FacePoint(float X, float Y, float Angle)
{
    public bool Front => MathF.Abs(Angle) < MathF.PI / 2;

    public Vector2 At => new(X, Y);

    /// <summary>The same point folded onto his right side, for features drawn the same on both sides.</summary>
    public Vector2 Mirrored => new(MathF.Abs(X), Y);
}
