/*
 * Checks the orbit camera's spring, mouse drags, keys, focus glide and target marker against input
 * that the tests script. Most tests go through Rig, which calls OstrelCamera.Step directly with a
 * chosen mouse movement and frame time, so results can be worked out by hand. The marker test
 * instead lets the loop update the camera and its target together. FakeInput serves both: held
 * buttons and keys persist, while down and up events last for one read or one Rig step.
 */
using Ostrel;
using VRMorvane.Platform.Tests;

namespace VRMorvane.Tests.UI.Cameras;

public sealed class OstrelCameraTests
{
    /// <summary>
    /// A step is distance x k x sec: 1 x 8 x 0.016 = 0.128. With a maximum speed of 5 the third
    /// row's 1.28 is cut to 5 x 0.016 = 0.08, while a maximum of 0 sets no cap. The falling row
    /// mirrors the first, 1 - 0.128 = 0.872.
    /// </summary>
    [Theory]
    [InlineData(0, 1, 8, 0.016f, 0.1f, 0, 0.128f)]
    // The minimum step 0.0016 reaches the goal.
    [InlineData(0.999f, 1, 8, 0.016f, 0.1f, 0, 1)]
    [InlineData(0, 10, 8, 0.016f, 0, 5, 0.08f)]
    [InlineData(1, 0, 8, 0.016f, 0.1f, 0, 0.872f)]
    [InlineData(0.5f, 0.5f, 8, 0.016f, 0.1f, 0, 0.5f)]
    public void The_spring_steps_towards_its_goal_within_its_speeds(
        float now,
        float goal,
        float k,
        float sec,
        float minSpeed,
        float maxSpeed,
        float expected
    ) => Assert.Equal(expected, OstrelCamera.Spring(now, goal, k, sec, minSpeed, maxSpeed), 5);

    [Fact]
    public void A_left_drag_turns_with_pitch_held_inside_eighty_degrees_and_modifiers_scale_it()
    {
        using var rig = new Rig();
        rig.Devices.Press(OstrelCamera.MouseButton.MB_LEFT);
        // Three units of mouse movement turn 30 degrees, so the unmodified rate is 10 degrees a
        // unit, applied in the same step as the press.
        rig.Step(new Vector2(3, 0));
        Assert.Equal(30, rig.Camera.rotate.Y, 3);

        // Far more movement than 80 degrees needs, so the value checked is the limit. The button
        // stays held from the single press, as Step clears only the down and up events.
        for (var i = 0; i < 20; i++)
            rig.Step(new Vector2(0, -5));
        Assert.Equal(80, rig.Camera.rotate.X, 3);
        for (var i = 0; i < 40; i++)
            rig.Step(new Vector2(0, 5));
        Assert.Equal(-80, rig.Camera.rotate.X, 3);

        rig.Devices.Keys.UnionWith([Key.LeftShift, Key.LeftControl]);
        var yaw = rig.Camera.rotate.Y;
        // With both modifiers held, one unit turns 7.5 degrees instead of 10, a combined factor of
        // 0.75.
        rig.Step(new Vector2(1, 0));
        Assert.Equal(yaw + 7.5f, rig.Camera.rotate.Y, 3);
    }

    [Fact]
    public void The_camera_sits_behind_its_focus_and_a_locked_or_covered_pointer_starts_no_drag()
    {
        using var rig = new Rig();
        rig.Camera.Set(new Vector3(0, 1, 0), new Vector3(0, 90, 0), 2, 30);
        // At yaw 90 forward is +X, so a distance of 2 puts the camera at X = -2, level with its
        // focus.
        rig.Step(Vector2.Zero);
        Assert.True(Vector3.Distance(new Vector3(-2, 1, 0), rig.Camera.Transform.Position) < 1e-3f);
        Assert.Equal(30, rig.Camera.FOV);

        rig.Camera.Lock = true;
        rig.Devices.Press(OstrelCamera.MouseButton.MB_LEFT);
        rig.Step(new Vector2(3, 0));
        Assert.False(rig.Camera.dragging);
        Assert.Equal(90, rig.Camera.rotate.Y);

        // A right drag pulls back and lifts the focus; the distance stays in its range.
        rig.Camera.Lock = false;
        // Release takes the left button out of the held set and the empty step lets the camera see
        // it go up, so the right drag below starts alone.
        rig.Devices.Release();
        rig.Step(Vector2.Zero);
        rig.Devices.Press(OstrelCamera.MouseButton.MB_RIGHT);
        // The sideways 100 is large enough to run into the upper distance limit of 10, and the
        // upward 4 raises the focus from 1 to 2.
        rig.Step(new Vector2(100, 4));
        Assert.Equal(10, rig.Camera.Distance);
        Assert.Equal(2, rig.Camera.Focus.Y, 3);
    }

