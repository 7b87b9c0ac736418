using System.Collections;
using Qem.Utility;

namespace VRMorvane.UI;

/// <summary>
/// An orbit camera around a focus point. One finger turns it, two fingers moving together pan the focus, two fingers
/// moving apart or together change the distance; on a desktop the wheel stands for the pinch. It moves only while
/// fingers move, and scripted moves glide it along a cubic curve.
/// </summary>
public sealed class TouchCamera : Component
{
    /// <summary>How far the fingers would spread for one step of the wheel, in screen units.</summary>
    public const float WheelPinch = 120;

    /// <summary>Degrees of yaw for a drag across the whole screen's width.</summary>
    public float yawSpeed = 180;

    /// <summary>Degrees of pitch for a drag across the whole screen's height.</summary>
    public float pitchSpeed = 180;

    public float moveSpeed = 1;
    public float zoomSpeed = 1;

    /// <summary>The focus the camera orbits.</summary>
    public Transform? target;

    /// <summary>Pitch, yaw and roll of the orbit, in degrees.</summary>
    public Vector3 euler;

    /// <summary>From the focus; never below 0.</summary>
    public float distance;

    public bool revYaw;
    public bool revPitch;

    /// <summary>The widest angle between the two fingers' movements that still counts as a pan.</summary>
    public float moveAngleMax = 45;

    public void SetPosition(Vector3 focus, Vector3 euler, float distance)
    {
        target?.Position = focus;
        (this.euler, this.distance) = (euler, distance);
        Place();
    }

    /// <summary>Its first step runs at once; a duration of 0 or less only calls back.</summary>
    public void ChangePosition(Vector3 focus, Vector3 euler, float distance, float duration, Action? onFinish) =>
        StartRoutine(Move(focus, euler, distance, duration, onFinish));

    public async Task ChangePositionTask(Vector3 focus, Vector3 euler, float distance, float duration) =>
        await StartRoutine(Move(focus, euler, distance, duration, null));

    public float GetFocusDistance() => distance;

    public string GetPositionString()
    {
        var focus = target?.Position ?? Vector3.Zero;
        return $"Focus:{focus.X},{focus.Y},{focus.Z}\nEuler:{euler}\nDistance:{distance}";
    }

    protected override void OnLateUpdate()
    {
        if (InputUtility.HasSelectedUIElement)
            return;
        var touches = Input.Touches;
        if (touches.Any(static touch => touch.Phase == TouchPhase.Ended) || InputUtility.IsPointerOverUI)
            return;
        switch (touches.Count)
        {
            case 1:
                Turn(touches[0].Delta);
                break;
            case 2 when Pan(touches[0], touches[1]):
                Place();
                return;
            case 2:
                Pinch(touches[0], touches[1]);
                break;
            case 0 when Input.Scroll != 0 && !EventSystem.Current.IsOverInterface(Input.ScrollPosition):
                Zoom(Input.Scroll * WheelPinch);
                break;
        }
        Place();
    }

    private static float Spread => 2 * (Display.Width + Display.Height);

    private void Turn(Vector2 delta)
    {
        euler.Y += yawSpeed * (delta.X / Display.Width) * (revYaw ? -1 : 1);
        euler.X -= pitchSpeed * (delta.Y / Display.Height) * (revPitch ? -1 : 1);
    }

    private bool Pan(Touch first, Touch second)
    {
        var (a, b) = (first.Delta / Spread, second.Delta / Spread);
        var moved = first.Phase == TouchPhase.Moved && second.Phase == TouchPhase.Moved;
        if (!moved || a == Vector2.Zero || b == Vector2.Zero || Vector2Angle(a, b) > moveAngleMax)
            return false;
        var offset = -(a + b) / 2;
        target?.Position += Transform.Rotation * new Vector3(offset, 0) * moveSpeed;
        return true;
    }

    private void Pinch(Touch first, Touch second)
    {
        var before = Vector2.Distance(first.Position - first.Delta, second.Position - second.Delta);
        var now = Vector2.Distance(first.Position, second.Position);
        Zoom(now - before);
    }

    /// <summary>Fingers spreading by <paramref name="spread"/> bring the camera closer.</summary>
    private void Zoom(float spread) => distance = Math.Max(distance - spread / Spread * zoomSpeed, 0);

    private static float Vector2Angle(Vector2 a, Vector2 b) =>
        MathF.Acos(Math.Clamp(Vector2.Dot(a, b) / (a.Length() * b.Length()), -1, 1)) * Maths.RadToDeg;

    private void Place()
    {
        var rotation = Quaternion.Euler(euler);
        Transform.Rotation = rotation;
        Transform.Position = (target?.Position ?? Vector3.Zero) + rotation * new Vector3(0, 0, -1) * distance;
    }

    private IEnumerator Move(Vector3 focus, Vector3 goalEuler, float goalDistance, float duration, Action? onFinish)
    {
        var startFocus = target?.Position ?? Vector3.Zero;
        var (from, to) = (Quaternion.Euler(euler), Quaternion.Euler(goalEuler));
        var startDistance = distance;
        var timer = 0f;
        while (timer < duration)
        {
            timer = Math.Min(timer + Clock.DeltaTime, duration);
            var a = Qem.Utility.Tween.Cubic(timer, duration, 0, 1);
            target?.Position = Vector3.Lerp(startFocus, focus, a);
            euler = Quaternion.Slerp(from, to, a).EulerAngles;
            distance = float.Lerp(startDistance, goalDistance, a);
            Place();
            yield return null;
        }
        onFinish?.Invoke();
    }
}
