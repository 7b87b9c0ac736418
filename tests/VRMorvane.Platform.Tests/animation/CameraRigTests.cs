/*
 * Checks which virtual camera the brain chooses, how it blends to it, and how a following camera
 * tracks its target. Cameras made by the Camera helper are never handed to the brain, so it has to
 * find them itself while frames run. FakeCamera receives the lens on the brain's object, and
 * UpdateProbe records the choice as it stood during the first update.
 */
namespace VRMorvane.Platform.Tests;

public sealed class CameraRigTests
{
    [Fact]
    public void TheHighestPriorityIsChosenInTheLateUpdateAndBlendedToFromTheCurrentPose()
    {
        using var loop = new TestLoop();
        var brain = SceneObject.Create("Main Camera").Add<CameraBrain>();
        var lens = brain.Object.Add<FakeCamera>();
        brain.DefaultBlend = new CameraBlend(1, Ease.Linear);
        var wide = Camera("Wide", 10, new Vector3(0, 2, -5), fieldOfView: 60);
        var close = Camera("Close", 20, new Vector3(0, 1.5f, -1), fieldOfView: 30);
        var seenInUpdate = brain.Object.Add<UpdateProbe>();
        seenInUpdate.Brain = brain;
        Assert.Null(brain.ActiveCamera);

        loop.Frames();
        // The probe looked before the choice was made: it saw null, yet the camera is known once
        // the same frame has ended.
        Assert.Null(seenInUpdate.SeenInFirstUpdate);
        Assert.Same(close, brain.ActiveCamera);
        // The first camera is taken at once, despite a default blend of one second, since there is
        // nothing to blend from.
        Assert.Equal(close.Transform.Position, brain.Transform.Position);
        Assert.Equal(30, lens.Lens.FieldOfView);

        // A higher priority takes over in the same frame's late update, blending from where the camera is.
        wide.Priority = 30;
        // 15 frames are half of the one-second linear blend, so position and lens lie midway:
        // between 30 and 60 degrees that is 45.
        loop.Frames(15);
        Assert.Same(wide, brain.ActiveCamera);
        Assert.True(brain.IsBlending);
        var expected = Vector3.Lerp(close.Transform.Position, wide.Transform.Position, 0.5f);
        Assert.True(Vector3.Distance(expected, brain.Transform.Position) < 1e-4f, $"{brain.Transform.Position}");
        Assert.Equal(45, brain.Lens.FieldOfView, 1e-3f);

        // Going back midway, a camera may ask to be cut to.
        close.BlendIn = CameraBlend.Cut;
        // Close is now the best camera left. Its own cut replaces the default blend and ends the
        // one under way.
        wide.Enabled = false;
        loop.Frames();
        Assert.False(brain.IsBlending);
        Assert.Equal(close.Transform.Position, brain.Transform.Position);
        // Wide is disabled and Close's object inactive, so no camera remains to choose.
        close.Object.Active = false;
        loop.Frames();
        Assert.Null(brain.ActiveCamera);
    }

    [Fact]
    public void AFollowingCameraKeepsItsOffsetAndLooksAtItsTarget()
    {
        using var loop = new TestLoop();
        var target = SceneObject.Create("Target").Transform;
        var camera = Camera("Follow", 10, Vector3.Zero);
        (camera.Follow, camera.LookAt, camera.FollowOffset) = (target, target, new Vector3(0, 0, -2));
        target.Position = new Vector3(4, 0, 0);
        // With damping not set, a single frame puts the camera at the target's position plus the
        // offset.
        loop.Frames();
        Assert.Equal(new Vector3(4, 0, -2), camera.Transform.Position);
        Assert.True(Vector3.Distance(Vector3.UnitZ, camera.Transform.Forward) < 1e-5f);

        camera.Damping = 0.5f;
        target.Position = new Vector3(6, 0, 0);
        loop.Frames();
        // The target moved from 4 to 6. Damping lets one frame cover part of that way, neither
        // none nor all of it.
        Assert.InRange(camera.Transform.Position.X, 4.01f, 5.99f);
        loop.Seconds(5);
        Assert.Equal(6, camera.Transform.Position.X, 1e-3f);
    }

    private static VirtualCamera Camera(string name, int priority, Vector3 position, float fieldOfView = 60)
    {
        var camera = SceneObject.Create(name).Add<VirtualCamera>();
        camera.Transform.Position = position;
        camera.Priority = priority;
        camera.Lens = new CameraLens(fieldOfView);
        return camera;
    }

    private sealed class FakeCamera : Component, ILensTarget
    {
        public CameraLens Lens { get; set; }
    }

    private sealed class UpdateProbe : Component
    {
        private bool _looked;

        public CameraBrain? Brain { get; set; }
        public VirtualCamera? SeenInFirstUpdate { get; private set; }

        protected internal override void OnUpdate()
        {
            // Later updates would see a chosen camera and overwrite the null that the test is
            // after.
            if (!_looked)
                SeenInFirstUpdate = Brain?.ActiveCamera;
            _looked = true;
        }
    }
}
