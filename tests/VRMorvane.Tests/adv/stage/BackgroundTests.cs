/*
 * Drives the background, lighting and camera tasks over a fixture's stage in hand-stepped time: a
 * test starts a task, moves the loop on by frames or seconds, and reads the stage between steps.
 * Tasks run through Action or through the fast mode's FastAction, and the fixture's Finish takes
 * either to its end. Objects are found by name in a shared world, so the class sits in a
 * collection whose test classes xUnit does not run in parallel with each other.
 */
using VRMorvane.Adv;
using VRMorvane.Tests.Adv.View;
using VRMorvane.Tests.Harness;

namespace VRMorvane.Tests.Adv.Stage;

/// <summary>The background's changes, the camera rows that move it, and the light that comes with it.</summary>
[Collection(EpisodeSingletons.Name)]
public sealed class BackgroundTests : IDisposable
{
    /// <summary>
    /// xUnit makes a new instance of the class for each test, so each one starts on its own stage
    /// fixture.
    /// </summary>
    private readonly StageFixture _f = new();

    private Image Upper => World.Find("BGCrossFade")!.Get<Image>()!;
    private CanvasGroup UpperGroup => World.Find("BGCrossFade")!.Get<CanvasGroup>()!;

    [Fact]
    public void A_cross_fade_takes_half_a_second_a_unit_of_rate_and_gives_back_the_previous_picture_once_it_is_gone()
    {
        var group = _f.Stage.BGGroup;
        _f.Finish(new BGChangeTask(group, "bg_a", 1).FastAction());
        var first = group.bg!;
        Assert.Equal(1, _f.Assets.References(first));

        // Kept unfinished so that the loop can be stepped through the fade. Rate 2 makes it last 1
        // s: at 0.5 s the alpha is near half, and 0.55 s more carries it past the end.
        var change = new BGChangeTask(group, "bg_b", 2).Action(CancellationToken.None);
        _f.Loop.Frames(1);
        // The upper image still shows the old picture while it fades to the new one under it.
        Assert.Same(first, Upper.Sprite!.Texture);
        _f.Loop.Seconds(0.5);
        Assert.InRange(UpperGroup.Alpha, 0.3f, 0.7f);
        Assert.False(first.IsDisposed);
        _f.Loop.Seconds(0.55);
        Assert.True(change.IsCompletedSuccessfully);
        Assert.Equal("bg_b", group.bg!.Name);
        Assert.Equal((0f, "bg_b"), (UpperGroup.Alpha, Upper.Sprite!.Texture!.Name));
        Assert.True(first.IsDisposed);
        Assert.Single(((AASDownloader)_f.Loader(ResourceType.BG)).Held);
    }

    [Fact]
    public void A_background_line_switches_the_light_and_the_blur_base_in_fast_mode_too()
    {
        var ui = Ui();
        // One line becomes several tasks; the light, the blur and the picture checked below need
        // the whole list to have run.
        var tasks = new AdvStageTasks(ui, _f.Stage.CharaManager).BG(new BGInfo("bg_a", "Evening", 1, 20));
        foreach (var task in tasks)
            _f.Finish(task.FastAction());
        Assert.True(_f.Stage.LightingGroup.Lights["Evening"].Active);
        Assert.Equal(20, _f.Stage.BlurGroup.BackgroundBlur.Value);
        Assert.Equal("bg_a", _f.Stage.BGGroup.bg!.Name);
    }

    [Fact]
    public void Each_light_is_built_once_switched_alone_and_an_unknown_or_blank_one_keeps_the_light_on()
    {
        var lights = _f.Stage.LightingGroup;
        _f.Finish(lights.Init());
        _f.Finish(lights.Change("Night"));
        var night = lights.Lights["Night"];
        _f.Finish(lights.Change(LightingGroup.defaultLight));
        _f.Finish(lights.Change("Night"));
        Assert.Same(night, lights.Lights["Night"]);
        // Two children, the default light and Night, show that returning to Night switched the
        // existing light on again and built no third.
        Assert.Equal(2, lights.Root.ChildCount);
        Assert.Equal([false, true], [lights.Lights[LightingGroup.defaultLight].Active, night.Active]);

        _f.Finish(lights.Change("NoSuchLight"));
        _f.Finish(lights.Change(""));
        Assert.True(night.Active);
        Assert.Equal(2, lights.Lights.Count);
        Assert.Empty(_f.Loop.TakeErrors());
    }

    [Fact]
    public void Every_background_row_names_a_light_that_is_built()
    {
        // Reads the shipped list itself: the header row is skipped and the light is the third
        // tab-separated column. An unknown light raises no error in play, so a misspelt row would
        // go unnoticed without this check.
        var rows = File.ReadAllLines(
                Path.Combine(RepositoryRoot.Path, "content", "adv", "lists", "adv_commandName_bg.tsv")
            )
            .Skip(1)
            .Select(line => line.Split('\t')[2])
            .Distinct();
        var built = AdvLightTemplates.Moods.Select(mood => mood.Key).ToHashSet();
        Assert.All(rows, light => Assert.Contains(light, built));
    }

    [Fact]
    public void A_camera_row_moves_the_camera_and_the_background_whose_depth_scale_is_zero()
    {
        var camera = new CameraParameter(new Vector3(0, 1.2f, -3), new Vector3(10, 180, 0), 30);
        var tasks = new AdvStageTasks(Ui(), _f.Stage.CharaManager).Camera(
            new CameraInfo(camera, new BGParameter(new Vector2(0, -50), 1.1f), 0.5f)
        );
        // The base has to be set before the tasks run: the row's 0.5 is a correction to it, so 20
        // becomes the 10 checked at the end.
        _f.Stage.BlurGroup.ChangeValue(BlurGroup.Type.BG, 20);
        foreach (var task in tasks)
            _f.Finish(task.Action(CancellationToken.None));
        var eye = _f.Stage.CameraGroup.Camera;
        Assert.Equal(new Vector3(0, 1.2f, -3), eye.Transform.LocalPosition);
        Assert.Equal(10, eye.Transform.LocalEulerAngles.X, 3);
        Assert.Equal(180, eye.Transform.LocalEulerAngles.Y, 3);
        Assert.Equal(30, eye.FieldOfView);
        var rect = _f.Stage.CameraGroup.BackgroundRect;
        Assert.Equal((new Vector2(0, -50), new Vector3(1.1f, 1.1f, 0)), (rect.AnchoredPosition, rect.LocalScale));
        Assert.Equal(10, _f.Stage.BlurGroup.BackgroundBlur.Value, 3);
    }

    /// <summary>
    /// The tasks reach the stage through this container, so it is filled from the same fixture
    /// whose objects the tests read.
    /// </summary>
    private UIGroupManager Ui()
    {
        var ui = new UIGroupManager();
        _f.Stage.Fill(ui.uiGroupContainer);
        return ui;
    }

    public void Dispose() => _f.Dispose();
}
