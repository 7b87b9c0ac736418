/*
 * Turns mouse and key input into a focus, three angles and a distance, and derives the camera's
 * local pose from them. The late update runs Step, which records the button states, lets Drag and
 * Keys change those values, clamps the distance, springs the focus and the screen offset, and ends
 * in Place, where the transform is written. Set, SetFocus and SetDistance leave the transform
 * alone, so their pose shows at the next Step. Changes made by hand also wake the marker through
 * MoveMarker.
 */
namespace Ostrel;

/// <summary>
/// A development orbit camera steered with mouse and keys around a focus at a distance, with springs on the focus and
/// on where on the screen the focus is drawn. All its points are in its parent's space.
/// </summary>
public sealed class OstrelCamera : Component
{
    /// <summary>
    /// The plane a middle drag moves the focus in: XY is the camera's own picture plane, XZ the
    /// level ground turned by yaw. Dragging with left and right together covers the depth that XY
    /// lacks, or the picture plane under XZ.
    /// </summary>
    public enum CenterDragMove
    {
        XY = 0,
        XZ = 1,
    }

    public enum ButtonState
    {
        NO = 0,
        DOWN = 1,
        HOLD = 2,
        UP = 3,
    }

    public enum MouseButton
    {
        MB_LEFT = 0,
        MB_RIGHT = 1,
        MB_MIDDLE = 2,
        /// <summary>
        /// Not a button but the length of buttonState; the values before it index that array, so
        /// they must run from 0 without gaps.
        /// </summary>
        NUM = 3,
    }

    public Camera? camera;
    public Setting_Mouse mouseSetting = new();
    public Setting_Key keySetting = new();

    /// <summary>Degrees for each unit of input.</summary>
    public float rotateSpeed = 10;

    public float translateSpeed = 0.25f;
    public Vector3 setFocus;
    public Vector3 nowFocus;
    public Vector3 prevFocus;
    /// <summary>
    /// How much of the glide from prevFocus to setFocus is done, 0 to 1. At 1 there is no glide and
    /// nowFocus copies setFocus each step.
    /// </summary>
    public float focusIpoRate = 1;

    /// <summary>Pitch, yaw and roll in degrees.</summary>
    public Vector3 rotate;

    public float distance = 1.5f;

    /// <summary>The field of view that semicolon puts back.</summary>
    public float defParse = 45;

    public float minDistance;
    public float maxDistance = 10;
    public CameraTarget? target;
    public bool showTgt = true;

    /// <summary>Where the focus is drawn, each side -1..1 across the screen.</summary>
    public Vector2 nowCenterOffset;

    public Vector2 setCenterOffset;
    /// <summary>
    /// The key speeds outlive the frame, so movement builds up while a key is held and runs out
    /// after it is let go.
    /// </summary>
    public Vector3 keyRotSpeed;
    public Vector3 keyMovSpeed;
    public float keyDisSpeed;
    public float keyFovSpeed;
    public ButtonState[] buttonState = new ButtonState[(int)MouseButton.NUM];
    public bool dragging;

    /// <summary>Where it reads the devices; the game's pointer and keys unless set.</summary>
    [NotCopied]
    public IOstrelInput? input;

    public float Distance => distance;
    public Vector3 Focus => nowFocus;
    public Vector3 Rotation => rotate;
    public float FOV => camera?.FieldOfView ?? 0;
    public CameraTarget? Target => target;
    public bool OnUI { get; private set; }

    /// <summary>While set, no new drag starts.</summary>
    public bool Lock { get; set; }

    public void Set(Vector3 focus, Vector3 rotate, float distance, float parse)
    {
        (setFocus, nowFocus, focusIpoRate) = (focus, focus, 1);
        (this.rotate, this.distance) = (rotate, distance);
        // A field of view of 0 or less keeps the present one.
        if (parse > 0 && camera is not null)
            camera.FieldOfView = parse;
        MoveMarker(focus);
    }

    /// <summary>With <paramref name="ipo"/> the focus glides to the new point; without, it jumps.</summary>
    public void SetFocus(Vector3 focus, bool ipo)
    {
        setFocus = focus;
        if (ipo)
            (prevFocus, focusIpoRate) = (nowFocus, 0);
        else
            (nowFocus, focusIpoRate) = (focus, 1);
        MoveMarker(focus);
    }

