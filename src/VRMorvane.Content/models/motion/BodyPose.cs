namespace VRMorvane.Content.Models;

/// <summary>
/// The skeleton bent into a pose: a turn for each joint in its parent's space, and how far the hips have moved from
/// where they stand in the bind pose. Joints are turned by angles or solved by targets, and the pose tells where
/// each joint has gone, so that a foot can be kept planted while the hips sway over it.
/// </summary>
internal sealed class BodyPose
{
    private readonly Rig _rig;

    public BodyPose(Rig rig)
    {
        _rig = rig;
        Local = [.. rig.Bones.Select(static _ => Quaternion.Identity)];
    }

    public Rig Rig => _rig;

    /// <summary>Each joint's turn, relative to its parent, by the rig's bone index.</summary>
    public Quaternion[] Local { get; }

    /// <summary>Millimetres the hips stand off their bind place, in the root's space.</summary>
    public Vector3 HipsOffset { get; set; }

    /// <summary>Millimetres the ground has carried him since the clip began: reported, not drawn.</summary>
    public Vector3 Travel { get; set; }

    /// <summary>Turns a joint about an axis of its parent's space, after the turn it already has.</summary>
    public BodyPose Turn(string bone, Vector3 axis, float degrees)
    {
        var i = _rig[bone];
        Local[i] = Quaternion.Normalize(
            Quaternion.CreateFromAxisAngle(Vector3.Normalize(axis), degrees * MathF.PI / 180) * Local[i]
        );
        return this;
    }

    /// <summary>Where every joint is and how it is turned in the root's space.</summary>
    public (Vector3[] Positions, Quaternion[] Turns) World()
    {
        var count = _rig.Bones.Count;
        var positions = new Vector3[count];
        var turns = new Quaternion[count];
        var hips = _rig["Hips"];
        for (var i = 0; i < count; i++)
        {
            var bone = _rig.Bones[i];
            var offset = _rig.Local(i) + (i == hips ? HipsOffset : Vector3.Zero);
            if (bone.Parent < 0)
            {
                positions[i] = offset;
                turns[i] = Local[i];
                continue;
            }
            positions[i] = positions[bone.Parent] + Vector3.Transform(offset, turns[bone.Parent]);
            turns[i] = Quaternion.Normalize(turns[bone.Parent] * Local[i]);
        }
        return (positions, turns);
    }

    /// <summary>
    /// Bends a limb of two bones so that its end reaches <paramref name="target"/> (as near as it can), its middle
    /// joint bending towards <paramref name="pole"/>, and turns the end joint to <paramref name="endTurn"/> in the
    /// root's space (or leaves it as it is turned on its parent).
    /// </summary>
    public void Reach(string upper, string lower, string end, Vector3 target, Vector3 pole, Quaternion? endTurn = null)
    {
        var (u, l, e) = (_rig[upper], _rig[lower], _rig[end]);
        var (positions, turns) = World();
        var parent = _rig.Bones[u].Parent;
        var start = positions[u];
        var (a, b) = (_rig.Local(l).Length(), _rig.Local(e).Length());
        var toTarget = target - start;
        var distance = Math.Clamp(toTarget.Length(), MathF.Abs(a - b) + 1e-3f, (a + b) * 0.9999f);
        var along = Vector3.Normalize(toTarget);
        var bendAt = MathF.Acos(Math.Clamp((a * a + distance * distance - b * b) / (2 * a * distance), -1, 1));
        var side = Vector3.Normalize(pole - along * Vector3.Dot(pole, along));
        var middle = start + a * (along * MathF.Cos(bendAt) + side * MathF.Sin(bendAt));
        var reached = start + along * distance;

        // The bind pose's own bend plane is kept: the limb's line and the pole in the bind pose go to the new ones.
        var bindPole = Vector3.Normalize(pole);
        var upperTurn = Frame(_rig.Local(l), bindPole, middle - start, side);
        var lowerTurn = Frame(_rig.Local(e), bindPole, reached - middle, side);
        var parentTurn = parent < 0 ? Quaternion.Identity : turns[parent];
        Local[u] = Quaternion.Normalize(Quaternion.Inverse(parentTurn) * upperTurn);
        Local[l] = Quaternion.Normalize(Quaternion.Inverse(upperTurn) * lowerTurn);
        if (endTurn is { } turn)
            Local[e] = Quaternion.Normalize(Quaternion.Inverse(lowerTurn) * turn);
    }

    /// <summary>The turn that takes one direction, with a second one beside it, to another such pair.</summary>
    public static Quaternion Frame(Vector3 fromAxis, Vector3 fromSide, Vector3 toAxis, Vector3 toSide)
    {
        static Matrix4x4 Basis(Vector3 axis, Vector3 side)
        {
            var x = Vector3.Normalize(axis);
            var y = Vector3.Normalize(side - x * Vector3.Dot(side, x));
            var z = Vector3.Cross(x, y);
            return new Matrix4x4(x.X, x.Y, x.Z, 0, y.X, y.Y, y.Z, 0, z.X, z.Y, z.Z, 0, 0, 0, 0, 1);
        }
        var turn = Matrix4x4.Transpose(Basis(fromAxis, fromSide)) * Basis(toAxis, toSide);
        return Quaternion.Normalize(Quaternion.CreateFromRotationMatrix(turn));
    }
}
