namespace VRMorvane.Chara;

/// <summary>
/// Turns bones, such as both eyes, towards a target, away from it, straight ahead or in a fixed direction, with yaw
/// limits per bone and a spring-like turn. Directions are measured in <see cref="baseBone"/>'s space; that bone is
/// reset every frame, so it must be an unanimated child of the head rather than the head itself.
/// </summary>
public class LookAtRotator : LookAtRotator_Base
{
    public enum TYPE
    {
        /// <summary>The animation's own rotation.</summary>
        NO = 0,
        TARGET = 1,

        /// <summary>As far from the target as the limits allow, on the other side.</summary>
        AWAY = 2,
        FORWARD = 3,

        /// <summary>Fixed angles in <see cref="targetPos"/>: x pitch, y yaw.</summary>
        DIRECTION = 4,
        DIRECTION_UNLIMITED = 5,

        /// <summary>The angles stay where they are.</summary>
        HOLD = 6,

        /// <summary>As <see cref="TARGET"/>, with the animation's own turn of each frame added.</summary>
        TARGET_ADD_ANIM = 7,
    }

    public Transform? baseBone;
    public Transform? target;

    /// <summary>The target's world position, or the fixed angles in the direction modes.</summary>
    public Vector3 targetPos;

    public RotateBone[] rotateBones = [];

    /// <summary>The last target direction that was accepted, in the base bone's space.</summary>
    public Vector3? prevTarget;

    public float maxUp = 45;
    public float maxDown = 45;
    public float turnRate = 1;
    public float offsetPitch;

    /// <summary>Spring factor per second.</summary>
    public float turnPower = 3;

    /// <summary>Degrees per second; 0 for none.</summary>
    public float turnMinSpeed = 1;

    /// <summary>Degrees per second; 0 for no limit.</summary>
    public float turnMaxSpeed;

    /// <summary>A target at this yaw or beyond is ignored in the target modes.</summary>
    public float ignoreYaw = 120;

    /// <summary>A target within this yaw is ignored in the away mode.</summary>
    public float awayIgnoreYaw = 45;

    public Quaternion baseLocalRot = Quaternion.Identity;

    private TYPE calcType;
    private float noRate;

    // A forced change lands on its goal in the next step instead of turning there.
    private bool _snap;

    // A copy of a live rotator keeps the rest it was given; the pose it is copied in may be turned.
    private bool _hasRest;

    private Vector3[] lastUpdateItemAngles = [];
    private Vector3[] currentUpdateItemAngles = [];

    // What each bone was last given: a bone that still holds it was not moved by any clip this frame.
    private Quaternion[] _written = [];

    /// <summary>One turned bone with its yaw limits and angles.</summary>
    [Copied]
    public sealed class RotateBone
    {
        public Transform? bone;
        public float maxLeft = 45;
        public float maxRight = 45;
        public Quaternion baseRot = Quaternion.Identity;
        public Vector3 euler;
        public Vector3 prevEuler;

        public Vector3 Euler => euler;
        public Vector3 PrevEuler => prevEuler;

        /// <summary>Moves each angle from <see cref="PrevEuler"/> towards the goal by a fraction, the shorter way round.</summary>
        public void LerpAngle(Vector3 goal, float rate) => euler = LookAtAngles.Lerp(prevEuler, goal, rate);
    }

    public TYPE CalcType => calcType;

    /// <summary>1 when the last change was forced, else 0.</summary>
    public float NoRate => noRate;

    public Vector3 TargetPos
    {
        get => targetPos;
        set => targetPos = value;
    }

    /// <summary>Turns from where the bones are now; <paramref name="force"/> turns them there at once.</summary>
    public void Change(TYPE type, Transform? target, bool force)
    {
        calcType = type;
        this.target = target;
        if (target.IsAlive())
            targetPos = target.Position;
        Changed(force);
    }

    public void Change(TYPE type, float x, float y, float z, bool force)
    {
        calcType = type;
        target = null;
        targetPos = new Vector3(x, y, z);
        Changed(force);
    }

    public override void Init()
    {
        _hasRest = true;
        baseLocalRot = baseBone?.LocalRotation ?? Quaternion.Identity;
        var count = rotateBones.Length;
        (lastUpdateItemAngles, currentUpdateItemAngles, _written) = (
            new Vector3[count],
            new Vector3[count],
            new Quaternion[count]
        );
        for (var i = 0; i < count; i++)
        {
            var item = rotateBones[i];
            item.baseRot = item.bone?.LocalRotation ?? Quaternion.Identity;
            item.euler = Vector3.Zero;
            _written[i] = item.baseRot;
            currentUpdateItemAngles[i] = lastUpdateItemAngles[i] = item.baseRot.EulerAngles;
        }
    }

