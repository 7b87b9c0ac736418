namespace VRMorvane.Platform;

/// <summary>
/// A chain of bones, such as a lock of hair or a hem, that swings: each bone's tail is a point with inertia that is
/// pulled back to where the bone's starting local rotation would put it under its parent's current pose, pulled down by gravity and kept out of colliders, while
/// every bone keeps its length. It steps at a fixed rate of its own after the late update, so it behaves the same at
/// any frame rate, and starts again from the pose after a jump farther than <see cref="TeleportDistance"/>.
/// </summary>
public sealed class SpringBone : Component
{
    public const float StepTime = 1 / 60f;

    // The most steps a frame, so that a long frame cannot snowball into longer ones.
    private const int MaxSteps = 4;

    private const int CollisionRounds = 3;

    [NotCopied]
    private Joint[]? _joints;

    [NotCopied]
    private float _pending;

    [NotCopied]
    private Vector3 _lastRoot;

    // The colliders of one step where they stand, found once a step rather than once a bone and a round; kept to
    // allocate nothing.
    [NotCopied]
    private readonly List<SpringCollider.Placed> _placed = [];

    /// <summary>The bones from the root down; empty for this object and then each first child.</summary>
    public List<Transform> Bones { get; set; } = [];

    /// <summary>How hard each tail is pulled back to its pose, per second squared.</summary>
    public float Stiffness { get; set; } = 60;

    /// <summary>The share of its speed a tail loses in each step, 0 to 1.</summary>
    public float Drag { get; set; } = 0.1f;

    /// <summary>Metres per second squared.</summary>
    public Vector3 Gravity { get; set; } = new(0, -9.81f, 0);

    /// <summary>How thick the chain is against colliders.</summary>
    public float Radius { get; set; } = 0.02f;

    /// <summary>The last bone's length, which has no child to measure it by.</summary>
    public float TipLength { get; set; } = 0.05f;

    public List<SpringCollider> Colliders { get; set; } = [];

    public float TeleportDistance { get; set; } = 1;

    /// <summary>Puts every tail back where the pose puts it, with no speed, as after a teleport.</summary>
    public void ResetPose()
    {
        if (_joints is null)
            return;
        foreach (var joint in _joints)
        {
            joint.Bone.LocalRotation = joint.RestRotation;
            joint.Tail = joint.Previous = joint.RestTail();
        }
        _lastRoot = _joints[0].Bone.Position;
    }

    protected internal override void OnEnabled() => GameLoop.Current.Get<SpringSystem>().Add(this);

    protected internal override void OnDisabled()
    {
        GameLoop.Current.Get<SpringSystem>().Remove(this);
        if (_joints is not null)
        {
            foreach (var joint in _joints)
                joint.Bone.LocalRotation = joint.RestRotation;
        }
        _joints = null;
    }

    internal void Advance(float seconds)
    {
        if (_joints is null)
        {
            _joints = Build();
            _pending = 0;
            ResetPose();
            return;
        }
        if (_joints.Length == 0)
            return;
        if (Vector3.Distance(_lastRoot, _joints[0].Bone.Position) > TeleportDistance)
            ResetPose();
        _lastRoot = _joints[0].Bone.Position;
        _pending = Math.Min(_pending + seconds, MaxSteps * StepTime);
        while (_pending >= StepTime)
        {
            _pending -= StepTime;
            Step();
        }
    }

    private void Step()
    {
        var pull = Math.Min(1, Stiffness * StepTime * StepTime);
        var fall = Gravity * (StepTime * StepTime);
        _placed.Clear();
        foreach (var collider in Colliders)
        {
            if (collider.IsAlive() && collider.IsRunning)
                _placed.Add(collider.InWorld(Radius));
        }
        foreach (var joint in _joints!)
        {
            var head = joint.Bone.Position;
            var rest = joint.RestTail();
            var next =
                joint.Tail
                + (joint.Tail - joint.Previous) * (1 - Maths.Clamp01(Drag))
                + (rest - joint.Tail) * pull
                + fall;
            next = joint.Keep(head, next);
            // Keeping the length can lead back into a collider, or into another: a few rounds settle both.
            for (var round = 0; round < CollisionRounds; round++)
            {
                foreach (var collider in _placed)
                    next = joint.Keep(head, collider.PushOut(next));
            }
            (joint.Previous, joint.Tail) = (joint.Tail, next);
            var posed = joint.PosedRotation();
            joint.Bone.Rotation = Quaternion.FromTo(posed * joint.Axis, next - head) * posed;
        }
    }

    private Joint[] Build()
    {
        var bones = Bones.Count > 0 ? Bones : FirstChildren();
        var joints = new Joint[bones.Count];
        for (var i = 0; i < bones.Count; i++)
        {
            var bone = bones[i];
            // The last bone goes on the way the chain was going.
            var offset =
                i + 1 < bones.Count ? bones[i + 1].LocalPosition
                : i > 0 && bone.LocalPosition != Vector3.Zero ? Vector3.Normalize(bone.LocalPosition) * TipLength
                : -Vector3.UnitY * TipLength;
            var length = Vector3.Distance(bone.Position, bone.TransformPoint(offset));
            joints[i] = new Joint(bone, bone.LocalRotation, Vector3.Normalize(offset), length);
        }
        return joints;
    }

    private List<Transform> FirstChildren()
    {
        var bones = new List<Transform> { Transform };
        while (bones[^1].ChildCount > 0)
            bones.Add(bones[^1].Children[0]);
        return bones;
    }

    private sealed class Joint(Transform bone, Quaternion restRotation, Vector3 axis, float length)
    {
        public Transform Bone { get; } = bone;
        public Quaternion RestRotation { get; } = restRotation;

        /// <summary>Toward the tail, in the bone's space.</summary>
        public Vector3 Axis { get; } = axis;

        public Vector3 Tail { get; set; }
        public Vector3 Previous { get; set; }

        public Quaternion PosedRotation() => (Bone.Parent?.Rotation ?? Quaternion.Identity) * RestRotation;

        public Vector3 RestTail() => Bone.Position + PosedRotation() * Axis * length;

        public Vector3 Keep(Vector3 head, Vector3 point)
        {
            var away = point - head;
            var distance = away.Length();
            return distance < 1e-6f ? RestTail() : head + away * (length / distance);
        }
    }
}
