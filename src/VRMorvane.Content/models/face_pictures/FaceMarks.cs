namespace VRMorvane.Content.Models;

/// <summary>
/// Where the features of the base face lie, read once from the head's own layout, so that every picture painted for the
/// face texture lands on the features of the head it is drawn on.
/// </summary>
internal static class FaceMarks
{
    public static FaceLayout Layout { get; } = new(new FaceParameters());

    public static EyeShape Eye => Layout.Eye;

    public static float MouthY => Layout.MouthY;

    public static float MouthHalfWidth => Layout.MouthHalfWidth;

    public static float NoseTip => Layout.NoseTip;

    public static float NoseBase => Layout.NoseBase;

    public static float Chin => Layout.Shape.Bottom;

    /// <summary>The middle of the mouth at <paramref name="u"/> (-1 at one corner, 1 at the other).</summary>
    public static float MouthLine(float u) => Layout.MouthLine(u);

    /// <summary>The skin's half width at a height, seen straight on.</summary>
    public static float HalfWidth(float y) => Layout.Loft.HalfWidth(y);
}
