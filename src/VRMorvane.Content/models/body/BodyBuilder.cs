namespace VRMorvane.Content.Models;

/// <summary>
/// Builds the bare body as one closed surface: a trunk lofted through horizontal sections, legs that grow from the
/// split at its bottom ring and run on into the feet, arms that grow from holes in its sides and run on into the
/// palms, and fingers from the palms' ends and sides. Each limb's first ring is the edge it grows from, and the next
/// few rings ease from that edge into the limb's own sections, so nothing is pushed into anything.
/// </summary>
internal sealed class BodyBuilder
{
    private const int TrunkPoints = 40;

    // The trunk's sections from the crotch up into the head: height, half width, front and back.
    private static readonly (float Y, float HalfWidth, float Front, float Back)[] TrunkSections =
    [
        (880, 142, 78, -100),
        (920, 150, 88, -112),
        (960, 152, 90, -114),
        (1000, 146, 86, -104),
        (1050, 134, 82, -92),
        (1100, 126, 80, -86),
        (1150, 125, 84, -86),
        (1200, 130, 92, -88),
        (1250, 140, 100, -92),
        (1290, 149, 106, -96),
        (1320, 154, 106, -98),
        (1345, 158, 104, -98),
        (1370, 162, 100, -96),
        (1395, 168, 94, -92),
        (1420, 174, 84, -86),
        (1445, 174, 70, -78),
        (1465, 162, 56, -70),
        (1480, 130, 42, -64),
        (1495, 80, 30, -58),
        (1510, 42, 18, -48),
        (1530, 33, 14, -44),
        (1555, 31, 14, -42),
        (1580, 30, 14, -42),
        // Up inside the head, so that the nape meets the skull with no edge showing behind the jaw.
        (1610, 29, 11, -42),
        (1640, 27, 6, -38),
    ];
    private static readonly float[] TrunkHeights = [.. TrunkSections.Select(static s => s.Y)];

    // Where the arms join the trunk: between these rings, and these points either side of his right and left.
    private const int ArmRing0 = 10;
    private const int ArmRing1 = 16;

    private readonly Rig _rig;
    private readonly HandLayout _hand = new();
    private readonly List<BodyPiece> _pieces = [];

    public BodyBuilder() => _rig = BodyRig.Build(_hand);

    public Rig Rig => _rig;

    public IReadOnlyList<BodyPiece> Pieces => _pieces;

    public BodyPiece Piece(string name) => _pieces.First(piece => piece.Name == name);

    public BodySurface Build()
    {
        var trunk = Trunk();
        foreach (var side in (ReadOnlySpan<float>)[1, -1])
        {
            Leg(trunk, side);
            var arm = Arm(trunk, side);
            var palm = Palm(arm, side);
            Fingers(palm, side);
        }
        return BodySurface.Assemble(_rig, _pieces);
    }

