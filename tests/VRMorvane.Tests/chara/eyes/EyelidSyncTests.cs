/*
 * Checks that EyelidSync turns the pitch of each eye into blend shape weights on the face and
 * lashes under its own root. Tests rotate the eye bones, directly or through a LookAtRotator, run
 * a frame, and read the weights. Two characters in one scene, and a character with its copy, show
 * that neither drives the other's lids.
 */
using VRMorvane.Chara;
using VRMorvane.Platform.Tests;

namespace VRMorvane.Tests.Chara;

public sealed class EyelidSyncTests
{
    [Fact]
    public void Each_follower_closes_only_its_own_characters_lids_by_the_pitch_of_each_eye()
    {
        using var test = new TestLoop();
        // Both characters share one name and the same bone names, so a lookup that searched beyond
        // the given root could find the wrong eyes or lids.
        var first = new StandInChara(new Vector3(-1, 0, 0), "Chara");
        var second = new StandInChara(new Vector3(1, 0, 0), "Chara");
        var firstLids = first.Root.Add(new EyelidSync { root = first.Root.Transform });
        var secondLids = second.Root.Add(new EyelidSync { root = second.Root.Transform });

        // Only pitch counts: a pitch of 5 gives 90 and 10 gives 80, while the eye with 20 degrees
        // of yaw and the one looking 30 degrees up both stay at 100.
        first.EyeL.LocalRotation = Quaternion.Euler(5, 0, 0);
        first.EyeR.LocalRotation = Quaternion.Euler(0, 20, 0);
        second.EyeL.LocalRotation = Quaternion.Euler(10, 0, 0);
        second.EyeR.LocalRotation = Quaternion.Euler(-30, 0, 0);
        test.Frames();

        Assert.Equal((90, 90, 100, 100), Lids(first));
        Assert.Equal((80, 80, 100, 100), Lids(second));

        // The curve a character carries opens the lids looking straight and up, closing them as the eyes look down.
        secondLids.syncCurve = EyelidSync.LookDownCurve();
        test.Frames();
        Assert.Equal((0, 0), (Lids(second).FaceR, Lids(second).LashesR));
        second.EyeR.LocalRotation = Quaternion.Euler(45, 0, 0);
        test.Frames();
        Assert.Equal(50, Lids(second).FaceR, 3);

        // Off, as characters carry it, it leaves the lids to the blink.
        firstLids.Enabled = false;
        // With the sync running, this eye's pitch of 5 would put 90 here on the next frame, so a
        // surviving 42 shows that nothing wrote to the shape.
        first.Face.SetBlendShapeWeight(EyelidSync.FACE_BLENDSHAPE_L, 42);
        test.Frames();
        Assert.Equal(42, Lids(first).FaceL);
    }

    [Fact]
    public void A_copied_character_turns_and_closes_only_its_own_eyes()
    {
        using var test = new TestLoop();
        var original = new StandInChara();
        var eyes = original.Root.Add(
            new LookAtRotator
            {
                baseBone = original.EyeCore,
                rotateBones = [new LookAtRotator.RotateBone { bone = original.EyeL }],
            }
        );
        original.Root.Add(new EyelidSync { root = original.Root.Transform });
        test.Frames();
        // Forced, so that the eye is already at 20 degrees when the character is copied.
        eyes.Change(LookAtRotator.TYPE.DIRECTION, 20, 0, 0, force: true);
        test.Frames();

        // Copied while looking down, it keeps the rest pose it was given, not the turned one.
        var copy = original.Root.Instantiate();
        var copiedEyes = copy.Get<LookAtRotator>()!;
        var copiedEye = copy.Transform.Find("body/Neck/Head/J_eye_core/J_eye_L_idou/J_eye_L")!;
        copiedEyes.Change(LookAtRotator.TYPE.DIRECTION, 5, 0, 0, force: true);
        test.Frames();

        // A shared RotateBone would let one character's look move the other's eye, so the copy
        // needs an entry of its own, pointing at the bone in its own hierarchy.
        Assert.NotSame(eyes.rotateBones[0], copiedEyes.rotateBones[0]);
        Assert.Same(copiedEye, copiedEyes.rotateBones[0].bone);
        // Had the copy taken the turned eye as its rest pose, the 5 degrees would have been added
        // to the 20 already there.
        Assert.Equal(5, copiedEye.LocalEulerAngles.X, 3);
        Assert.Equal(20, original.EyeL.LocalEulerAngles.X, 3);
        var copiedFace = copy.Transform.Find("face/P_face")!.Object.Get<SkinnedMeshRenderer>()!;
        Assert.Equal(90, copiedFace.GetBlendShapeWeight(EyelidSync.FACE_BLENDSHAPE_L), 3);
        // The original keeps 80 at a pitch of 20, the same weight that 10 degrees gives in the
        // test above, while the copy at 5 degrees has 90.
        Assert.Equal(80, original.Face.GetBlendShapeWeight(EyelidSync.FACE_BLENDSHAPE_L), 3);
    }

    /// <summary>
    /// Left side first, face before lashes, then the right side; the expected tuples above follow
    /// this order.
    /// </summary>
    private static (float FaceL, float LashesL, float FaceR, float LashesR) Lids(StandInChara chara) =>
        (
            chara.Face.GetBlendShapeWeight(EyelidSync.FACE_BLENDSHAPE_L),
            chara.Lashes.GetBlendShapeWeight(EyelidSync.EYELID_BLENDSHAPE_L),
            chara.Face.GetBlendShapeWeight(EyelidSync.FACE_BLENDSHAPE_R),
            chara.Lashes.GetBlendShapeWeight(EyelidSync.EYELID_BLENDSHAPE_R)
        );
}
