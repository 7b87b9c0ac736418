namespace VRMorvane.Content.Models;

/// <summary>
/// The blend shapes as smooth 2D warps of the face. Skin, lashes and brows all take their shapes from these, so the
/// lids of a blink meet exactly and what sits on the face moves with it. A lid moves only vertically and everything
/// above (or below) it follows less the further it is, so no warp folds the skin over itself.
/// </summary>
internal sealed class FaceWarps(FaceLayout layout)
{
    /// <summary>Right is his right, at positive x.</summary>
    public const int Right = 1;
    public const int Left = -1;

    /// <summary>How far above the upper lid its lashes and fold reach, all of which move with the lid.</summary>
    public const float LashHeight = 4.2f;

    private EyeShape Eye => layout.Eye;

    /// <summary>
    /// A warm smile: the corners up and apart, the lips parted a touch, the cheeks rising and pushing the lower lids
    /// up into a happy curve, the brows easing upward; the eyes stay open, so a blink over it still meets.
    /// </summary>
    public FaceMove Smile(Vector2 p) =>
        Mouth(p, new MouthMove(Up: 0.4f, Down: 1.8f, Widen: 0.14f, Roundness: 0.3f, Corners: 4.2f))
        + Both(p, side => Lids(p, side, s => -1.4f * Smooth.Hump(s), s => 5.4f * Smooth.Hump(s, 0.5f)))
        + Cheeks(p, 2.6f, 1.8f)
        + Brows(p, new(0, 2.2f), new(0, 2.4f));

    /// <summary>The brows pulled down and together, the lids narrowed, the corners of the mouth down.</summary>
    public FaceMove Anger(Vector2 p) =>
        Brows(p, new(-3, -6.2f), new(0, 0.4f))
        + Both(p, side => Lids(p, side, s => -3.4f * (1 - s * 0.45f), s => 2.4f * Smooth.Hump(s, 0.6f)))
        + Mouth(p, new MouthMove(Corners: -3.2f, Widen: -0.08f, Pucker: 0.4f));

    /// <summary>The inner ends of the brows up, the outer ends of the lids down, the corners of the mouth down.</summary>
    public FaceMove Sad(Vector2 p) =>
        Brows(p, new(-1.2f, 10), new(0, -4.2f))
        + Both(p, side => Lids(p, side, s => -3.8f * MathF.Pow(s, 1.4f), s => 0.8f * Smooth.Hump(s, 0.6f)))
        + Mouth(p, new MouthMove(Corners: -3, Widen: -0.08f));

    /// <summary>
    /// Laughing out loud: the mouth wide open and drawn up at the corners, the cheeks high, the brows up, and the eyes
    /// shut in happy arcs.
    /// </summary>
    public FaceMove Laugh(Vector2 p) =>
        Mouth(p, new MouthMove(Up: 1.6f, Down: 4.8f, Widen: 0.16f, Roundness: 0.5f, Corners: 4.4f))
        + Both(p, side => Squint(p, side))
        + Cheeks(p, 3.4f, 2.2f)
        + Brows(p, new(0, 3.6f), new(0, 2.4f));

    /// <summary>
    /// Taken aback: the brows high, the eyes wide open with white round the iris, the mouth a small round "oh".
    /// </summary>
    public FaceMove Surprise(Vector2 p) =>
        Brows(p, new(0, 8.2f), new(0, 6.2f))
        + Both(p, side => Lids(p, side, s => 2.6f * Smooth.Hump(s, 0.45f), s => -1.7f * Smooth.Hump(s, 0.55f)))
        + Mouth(p, new MouthMove(Up: 1.1f, Down: 4.4f, Widen: -0.34f, Roundness: 1.4f, Pucker: 0.7f));

    /// <summary>
    /// Bashful: the inner brows raised a little, the lids lowered as he looks away, a small closed smile pressed
    /// together. The cheeks' colour is its own shape (<see cref="BlushPatch"/>), which the clip adds.
    /// </summary>
    public FaceMove Shy(Vector2 p) =>
        Brows(p, new(-0.8f, 4.6f), new(0, -1.2f))
        + Both(p, side => Lids(p, side, s => -3.1f * Smooth.Hump(s, 0.5f), s => 1.7f * Smooth.Hump(s, 0.55f)))
        + Mouth(p, new MouthMove(Corners: 2.2f, Widen: -0.12f, Pucker: 0.35f));

    /// <summary>
    /// A wink of his left eye: that eye shut in an arc and its brow down, the other brow up, and a smile that lifts
    /// higher on the winking side.
    /// </summary>
    public FaceMove Wink(Vector2 p)
    {
        var winking = Smooth.Step(-3, 3, -p.X);
        return Squint(p, Left)
            + Cheek(p, Left, 0.6f)
            + Brows(p, new(0, -1.6f), new(0, -2.8f)) * winking
            + Brows(p, new(0, 2.2f), new(0, 2.6f)) * (1 - winking)
            + Mouth(p, new MouthMove(Up: 0.2f, Down: 0.9f, Widen: 0.08f, Roundness: 0.4f, Corners: 2.6f))
            + Mouth(p, new MouthMove(Corners: 2.2f)) * winking;
    }

    /// <summary>The open mouth of speech: a rounded opening, the lower lip dropped well, the upper lifting a little.</summary>
    public FaceMove MouthOpen(Vector2 p) =>
        Mouth(p, new MouthMove(Up: 2.6f, Down: 6.4f, Widen: -0.1f, Roundness: 0.9f));

    /// <summary>Both lids go to the closed line: the upper all the way down, the lower a little up.</summary>
    public FaceMove Blink(Vector2 p, int side) =>
        Lids(p, side, s => Eye.Closed(s) - Eye.Upper(s), s => Eye.Closed(s) - Eye.Lower(s));

