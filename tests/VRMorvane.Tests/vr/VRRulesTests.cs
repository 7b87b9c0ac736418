/*
 * Checks the small rules behind the VR screens by calling them directly: chapter texts, personal
 * colours, head gestures, gaze and gauge arithmetic, swipe smoothing, the episode list and the
 * head tracker. Times and angles are passed in as numbers, so the results do not depend on real
 * frames. Only the tracker test needs a running loop, which it creates and disposes itself.
 */
using VRMorvane.VR;

namespace VRMorvane.Tests.VR;

public sealed class VRRulesTests
{
    /// <summary>
    /// The chapter shown is one less than the number given, so 6 reads as 5, and 9 is held at 5 as
    /// well. Chapter 1 is the prologue, and a 0 in either place makes it an event.
    /// </summary>
    [Theory]
    [InlineData(1, 3, "序章\u30003話")]
    [InlineData(6, 12, "５章\u300012話")]
    [InlineData(9, 1, "５章\u30001話")]
    [InlineData(0, 5, "イベントVR")]
    [InlineData(2, 0, "イベントVR")]
    public void Chapter_texts(int chapter, int story, string text) =>
        Assert.Equal(text, VRManageScene.ToChapterString(chapter, story));

    /// <summary>
    /// The index is the id less one, held within 0 to 3: id 0 would give -1 and takes 0, id 9 would
    /// give 8 and takes 3.
    /// </summary>
    [Theory]
    [InlineData(1, 0)]
    [InlineData(3, 2)]
    [InlineData(4, 3)]
    [InlineData(0, 0)]
    [InlineData(9, 3)]
    public void The_boyfriends_picture_and_colour_are_his_by_id_and_an_id_out_of_range_takes_the_nearest(
        int morvaneID,
        int index
    )
    {
        // Four separate sprites, because the check below compares by reference and must tell them
        // apart.
        Sprite[] sprites =
        [
            .. Enumerable
                .Range(0, 4)
                .Select(i => new Sprite(
                    new Texture(SkiaSharp.SKImage.Create(new SkiaSharp.SKImageInfo(2, 2)), $"bf{i}")
                )),
        ];
        Color[] colors = [new(1, 0, 0), new(0, 1, 0), new(0, 0, 1), Color.White];
        var (image, graphic) = (new Image(), new Image());
        new VRMorvanePersonalColor { spriteSets = [new(image, sprites)], colorSets = [new(graphic, colors)] }.Change(
            morvaneID
        );
        Assert.Same(sprites[index], image.Sprite);
        Assert.Equal(colors[index], graphic.Color);
    }

    /// <summary>Head samples as (seconds, pitch, yaw) turned into the rotation's x and y, as the rig gives them.</summary>
    private static YesNoQuestion.ANSWER Gesture(params (float Time, float Pitch, float Yaw)[] samples)
    {
        var question = new YesNoQuestion
        {
            text = new Label(),
            textAnm = new Animator(),
            yesAnm = new Animator(),
            noAnm = new Animator(),
        };
        foreach (var (time, pitch, yaw) in samples)
        {
            // A sample holds quaternion components, not degrees. A pitch of 32 degrees alone gives
            // an x of sin 16°, about 0.28, so the limits inside the question are on that scale.
            var q = Quaternion.Euler(pitch, yaw, 0);
            question.AddSample(new YesNoQuestion.Data(time, new Vector2(q.X, q.Y)));
        }
        return question.Gesture();
    }

    [Fact]
    public void A_quick_nod_answers_yes_a_slow_one_and_a_turn_to_one_side_do_not_and_a_shake_answers_no()
    {
        // The same 32 degrees of pitch count as a nod within 0.2 seconds but not when spread over
        // a whole second, as the next line shows.
        Assert.Equal(YesNoQuestion.ANSWER.YES, Gesture((0, 0, 0), (0.1f, 15, 0), (0.2f, 32, 0)));
        Assert.Equal(YesNoQuestion.ANSWER.NONE, Gesture((0, 0, 0), (0.5f, 15, 0), (1, 32, 0)));
        Assert.Equal(YesNoQuestion.ANSWER.NONE, Gesture((0, 0, 0), (0.3f, 0, 25), (0.6f, 0, 40)));
        // Yaw goes to 25, over to -25 and back to 0. The line above turns further, to 40, but to
        // one side only, and so gives no answer.
        Assert.Equal(YesNoQuestion.ANSWER.NO, Gesture((0, 0, 0), (0.25f, 0, 25), (0.6f, 0, -25), (0.85f, 0, 0)));
        // A sample three seconds old is gone, so an old turn does not count.
        Assert.Equal(YesNoQuestion.ANSWER.NONE, Gesture((0, 0, 25), (0.1f, 0, -25), (3.5f, 0, 0)));
    }

