/*
 * Covers the controllers that dress the stage: camera shots and drag turning, props, lights and
 * backgrounds. Each test builds its controller under a StageFixture's root, and those that need a
 * camera brain or a parent for props hand it over through Initialize before use. Asset loads are
 * run to their end with Finish, while camera work and removals are checked after stepping frames.
 * The drag tests feed pointer positions directly and read the resulting yaw.
 */
using VRMorvane.Scenario.View;
using VRMorvane.UI;

namespace VRMorvane.Tests.Scenario.View;

public sealed class StageTests
{
    [Fact]
    public void Each_shot_is_new_the_rig_cuts_or_eases_to_it_and_only_the_last_two_are_kept()
    {
        using var stage = new StageFixture();
        // The 3 s blend differs from those used by the shots, so the end of the test can tell that
        // the controller put it back.
        var brain = new SceneObject("Main Camera")
            .With(new CameraBrain { DefaultBlend = new CameraBlend(3) }, out var added)
            .Place();
        var cameras = stage.Build<CameraController>(StageLayouts.CameraController());
        cameras.Initialize(added);
        stage.Loop.Frames();

        // A time of 0 is a cut: the brain stands at the new shot after one frame. A time above 0
        // becomes an InOutSine blend of that length, as the next shot shows with 1.5 s.
        cameras.Camera(new Vector3(0, 1.4f, 1), new Vector3(0, 180, 0), 40, 0);
        Assert.True(brain.Require<CameraBrain>().DefaultBlend.IsCut);
        stage.Loop.Frames();
        Assert.Equal(new Vector3(0, 1.4f, 1), brain.Transform.Position);
        Assert.False(added.IsBlending);

        cameras.Camera(new Vector3(1, 1.4f, 1), new Vector3(0, 200, 0), 40, 1.5f);
        Assert.Equal(new CameraBlend(1.5f, Ease.InOutSine), added.DefaultBlend);
        stage.Loop.Frames();
        Assert.True(added.IsBlending);

        // Zooming by 10 takes the field of view from 40 to 30 in a new shot at the same place.
        // That is the third shot, and two are found, so the first one has been dropped. The time
        // of 0 also cuts short the blend still running.
        cameras.CameraZoomIn(10, 0);
        stage.Loop.Frames();
        var shots = cameras.Object.GetAllInChildren<VirtualCamera>();
        Assert.Equal([40f, 30f], shots.ConvertAll(static shot => shot.Lens.FieldOfView));
        Assert.Equal(30, added.Lens.FieldOfView);
        Assert.Equal(new Vector3(1, 1.4f, 1), cameras.Current!.Transform.LocalPosition);
        Assert.Equal(CameraController.CameraPriority, cameras.Current.Priority);

        // Switching the controller off gives the brain back the blend it had before.
        cameras.Enabled = false;
        Assert.Equal(new CameraBlend(3), added.DefaultBlend);
    }

    /// <summary>
    /// The first move is 60 units, so a drag of -300 leaves 240 that count: 24 degrees, from 180 to
    /// 204. A drag of 900 leaves 840, or 84 degrees, which is held at 70 and gives 110. The rows at
    /// 10 and 350 meet the same limit near the turn of the circle. In the last row the press starts
    /// on the interface and turns nothing.
    /// </summary>
    [Theory]
    // The press turns nothing until it has moved 50 units; only the movement after that counts, at 0.1 degrees each.
    [InlineData(180, -300, 0, 204)]
    [InlineData(180, 100, 0, 176)]
    [InlineData(180, 900, 0, 110)]
    [InlineData(10, -900, 0, 80)]
    [InlineData(350, 900, 0, 280)]
    [InlineData(180, 100, 1, 180)]
    public void A_drag_turns_the_shot_within_seventy_degrees_of_its_own_yaw_and_never_from_the_interface(
        float yaw,
        float dragX,
        int onInterface,
        float expected
    )
    {
        using var stage = new StageFixture();
        var cameras = stage.Build<CameraController>(StageLayouts.CameraController());
        // The image fills the canvas, so the press at (500, 1000) lands on it.
        if (onInterface == 1)
            Ui.Rect("Button").Fill().With(new Image()).Place(Kit.Screen("Canvas").Place().Transform);
        cameras.Swipe = true;
        cameras.Camera(Vector3.Zero, new Vector3(0, yaw, 0), 30, 0);
        var start = new Vector2(500, 1000);
        Input.Feed.PointerDown(0, start);
        stage.Loop.Frames();
        // A step of 60 in the drag's own direction passes the 50-unit threshold before the rest of
        // the movement comes.
        Input.Feed.PointerMoved(0, start + new Vector2(MathF.Sign(dragX) * 60, 0));
        stage.Loop.Frames();
        Input.Feed.PointerMoved(0, start + new Vector2(dragX, 0));
        stage.Loop.Frames();
        Input.Feed.PointerUp(0, start + new Vector2(dragX, 0));
        stage.Loop.Frames();
        Assert.Equal(expected, cameras.Current!.Transform.LocalEulerAngles.Y, 2);
    }