    private BodyPiece Trunk()
    {
        var loft = new Loft(
            new Cubic(TrunkHeights, [.. TrunkSections.Select(static s => s.HalfWidth)]),
            new Cubic(TrunkHeights, [.. TrunkSections.Select(static s => s.Front)]),
            new Cubic(TrunkHeights, [.. TrunkSections.Select(static s => s.Back)]),
            new Cubic([880, 1100, 1300, 1450, 1510], [2.2f, 2.3f, 2.6f, 2.4f, 2]),
            new Cubic([880, 960, 1300, 1450, 1510], [2.3f, 2.2f, 2.8f, 2.6f, 2])
        );
        var rings = TrunkHeights
            .Select(y =>
                Enumerable.Range(0, TrunkPoints).Select(j => loft.At(j * MathF.Tau / TrunkPoints, y)).ToArray()
            )
            .ToList();
        var spine = new BoneChain(
            _rig,
            ["Hips", "Spine", "Spine1", "Spine2", "Neck", "Head"],
            [
                new(0, 800, -8),
                _rig.Position("Spine"),
                _rig.Position("Spine1"),
                _rig.Position("Spine2"),
                _rig.Position("Neck"),
                _rig.Position("Head"),
                _rig.Position("Head") + new Vector3(0, 80, 0),
            ],
            60
        );
        var arms = new[] { ArmChain(1), ArmChain(-1) };
        var trunk = new BodyPiece("Trunk", rings, new UvBox(0, 0, 0.5f, 0.5f))
        {
            Tip = new Vector3(0, TrunkHeights[^1] + 6, -14),
            Weigh = p =>
            {
                // Round the shoulders the trunk follows the arm, so a raised arm lifts its side of the chest. Only
                // the shoulder itself does, above the armpit and round the side: chest that went with an arm swung
                // across him would be dragged over the chest that stays, folding the front of the armpit.
                var across = MathF.Atan2(MathF.Abs(p.X), Math.Max(0, p.Z));
                var toArm =
                    Smooth.Step(110, 165, MathF.Abs(p.X))
                    * Smooth.Step(1320, 1420, p.Y)
                    * Smooth.Step(0.95f, 1.3f, across);
                var weights = spine.Weigh(p);
                if (toArm <= 0)
                    return weights;
                return Mix(weights, arms[p.X > 0 ? 0 : 1].Weigh(p), toArm);
            },
        };
        // His right side is a quarter turn round, his left three quarters.
        trunk.Holes.Add((ArmRing0, ArmRing1, 8, 12));
        trunk.Holes.Add((ArmRing0, ArmRing1, 28, 32));
        _pieces.Add(trunk);
        return trunk;
    }

    private BoneChain ArmChain(float side)
    {
        var p = BodyRig.Prefix(side);
        return new BoneChain(
            _rig,
            ["Spine2", $"{p}Shoulder", $"{p}UpperArm", $"{p}ForeArm", $"{p}Hand"],
            [
                new(0, 1420, -20),
                _rig.Position($"{p}Shoulder"),
                _rig.Position($"{p}UpperArm"),
                _rig.Position($"{p}ForeArm"),
                _rig.Position($"{p}Hand"),
                HandLayout.At(side, HandLayout.PalmLength, 0, 0),
            ],
            45
        );
    }

