/*
 * Builds a watch and a ring that fit the arm by measuring the body's own vertices. Watch and Ring
 * choose a centre and an axis in body space, Section measures the skin there, and Band sweeps a
 * closed strip round the result. Subtracting the mount's position then brings the geometry into
 * mount space. The body is built once per BandBuilder, on the first measurement, and shared by
 * later calls.
 */
namespace VRMorvane.Content.Models;

/// <summary>
/// The things worn round his left arm, each in its mount's space and sized from the body's own surface there: a watch
/// round the wrist (mount "L_ForeArmRoll3", its face on the back of the wrist) and a ring on the middle finger (mount
/// "L_HandMiddle1").
/// </summary>
internal sealed class BandBuilder
{
    /// <summary>
    /// Positions, directions and piece names are looked up with this one sign, so the centre being
    /// measured and the skin searched belong to the same arm.
    /// </summary>
    private const float Side = -1;
    /// <summary>
    /// Pieces is read after Build has run. Rings are flattened to loose points because Section
    /// needs only their extents, and piece names must be unique or ToDictionary throws.
    /// </summary>
    private readonly Lazy<Dictionary<string, List<Vector3>>> _skin = new(static () =>
    {
        var body = new BodyBuilder();
        body.Build();
        return body.Pieces.ToDictionary(
            static piece => piece.Name,
            static piece => piece.Rings.SelectMany(static ring => ring).ToList()
        );
    });

    private static Vector3 Down => BodyRig.Mirror(BodyRig.ArmDown, Side);

    private static Vector3 Out => BodyRig.Mirror(BodyRig.ArmOut, Side);

    /// <summary>Turns the watch so that its face looks at the viewer and twelve o'clock is up.</summary>
    public static Quaternion FaceOn
    {
        get
        {
            // The rows are the watch's own axes, so the matrix carries X, Y and Z onto right, Down
            // and Out. Its inverse does the reverse, bringing Down to +Y and Out to +Z. The three
            // must be unit length and at right angles for this to be a pure rotation.
            var (right, up, forward) = (Vector3.Cross(Down, Out), Down, Out);
            var from = new Matrix4x4(
                right.X,
                right.Y,
                right.Z,
                0,
                up.X,
                up.Y,
                up.Z,
                0,
                forward.X,
                forward.Y,
                forward.Z,
                0,
                0,
                0,
                0,
                1
            );
            return Quaternion.Inverse(Quaternion.CreateFromRotationMatrix(from));
        }
    }

    /// <summary>
    /// Watch subtracts this point, so it has to coincide with the bone the watch hangs from, or the
    /// watch shifts along the forearm.
    /// </summary>
    public static Vector3 WatchMount => Vector3.Lerp(BodyRig.Elbow(Side), BodyRig.Wrist(Side), 0.75f);

    public static Vector3 RingMount => new HandLayout().Joints("Middle", Side)[0];

    public List<MeshPart> Watch(AccessoryColour colour)
    {
        // Measured in body space, 38 further toward the hand than the mount.
        var centre = WatchMount + Down * 38;
        var (width, depth, middle) = Section(centre, Down, $"{BodyRig.Prefix(Side)}Arm");
        var strap = new MeshPart(
            new SurfaceMaterial("watch_strap", colour.Main)
                .Set("_ShadeColor", 0.78f, 0.76f, 0.84f)
                .Outline(colour.Line, 0.0004f)
        );
        var steel = new MeshPart(
            new SurfaceMaterial("watch_case", AccessoryColour.Silver.Main)
                .Set("_ShadeColor", 0.7f, 0.72f, 0.8f)
                .Outline(AccessoryColour.Silver.Line, 0.0004f)
        );
        var dial = new MeshPart(
            new SurfaceMaterial("watch_dial", Color.Hex(0xF6F1E6)).Set("_ShadeColor", 0.92f, 0.9f, 0.92f)
        );
        var hands = new MeshPart(new SurfaceMaterial("watch_hands", Color.Hex(0x2A2A30)));
        // From body space to mount space; middle then moves the band from the bone's line to the
        // centre of the skin.
        var at = centre - WatchMount + middle;
        // The strap's inside clears the measured half widths by 1.8 and its outside by 4.2. The
        // case starts at 2.5, between the two, so no gap shows beneath it.
        Band(strap, at, Down, width + 1.8f, depth + 1.8f, 16, 2.4f);
        // The case sits on the back of the wrist, the dial in it facing out.
        var face = at + Out * (width + 2.5f);
        Disc(steel, face, Out, 15, 6);
        // Small steps keep the layers from flickering through one another: the case ends at 6, the
        // dial lies at 6.2 and the hands at 6.3 and 6.4.
        Surface.Disc(dial, face + Out * 6.2f, Out, 12.8f);
        Hand(hands, face + Out * 6.3f, Out, Down, 0.6f, 9);
        Hand(hands, face + Out * 6.4f, Out, Down, 2.3f, 6.5f);
        return [strap, steel, dial, hands];
    }

    public MeshPart Ring(AccessoryColour colour)
    {
        var joints = new HandLayout().Joints("Middle", Side);
        var axis = Vector3.Normalize(joints[1] - joints[0]);
        var centre = Vector3.Lerp(joints[0], joints[1], 0.5f);
        var (width, depth, middle) = Section(centre, axis, $"{BodyRig.Prefix(Side)}Middle");
        var ring = new MeshPart(
            new SurfaceMaterial("ring_metal", colour.Main)
                .Set("_ShadeColor", 0.7f, 0.7f, 0.78f)
                .Set("_RimColor", 1, 1, 1, 0.3f)
                .Outline(colour.Line, 0.0003f)
        );
        // A ring is circular, so the larger half width serves both ways: 8 and 9 give 9.6 all
        // round.
        var radius = MathF.Max(width, depth) + 0.6f;
        Band(ring, centre - joints[0] + middle, axis, radius, radius, 3.6f, 1.5f);
        return ring;
    }

