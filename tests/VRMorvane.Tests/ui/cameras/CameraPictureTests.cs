/*
 * Checks the components that draw cameras into textures: one that copies a camera's picture and
 * saves shots, one that shows a camera in a raw image, and one that fades between two such
 * cameras. The tests run on a bare TestLoop without a canvas. Much of what they check is texture
 * ownership: a component that replaces its texture disposes the old one and points the camera or
 * image at the new one. A reference to the old texture is therefore taken before each change.
 */
using VRMorvane.Core;
using VRMorvane.Platform.Tests;
using VRMorvane.UI;

namespace VRMorvane.Tests.UI.Cameras;

public sealed class CameraPictureTests
{
    [Fact]
    public void The_camera_texture_keeps_its_size_until_asked_for_another()
    {
        using var test = new TestLoop();
        var camera = SceneObject.Create("Camera").Add<Camera>();
        var copier = camera.Object.Add(new CameraRenderImageToTex { isCameraTarget = true });
        // The texture exists as soon as the component is added, with no frame in between.
        var first = copier.RendTex!;
        Assert.Equal((512, 512), (first.Width, first.Height));
        Assert.Same(first, camera.TargetTexture);

        copier.SetSize(512, 512);
        // Asking for the current size keeps the same object, so references held elsewhere stay
        // valid.
        Assert.Same(first, copier.RendTex);

        copier.SetSize(256, 128);
        Assert.True(first.IsDisposed);
        Assert.Equal((256, 128), (copier.RendWidth, copier.RendHeight));
        Assert.Same(copier.RendTex, camera.TargetTexture);

        // Destroying the copier also clears the camera's target, which would otherwise still point
        // at the texture.
        copier.Destroy();
        Assert.Null(copier.RendTex);
        Assert.Null(camera.TargetTexture);
    }

    [Fact]
    public void In_screen_size_mode_the_texture_follows_the_screen_and_ignores_set_sizes()
    {
        using var test = new TestLoop();
        var copier = SceneObject
            .Create("Camera")
            .With(new Camera())
            .Add(new CameraRenderImageToTex { isScreenSize = true });
        Assert.Equal((Display.Width, Display.Height), (copier.RendTex!.Width, copier.RendTex.Height));

        // The width stays that of the display, because in this mode the screen alone decides the
        // size.
        copier.SetSize(100, 100);
        Assert.Equal(Display.Width, copier.RendTex.Width);

        Display.Orientation = ScreenOrientation.LandscapeLeft;
        // Taken before the check, because CheckScreenSize puts a new texture into RendTex and
        // disposes this one.
        var portrait = copier.RendTex;
        copier.CheckScreenSize(true);
        Assert.True(portrait.IsDisposed);
        Assert.Equal((Display.Width, Display.Height), (copier.RendTex!.Width, copier.RendTex.Height));
    }

    [Fact]
    public void A_shot_without_a_name_is_named_by_the_time_to_the_millisecond()
    {
        using var test = new TestLoop();
        using var temp = new TempFolder();
        // The relative folder "shots" ends up beside this data folder, not inside it. The usings
        // unwind in reverse order, so the data folder is closed before the temporary folder is
        // disposed.
        using var data = test.Loop.Provide(DataFolder.Open(Path.Combine(temp.Path, "data")));
        var copier = SceneObject
            .Create("Camera")
            .With(new Camera())
            .Add(new CameraRenderImageToTex { rendWidth = 8, rendHeight = 4 });

        copier.Shot("shots", "");
        copier.Shot("shots", "named");

        var files = Directory.GetFiles(Path.Combine(temp.Path, "shots")).Select(Path.GetFileName).Order().ToList();
        Assert.Equal(2, files.Count);
        // Seventeen digits are four for the year, two each for month, day, hour, minute and
        // second, and three for the milliseconds. Digits sort before letters, so this file comes
        // first.
        Assert.Matches(@"^\d{17}\.png$", files[0]);
        Assert.Equal("named.png", files[1]);
        using var copy = copier.CreateToTex2D(TextureFormat.RGB24);
        // RGB24 carries no alpha, so a pixel reads back as fully opaque.
        Assert.Equal((8, 4, 1f), (copy.Width, copy.Height, copy.GetPixel(0, 0).A));
    }