    /// <summary>
    /// A leg, from the half of the trunk's bottom ring on its side and the crotch between the legs, down to the
    /// ankle and forward into the foot, closed at the toes.
    /// </summary>
    private void Leg(BodyPiece trunk, float side)
    {
        var bottom = trunk.Rings[0];
        var half = TrunkPoints / 2;
        float[] crotch = [-58, -12, 36];
        var loop = new List<Vector3>();
        if (side > 0)
        {
            loop.AddRange(bottom[..(half + 1)]);
            loop.AddRange(crotch.Select(z => new Vector3(0, 852, z)));
        }
        else
        {
            loop.AddRange(bottom[half..]);
            loop.Add(bottom[0]);
            loop.AddRange(crotch.Reverse().Select(z => new Vector3(0, 852, z)));
        }

        var widths = new Cubic(
            [100, 140, 200, 260, 320, 380, 430, 480, 520, 580, 660, 740, 820, 850],
            [33, 35, 38, 43, 47, 50, 48, 45, 47, 55, 62, 68, 73, 76]
        );
        var fronts = new Cubic(
            [100, 140, 200, 260, 320, 380, 430, 480, 520, 580, 660, 740, 820, 850],
            [30, 32, 35, 38, 40, 42, 46, 50, 50, 56, 62, 68, 74, 78]
        );
        var backs = new Cubic(
            [100, 140, 200, 260, 320, 380, 430, 480, 520, 580, 660, 740, 820, 850],
            [36, 37, 42, 52, 60, 62, 54, 44, 46, 56, 64, 72, 80, 84]
        );
        var inner = new Cubic([100, 380, 500, 850], [0.92f, 0.9f, 0.95f, 0.9f]);
        var (hip, knee, ankle) = (BodyRig.HipJoint(side), BodyRig.Knee(side), BodyRig.Ankle(side));
        Vector3 Axis(float y) =>
            y > knee.Y
                ? Vector3.Lerp(knee, hip, (y - knee.Y) / (hip.Y - knee.Y))
                : Vector3.Lerp(ankle, knee, (y - ankle.Y) / (knee.Y - ankle.Y));
        BodySection Section(float y)
        {
            var centre = Axis(y) with { Y = y };
            var w = widths.At(y);
            return new BodySection(
                centre,
                Vector3.UnitZ,
                Vector3.UnitX,
                fronts.At(y),
                backs.At(y),
                side > 0 ? w : w * inner.At(y),
                side > 0 ? w * inner.At(y) : w
            );
        }
        var angles = Section(850).AnglesOf(loop);
        var rings = new List<Vector3[]> { loop.ToArray() };
        float[] heights = [842, 810, 760, 700, 640, 580, 530, 500, 470, 420, 370, 310, 250, 190, 140, 100];
        for (var i = 0; i < heights.Length; i++)
            rings.Add(
                Section(heights[i])
                    .Ring(
                        angles,
                        loop,
                        i switch
                        {
                            0 => 0.5f,
                            1 => 0.82f,
                            _ => 1,
                        }
                    )
            );

        // The foot: sections that turn from facing down to facing forward, their front becoming the instep and
        // their back the heel and then the sole.
        (float Y, float Z, float Turn, float Width, float Top, float Under)[] foot =
        [
            (80, -6, 12, 35, 34, 48),
            // The heel: rounded out behind the ankle and down to the floor.
            (64, 0, 28, 37, 36, 58),
            (54, 12, 44, 38, 38, 62),
            (46, 26, 62, 40, 40, 50),
            (40, 58, 82, 43, 42, 38),
            (33, 95, 90, 45, 34, 31),
            // The ball, then the toes as one block, a little lower than the ball, squared at the front.
            (26, 135, 94, 47, 26, 24),
            (22, 160, 96, 46, 17, 20),
            (21, 182, 97, 45, 19, 19),
            (19, 200, 99, 45, 16, 17),
            (17, 209, 100, 41, 12, 14),
        ];
        var arch = ankle.X;
        foreach (var (y, z, turn, width, top, under) in foot)
        {
            var (s, c) = MathF.SinCos(turn * MathF.PI / 180);
            var section = new BodySection(
                new Vector3(ankle.X + side * 3 * s, y, z),
                new Vector3(0, s, c),
                Vector3.UnitX,
                top,
                under,
                width * (side > 0 ? 1 : 0.92f),
                width * (side > 0 ? 0.92f : 1)
            );
            // The arch: the inner half of the sole lifts off the floor between the heel and the ball.
            rings.Add([
                .. section
                    .Ring(angles)
                    .Select(q =>
                    {
                        var inner = Smooth.Step(0, -30, (q.X - arch) * side);
                        var lift = 11 * inner * Smooth.Hump((q.Z + 10) / 150, 0.45f) * (1 - Smooth.Step(8, 30, q.Y));
                        return q with { Y = MathF.Max(q.Y, 0) + lift };
                    }),
            ]);
        }
        var p = BodyRig.Prefix(side);
        var tip = new Vector3(ankle.X + side * 3, 14, 213);
        var chain = new BoneChain(
            _rig,
            ["Hips", $"{p}UpLeg", $"{p}Leg", $"{p}Foot", $"{p}Toe"],
            [hip + new Vector3(0, 140, 0), hip, knee, ankle, BodyRig.Ball(side), tip],
            55
        );
        var box = side > 0 ? new UvBox(0, 0.5f, 0.25f, 1) : new UvBox(0.25f, 0.5f, 0.5f, 1);
        _pieces.Add(new BodyPiece($"{p}Leg", rings, box) { Tip = tip, Weigh = chain.Weigh });
    }