    public void SetDistance(float distance) => this.distance = distance;

    public Vector3 GetDirection() => Transform.LocalRotation * Vector3.UnitZ;

    public Vector3 GetTargetPos() => target?.Transform.Position ?? Vector3.Zero;

    /// <summary>
    /// A step of <paramref name="now"/> towards <paramref name="goal"/>: K times the gap per second, within the
    /// speeds (0 for no limit), landing on the goal once the step would reach it.
    /// </summary>
    public static float Spring(float now, float goal, float K, float sec, float minSpeed, float maxSpeed)
    {
        // With a gap of 1, K 8 and 1/60 second the step is about 0.133. Under a gap of 0.0125 a
        // minimum speed of 0.1 takes over, so the value arrives instead of creeping closer for
        // ever.
        var d = goal - now;
        var step = d * K * sec;
        if (MathF.Abs(step) > MathF.Abs(d))
            step = d;
        if (maxSpeed > 0 && MathF.Abs(step) > maxSpeed * sec)
            step = MathF.CopySign(maxSpeed * sec, step);
        if (minSpeed > 0 && MathF.Abs(step) < minSpeed * sec)
            step = (step >= 0 ? 1 : -1) * minSpeed * sec;
        // Also catches a gap of 0, where the minimum speed alone would push the value past its
        // goal.
        return MathF.Abs(d) <= MathF.Abs(step) ? goal : now + step;
    }

    /// <summary>One frame of steering, as the late update runs it.</summary>
    public void Step(IOstrelInput devices, float deltaTime)
    {
        if (camera is null)
            return;
        var mouse = devices.MouseMovement * mouseSetting.sensitivity;
        if (devices.IsHeld(Key.LeftShift))
            mouse *= 3;
        if (devices.IsHeld(Key.LeftControl))
            mouse *= 0.25f;

        OnUI = devices.PointerOverUI;
        var anyDown = false;
        var anyHeld = false;
        for (var i = 0; i < buttonState.Length; i++)
        {
            var button = (MouseButton)i;
            var held = devices.IsButtonHeld(button);
            // Down is tested before up, so a press and release within one frame still counts as a
            // press.
            buttonState[i] =
                devices.ButtonWentDown(button) ? ButtonState.DOWN
                : devices.ButtonWentUp(button) ? ButtonState.UP
                : held ? ButtonState.HOLD
                : ButtonState.NO;
            anyDown |= buttonState[i] == ButtonState.DOWN;
            anyHeld |= held || buttonState[i] == ButtonState.DOWN;
        }
        // Only the start of a drag looks at the interface and the lock. One already running goes
        // on over the interface, and until every button is released.
        if (anyDown && !OnUI && !Lock)
            dragging = true;
        if (!anyHeld)
            dragging = false;

        var moved = dragging && Drag(mouse, devices);
        if (keySetting.enable)
            moved |= Keys(devices, deltaTime);

        // The upper bound is raised to minDistance when the two are set the wrong way round,
        // because Math.Clamp throws if its minimum exceeds its maximum.
        distance = Math.Clamp(distance, minDistance, Math.Max(minDistance, maxDistance));
        nowCenterOffset = new Vector2(
            Spring(nowCenterOffset.X, setCenterOffset.X, 5, deltaTime, 0.01f, 0),
            Spring(nowCenterOffset.Y, setCenterOffset.Y, 5, deltaTime, 0.01f, 0)
        );
        if (focusIpoRate < 1)
        {
            focusIpoRate = Spring(focusIpoRate, 1, 8, deltaTime, 0.1f, 0);
            nowFocus = Vector3.Lerp(prevFocus, setFocus, focusIpoRate);
        }
        else
            nowFocus = setFocus;
        Place();
        if (moved)
            MoveMarker(nowFocus);
    }

    protected override void OnCreated() => camera = Object.Get<Camera>();

    protected override void OnLateUpdate() => Step(input ?? PointerOstrelInput.Instance, Clock.DeltaTime);

