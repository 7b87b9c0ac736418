/*
 * Turns a chain of bones by one shared aim, eased from frame to frame. Change picks the type and
 * the target; each Calc then puts the base bone back to its rest, measures yaw and pitch once
 * through Aim, and makes a goal for each bone from them. A bone's current angles live in its
 * euler, which springs towards that goal. Init has to take the rest pose before the first turn,
 * since the turns are built on it.
 */
namespace VRMorvane.Chara;

/// <summary>
/// Turns a chain of bones, such as neck and head, towards a target, the way <see cref="LookAtRotator"/> turns eyes.
/// The bones are not reset to their rest first, and each turn is made on top of the base bone's rest rotation too.
/// </summary>
public class LookAtRotator_HierarchyRotate : LookAtRotator_Base
{
    public enum TYPE
    {
        NO = 0,
        TARGET = 1,
        AWAY = 2,
        FORWARD = 3,
        /// <summary>
        /// Both DIRECTION types read targetPos as angles, X for pitch and Y for yaw, not as a
        /// position.
        /// </summary>
        DIRECTION = 4,
        DIRECTION_UNLIMITED = 5,
    }

    public Transform? baseBone;
    public Transform? target;
    public Vector3 targetPos;
    public RotateBone[] rotateBones = [];
    public Vector3? prevTarget;
    public float maxUp = 45;
    public float maxDown = 45;
    public float turnRate = 1;
    public float offsetPitch;
    public float turnPower = 3;
    public float turnMinSpeed = 1;
    public float turnMaxSpeed;
    public float ignoreYaw = 120;
    public float awayIgnoreYaw = 45;
    public Quaternion baseLocalRot = Quaternion.Identity;

    private TYPE calcType;
    private float noRate;
    /// <summary>
    /// Set by a forced change and used up by the next Calc whose type is not NO, which takes the
    /// goal without springing.
    /// </summary>
    private bool _snap;

    // A copy of a live rotator keeps the rest it was given; the pose it is copied in may be turned.
    private bool _hasRest;

    /// <summary>One turned bone of the chain.</summary>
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

        public void LerpAngle(Vector3 goal, float rate) => euler = LookAtAngles.Lerp(prevEuler, goal, rate);
    }

    public TYPE CalcType => calcType;

    public float NoRate => noRate;

    public Vector3 TargetPos
    {
        get => targetPos;
        set => targetPos = value;
    }

    public void Change(TYPE type, Transform? target, bool force)
    {
        calcType = type;
        this.target = target;
        // Without a live target the last position stays as the aim.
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
        // Marks the rest as taken, so that OnCreated does not take it again from bones that may be
        // turned by then.
        _hasRest = true;
        baseLocalRot = baseBone?.LocalRotation ?? Quaternion.Identity;
        foreach (var item in rotateBones)
        {
            item.baseRot = item.bone?.LocalRotation ?? Quaternion.Identity;
            item.euler = Vector3.Zero;
        }
    }

    public override void Calc()
    {
        // The bones stay as the animation left them, but each euler is kept, so a later unforced
        // type springs on from there.
        if (calcType == TYPE.NO)
            return;
        // The base bone may itself be in the chain; measured from a turned pose, the aim would
        // shift with the turn it causes.
        baseBone?.LocalRotation = baseLocalRot;
        if (calcType is TYPE.TARGET or TYPE.AWAY && target.IsAlive())
            targetPos = target.Position;

        var aim = Aim();
        foreach (var item in rotateBones)
        {
            if (item.bone is not { } bone)
                continue;
            // AWAY goes to the full limit however small the angle: with the default limits a yaw
            // of 10 gives -45, and a yaw of 0 or less gives 45.
            var goal = calcType switch
            {
                TYPE.AWAY => new Vector3(
                    aim.Pitch > 0 ? -maxUp : maxDown,
                    aim.Yaw > 0 ? -item.maxLeft : item.maxRight,
                    0
                ),
                TYPE.DIRECTION_UNLIMITED => new Vector3(aim.Pitch, aim.Yaw, 0),
                _ => new Vector3(
                    LookAtRotator.Limit(aim.Pitch, maxUp, maxDown),
                    LookAtRotator.Limit(aim.Yaw, item.maxLeft, item.maxRight),
                    0
                ),
            };
            // The least and greatest speeds go in the same order as for the eyes.
            item.euler = _snap ? goal : LookAtAngles.Spring(item.euler, goal, turnPower, turnMinSpeed, turnMaxSpeed);
            item.prevEuler = item.euler;
            // Starts from the rest, not the current pose, so turns do not pile up over frames; the
            // animation's own rotation of this bone is replaced.
            bone.LocalRotation = item.baseRot * baseLocalRot * Quaternion.Euler(item.euler);
        }
        _snap = false;
    }

    protected override void OnCreated()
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

    private (float Yaw, float Pitch) Aim()
    {
        // Relative to the base bone at its rest, or to this component's own transform when there
        // is none.
        var direction = (baseBone ?? Transform).InverseTransformPoint(targetPos);
        switch (calcType)
        {
            case TYPE.TARGET:
                var (yaw, pitch) = LookAtAngles.Accept(direction, ref prevTarget, offsetPitch, a => a >= ignoreYaw);
                return (yaw * turnRate, pitch * turnRate);
            case TYPE.AWAY:
                return LookAtAngles.Accept(direction, ref prevTarget, offsetPitch, a => a <= awayIgnoreYaw);
            case TYPE.FORWARD:
                return (0, offsetPitch);
            default:
                return (targetPos.Y, targetPos.X + offsetPitch);
        }
    }
}