    /// <summary>An arm, from the edge of the hole in the trunk's side down to the wrist, where it meets the palm's first ring.</summary>
    private BodyPiece Arm(BodyPiece trunk, float side)
    {
        var loop = trunk.HoleEdge(side > 0 ? 0 : 1);
        var (down, @out, _) = HandLayout.Frame(side);
        var shoulder = BodyRig.UpperArm(side);
        var across = new Cubic(
            [0, 40, 80, 130, 200, 260, 290, 330, 400, 470, 540],
            [52, 50, 46, 42, 40, 37, 35, 38, 35, 30, 26]
        );
        var outward = new Cubic(
            [0, 40, 80, 130, 200, 260, 290, 330, 400, 470, 540],
            [54, 54, 50, 45, 42, 38, 34, 38, 34, 26, 17]
        );
        BodySection Section(float s) =>
            new(shoulder + down * s, Vector3.UnitZ, @out, across.At(s), across.At(s), outward.At(s), outward.At(s));
        var wrist = PalmRing(side, 0);
        if (MathF.Sign(Turning(Section(0).AnglesOf(loop))) != MathF.Sign(Turning(Section(540).AnglesOf(wrist))))
            Array.Reverse(loop);
        var rootAngles = Section(0).AnglesOf(loop);
        var wristAngles = Unwrap(Section(540).AnglesOf(wrist));
        rootAngles = Unwrap(rootAngles);
        // Both loops go round the same way; start the wrist's where the root's first point is.
        var shift = Enumerable
            .Range(0, wrist.Length)
            .MinBy(k =>
                Enumerable
                    .Range(0, wrist.Length)
                    .Sum(i => MathF.Abs(Wrap(rootAngles[i] - wristAngles[(i + k) % wrist.Length])))
            );
        wrist = [.. Enumerable.Range(0, wrist.Length).Select(i => wrist[(i + shift) % wrist.Length])];
        wristAngles = Unwrap(Section(540).AnglesOf(wrist));
        var turn = Wrap(wristAngles[0] - rootAngles[0]) - (wristAngles[0] - rootAngles[0]);

        var rings = new List<Vector3[]> { loop };
        float[] steps = [30, 62, 98, 135, 175, 215, 252, 290, 322, 360, 400, 440, 478, 512, 540];
        foreach (var s in steps)
        {
            var twist = Smooth.Step(80, 420, s);
            var angles = rootAngles.Select((a, i) => Smooth.Lerp(a, wristAngles[i] + turn, twist)).ToArray();
            var section = Section(s);
            var ring = s switch
            {
                30 => section.Ring(angles, loop, 0.3f),
                62 => section.Ring(angles, loop, 0.6f),
                98 => section.Ring(angles, loop, 0.85f),
                135 => section.Ring(angles, loop, 0.97f),
                _ => section.Ring(angles),
            };
            var toWrist = Smooth.Step(380, 540, s);
            var wristHere = wrist.Select(w => w + down * (s - 540)).ToArray();
            rings.Add([.. ring.Select((r, i) => Vector3.Lerp(r, wristHere[i], toWrist))]);
        }
        var p = BodyRig.Prefix(side);
        var chain = ArmChain(side);
        var roll = _rig[$"{p}ForeArmRoll3"];
        var foreArm = _rig[$"{p}ForeArm"];
        var (elbow, hand) = (BodyRig.Elbow(side), BodyRig.Wrist(side));
        var box = side > 0 ? new UvBox(0.5f, 0, 0.75f, 0.5f) : new UvBox(0.75f, 0, 1, 0.5f);
        var arm = new BodyPiece($"{p}Arm", rings, box)
        {
            // Down the forearm its twist passes more and more to the roll bone, as the wrist turns the skin.
            Weigh = point =>
            {
                var t = Vector3.Dot(point - elbow, hand - elbow) / (hand - elbow).LengthSquared();
                var share = Smooth.Step(0.2f, 0.95f, t);
                return
                [
                    .. chain
                        .Weigh(point)
                        .SelectMany(w =>
                            w.Bone == foreArm
                                ? [(foreArm, w.Weight * (1 - share)), (roll, w.Weight * share)]
                                : new[] { w }
                        ),
                ];
            },
        };
        _pieces.Add(arm);
        return arm;
    }