    /// <summary>The happy squint: the lids meet on an upward arc and the cheek pushes up under it.</summary>
    public FaceMove Squint(Vector2 p, int side) =>
        Lids(p, side, s => Eye.Squint(s) - Eye.Upper(s), s => Eye.Squint(s) - Eye.Lower(s));

    /// <summary>
    /// Moves the upper lid by <paramref name="upper"/> and the lower by <paramref name="lower"/> (up is positive),
    /// each as a function of how far along the eye, with the skin beyond them following less and less.
    /// </summary>
    public FaceMove Lids(Vector2 p, int side, Func<float, float> upper, Func<float, float> lower)
    {
        var s = Eye.Along(p.X * side);
        if (s <= 0 || s >= 1)
            return default;
        var (top, bottom) = (Eye.Upper(s), Eye.Lower(s));
        if (p.Y >= (top + bottom) / 2)
        {
            var shift = upper(s);
            // A lid going down (or the lower one going up) only stretches the skin beyond it, so that may follow
            // for a short way; one opening pushes into the skin and needs room.
            // The lid carries its lashes and fold whole; only the skin above them stretches.
            if (shift < 0)
                return new(new Vector2(0, shift * Smooth.Fall(Math.Max(0, p.Y - top - LashHeight), 6)));
            return new(new Vector2(0, shift * Smooth.Fall(Math.Max(0, p.Y - top), Reach(shift, 9))));
        }
        var rise = lower(s);
        if (rise > 0)
            return new(new Vector2(0, rise * Smooth.Fall(Math.Max(0, bottom - p.Y - 1.2f), 6)));
        return new(new Vector2(0, rise * Smooth.Fall(Math.Max(0, bottom - p.Y), Reach(rise, 7))));
    }

    /// <summary>Turns the whole eye about its middle, outer corner up for a positive angle; both lids move alike.</summary>
    public FaceMove Tilt(Vector2 p, int side, float degrees)
    {
        var local = new Vector2(p.X * side, p.Y) - Eye.Centre;
        var weight = Smooth.Fall(Math.Max(0, Ellipse(local, 25, 15) - 1), 0.9f);
        if (weight == 0)
            return default;
        var turned = Vector2.Transform(local, Matrix3x2.CreateRotation(degrees * MathF.PI / 180));
        var shift = (turned - local) * weight;
        return new(new Vector2(shift.X * side, shift.Y));
    }

    /// <summary>The lower lid pushed up by a smiling cheek.</summary>
    public FaceMove Cheek(Vector2 p, int side, float amount) =>
        Lids(p, side, _ => 0, s => amount * (Eye.Upper(s) - Eye.Lower(s)) * 0.3f);

    /// <summary>Both cheeks lifted up and out under the eyes, as a smile pushes them.</summary>
    public FaceMove Cheeks(Vector2 p, float rise, float lift)
    {
        var local = new Vector2(MathF.Abs(p.X) - 37, p.Y - (Eye.Inner.Y - 20));
        var weight = Smooth.Fall(Ellipse(local, 19, 15), 1);
        return new(new Vector2(0, rise * weight), lift * weight);
    }

    /// <summary>Moves each brow's inner end by <paramref name="inner"/> and its outer by <paramref name="outer"/>.</summary>
    public FaceMove Brows(Vector2 p, Vector2 inner, Vector2 outer)
    {
        var side = p.X >= 0 ? Right : Left;
        var x = p.X * side;
        var s = Math.Clamp((x - 13) / 44, 0, 1);
        var line = layout.BrowPoint(s);
        var beyond = Math.Max(0, Math.Max(13 - x, x - 57));
        var reach = p.Y > line.Y ? 14 : Reach(Math.Max(Math.Abs(inner.Y), Math.Abs(outer.Y)), 8.5f);
        var weight = Smooth.Fall(p.Y - line.Y, reach) * Smooth.Fall(beyond, 9);
        var shift = Vector2.Lerp(inner, outer, s) * weight;
        return new(new Vector2(shift.X * side, shift.Y));
    }

    /// <summary>Opens, widens, narrows or lifts the mouth; the corners stay pointed and the lips part in a curve.</summary>
    public FaceMove Mouth(Vector2 p, MouthMove move)
    {
        var half = layout.MouthHalfWidth;
        var u = p.X / half;
        var near = Smooth.Fall(Math.Max(0, Ellipse(p - new Vector2(0, layout.MouthY), half + 4, 8) - 1), 1.2f);
        var open = MathF.Pow(Math.Max(0, 1 - u * u), move.Roundness);
        float dy;
        if (p.Y >= layout.MouthLine(Math.Clamp(u, -1, 1)))
            dy = move.Up * open * Smooth.Fall(Math.Max(0, p.Y - layout.UpperLip(u)), 8);
        else
            dy = -move.Down * open * Smooth.Fall(Math.Max(0, layout.LowerLip(u) - p.Y), Reach(move.Down, 11));
        dy += move.Corners * Math.Min(u * u, 1.2f) * near;
        return new(new Vector2(p.X * move.Widen * near, dy), move.Pucker * near * MathF.Max(0, 1 - u * u * 0.8f));
    }

    private static FaceMove Both(Vector2 p, Func<int, FaceMove> warp) => warp(Right) + warp(Left);

    // Far enough that the skin beyond a lid is stretched, never squeezed past itself.
    private static float Reach(float shift, float least) => Math.Max(least, 1.7f * Math.Abs(shift));

    private static float Ellipse(Vector2 p, float a, float b) => MathF.Sqrt(p.X * p.X / (a * a) + p.Y * p.Y / (b * b));
}
