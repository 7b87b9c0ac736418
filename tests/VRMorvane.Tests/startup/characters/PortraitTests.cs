/*
 * Covers three uses of the boyfriend's pictures and cameras: captures written to files and read
 * back, the live view that builds him on demand, and the scene in which camera framings are edited
 * and tried. The first two tests start from Viewer, which waits for that scene's own boyfriend, so
 * one MorvaneChara exists before they add theirs. Scene objects are reached through game.Run, and
 * the captures are awaited with drawing on. Errors that a test provokes are taken out with
 * TakeErrors.
 */
using Qem.Utility;
using VRMorvane.Chara;
using VRMorvane.Core;
using VRMorvane.Platform.Tests;
using VRMorvane.Startup.Characters;
using VRMorvane.Tests.Harness;
using VRMorvane.Tools.Boyfriend;
using VRMorvane.Tools.Capture;

namespace VRMorvane.Tests.Startup.Characters;

/// <summary>Portraits taken by the rig in a live scene, read back, and the stand-ins before and instead of them.</summary>
public sealed class PortraitTests
{
    [Fact]
    public void ACaptureWritesBothPicturesWhichAreReadBackAndTheOthersStandIn()
    {
        using var game = Viewer();
        var before = game.Run(() => MorvaneCapture.GetFacePicture(3));
        Assert.Equal(MorvaneCapture.GetDefaultFaceResourcePath(3), before!.Name);

        game.Complete(
            async () =>
            {
                var record = await CharaCustomResources.GetPresetParameter(1);
                var pictures = await MorvaneCapture.Capture(
                    1,
                    record,
                    new Coordinate(DefaultCoordinates.GetCoordinate(1)),
                    90
                );
                Assert.Equal(512, pictures.facePicture!.Width);
                Assert.Equal(512, pictures.bodyPicture!.Height);
            },
            draw: true
        );
        game.Frames(2);

        var face = game.Run(() => MorvaneCapture.GetFacePicture(1))!;
        var body = game.Run(() => MorvaneCapture.GetWholeBodyPicture(1))!;
        Assert.Equal((512, 512), (face.Texture.Width, face.Texture.Height));
        Assert.Equal(new Vector2(0.5f), body.Pivot);
        var path = game.Run(() => MorvaneCapture.GetFacePicturePath(1));
        // The index is written with two digits, so 1 gives 01.
        Assert.EndsWith("MorvaneFace01.png", path);
        // The pictures are copied out of the game's own folder so that they can be looked at after
        // the run.
        File.Copy(path, Path.Combine(Artifacts.Folder("screens"), "portrait-face.png"), overwrite: true);
        File.Copy(
            game.Run(() => MorvaneCapture.GetWholeBodyPicturePath(1)),
            Path.Combine(Artifacts.Folder("screens"), "portrait-body.png"),
            overwrite: true
        );
        // The rig and its boyfriend are gone; the live one stays.
        Assert.Null(game.Run(() => World.Find<MorvaneCaptureRig>(includeInactive: true)));
        Assert.Single(game.Run(() => World.FindAll<MorvaneChara>()));

        // A damaged file is logged and the stand-in shown.
        File.WriteAllText(game.Run(() => MorvaneCapture.GetFacePicturePath(2)), "not a picture");
        // Index 2 was not captured, so the broken text is the only file there. The call must still
        // return a sprite, and log exactly one error.
        var damaged = game.Run(() => MorvaneCapture.GetFacePicture(2));
        Assert.Equal(MorvaneCapture.GetDefaultFaceResourcePath(2), damaged!.Name);
        Assert.Single(game.TakeErrors());
    }

    [Fact]
    public void TheLiveViewBuildsOnceForEveryCallerAndAFailedBuildFailsThemAllAndCanBeTriedAgain()
    {
        using var game = Viewer();
        var (render, first, second) = game.Run(() =>
        {
            var holder = new SceneObject("Panel");
            // The parent is set before Place, so it is there when the view enters the scene.
            var view = holder.Add(new BoyfriendRender { _boyfriendParent = holder.Transform });
            holder.Place();
            // Built-in resources without the template: the build fails.
            GameLoop.Current.Provide(new BuiltInResources(Path.GetTempPath()));
            // Both calls are made within one Run, so the second arrives while the first one's
            // build is still open and has to share its outcome.
            return (view, view.ChangeUserCoordinateAsync(), view.ChangeUserCoordinateAsync());
        });
        game.Until(() => first.IsCompleted && second.IsCompleted, 10, "both callers");
        // Both tasks must fault, not just the one that began the build. The state then returns to
        // None, from which a later call can build anew.
        Assert.True(first.IsFaulted && second.IsFaulted);
        Assert.Equal(BoyfriendRender.State.None, game.Run(() => render.CurrentState));

        var again = game.Run(() =>
        {
            GameLoop.Current.Provide(
                new BuiltInResources(Path.Combine(ContentTree.Find()!, BuiltInResources.FolderName))
            );
            // This time the two callers ask for different outfits, and both must still be served.
            return (render.ChangeDefaultCoordinateAsync(), render.ChangeUserCoordinateAsync());
        });
        game.Until(() => again.Item1.IsCompleted && again.Item2.IsCompleted, 60, "the second build");
        Assert.True(again.Item1.IsCompletedSuccessfully && again.Item2.IsCompletedSuccessfully);
        Assert.Equal(BoyfriendRender.State.Initialized, game.Run(() => render.CurrentState));
        // Two in all: the viewer's own boyfriend and one from this view. A build for each caller,
        // or a leftover of the failed one, would make it three or more.
        Assert.Equal(2, game.Run(() => World.FindAll<MorvaneChara>().Count));
        game.TakeErrors();
    }