    /// <summary>
    /// A ring of the palm, <paramref name="along"/> from the wrist: nine points across the back from the little
    /// finger's side to the index's, one on the index's edge, nine back across the palm and one on the little
    /// finger's edge.
    /// </summary>
    private static Vector3[] PalmRing(float side, float along)
    {
        var t = Smooth.Step(0, 48, along);
        var half = Smooth.Lerp(27, HandLayout.HalfWidth, t);
        var thick =
            Smooth.Lerp(16, HandLayout.HalfThickness, t) * (1 + 0.12f * Smooth.Hump(along / HandLayout.PalmLength));
        var ring = new Vector3[20];
        for (var j = 0; j <= 8; j++)
        {
            var x = -half + 2 * half * j / 8;
            var arch = 1 - 0.35f * (x / half) * (x / half);
            // The palm is fuller under the thumb, forward and near the wrist.
            var pad = 1 + 0.25f * Smooth.Step(-0.2f, 1, x / half) * (1 - t * 0.6f);
            ring[j] = HandLayout.At(side, along, thick * arch, x);
            ring[18 - j] = HandLayout.At(side, along, -thick * arch * pad, x);
        }
        ring[9] = HandLayout.At(side, along, 0, half * 1.08f);
        ring[19] = HandLayout.At(side, along, 0, -half * 1.06f);
        return ring;
    }

    private BodyPiece Palm(BodyPiece arm, float side)
    {
        var rings = new List<Vector3[]> { arm.Rings[^1] };
        // The arm's last ring is the palm's first with its points shifted; keep the palm's own order from here on.
        var first = PalmRing(side, 0);
        var shift = Array.FindIndex(arm.Rings[^1], point => Vector3.DistanceSquared(point, first[0]) < 1e-4f);
        rings[0] = [.. Enumerable.Range(0, 20).Select(i => arm.Rings[^1][(i + shift) % 20])];
        foreach (var along in (ReadOnlySpan<float>)[18, 36, 56, 76, HandLayout.PalmLength])
            rings.Add(PalmRing(side, along));
        var p = BodyRig.Prefix(side);
        var box = side > 0 ? new UvBox(0.5f, 0.5f, 0.62f, 0.64f) : new UvBox(0.75f, 0.5f, 0.87f, 0.64f);
        var palm = new BodyPiece($"{p}Palm", rings, box) { Weigh = ArmChain(side).Weigh };
        // The thumb grows from the index finger's edge, its root a little past the wrist.
        palm.Holes.Add((1, 3, 8, 10));
        _pieces.Add(palm);
        return palm;
    }

    private void Fingers(BodyPiece palm, float side)
    {
        var end = palm.Rings[^1];
        var p = BodyRig.Prefix(side);
        var (down, @out, _) = HandLayout.Frame(side);
        // Between two fingers the webs meet on the middle of the palm's end.
        Vector3 Edge(int j) =>
            j switch
            {
                0 => end[19],
                8 => end[9],
                _ => HandLayout.At(
                    side,
                    HandLayout.PalmLength + 5,
                    0,
                    -HandLayout.HalfWidth + 2 * HandLayout.HalfWidth * j / 8
                ),
            };
        string[] order = ["Pinky", "Ring", "Middle", "Index"];
        for (var k = 0; k < order.Length; k++)
        {
            var j = 2 * k;
            Vector3[] loop =
            [
                end[j],
                end[j + 1],
                end[j + 2],
                Edge(j + 2),
                end[18 - j - 2],
                end[18 - j - 1],
                end[18 - j],
                Edge(j),
            ];
            Finger(order[k], side, loop, down, Vector3.UnitZ, @out, FingerBox(side, k + 1));
        }
        var thumbLoop = palm.HoleEdge(0);
        var direction = HandLayout.ThumbDirection(side);
        var across = Vector3.Normalize(Vector3.Cross(direction, @out) * side);
        var up = Vector3.Cross(across, direction) * side;
        Finger("Thumb", side, thumbLoop, direction, across, up, FingerBox(side, 0));
    }

