/*
 * Exercises small scene components one by one: the resolution divider, the camera-to-texture
 * pictures, the lens sync, the screen fader, the position tracer, the billboard and the animation
 * tester. The tests build a tiny scene in a TestLoop, which drives the components by frames or
 * seconds, then read back transforms, textures or display state. Adding a component to an object
 * is itself a step under test, since several do their first work then.
 */
using Qem.Utility;
using VRMorvane.Platform.Tests;
using VRMorvane.UI;

namespace VRMorvane.Tests.Core.Utility;

public sealed class SceneComponentsTests
{
    /// <summary>
    /// The given side is set and the other follows the aspect ratio: 1080 x 1280 / 2340 = 590.8,
    /// rounded to 591. DIVIDE drops the fraction instead, so 1081 / 2 is 540. MAX also rewrites the
    /// type to the side it picked, which is the last column.
    /// </summary>
    [Theory]
    [InlineData(1080, 2340, ScreenResolutionDivider.TYPE.WIDTH, 720, 720, 1560, ScreenResolutionDivider.TYPE.WIDTH)]
    [InlineData(1080, 2340, ScreenResolutionDivider.TYPE.DIVIDE, 2, 540, 1170, ScreenResolutionDivider.TYPE.DIVIDE)]
    [InlineData(1080, 2340, ScreenResolutionDivider.TYPE.HEIGHT, 1280, 591, 1280, ScreenResolutionDivider.TYPE.HEIGHT)]
    [InlineData(1081, 2341, ScreenResolutionDivider.TYPE.DIVIDE, 2, 540, 1170, ScreenResolutionDivider.TYPE.DIVIDE)]
    // The longer side of a portrait screen is its height.
    [InlineData(1080, 2340, ScreenResolutionDivider.TYPE.MAX, 1280, 591, 1280, ScreenResolutionDivider.TYPE.HEIGHT)]
    [InlineData(2340, 1080, ScreenResolutionDivider.TYPE.MAX, 1280, 1280, 591, ScreenResolutionDivider.TYPE.WIDTH)]
    public void The_resolution_divider_sets_the_size_and_keeps_the_full_screen_mode(
        int width,
        int height,
        ScreenResolutionDivider.TYPE type,
        int resolution,
        int newWidth,
        int newHeight,
        ScreenResolutionDivider.TYPE resolved
    )
    {
        using var test = new TestLoop();
        Display.SetResolution(width, height, fullScreen: false);
        var divider = new ScreenResolutionDivider { type = type, resolution = resolution };

        divider.Change();

        Assert.Equal((newWidth, newHeight), Display.Resolution);
        Assert.False(Display.FullScreen);
        Assert.Equal(resolved, divider.type);
    }

    [Fact]
    public void The_divider_changes_once_when_created_and_a_resolved_side_stays()
    {
        using var test = new TestLoop();
        Display.SetResolution(1080, 2340, fullScreen: true);
        var divider = SceneObject
            .Create("Divider")
            .Add(new ScreenResolutionDivider { type = ScreenResolutionDivider.TYPE.MAX, resolution = 1170 });
        // Reached without calling Change: adding the component ran it and settled MAX as HEIGHT.
        Assert.Equal((540, 1170), Display.Resolution);

        // Now wider than high, but the side was settled the first time.
        Display.SetResolution(2000, 1000, fullScreen: true);
        // With HEIGHT kept, the width is 2000 x 1170 / 1000 = 2340. Picking the longer side afresh
        // would have set the width to 1170 and the height to 585.
        divider.Change();
        Assert.Equal((2340, 1170), Display.Resolution);
    }