    [Fact]
    public void A_press_held_still_past_a_fifth_of_a_second_turns_with_all_the_movement_after()
    {
        using var stage = new StageFixture();
        var cameras = stage.Build<CameraController>(StageLayouts.CameraController());
        cameras.Swipe = true;
        cameras.Camera(Vector3.Zero, new Vector3(0, 180, 0), 30, 0);
        var start = new Vector2(500, 1000);
        Input.Feed.PointerDown(0, start);
        // Nine frames outlast the fifth of a second, so holding still starts the turn in place of
        // the 50-unit threshold. All 110 units then count: 11 degrees, from 180 to 169.
        stage.Loop.Frames(9);
        Input.Feed.PointerMoved(0, start + new Vector2(10, 0));
        stage.Loop.Frames();
        Input.Feed.PointerMoved(0, start + new Vector2(110, 0));
        stage.Loop.Frames();
        Assert.Equal(169, cameras.Current!.Transform.LocalEulerAngles.Y, 2);

        // Switching Swipe off during a press stops the turning at once; the 400 units would
        // otherwise have brought the yaw to 140.
        cameras.Swipe = false;
        Input.Feed.PointerMoved(0, start + new Vector2(400, 0));
        stage.Loop.Frames();
        Assert.Equal(169, cameras.Current.Transform.LocalEulerAngles.Y, 2);
    }

    [Fact]
    public void Props_replace_each_other_by_id_and_go_back_to_the_asset_system_when_hidden()
    {
        using var stage = new StageFixture();
        var props = stage.Build<ObjectController>(StageLayouts.ObjectController());
        props.Initialize(stage.Props);
        var place = new Vector3(1, 0.8f, -2);
        stage.Finish(props.ShowObjectAsync(3, StageContent.Prop, place, Quaternion.Identity));
        var first = props.Shown[3];
        // Using id 3 again destroys the first prop and puts the new one in its place, under the
        // parent given to Initialize.
        stage.Finish(props.ShowObjectAsync(3, StageContent.Prop, Vector3.Zero, Quaternion.Identity));
        stage.Loop.Frames();
        Assert.True(first.IsDestroyed);
        Assert.Equal(3, props.Shown[3].Require<ObjectInfo>().Id);
        Assert.Same(stage.Props, props.Shown[3].Transform.Parent);

        // A key that cannot be loaded leaves no entry for its id, and hiding that id afterwards
        // must do no harm.
        stage.Finish(props.ShowObjectAsync(4, "props/none", place, Quaternion.Identity));
        Assert.False(props.Shown.ContainsKey(4));
        props.HideObject(4);
        props.HideObject(3);
        stage.Loop.Frames();
        Assert.Empty(props.Shown);
        Assert.Equal(0, stage.Props.ChildCount);

        // A later controller takes over what an earlier one left under the parent.
        stage.Finish(props.ShowObjectAsync(5, StageContent.Prop, place, Quaternion.Identity));
        var heir = stage.Build<ObjectController>(StageLayouts.ObjectController());
        heir.Initialize(stage.Props);
        Assert.Same(props.Shown[5], heir.Shown[5]);
    }

    [Fact]
    public void A_light_replaces_the_last_and_a_back_picture_shows_until_a_back_scene_hides_it()
    {
        using var stage = new StageFixture();
        var lights = stage.Build<LightController>(StageLayouts.LightController());
        stage.Finish(lights.SetLightAsync(StageContent.LightKey, default));
        var first = lights.Light!;
        // The same key is loaded again, and the first light must still be destroyed and replaced
        // by a new object.
        stage.Finish(lights.SetLightAsync(StageContent.LightKey, default));
        stage.Loop.Frames();
        Assert.True(first.IsDestroyed);
        Assert.NotNull(lights.Light!.Get<Light>());

        var back = stage.Build<BackController>(StageLayouts.BackController());
        stage.Finish(back.LoadBackTextureAsync(StageContent.Picture, default));
        Assert.True(back.BackImage.Enabled);
        Assert.NotNull(back.BackImage.Texture);
        Assert.False(back.BackImage.RaycastTarget);

        // The back scene is loaded by its registered name, becomes the active scene and hides the
        // picture. Loading a picture again unloads that scene and makes "Stage" active once more.
        World.Register("BackRoom", () => [new SceneObject("Sofa")]);
        stage.Finish(back.LoadBackSceneAsync("BackRoom", default));
        Assert.False(back.BackImage.Enabled);
        Assert.Equal("BackRoom", World.ActiveScene.Name);
        stage.Finish(back.LoadBackTextureAsync(StageContent.Picture, default));
        Assert.Null(World.FindScene("BackRoom"));
        Assert.Equal("Stage", World.ActiveScene.Name);
        stage.Loop.TakeErrors();
    }
}
