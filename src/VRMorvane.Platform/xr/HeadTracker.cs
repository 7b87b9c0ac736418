namespace VRMorvane.Platform;

/// <summary>
/// Where the player looks, as a phone's orientation sensor would report it: in the engine's axes, with the heading of
/// the phone held landscape-left. A desktop has no sensor, so a right drag (two fingers moving together) or the arrow
/// keys turn the look; the left button stays a touch. Held in portrait the phone lies a quarter turn round the view
/// axis, so there the reading is the look turned by -90 degrees about z, from the very first read.
/// </summary>
public sealed class HeadTracker
{
    /// <summary>Degrees a second that a held arrow key turns the look.</summary>
    public const float KeySpeed = 150;

    /// <summary>Degrees a screen unit of right drag turns the look.</summary>
    public const float DragSpeed = 0.25f;

    private const float PitchLimit = 85;

    private float _yaw;
    private float _pitch;
    private Quaternion _reading = Quaternion.Identity;
    private long _updatedFrame = -1;

    public static HeadTracker Current => GameLoop.Current.Get<HeadTracker>();

    /// <summary>The pose as last updated, already in the reading of the current orientation.</summary>
    public Quaternion Rotation => Reading(Look);

    /// <summary>Where the player looks, with no turn for how the phone is held.</summary>
    public Quaternion Look => Quaternion.Euler(_pitch, _yaw, 0);

    public float Yaw => _yaw;

    public float Pitch => _pitch;

    /// <summary>Reads the sensor: once a frame, however many rigs ask.</summary>
    public void UpdatePose()
    {
        var frame = Clock.FrameCount;
        if (frame == _updatedFrame)
            return;
        _updatedFrame = frame;
        var (yaw, pitch) = (0f, 0f);
        var step = KeySpeed * Clock.DeltaTime;
        if (Input.IsHeld(Key.Left))
            yaw -= step;
        if (Input.IsHeld(Key.Right))
            yaw += step;
        if (Input.IsHeld(Key.Up))
            pitch -= step;
        if (Input.IsHeld(Key.Down))
            pitch += step;
        if (TwoFingerDrag() is { } drag)
        {
            // Dragging right turns the view right; dragging down tips it down, as a finger pulls the scene.
            yaw += drag.X * DragSpeed;
            pitch -= drag.Y * DragSpeed;
        }
        Turn(yaw, pitch);
    }

    /// <summary>Turns the look by degrees, as a head would; for tools and for tests that stand in for a head.</summary>
    public void Turn(float yaw, float pitch)
    {
        _yaw = Maths.Repeat(_yaw + yaw, 360);
        _pitch = Math.Clamp(_pitch + pitch, -PitchLimit, PitchLimit);
    }

    /// <summary>Looks straight ahead again.</summary>
    public void Recenter() => (_yaw, _pitch) = (0, 0);

    private Quaternion Reading(Quaternion look)
    {
        var reading = Display.Orientation == ScreenOrientation.Portrait ? look * Quaternion.Euler(0, 0, -90) : look;
        // The same turn has two quaternions; readers that compare samples need the one nearest the last.
        if (Quaternion.Dot(reading, _reading) < 0)
            reading = Quaternion.Negate(reading);
        _reading = reading;
        return reading;
    }

    private static Vector2? TwoFingerDrag()
    {
        var touches = Input.Touches;
        if (touches.Count != 2 || touches.Any(static touch => touch.Phase != TouchPhase.Moved))
            return null;
        return (touches[0].Delta + touches[1].Delta) * 0.5f;
    }
}