    [Fact]
    public void The_camera_pictures_hand_one_texture_to_camera_and_image_and_free_it_as_each_says()
    {
        using var test = new TestLoop();

        // No size: the screen's. The capture frees the camera's target when it goes.
        var screen = SceneObject.Create("Screen").Add<Camera>();
        var shown = SceneObject.Create("Shown").Add<RawImage>();
        var capture = screen.Object.Add(new ScreenCaptureToImage { camera = screen, display = shown });
        Assert.Equal((Display.Width, Display.Height), (capture.CameraW, capture.CameraH));
        Assert.Same(capture.RendTex, screen.TargetTexture);
        Assert.Same(capture.RendTex, shown.RenderTexture);
        // Kept in a local so that its disposal can be checked once the component that made it is
        // gone.
        var captured = capture.RendTex!;
        capture.Object.Destroy();
        // Destruction is given a frame to take effect before the texture and camera are looked at.
        test.Frames();
        Assert.True(captured.IsDisposed);
        Assert.Null(screen.TargetTexture);

        // A size of its own.
        var live = SceneObject.Create("Live").Add<Camera>();
        var picture = live.Object.Add(
            new RenderTexToImage
            {
                camera = live,
                cameraW = 64,
                cameraH = 32,
            }
        );
        Assert.Equal((64, 32), (picture.RendTex!.Width, picture.RendTex.Height));
        Assert.Same(picture.RendTex, live.TargetTexture);

        // In the editor: the image's rectangle, once, and nothing without a camera.
        var frame = Ui.Rect("Frame").Place().Add<RawImage>();
        ((RectTransform)frame.Transform).SizeDelta = new Vector2(120.7f, 80.2f);
        // Added without a camera, it makes no texture yet; the camera is assigned afterwards and
        // Refresh called by hand.
        var edited = frame.Object.Add(new RenderTexToImageInEditor { display = frame });
        Assert.Null(edited.RendTex);
        edited.camera = live;
        edited.Refresh();
        var made = edited.RendTex!;
        // Fractions are cut: 120.7 x 80.2 becomes 120 x 80.
        Assert.Equal((120, 80), (made.Width, made.Height));
        // A second refresh must return the existing texture rather than allocate another.
        edited.Refresh();
        Assert.Same(made, edited.RendTex);
        Assert.Same(made, frame.RenderTexture);

        // The lens of another camera, just before this one draws.
        var owner = SceneObject
            .Create("Owner")
            .Add(
                new Camera
                {
                    FieldOfView = 40,
                    NearClip = 0.2f,
                    FarClip = 50,
                }
            );
        var follower = SceneObject.Create("Follower").Add<Camera>();
        var sync = follower.Object.Add(new CameraSync { owner = owner });
        // Called directly, as no frame is run here; it copies the three lens values onto the
        // camera passed in.
        sync.OnBeforeCameraRenders(follower);
        Assert.Equal((40f, 0.2f, 50f), (follower.FieldOfView, follower.NearClip, follower.FarClip));
    }

    [Fact]
    public void The_fader_freezes_one_frame_calls_back_once_and_then_fades_in_half_a_second()
    {
        using var test = new TestLoop();
        var group = SceneObject.Create("Cover").Add<CanvasGroup>();
        var display = group.Object.Add<RawImage>();
        var fader = new ScreenFader { display = display, canvasGroup = group };
        var camera = SceneObject.Create("FadeCamera").Add<Camera>();
        camera.Object.Add(fader);
        // Until a fade starts the camera stays off and the cover transparent, yet the texture is
        // already shared by camera and image.
        Assert.False(camera.Enabled);
        Assert.Equal(0, group.Alpha);
        Assert.Same(fader.rendTex, camera.TargetTexture);
        Assert.Same(fader.rendTex, display.RenderTexture);
        Assert.Equal((Display.Width, Display.Height), (fader.CameraW, fader.CameraH));

        // Records the state seen inside the callback, which has to arrive while the cover is
        // opaque and the camera already off: the moment when a caller can change the scene unseen.
        var calls = new List<(bool CameraOn, float Alpha)>();
        fader.StartFade(() => calls.Add((camera.Enabled, group.Alpha)));
        Assert.True(camera.Enabled);
        Assert.Empty(calls);

        test.Frames();
        Assert.Equal([(false, 1f)], calls);
        // Half of the 0.5 second fade; the tolerance allows for time advancing in whole frames.
        test.Seconds(0.25);
        Assert.Equal(0.5f, group.Alpha, 0.05f);
        test.Seconds(0.3);
        Assert.Equal(0, group.Alpha);

        // A second fade captures again from full cover and calls only its own callback.
        var second = 0;
        fader.StartFade(() => second++);
        test.Frames(20);
        Assert.Equal((1, 1), (calls.Count, second));

        var texture = fader.rendTex!;
        camera.Object.Destroy();
        test.Frames();
        Assert.True(texture.IsDisposed);
    }

