namespace VRMorvane.Scenario.Characters;

/// <summary>
/// Walks the boyfriend to a point of the stage and turns him to a heading. The navigation agent on the same object
/// only plans; this moves and turns the object once a frame: on the spot when the path bends sharply, otherwise along
/// his facing while steering to the next corner, slower near the end the more he is off his heading, and at the end
/// placed exactly and turned.
/// </summary>
public sealed partial class Nav : Component
{
    public float _walkSpeed = 1.5f;
    public float _angularSpeed = 200;
    public float _turnAngle = 45;
    public float _turnAngularSpeed = 1000;
    public float _speedDownDistance = 0.5f;
    public float _stopDistance = 0.01f;
    public NavigationAgent? _agent;
    public Animation _animation = new();

    private Vector3 _destination;

    public bool PathPending => Agent.PathPending;

    /// <summary>The end of the path, or the destination while there is no path yet.</summary>
    public Vector3 LastCorner => PathPending || Agent.Path.Count == 0 ? _destination : Agent.Path[^1];

    public bool IsReached => DistanceXZ(LastCorner, Transform.Position) <= _stopDistance;

    private NavigationAgent Agent => _agent ?? throw new InvalidOperationException($"{Object.Name} has no agent.");

    public static float DistanceXZ(Vector3 src, Vector3 dst) => Vector2.Distance(new(src.X, src.Z), new(dst.X, dst.Z));

    /// <summary>The animator that follows his walking speed; null for none.</summary>
    public void AttachAnimator(Animator? animator) => _animation._animator = animator;

    protected override void OnStarted()
    {
        // The agent only plans: it never moves or turns him.
        Agent.Enabled = false;
        (Agent.Speed, Agent.AngularSpeed, Agent.Acceleration) = (0, 0, 0);
    }

    /// <summary>
    /// Walks to the position (a world point, then set as his local position: his parent keeps identity placement),
    /// then turns to the angles. Cancelled, he stays where the last step left him.
    /// </summary>
    public async Task CharaMoveAsync(Vector3 position, Vector3 eulerAngles, CancellationToken cancellation)
    {
        SetDestination(position);
        while (PathPending)
            await TaskNonAlloc.Yield(FramePhase.Update, cancellation);
        try
        {
            do
            {
                Step();
                await TaskNonAlloc.Yield(FramePhase.Update, cancellation);
            } while (!IsReached);
        }
        finally
        {
            // Also when cancelled: the animator must not stay at the last step's slow playback.
            _animation.Stop();
        }
        Transform.LocalPosition = position;
        await Rotate(eulerAngles, cancellation);
    }

    private void SetDestination(Vector3 target)
    {
        Agent.Enabled = true;
        _destination = target;
        Agent.SetDestination(target);
    }

    /// <summary>One walking step.</summary>
    private void Step()
    {
        if (IsReached)
            return;
        var (step, speed, turn) = GetNextValue(Clock.DeltaTime, Transform.Position, Transform.Forward);
        Transform.Position += step;
        Turn(turn);
        _animation.OnUpdate(speed);
        if (IsReached)
            Agent.Enabled = false;
    }

    internal (Vector3 Step, float Speed, float Turn) GetNextValue(float deltaTime, Vector3 position, Vector3 forward)
    {
        if (PathPending)
            return (Vector3.Zero, 0, 0);
        if (IsReached)
            return (LastCorner - position, 0, 0);
        var direction = (GetTarget(deltaTime, position) - position) with { Y = 0 };
        var angle = Maths.DeltaAngle(Yaw(forward), Yaw(direction));
        var sign = angle < 0 ? -1 : 1;
        if (MathF.Abs(angle) > _turnAngle)
            return (Vector3.Zero, 0, sign * MathF.Min(MathF.Abs(angle), _turnAngularSpeed * deltaTime));
        var speed = _walkSpeed;
        if (DistanceXZ(LastCorner, position) < _speedDownDistance)
            speed *= 1 - MathF.Abs(angle) / _turnAngle;
        float turn;
        if (direction.Length() < speed * deltaTime)
        {
            speed = direction.Length();
            turn = angle;
        }
        else
            turn = sign * MathF.Min(MathF.Abs(angle), _angularSpeed * deltaTime);
        return (forward * speed * deltaTime, speed, turn);
    }

    /// <summary>The first corner at least one full-speed step away, or the end of the path.</summary>
    private Vector3 GetTarget(float deltaTime, Vector3 position)
    {
        foreach (var corner in Agent.Path)
        {
            if (DistanceXZ(corner, position) >= _walkSpeed * deltaTime)
                return corner;
        }
        return LastCorner;
    }

    private async Task Rotate(Vector3 eulerAngles, CancellationToken cancellation)
    {
        while (true)
        {
            var delta = Maths.DeltaAngle(Transform.EulerAngles.Y, eulerAngles.Y);
            var most = _turnAngularSpeed * Clock.DeltaTime;
            if (delta > most)
                Turn(most);
            else if (delta < -most)
                Turn(-most);
            else
            {
                Transform.LocalEulerAngles = eulerAngles;
                return;
            }
            await TaskNonAlloc.Yield(FramePhase.Update, cancellation);
        }
    }

    private void Turn(float degrees)
    {
        if (degrees != 0)
            Transform.Rotation *= Quaternion.About(Vector3.UnitY, degrees);
    }

    private static float Yaw(Vector3 direction) => MathF.Atan2(direction.X, direction.Z) * Maths.RadToDeg;
}