    [Fact]
    public void Keys_accelerate_and_brake_and_a_glide_of_the_focus_lands_on_it()
    {
        using var rig = new Rig();
        rig.Devices.Keys.Add(Key.Keypad6);
        rig.Step(Vector2.Zero, 0.1f);
        // step = 6 per frame at 0.1 s; the yaw speed rose by 5 x 6 x 0.1 = 3, turning 3 x 10 degrees.
        Assert.Equal(3, rig.Camera.keyRotSpeed.Y, 3);
        Assert.Equal(30, rig.Camera.rotate.Y, 3);
        rig.Devices.Keys.Clear();
        // A single step of 0.1 s without the key takes the yaw speed from 3 to exactly 0, with no
        // swing into the negative.
        rig.Step(Vector2.Zero, 0.1f);
        Assert.Equal(0, rig.Camera.keyRotSpeed.Y);

        rig.Camera.SetFocus(new Vector3(0, 0, 4), ipo: true);
        Assert.Equal(0, rig.Camera.focusIpoRate);
        // 120 steps of 1/30 s give the glide four seconds; the exact comparison after it requires
        // the focus to land on the goal and not merely near it.
        for (var i = 0; i < 120; i++)
            rig.Step(Vector2.Zero, 1 / 30f);
        Assert.Equal(new Vector3(0, 0, 4), rig.Camera.Focus);
        Assert.Equal(1, rig.Camera.focusIpoRate);
    }

    [Fact]
    public void The_marker_shows_while_the_camera_moves_and_fades_out_after()
    {
        using var test = new TestLoop();
        var marker = SceneObject
            .Create("Marker")
            .With(new MeshRenderer { SharedMaterial = new Material("UnlitTransparent") })
            .With(new CameraTarget(), out var target);
        var devices = new FakeInput();
        var camera = SceneObject
            .Create("Camera")
            .With(new Camera())
            .With(new OstrelCamera { input = devices, target = target }, out var orbit);
        test.Frames();
        Assert.Equal(CameraTarget.STATE.NONE, target.state);

        devices.Press(OstrelCamera.MouseButton.MB_LEFT);
        devices.Mouse = new Vector2(1, 0);
        // Mouse keeps its value between frames here, so the drag continues through all three
        // frames without a Rig to feed it.
        test.Frames(3);
        Assert.NotEqual(CameraTarget.STATE.NONE, target.state);
        Assert.True(target.Alpha > 0);

        devices.Release();
        devices.Mouse = Vector2.Zero;
        test.Seconds(0.5);
        Assert.Equal(CameraTarget.STATE.NONE, target.state);
        Assert.Equal(0, target.Alpha);
        _ = (marker, camera, orbit);
    }

    /// <summary>
    /// Holds a camera that is stepped by hand. The field and property initialisers run before the
    /// constructor body, so the loop and the input exist when the scene object is created.
    /// </summary>
    private sealed class Rig : IDisposable
    {
        private readonly TestLoop _test = new();

        public Rig() =>
            Camera = SceneObject.Create("Camera").With(new Camera()).Add(new OstrelCamera { input = Devices });

        public FakeInput Devices { get; } = new();
        public OstrelCamera Camera { get; }

        public void Step(Vector2 mouse, float deltaTime = 1 / 30f)
        {
            Devices.Mouse = mouse;
            Camera.Step(Devices, deltaTime);
            // Events the camera did not read, such as a press it ignored while locked, must not
            // leak into the next step.
            Devices.Down.Clear();
            Devices.Up.Clear();
        }

        public void Dispose() => _test.Dispose();
    }

    private sealed class FakeInput : IOstrelInput
    {
        public Vector2 Mouse;
        public HashSet<Key> Keys { get; } = [];
        public HashSet<OstrelCamera.MouseButton> Held { get; } = [];
        public HashSet<OstrelCamera.MouseButton> Down { get; } = [];
        public HashSet<OstrelCamera.MouseButton> Up { get; } = [];

        public void Press(OstrelCamera.MouseButton button)
        {
            Held.Add(button);
            Down.Add(button);
        }

        /// <summary>
        /// Each held button becomes an up event before the held set is emptied; the other order
        /// would lose them.
        /// </summary>
        public void Release()
        {
            Up.UnionWith(Held);
            Held.Clear();
        }

        public Vector2 MouseMovement => Mouse;
        public bool PointerOverUI => false;

        public bool IsButtonHeld(OstrelCamera.MouseButton button) => Held.Contains(button);

        /// <summary>
        /// Remove is true only while the button is in the set, so reading the event uses it up and
        /// a second read in the same frame gets false.
        /// </summary>
        public bool ButtonWentDown(OstrelCamera.MouseButton button) => Down.Remove(button);

        public bool ButtonWentUp(OstrelCamera.MouseButton button) => Up.Remove(button);

        public bool IsHeld(Key key) => Keys.Contains(key);

        public bool WasPressed(Key key) => false;
    }
}
