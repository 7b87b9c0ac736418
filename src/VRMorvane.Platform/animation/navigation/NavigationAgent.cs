namespace VRMorvane.Platform;

/// <summary>
/// Walks its object over a flat floor to a destination: it speeds up, turns toward where it goes and slows to stop
/// within <see cref="StoppingDistance"/>. On a flat floor the path is [here, destination], re-planned from where the
/// object is whenever it is read while the agent runs, also when something else moves the object. The path stays
/// readable after the agent is disabled, as it was last planned.
/// </summary>
public sealed class NavigationAgent : Component
{
    private Vector3[] _path = [];

    /// <summary>Metres a second at most.</summary>
    public float Speed { get; set; } = 1.5f;

    /// <summary>Metres a second squared, both to speed up and to slow down.</summary>
    public float Acceleration { get; set; } = 8;

    /// <summary>Degrees a second; 0 leaves the rotation alone.</summary>
    public float AngularSpeed { get; set; } = 360;

    public float StoppingDistance { get; set; }

    public bool IsStopped { get; set; }

    public Vector3 Velocity { get; private set; }

    public Vector3? Destination { get; private set; }

    /// <summary>The corners of the current path, from where the object is to the destination on the floor.</summary>
    public IReadOnlyList<Vector3> Path
    {
        get
        {
            if (IsRunning && _path.Length > 0)
                _path[0] = Transform.Position;
            return _path;
        }
    }

    /// <summary>Always false: on a flat floor a path is ready the moment its destination is set.</summary>
    public bool PathPending => false;

    /// <summary>Along the floor, from the object to the destination; 0 with none.</summary>
    public float RemainingDistance => Destination is { } goal ? Flat(goal - Transform.Position).Length() : 0;

    /// <summary>Whether it has a destination and has come within stopping distance of it.</summary>
    public bool HasArrived => Destination is not null && RemainingDistance <= Math.Max(StoppingDistance, 1e-3f);

    /// <summary>Plans a path from where the object is now. Only a running agent moves; false and a warning otherwise.</summary>
    public bool SetDestination(Vector3 target)
    {
        if (!IsRunning)
        {
            SystemLog.Warning($"{this} can only plan a path while it is enabled on an active object.");
            return false;
        }
        var here = Transform.Position;
        Destination = target with { Y = here.Y };
        _path = [here, Destination.Value];
        IsStopped = false;
        return true;
    }

    protected internal override void OnUpdate()
    {
        var seconds = Clock.DeltaTime;
        if (seconds <= 0)
            return;
        var (desired, ahead, left) = (Vector3.Zero, Vector3.Zero, float.PositiveInfinity);
        if (Destination is { } goal && !IsStopped)
        {
            var toGoal = Flat(goal - Transform.Position);
            left = toGoal.Length() - StoppingDistance;
            if (left > 1e-4f)
            {
                // As fast as still lets it stop in time.
                ahead = toGoal / toGoal.Length();
                desired = ahead * MathF.Min(Speed, MathF.Sqrt(2 * Acceleration * left));
            }
        }
        var change = desired - Velocity;
        var most = Acceleration * seconds;
        Velocity = change.Length() <= most ? desired : Velocity + Vector3.Normalize(change) * most;
        // Never past the point where it should stop.
        var along = Vector3.Dot(Velocity * seconds, ahead);
        if (along > left && left > 0)
            Velocity *= left / along;
        Transform.Position += Velocity * seconds;
        if (AngularSpeed > 0 && Velocity.LengthSquared() > 1e-6f)
        {
            var facing = Quaternion.Look(Velocity);
            Transform.Rotation = Quaternion.RotateTowards(Transform.Rotation, facing, AngularSpeed * seconds);
        }
    }

    protected internal override void OnDisabled()
    {
        // Planned one last time, so that what stays readable is the path from where the walk ended.
        if (_path.Length > 0)
            _path[0] = Transform.Position;
        Velocity = Vector3.Zero;
    }

    private static Vector3 Flat(Vector3 vector) => vector with { Y = 0 };
}