    [Fact]
    public void The_gaze_sphere_meets_a_ray_that_looks_at_it_not_one_that_looks_away()
    {
        Assert.True(SelectChoices.Collision_SphereAndRay(new Vector3(0, 0, 2), 0.5f, Vector3.Zero, Vector3.UnitZ));
        // The sphere lies on the same line but behind the gaze, so a test of the endless line
        // would wrongly pass.
        Assert.False(SelectChoices.Collision_SphereAndRay(new Vector3(0, 0, 2), 0.5f, Vector3.Zero, -Vector3.UnitZ));
        // The ray passes 1 from the centre, twice the radius of 0.5.
        Assert.False(SelectChoices.Collision_SphereAndRay(new Vector3(1, 0, 2), 0.5f, Vector3.Zero, Vector3.UnitZ));
        // The eye inside the sphere always meets it.
        Assert.True(SelectChoices.Collision_SphereAndRay(Vector3.Zero, 0.5f, Vector3.Zero, -Vector3.UnitZ));
        // The gauge falls by twice itself a second, but at least one a second, and lands on 0.
        Assert.Equal(0.6f - 0.6f * 2 * 0.1f, SelectChoices.Spring(0.6f, 0, 2, 0.1f, 1), 4);
        // Twice 0.3 is 0.6 a second, under the least rate of 1, so a tenth of a second takes off
        // 0.1. From 0.6 the rate was 1.2 and took off 0.12.
        Assert.Equal(0.3f - 0.1f, SelectChoices.Spring(0.3f, 0, 2, 0.1f, 1), 4);
        // A full step of 0.1 would overshoot to -0.05, so the value stops at the target.
        Assert.Equal(0, SelectChoices.Spring(0.05f, 0, 2, 0.1f, 1));
    }

    [Fact]
    public void The_swipe_log_averages_a_tenth_of_a_second_and_a_zero_frame_changes_nothing()
    {
        var log = new SwipeSmoother.InputLog(0.1f);
        Assert.Equal(Vector2.Zero, log.Update(new Vector2(30, 0), 0));
        // A frame of no length leaves no entry behind, so it cannot weigh on later averages.
        Assert.Empty(log.inputLog);
        // Six frames of a sixtieth fill the log's tenth of a second, so the next average holds
        // nothing but 25.
        for (var i = 0; i < 6; i++)
            log.Update(new Vector2(25, 0), 1f / 60);
        Assert.Equal(25, log.Update(new Vector2(25, 0), 1f / 60).X, 3);
        // Once the finger stops, the view glides on for about the log's time.
        var glide = Enumerable.Range(0, 8).Select(_ => log.Update(Vector2.Zero, 1f / 60).X).ToList();
        // Eight frames last about 0.13 seconds, longer than the log, so the first still carries
        // movement and the last has none left.
        Assert.True(glide[0] > 0 && glide[^1] == 0, string.Join(",", glide));
    }

    [Fact]
    public void A_list_reads_columns_by_name_skips_short_rows_and_knows_its_story_rows()
    {
        // The row vr_b leaves its Sky cell empty and is dropped, while vr_a writes a dash there
        // and is kept. A cell without a value therefore needs the dash.
        var rows = SceneRootVR.LoadListData(
            "Scene\tType\tRequirement\tBG\tSky\tMorvaneWearSet\tMorvaneTops\tMorvaneBottoms\tMorvaneShoes\tHeroineWear\n"
                + "vr_a\tSV\tchapter:1,story:2\tbg\t-\t-\t-\t-\t-\t-\n"
                + "vr_b\tCV\tchapter:1,story:2\tbg\t\t-\t-\t-\t-\t-\n"
                + "vr_c\tCV\t-\tbg\tsky\t-\t-\t-\t-\t-\n"
        );
        Assert.Equal(["vr_a", "vr_c"], rows.Select(static row => row.Scene));
        Assert.True(rows[0].CheckSV(1, 2));
        // Story 2 must not match 20, so the requirement is compared as a whole number and not as
        // the start of a text.
        Assert.False(rows[0].CheckSV(1, 20));
        Assert.False(rows[1].CheckSV(1, 2));
        Assert.Same(rows[1], SceneRootVR.FindSceneData(rows, "vr_c"));
        Assert.Equal("VRList_01", SceneRootVR.ListKey(1));
        Assert.Equal("VRList_12", SceneRootVR.ListKey(12));
    }

    [Fact]
    public void Held_upright_the_tracker_reads_a_quarter_turn_that_the_hand_view_takes_back_and_the_overlay_stays_portrait()
    {
        using var loop = new Platform.Tests.TestLoop();
        // Set before the rotation is read, since the tracker's result depends on the orientation:
        // upright it includes the quarter turn, in landscape it equals Look.
        Display.Orientation = ScreenOrientation.Portrait;
        var tracker = HeadTracker.Current;
        tracker.Turn(30, 10);
        var rig = tracker.Rotation * VRCamera.VerticalRotateOffset;
        // Compared by the angle between them, which allows for rounding in the product.
        Assert.True(Quaternion.Angle(rig, tracker.Look) < 0.01f);
        Assert.Equal(ScreenOrientationUI.ORIENTATION.RIGHT, ScreenOrientationUI.Grounded(tracker.Rotation));
        Display.Orientation = ScreenOrientation.LandscapeLeft;
        Assert.True(Quaternion.Angle(tracker.Rotation, tracker.Look) < 0.01f);
        tracker.Recenter();
        Assert.Equal(Quaternion.Identity, tracker.Look);
    }
}