    public override void Calc()
    {
        if (currentUpdateItemAngles.Length != rotateBones.Length)
            Init();
        for (var i = 0; i < rotateBones.Length; i++)
        {
            lastUpdateItemAngles[i] = currentUpdateItemAngles[i];
            if (rotateBones[i].bone is { } bone && bone.LocalRotation != _written[i])
                currentUpdateItemAngles[i] = bone.LocalEulerAngles;
        }
        if (calcType == TYPE.NO)
            return;

        if (calcType != TYPE.TARGET_ADD_ANIM)
        {
            foreach (var item in rotateBones)
                item.bone?.LocalRotation = item.baseRot;
        }
        baseBone?.LocalRotation = baseLocalRot;
        if (calcType is TYPE.TARGET or TYPE.AWAY or TYPE.TARGET_ADD_ANIM && target.IsAlive())
            targetPos = target.Position;

        var aim = Aim();
        for (var i = 0; i < rotateBones.Length; i++)
        {
            var item = rotateBones[i];
            if (item.bone is not { } bone)
                continue;
            if (calcType != TYPE.HOLD)
            {
                if (calcType == TYPE.TARGET_ADD_ANIM)
                {
                    var (last, current) = (lastUpdateItemAngles[i], currentUpdateItemAngles[i]);
                    item.euler.X += Maths.DeltaAngle(last.X, current.X);
                    item.euler.Y += Maths.DeltaAngle(last.Y, current.Y);
                }
                var goal = Goal(item, aim);
                item.euler = _snap
                    ? goal
                    : LookAtAngles.Spring(item.euler, goal, turnPower, turnMinSpeed, turnMaxSpeed);
            }
            item.prevEuler = item.euler;
            // Holding writes the same composition as turning, so that the bones stay exactly where they stopped.
            bone.LocalRotation = _written[i] = item.baseRot * Quaternion.Euler(item.euler);
        }
        _snap = false;
    }

    protected override void OnStarted()
    {
        if (!_hasRest)
            Init();
    }

    protected override void OnLateUpdate() => Calc();

    private void Changed(bool force)
    {
        noRate = force ? 1 : 0;
        _snap = force;
        foreach (var item in rotateBones)
            item.prevEuler = item.euler;
    }

    /// <summary>The yaw and pitch to aim at before each bone's limits.</summary>
    private (float Yaw, float Pitch) Aim()
    {
        switch (calcType)
        {
            case TYPE.TARGET or TYPE.TARGET_ADD_ANIM:
                var (yaw, pitch) = LookAtAngles.Accept(Direction(), ref prevTarget, offsetPitch, a => a >= ignoreYaw);
                return (yaw * turnRate, pitch * turnRate);
            case TYPE.AWAY:
                return LookAtAngles.Accept(Direction(), ref prevTarget, offsetPitch, a => a <= awayIgnoreYaw);
            case TYPE.FORWARD:
                return (0, offsetPitch);
            case TYPE.DIRECTION or TYPE.DIRECTION_UNLIMITED:
                return (targetPos.Y, targetPos.X + offsetPitch);
            default:
                return (0, 0);
        }
    }

    private Vector3 Direction() => (baseBone ?? Transform).InverseTransformPoint(targetPos);

    /// <summary>Pitch, yaw and roll for one bone.</summary>
    private Vector3 Goal(RotateBone item, (float Yaw, float Pitch) aim) =>
        calcType switch
        {
            TYPE.AWAY => new Vector3(aim.Pitch > 0 ? -maxUp : maxDown, aim.Yaw > 0 ? -item.maxLeft : item.maxRight, 0),
            TYPE.DIRECTION_UNLIMITED => new Vector3(aim.Pitch, aim.Yaw, 0),
            _ => new Vector3(Limit(aim.Pitch, maxUp, maxDown), Limit(aim.Yaw, item.maxLeft, item.maxRight), 0),
        };

    /// <summary>Held to [-below, above]; a limit set the wrong way round does not throw.</summary>
    internal static float Limit(float value, float below, float above) => MathF.Min(MathF.Max(value, -below), above);
}
