/*
 * Renders one picture that shows a frame of each body motion in its own vertical strip, for a
 * person to look at; the test itself asserts nothing about the image. Each motion gets its own
 * model, clip, head and camera, and one tick then draws all the cameras into the shared target.
 */
using VRMorvane.Content.Models;
using VRMorvane.Platform.Tests;
using VRMorvane.Platform.Tests.Rendering;

namespace VRMorvane.Tests.Content.Models;

/// <summary>Plays every body clip on the bare body through the platform's animator and draws each from the front.</summary>
public sealed class BodyMotionPictureTests
{
    private const int Panel = 260;

    [GlFact]
    public void EveryClipStandsHimUpFromTheFront()
    {
        using var stage = new StandingPicture();
        var body = BodyModels.Build();
        var rig = BodyRig.Build(new HandLayout());
        var motions = BodyMotions.All;
        var target = new RenderTexture(Panel * motions.Count, 620);
        for (var i = 0; i < motions.Count; i++)
        {
            // Three metres keep neighbours out of each strip: 1.95 m of height at 260 by 620
            // pixels is only about 0.82 m wide.
            var at = new Vector3(i * 3, 0, 0);
            var model = GltfImporter.Load(body, "body");
            model.Place();
            model.Transform.Position = at;
            model.Transform.EulerAngles = new Vector3(0, 20, 0);
            var clip = AnimationClipImporter.Load(MotionModels.Build(rig, motions[i]), motions[i].Name);
            var animator = model.Add<Animator>();
            animator.Controller = AnimatorController.Of(clip);
            // Starts 30% into the motion, so a 2 s clip is drawn from about 0.6 s.
            animator.PlayInFixedTime(clip.Name, 0, motions[i].Length * 0.3f);
            StandingPicture.PutHead(model.Transform, i % 4);
            StandingPicture.Camera(
                at,
                target,
                new Rect(i / (float)motions.Count, 0, 1f / motions.Count, 1),
                0.92f,
                1.95f
            );
        }
        stage.Loop.Loop.Tick(TestLoop.FrameTime, draw: true);
        using var image = target.ReadPixels();
        Artifacts.SavePicture(image, "body-motions");
    }
}