    [Fact]
    public void TheAuthoringCamerasTakeAndGiveBackTheFramingsAndTheTestSceneShowsANewCaptureInPlaceOfTheStandIn()
    {
        using var game = new GameHarness(PortraitTestLayout.SceneName);
        // The pattern waits for the sprite as well as the object, because the next lines read the
        // sprite's name.
        game.Until(() => World.Find<MorvaneCaptureTest>() is { faceIcon.Sprite: not null }, 20, "the stand-ins");
        var probe = game.Run(() => World.Find<MorvaneCaptureTest>()!);
        Assert.Equal(MorvaneCapture.GetDefaultFaceResourcePath(1), game.Run(() => probe.faceIcon!.Sprite!.Name));
        Assert.Equal(
            MorvaneCapture.GetDefaultWholeBodyResourcePath(1),
            game.Run(() => probe.wholeBodyIcon!.Sprite!.Name)
        );

        var (setupper, shown) = game.Run(() =>
        {
            var parameter = new MorvaneCaptureParameter();
            // The setupper reads its framing from this parameter, so the values are set before it
            // is placed. The camera itself is created without them, and can only get them from
            // there.
            parameter.cameraBody02.pos = new Vector3(0, 1.2f, 3);
            parameter.cameraBody02.fov = 22;
            var camera = new SceneObject("cameraBody02").With(new Camera(), out var body);
            new SceneObject("Setupper")
                .Children(camera)
                .With(new MorvaneCaptureSetupper { parameter = parameter, cameraBody02 = body }, out var setupper)
                .With(
                    new RenderTexToImage
                    {
                        camera = body,
                        cameraW = 96,
                        cameraH = 64,
                    },
                    out var picture
                )
                .Place();
            return (setupper, picture);
        });
        // These frames give the setupper time to start and copy the parameter into the camera.
        // Save later copies the other way, from the camera back into the parameter.
        game.Frames(2);
        game.Run(() =>
        {
            var camera = setupper.cameraBody02!;
            Assert.Equal(new Vector3(0, 1.2f, 3), camera.Transform.LocalPosition);
            Assert.Equal(22, camera.FieldOfView);
            camera.Transform.LocalPosition = new Vector3(1, 1, 1);
            setupper.Save();
            Assert.Equal(new Vector3(1, 1, 1), setupper.parameter.cameraBody02.pos);

            var file = Path.Combine(Path.GetTempPath(), $"vrmorvane-framing-{Guid.NewGuid():N}.png");
            setupper.ExportPictures(shown, file);
            // The picture is read in full here, so the file can be deleted before its size is
            // checked.
            using var written = MorvaneCapture.ImportPictures(file);
            File.Delete(file);
            // The size comes from cameraW and cameraH above, not from the 512 of a portrait.
            Assert.Equal((96, 64), (written.Width, written.Height));
        });

        game.Tap("CaptureButton");
        // Drawn frames: the rig's cameras render what the new portraits show.
        game.Complete(
            () => Wait.Until(() => probe.faceIcon!.Sprite!.Name != MorvaneCapture.GetDefaultFaceResourcePath(1)),
            draw: true
        );
        Assert.Equal(512, game.Run(() => probe.wholeBodyIcon!.Sprite!.Texture.Width));
        // Built with no record and no outfit, the boyfriend says so and wears his defaults.
        Assert.Equal(2, game.TakeErrors().Count);
        game.Picture("portrait-test");
    }

    /// <summary>
    /// The caller owns the returned game and disposes of it.
    /// </summary>
    private static GameHarness Viewer()
    {
        var game = new GameHarness(BoyfriendViewLayout.SceneName);
        game.Until(() => World.Find<BoyfriendView>() is { IsReady: true }, 60, "the boyfriend");
        return game;
    }
}
