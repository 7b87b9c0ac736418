/*
 * Sends touches and wheel turns through the input feed and checks how TouchCamera turns, pans and
 * zooms around a focus, and how scripted moves and CameraChanger drive it. Rig owns the loop, the
 * focus transform and the camera, starting at distance 2. Its Drag plays a whole gesture over
 * several frames, since the camera works from the change in finger positions between frames.
 * Expected amounts are computed from the display size, so they hold at any resolution.
 */
using VRMorvane.Chara;
using VRMorvane.Platform.Tests;
using VRMorvane.UI;

namespace VRMorvane.Tests.UI.Cameras;

public sealed class TouchCameraTests
{
    private static readonly Vector2 Middle = new(Display.Width / 2f, Display.Height / 2f);

    [Theory]
    [InlineData(false, false, 180, 0)]
    [InlineData(true, false, -180, 0)]
    public void A_finger_across_the_whole_width_turns_the_yaw_by_the_speed(
        bool revYaw,
        bool revPitch,
        float yaw,
        float pitch
    )
    {
        using var rig = new Rig();
        rig.Orbit.revYaw = revYaw;
        rig.Orbit.revPitch = revPitch;

        // A drag across the full width is half a turn, 180 degrees, and revYaw only flips the
        // sign. The vertical movement is zero, so pitch stays at 0.
        rig.Drag([new Vector2(0, Middle.Y)], [new Vector2(Display.Width, 0)]);

        Assert.Equal(yaw, rig.Orbit.euler.Y, 2);
        Assert.Equal(pitch, rig.Orbit.euler.X, 2);
        // Angles are not limited, and the camera sits behind its rotation at the distance.
        rig.Drag([new Vector2(0, Middle.Y)], [new Vector2(Display.Width, 0)]);
        // The second drag adds to the first: 360 or -360 is kept as it is, not wrapped to 0.
        Assert.Equal(2 * yaw, rig.Orbit.euler.Y, 2);
        AssertNear(rig.Focus.Position - rig.Orbit.Transform.Forward * 2, rig.Orbit.Transform.Position);
    }

    [Fact]
    public void Two_fingers_together_pan_against_the_drag_and_apart_change_only_the_distance()
    {
        using var rig = new Rig();
        // Pixels are divided by twice the sum of width and height to get world units, for panning
        // as well as for pinching.
        var spread = 2f * (Display.Width + Display.Height);

        rig.Drag([Middle, Middle + new Vector2(48, 0)], [new Vector2(300, 0), new Vector2(300, 0)]);
        AssertNear(new Vector3(-300 / spread, 0, 0), rig.Focus.Position);
        Assert.Equal(2, rig.Orbit.distance);

        rig.Focus.Position = Vector3.Zero;
        // The fingers move by opposite amounts, so the pan cancels out. Their gap grows from 200
        // to 600 pixels, which brings the camera 400 / spread closer.
        rig.Drag(
            [Middle - new Vector2(100, 0), Middle + new Vector2(100, 0)],
            [new Vector2(-200, 0), new Vector2(200, 0)]
        );
        Assert.Equal(Vector3.Zero, rig.Focus.Position);
        Assert.Equal(2 - 400 / spread, rig.Orbit.distance, 4);

        // A pinch can close in no nearer than the focus.
        rig.Orbit.distance = 0.01f;
        // The gap grows by 1000 pixels, which asks for far more than the 0.01 left, so the
        // distance stops at 0 and the camera sits on its focus.
        rig.Drag(
            [Middle - new Vector2(10, 0), Middle + new Vector2(10, 0)],
            [new Vector2(-500, 0), new Vector2(500, 0)]
        );
        Assert.Equal(0, rig.Orbit.distance);
        AssertNear(Vector3.Zero, rig.Orbit.Transform.Position);
    }

    [Fact]
    public void The_wheel_pinches_and_the_interface_keeps_its_touches()
    {
        using var rig = new Rig();
        // One notch up acts like spreading two fingers by WheelPinch pixels, so the camera comes
        // closer.
        Input.Feed.Scrolled(Middle, 1);
        rig.Test.Frames();
        Assert.Equal(2 - TouchCamera.WheelPinch / (2f * (Display.Width + Display.Height)), rig.Orbit.distance, 4);

        var canvas = new SceneObject("Canvas", new RectTransform()).With(new Canvas()).Place();
        (
            (RectTransform)
                new SceneObject("Panel", new RectTransform()).With(new Image()).Place(canvas.Transform).Transform
        ).Stretch();
        // A frame passes with the panel in place before the touch begins, so the drag starts on
        // the interface.
        rig.Test.Frames();
        var before = rig.Orbit.euler;
        rig.Drag([Middle - new Vector2(300, 0)], [new Vector2(600, 0)]);
        Assert.Equal(before, rig.Orbit.euler);
    }