    [Fact]
    public void A_render_texture_camera_remakes_its_picture_when_the_render_size_changes()
    {
        using var test = new TestLoop();
        var image = SceneObject.Create("Picture").Add<RawImage>();
        var camera = SceneObject.Create("Camera").Add<Camera>();
        var shown = camera.Object.Add(
            new RenderTextureCamera
            {
                _camera = camera,
                _renderer = image,
                _behavioursToEnable = [camera],
            }
        );
        test.Frames();
        var size = OptionSettings.GetCurrentScreenResolutionSize();
        var first = shown._texture!;
        Assert.Equal((size.x, size.y), (first.Width, first.Height));
        Assert.Same(first, image.RenderTexture);

        // Nothing is called on the component here. It notices the changed options by itself in the
        // next frame and remakes its texture.
        OptionSettings.CurrentOptionItemsParameter.ScreenWidth = size.x / 2;
        OptionSettings.CurrentOptionItemsParameter.ScreenHeight = size.y / 2;
        test.Frames();
        Assert.True(first.IsDisposed);
        Assert.Equal((size.x / 2, size.y / 2), (shown._texture!.Width, shown._texture.Height));

        // Fading out ends switched off, with the picture let go.
        shown.FadeOut(0.3f, Ease.Linear);
        test.Seconds(0.4);
        Assert.False(shown.Enabled);
        // The camera goes off together with the component because it is listed in
        // _behavioursToEnable.
        Assert.False(camera.Enabled);
        Assert.Equal(0, image.Color.A);
        Assert.Null(image.RenderTexture);
        // Show undoes the whole fade: within a frame the camera is on, the image is opaque and it
        // has a texture again.
        shown.Show();
        test.Frames();
        Assert.Equal((true, 1f), (camera.Enabled, image.Color.A));
        Assert.NotNull(image.RenderTexture);
    }

    [Fact]
    public void A_cross_fade_lets_the_brain_go_then_puts_the_main_camera_at_the_new_pose()
    {
        using var test = new TestLoop();
        // Gives each camera a picture of its own, since the cross fade needs both images at the
        // same time.
        RenderTextureCamera Make(string name)
        {
            var camera = SceneObject.Create(name).Add<Camera>();
            return camera.Object.Add(
                new RenderTextureCamera
                {
                    _camera = camera,
                    _renderer = SceneObject.Create(name + "Picture").Add<RawImage>(),
                }
            );
        }
        var (main, sub) = (Make("Main"), Make("Sub"));
        var brain = main.Object.Add<CameraBrain>();
        var fader = SceneObject
            .Create("Fader")
            .Add(
                new CrossFadeCamera
                {
                    _brain = brain,
                    _mainCamera = main,
                    _subCamera = sub,
                }
            );
        var goal = SceneObject.Create("Goal").Add<VirtualCamera>();
        goal.Transform.Position = new Vector3(1, 2, 3);
        // The lens is changed as a copy and has to be assigned back to take effect.
        goal.Lens = goal.Lens with { FieldOfView = 35 };

        var fade = fader.CrossFadeAsync(goal, 0.3f);
        test.Frames();
        // While it is enabled the brain drives the main camera, so it is off during the fade. The
        // sub camera meanwhile stands at the goal and shows the new view.
        Assert.False(brain.Enabled);
        Assert.Equal(new Vector3(1, 2, 3), sub.Transform.Position);
        test.Finish(fade);

        Assert.True(brain.Enabled);
        // The main camera has taken over both position and field of view by the time the brain is
        // back on, so the switch from sub to main does not jump.
        Assert.Equal((new Vector3(1, 2, 3), 35f), (main.Transform.Position, main.Object.Get<Camera>()!.FieldOfView));
        Assert.Equal((true, false), (main.Enabled, sub.Enabled));
    }
}