    private Quaternion Orientation => Quaternion.Euler(rotate);

    private Quaternion Level => Quaternion.Euler(0, rotate.Y, 0);

    private bool Held(MouseButton button) => buttonState[(int)button] is ButtonState.DOWN or ButtonState.HOLD;

    private bool Drag(Vector2 mouse, IOstrelInput devices)
    {
        var (x, y) = (mouse.X * translateSpeed, mouse.Y * translateSpeed);
        var xz = mouseSetting.centerDragMove == CenterDragMove.XZ;
        // Both buttons must be tested before either alone, or the left branch would take the
        // chord.
        if (Held(MouseButton.MB_LEFT) && Held(MouseButton.MB_RIGHT))
            MoveFocus(Orientation * (xz ? new Vector3(x, y, 0) : new Vector3(x, 0, y)));
        else if (Held(MouseButton.MB_LEFT))
            Rotate(new Vector3(mouseSetting.revY ? mouse.Y : -mouse.Y, mouseSetting.revX ? -mouse.X : mouse.X, 0));
        else if (Held(MouseButton.MB_MIDDLE))
            MoveFocus(xz ? Level * new Vector3(x, 0, y) : Orientation * new Vector3(x, y, 0));
        else if (Held(MouseButton.MB_RIGHT))
        {
            distance += x;
            MoveFocus(Level * new Vector3(0, y, 0));
        }
        else
            return false;
        // True even when the mouse rests, so the marker stays lit while a button is held.
        return true;
    }

    private bool Keys(IOstrelInput devices, float deltaTime)
    {
        // The same object as keySetting, so sensitivity changed with the keypad lasts beyond this
        // frame.
        var key = keySetting;
        if (devices.IsHeld(Key.KeypadPlus))
            key.sensitivity += 0.25f * deltaTime;
        else if (devices.IsHeld(Key.KeypadMinus))
            key.sensitivity = Math.Max(0, key.sensitivity - 0.25f * deltaTime);
        // The top speed per frame, scaled by frame time: sensitivity 1 gives 1 at 60 frames a
        // second and 2 at 30, the same travel per second.
        var step = key.sensitivity * deltaTime * 60;
        var shift = devices.IsHeld(Key.LeftShift) || devices.IsHeld(Key.RightShift);
        var acted = false;

        var (yawUp, yawDown) = key.revX ? (Key.Keypad4, Key.Keypad6) : (Key.Keypad6, Key.Keypad4);
        var (pitchUp, pitchDown) = key.revY ? (Key.Keypad8, Key.Keypad2) : (Key.Keypad2, Key.Keypad8);
        keyRotSpeed.Y = Drive(keyRotSpeed.Y, yawUp, yawDown, step);
        keyRotSpeed.X = Drive(keyRotSpeed.X, pitchUp, pitchDown, step);
        keyMovSpeed.X = Drive(keyMovSpeed.X, Key.Right, Key.Left, step);
        keyMovSpeed.Z = Drive(keyMovSpeed.Z, Key.Up, Key.Down, step);
        keyMovSpeed.Y = Drive(keyMovSpeed.Y, Key.PageUp, Key.PageDown, step);
        keyDisSpeed = Drive(keyDisSpeed, Key.End, Key.Home, step * 0.2f);
        if (!shift)
            keyRotSpeed.Z = Drive(keyRotSpeed.Z, Key.Period, Key.Backslash, step * 0.5f);
        keyFovSpeed = Drive(keyFovSpeed, Key.RightBracket, Key.Equals, step * 0.2f * (shift ? 3 : 1));

        // Resets come after the speeds are driven and before they are applied; clearing the speed
        // too keeps leftover momentum from turning the view off level again.
        if (devices.IsHeld(Key.Keypad5))
            (rotate.X, keyRotSpeed.X, acted) = (0, 0, true);
        if (shift && (devices.WasPressed(Key.Period) || devices.WasPressed(Key.Backslash)))
        {
            rotate.Z += devices.WasPressed(Key.Period) ? 45 : -45;
            (keyRotSpeed.Z, acted) = (0, true);
        }
        if (devices.IsHeld(Key.Slash))
            (rotate.Z, keyRotSpeed.Z, acted) = (0, 0, true);
        if (devices.IsHeld(Key.Semicolon))
        {
            camera!.FieldOfView = defParse;
            (keyFovSpeed, acted) = (0, true);
        }

        if (keyRotSpeed != Vector3.Zero)
            Rotate(keyRotSpeed);
        if (keyMovSpeed != Vector3.Zero)
        {
            MoveFocus(
                (Level * new Vector3(keyMovSpeed.X, keyMovSpeed.Y, 0) + Orientation * new Vector3(0, 0, keyMovSpeed.Z))
                    * translateSpeed
            );
            // Counts while the focus is still coasting with the keys released, so the marker
            // follows it to rest.
            acted = true;
        }
        if (keyFovSpeed != 0)
            camera!.FieldOfView = Math.Clamp(camera.FieldOfView + 2 * keyFovSpeed, 5, 90);
        if (keyDisSpeed != 0)
            distance += keyDisSpeed;
        return acted;

        // Held keys accelerate the speed towards ±step; with neither held it brakes towards 0.
        float Drive(float speed, Key increase, Key decrease, float limit)
        {
            if (devices.IsHeld(increase))
            {
                acted = true;
                return Math.Min(speed + key.accel * limit * deltaTime, limit);
            }
            if (devices.IsHeld(decrease))
            {
                acted = true;
                return Math.Max(speed - key.accel * limit * deltaTime, -limit);
            }
            // Braking stops at exactly 0 and cannot reverse the direction, which lets the
            // comparisons with zero end the movement.
            var magnitude = Math.Max(0, MathF.Abs(speed) - key.brake * limit * deltaTime);
            return MathF.CopySign(magnitude, speed);
        }
    }