    private static UvBox FingerBox(float side, int k)
    {
        var u = (side > 0 ? 0.5f : 0.75f) + k * 0.05f;
        return new UvBox(u, 0.66f, u + 0.05f, 1);
    }

    private void Finger(
        string finger,
        float side,
        Vector3[] loop,
        Vector3 down,
        Vector3 forward,
        Vector3 @out,
        UvBox box
    )
    {
        var joints = _hand.Joints(finger, side);
        var root = joints[0];
        var length = Vector3.Distance(joints[0], joints[3]);
        var direction = Vector3.Normalize(joints[3] - joints[0]);
        var radius = HandLayout.Radius(finger);
        BodySection Section(float t)
        {
            // A little fuller over each joint, and round at the tip.
            float[] at = [0, 0.22f, 0.47f, 0.6f, 0.77f, 0.88f, 1];
            float[] size = [1.05f, 0.95f, 0.93f, 0.87f, 0.85f, 0.82f, 0.5f];
            var r = radius * new Cubic(at, size).At(t);
            return new BodySection(root + direction * (length * t), forward, @out, r, r, r * 0.86f, r * 0.9f);
        }
        var angles = Section(0).AnglesOf(loop);
        var rings = new List<Vector3[]> { loop };
        float[] steps =
            finger == "Thumb"
                ? [0.1f, 0.28f, 0.42f, 0.55f, 0.7f, 0.84f, 0.93f, 0.98f]
                : [0.12f, 0.26f, 0.42f, 0.52f, 0.64f, 0.77f, 0.87f, 0.94f, 0.985f];
        var begin = finger == "Thumb" ? 0 : Math.Max(0, (HandLayout.Start(finger) + 12) / length);
        foreach (var t in steps)
        {
            var at = Smooth.Lerp(begin, 1, t);
            rings.Add(Section(at).Ring(angles, loop, t == steps[0] ? 0.6f : 1));
        }
        var p = BodyRig.Prefix(side);
        var tip = root + direction * (length + radius * 0.25f);
        var chain = new BoneChain(
            _rig,
            [$"{p}Hand", $"{p}Hand{finger}1", $"{p}Hand{finger}2", $"{p}Hand{finger}3"],
            [root - direction * 30, joints[0], joints[1], joints[2], tip],
            finger == "Thumb" ? 16 : 10
        );
        _pieces.Add(new BodyPiece($"{p}{finger}", rings, box) { Tip = tip, Weigh = chain.Weigh });
    }

    private static List<(int Bone, float Weight)> Mix(
        List<(int Bone, float Weight)> a,
        List<(int Bone, float Weight)> b,
        float amount
    ) => [.. a.Select(w => (w.Bone, w.Weight * (1 - amount))).Concat(b.Select(w => (w.Bone, w.Weight * amount)))];

    /// <summary>Angles made to run on without jumping a whole turn.</summary>
    private static float[] Unwrap(float[] angles)
    {
        var result = (float[])angles.Clone();
        for (var i = 1; i < result.Length; i++)
            result[i] = result[i - 1] + Wrap(result[i] - result[i - 1]);
        return result;
    }

    /// <summary>Which way a loop goes round: its whole turn, plus or minus.</summary>
    private static float Turning(float[] angles) => Unwrap([.. angles, angles[0]])[^1] - angles[0];

    private static float Wrap(float angle) => angle - MathF.Tau * MathF.Round(angle / MathF.Tau);
}
