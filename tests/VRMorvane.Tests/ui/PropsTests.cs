/*
 * Checks two small scene props: a light that blinks through its material's emission colour, and an
 * animated figure whose motion is handed to listeners. Both are placed in the scene without a
 * canvas and driven by the manual clock. The first test samples the colour once a second, and the
 * second adds up the motion that the mover reports.
 */
using VRMorvane.UI;

namespace VRMorvane.Tests.UI;

public sealed class PropsTests
{
    [Fact]
    public void The_emissive_light_blinks_a_second_at_a_time_on_its_own_material_until_its_object_goes()
    {
        using var ui = new UiFixture();
        var shared = new Material("Toon");
        var lamp = new SceneObject("Lamp")
            .With(new MeshRenderer { SharedMaterial = shared }, out var renderer)
            .With(new emission_ctrl());
        lamp.Place();
        ui.Frames();
        // Read after the first frame, by which time the component has swapped in a material of its
        // own. Other objects that use the shared one must not blink along.
        var own = renderer.SharedMaterial!;

        Assert.NotSame(shared, own);
        Assert.False(shared.IsKeywordEnabled("_EMISSION"));
        Assert.True(own.IsKeywordEnabled("_EMISSION"));
        var seen = new List<Color>();
        for (var second = 0; second < 4; second++)
        {
            // The sample is taken before the wait, so the four readings fall at 0, 1, 2 and 3
            // seconds. The loop leaves the clock at 4, where the light is white again.
            seen.Add(own.GetColor("_EmissionColor"));
            ui.Seconds(1);
        }
        Assert.Equal([Color.White, Color.Black, Color.White, Color.Black], seen);

        // Game time: a paused clock holds the light as it is.
        Clock.TimeScale = 0;
        // Three is an odd number of seconds, so a light that ignored the pause would be black by
        // now.
        ui.Seconds(3);
        Assert.Equal(Color.White, own.GetColor("_EmissionColor"));
        Clock.TimeScale = 1;

        lamp.Destroy();
        ui.Seconds(2);
        Assert.Equal(Color.White, own.GetColor("_EmissionColor"));
    }

    [Fact]
    public void A_prop_plays_its_state_at_start_and_a_mover_passes_on_each_report_of_motion()
    {
        using var ui = new UiFixture();
        var idle = new AnimationClip("Idle") { Loop = true };
        idle.SetPositions("", (0, Vector3.Zero), (1, Vector3.Zero));
        var walk = new AnimationClip("Walk") { Loop = true };
        walk.SetPositions("", (0, Vector3.Zero), (1, new Vector3(0, 0, 3)));
        var figure = new SceneObject("Figure")
            .With(new Animator { Controller = AnimatorController.Of(idle, walk) }, out var animator)
            .With(new Animator_StartPlay { anime = "Walk" }, out var startPlay)
            .With(new AnimatorMover(), out var mover);
        // The start player is handed its animator here, while the mover is given none and finds
        // the one on its own object once placed.
        startPlay.animator = animator;
        var reports = new List<Animator>();
        var travelled = Vector3.Zero;
        mover.onAnimatorMoveEvent.AddListener(reported =>
        {
            reports.Add(reported);
            travelled += reported.DeltaPosition;
        });
        figure.Place();
        Assert.Same(animator, mover.animator);

        ui.Seconds(0.5);

        Assert.True(animator.GetCurrentStateInfo().IsName("Walk"));
        Assert.All(reports, reported => Assert.Same(animator, reported));
        // Half a second gives fifteen reports, thirty a second. Walk covers 3 units along Z in one
        // second, so their sum is about 1.5.
        Assert.Equal(15, reports.Count);
        Assert.Equal(1.5f, travelled.Z, 0.05f);
        // Reported, never applied.
        Assert.Equal(Vector3.Zero, figure.Transform.LocalPosition);
    }
}