    private void Rotate(Vector3 angles)
    {
        rotate += angles * rotateSpeed;
        // Wrapped to -180..180 before clamping: 350 becomes -10 and stays, where a plain clamp
        // would throw it to 80. The limit keeps the camera from tipping over the poles.
        rotate.X = Math.Clamp(Maths.DeltaAngle(0, rotate.X), -80, 80);
    }

    /// <summary>
    /// Shifts all three points alike, so moving the focus in the middle of a glide carries the
    /// whole glide along without a jump.
    /// </summary>
    private void MoveFocus(Vector3 offset)
    {
        setFocus += offset;
        nowFocus += offset;
        prevFocus += offset;
    }

    /// <summary>Puts the focus at the offset point of the screen, at the distance, with the camera turned by <see cref="rotate"/>.</summary>
    private void Place()
    {
        var r = Orientation;
        // Half the height of the view at the focus. At 90 degrees and distance 2 it is 2, so a Y
        // offset of 0.5 lifts the camera by 1 and the focus appears halfway down from the middle.
        var spread = MathF.Tan(camera!.FieldOfView * Maths.DegToRad / 2) * distance;
        var offset = new Vector3(-nowCenterOffset.X * spread * camera.Aspect, nowCenterOffset.Y * spread, 0);
        Transform.LocalRotation = r;
        Transform.LocalPosition = nowFocus + r * offset + r * new Vector3(0, 0, -distance);
    }

    private void MoveMarker(Vector3 focus)
    {
        if (target is null)
            return;
        // The focus is in the parent's space but the marker wants a world position; without a
        // parent the two are the same.
        var world = Transform.Parent?.TransformPoint(focus) ?? focus;
        target.Move(world, showTgt);
    }

    [Serializable]
    public sealed class Setting_Mouse
    {
        public float sensitivity = 1;
        public bool revY;
        public bool revX;
        public CenterDragMove centerDragMove = CenterDragMove.XZ;
    }

    [Serializable]
    public sealed class Setting_Key
    {
        public bool enable = true;
        public float sensitivity = 1;
        /// <summary>
        /// Share of the top speed gained per second: 5 reaches it from rest in 0.2 seconds, and
        /// brake sheds it likewise.
        /// </summary>
        public float accel = 5;
        public float brake = 5;
        public bool revY;
        public bool revX;
    }
}
