using VRMorvane.Chara;
using VRMorvane.Platform.Tests;

namespace VRMorvane.Tests.Chara;

public sealed class EyelidSyncTests
{
    [Fact]
    public void Each_follower_closes_only_its_own_characters_lids_by_the_pitch_of_each_eye()
    {
        using var test = new TestLoop();
        var first = new StandInChara(new Vector3(-1, 0, 0), "Chara");
        var second = new StandInChara(new Vector3(1, 0, 0), "Chara");
        var firstLids = first.Root.Add(new EyelidSync { root = first.Root.Transform });
        var secondLids = second.Root.Add(new EyelidSync { root = second.Root.Transform });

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
        first.Face.SetBlendShapeWeight(EyelidSync.FACE_BLENDSHAPE_L, 42);
        test.Frames();
        Assert.Equal(42, Lids(first).FaceL);
    }

    private static (float FaceL, float LashesL, float FaceR, float LashesR) Lids(StandInChara chara) =>
        (
            chara.Face.GetBlendShapeWeight(EyelidSync.FACE_BLENDSHAPE_L),
            chara.Lashes.GetBlendShapeWeight(EyelidSync.EYELID_BLENDSHAPE_L),
            chara.Face.GetBlendShapeWeight(EyelidSync.FACE_BLENDSHAPE_R),
            chara.Lashes.GetBlendShapeWeight(EyelidSync.EYELID_BLENDSHAPE_R)
        );
}