    [Fact]
    public void A_scripted_move_eases_to_its_goal_and_one_of_no_length_only_calls_back()
    {
        using var rig = new Rig();
        var finished = 0;
        // With a length of 0 the callback runs before the call returns, and the goal is not
        // applied: the camera is still 2 behind the origin.
        rig.Orbit.ChangePosition(new Vector3(0, 1, 0), new Vector3(20, 90, 0), 4, 0, () => finished++);
        Assert.Equal(1, finished);
        AssertNear(new Vector3(0, 0, -2), rig.Orbit.Transform.Position);

        var move = rig.Orbit.ChangePositionTask(new Vector3(0, 1, 0), new Vector3(20, 90, 0), 4, 1);
        // The first step runs in the calling frame.
        Assert.NotEqual(Vector3.Zero, rig.Focus.Position);
        rig.Test.Seconds(0.5);
        // Half way through the second the focus is about half way up, which holds for an ease that
        // is symmetric around its middle.
        Assert.Equal(0.5f, rig.Focus.Position.Y, 0.1f);
        Assert.False(move.IsCompleted);
        rig.Test.Finish(move);
        AssertNear(new Vector3(0, 1, 0), rig.Focus.Position);
        Assert.Equal(4, rig.Orbit.distance, 4);
        AssertNear(new Vector3(20, 90, 0), rig.Orbit.euler);
        rig.Orbit.SetPosition(new Vector3(0, 1, 0.5f), new Vector3(20, 90, 0), 4);
        // Read with no frame in between, so SetPosition must store its values at once. The focus
        // is a bare comma list, while the angles use Vector3's own text form.
        Assert.Equal("Focus:0,1,0.5\nEuler:<20, 90, 0>\nDistance:4", rig.Orbit.GetPositionString());
    }

    [Fact]
    public void The_camera_changer_moves_once_per_new_view()
    {
        using var rig = new Rig();
        var changer = new CameraChanger(rig.Orbit);

        changer.Change(CameraChanger.CAMERA_CATEGORY.FACE);
        rig.Test.Seconds(0.5);
        // The repeated request comes in mid-move. Had it restarted the move, only 0.6 s would
        // remain for it before the goal is checked.
        changer.Change(CameraChanger.CAMERA_CATEGORY.FACE);
        rig.Test.Seconds(0.6);

        Assert.Equal(CameraChanger.CAMERA_CATEGORY.FACE, changer.nowCategory);
        AssertNear(new Vector3(0, 1.6f, 0.06f), rig.Focus.Position);
        Assert.Equal(0.55f, rig.Orbit.distance, 4);
    }

    private static void AssertNear(Vector3 expected, Vector3 actual) =>
        Assert.True(Vector3.Distance(expected, actual) < 2e-3f, $"{expected} != {actual}");

    private sealed class Rig : IDisposable
    {
        /// <summary>
        /// Test is declared further down, but property initialisers run before this body, so the
        /// loop exists when the objects are created. The frame lets the camera take its first
        /// position.
        /// </summary>
        public Rig()
        {
            Focus = SceneObject.Create("Focus").Transform;
            Orbit = SceneObject.Create("Camera").Add(new TouchCamera { target = Focus, distance = 2 });
            Test.Frames();
        }

        public TestLoop Test { get; } = new();
        public Transform Focus { get; }
        public TouchCamera Orbit { get; }

        /// <summary>Fingers go down in one frame and all move by their amounts in the next, then lift.</summary>
        public void Drag(Vector2[] from, Vector2[] by)
        {
            for (var i = 0; i < from.Length; i++)
                Input.Feed.PointerDown(i, from[i]);
            Test.Frames();
            for (var i = 0; i < from.Length; i++)
                Input.Feed.PointerMoved(i, from[i] + by[i]);
            Test.Frames();
            for (var i = 0; i < from.Length; i++)
                Input.Feed.PointerUp(i, from[i] + by[i]);
            Test.Frames(2);
        }

        public void Dispose() => Test.Dispose();
    }
}