    [Fact]
    public void The_tracer_follows_a_point_in_the_targets_space_after_the_updates()
    {
        using var test = new TestLoop();
        var target = SceneObject.Create("Target").Transform;
        // A quarter turn about Z carries the offset (0, 1, 0) to (-1, 0, 0), so an offset added in
        // world space would fail.
        target.EulerAngles = new Vector3(0, 0, 90);
        var tracer = SceneObject
            .Create("Tracer")
            .Add(new PositionTracer { TraceTarget = target, OffsetPosition = Vector3.UnitY });

        test.Frames();

        AssertNear(new Vector3(-1, 0, 0), tracer.Transform.Position);
        Assert.True(Quaternion.Angle(target.Rotation, tracer.Transform.Rotation) < 0.01f);

        // The turned offset still applies: 2 - 1 = 1 on X.
        target.Position = new Vector3(2, 0, 0);
        test.Frames();
        AssertNear(new Vector3(1, 0, 0), tracer.Transform.Position);
    }

    [Fact]
    public void The_billboard_faces_the_camera_and_can_keep_to_yaw()
    {
        using var test = new TestLoop();
        var camera = SceneObject.Create("Camera").Add<Camera>();
        camera.Transform.Position = new Vector3(0, 3, 4);
        // No camera is handed over; the board finds the scene's one itself. From the origin to (0,
        // 3, 4), yaw alone drops the height and leaves (0, 0, 1), while the free direction is (0,
        // 0.6, 0.8).
        var board = SceneObject.Create("Board").Add(new BillboardRotator { isYawOnly = true });

        test.Frames();

        AssertNear(new Vector3(0, 0, 1), board.Transform.Forward);
        board.isYawOnly = false;
        test.Frames();
        AssertNear(Vector3.Normalize(new Vector3(0, 3, 4)), board.Transform.Forward);
    }

    [Fact]
    public void The_test_animator_plays_every_state_and_holds_its_floats()
    {
        using var test = new TestLoop();
        var idle = new AnimationClip("Idle") { Loop = true };
        var wave = new AnimationClip("Wave") { Loop = true };
        var controller = AnimatorController.Of(idle, wave);
        // Declares the float that AnimePlayTest sets by name on both animators.
        controller.Parameters.Add(new AnimatorParameter("Speed", AnimatorParameterType.Float));
        var animators = Enumerable
            .Range(0, 2)
            .Select(i => SceneObject.Create($"Model{i}").Add(new Animator { Controller = controller }))
            .ToArray();
        var tester = SceneObject
            .Create("Tester")
            .Add(
                new AnimePlayTest { anms = animators, floats = [new AnimeParam_Float { name = "Speed", val = 0.4f }] }
            );

        tester.Play("Wave");
        test.Frames();

        Assert.All(animators, animator => Assert.True(animator.GetCurrentStateInfo().IsName("Wave")));
        Assert.All(animators, animator => Assert.Equal(0.4f, animator.GetFloat("Speed")));
        // The earlier Play had reached Wave within a frame; with 0.5 set, the change to Idle is a
        // blend still under way after one.
        tester.changeSpeed = 0.5f;
        tester.Play("Idle");
        test.Frames();
        Assert.All(animators, animator => Assert.True(animator.IsInTransition()));
    }

    /// <summary>
    /// Compares by distance, since turned vectors carry rounding errors that exact equality would
    /// reject.
    /// </summary>
    private static void AssertNear(Vector3 expected, Vector3 actual) =>
        Assert.True(Vector3.Distance(expected, actual) < 1e-3f, $"{expected} != {actual}");
}