    /// <summary>How far the skin reaches round an axis near <paramref name="centre"/>: out of the back, across, and the middle.</summary>
    private (float Width, float Depth, Vector3 Middle) Section(Vector3 centre, Vector3 axis, string piece)
    {
        // Axis must not run along Out, or the cross product is zero and cannot be normalised.
        var across = Vector3.Normalize(Vector3.Cross(axis, Out));
        // Keeps skin points within 8 of the centre along the axis, then removes that part of the
        // offset, so the slab is measured as one flat outline.
        var near = _skin
            .Value[piece]
            .Where(p => MathF.Abs(Vector3.Dot(p - centre, axis)) < 8)
            .Select(p => p - centre)
            .Select(q => q - axis * Vector3.Dot(q, axis))
            .ToList();
        // Min and Max would throw on an empty list anyway; this says which piece was missed and
        // where.
        if (near.Count == 0)
            throw new InvalidOperationException($"The body's {piece} does not reach {centre}.");
        var (o0, o1) = (near.Min(q => Vector3.Dot(q, Out)), near.Max(q => Vector3.Dot(q, Out)));
        var (a0, a1) = (near.Min(q => Vector3.Dot(q, across)), near.Max(q => Vector3.Dot(q, across)));
        // The midpoint of both extents, relative to centre: a reach from -18 to 22 gives a half
        // width of 20 and a shift of 2.
        var middle = Out * (o0 + o1) / 2 + across * (a0 + a1) / 2;
        return ((o1 - o0) / 2, (a1 - a0) / 2, middle);
    }

    /// <summary>A band of box section round an axis: an ellipse of these half widths, this wide along the axis and thick.</summary>
    private static void Band(
        MeshPart part,
        Vector3 centre,
        Vector3 axis,
        float width,
        float depth,
        float along,
        float thick
    )
    {
        var across = Vector3.Normalize(Vector3.Cross(axis, Out));
        // X is the distance out from the inner face and Y the place along the axis. The last point
        // repeats the first to close the box, and the outer corners are bevelled: 16 wide and 2.4
        // thick puts them at (1.92, 8) and (2.4, 7.04).
        Vector2[] section =
        [
            new(0, -along / 2),
            new(thick * 0.8f, -along / 2),
            new(thick, -along / 2 + thick * 0.4f),
            new(thick, along / 2 - thick * 0.4f),
            new(thick * 0.8f, along / 2),
            new(0, along / 2),
            new(0, -along / 2),
        ];
        Surface.Grid(
            part,
            40,
            section.Length - 1,
            closed: true,
            (u, v) =>
            {
                var (s, c) = MathF.SinCos(u * MathF.Tau);
                var at = v * (section.Length - 1);
                // At v = 1 the position is 6; capping the index at 5 keeps i + 1 inside the array
                // and the blend lands on the last point.
                var i = Math.Min((int)at, section.Length - 2);
                var p = Vector2.Lerp(section[i], section[i + 1], at - i);
                var radial = Out * c * (width + p.X) + across * s * (depth + p.X);
                return centre + radial + axis * p.Y;
            },
            flip: true
        );
    }

    /// <summary>A low cylinder standing out of <paramref name="normal"/>, closed on top.</summary>
    private static void Disc(MeshPart part, Vector3 centre, Vector3 normal, float radius, float height)
    {
        // Normal must not be parallel to Z, or there is no direction to normalise.
        var u1 = Vector3.Normalize(Vector3.Cross(normal, Vector3.UnitZ));
        var u2 = Vector3.Cross(normal, u1);
        Surface.Grid(
            part,
            32,
            3,
            closed: true,
            (u, v) =>
            {
                var (s, c) = MathF.SinCos(u * MathF.Tau);
                // With three steps, v = 1/3 and 2/3 climb the wall to half and full height, and v
                // = 1 draws the rim in to a hundredth of the radius, which closes the top.
                var r = v < 0.67f ? radius : radius * (1 - (v - 0.67f) * 3);
                var h = v < 0.67f ? height * v * 1.5f : height;
                return centre + (u1 * c + u2 * s) * r + normal * h;
            },
            flip: true
        );
    }

    /// <summary>
    /// A thin triangle with a base 1.4 wide and its tip at length. Turn is in radians from twelve,
    /// so 0.6 is about 34 degrees.
    /// </summary>
    private static void Hand(MeshPart part, Vector3 centre, Vector3 normal, Vector3 twelve, float turn, float length)
    {
        var side = Vector3.Cross(normal, twelve);
        var direction = Vector3.Normalize(twelve * MathF.Cos(turn) + side * MathF.Sin(turn));
        var width = Vector3.Cross(normal, direction) * 0.7f;
        var a = part.Add(centre - width, normal, Vector2.Zero);
        var b = part.Add(centre + width, normal, Vector2.Zero);
        var c = part.Add(centre + direction * length, normal, Vector2.Zero);
        // The same triangle in both windings, so it shows whichever side is culled.
        part.Triangle(a, c, b);
        part.Triangle(a, b, c);
    }
}
