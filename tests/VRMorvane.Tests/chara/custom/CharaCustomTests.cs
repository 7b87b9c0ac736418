/*
 * Checks on a real graphics device how a CharaCustom turns a record or a single choice into blend
 * shape weights, a bone scale and combined face, eye and body textures. Each test opens
 * CustomAssets.WithGpu(), starts the content of TestHead and only then builds heads, whose loads
 * test.Finish runs to their end. Colours are read back at known cells of the combined textures and
 * compared through Near. LoadedCount and LiveObjects show what is still held, and OnDestroy has to
 * give all of it back.
 */
using System.Diagnostics;
using VRMorvane.Chara;
using VRMorvane.Platform.Tests;
using VRMorvane.Platform.Tests.Rendering;
using Xunit.Abstractions;
using FACE = VRMorvane.Chara.CharaCustom.FACE_LAYER;

namespace VRMorvane.Tests.Chara.Custom;

public sealed class CharaCustomTests(ITestOutputHelper output)
{
    /// <summary>
    /// Compares 8-bit channels with a tolerance of 2, which allows for rounding in the blend
    /// passes: 128 against 130 passes, 128 against 131 fails. Alpha is not compared.
    /// </summary>
    private static void Near(Color expected, Color actual)
    {
        var (e, a) = (expected.ToSkia(), actual.ToSkia());
        Assert.True(
            Math.Abs(e.Red - a.Red) <= 2 && Math.Abs(e.Green - a.Green) <= 2 && Math.Abs(e.Blue - a.Blue) <= 2,
            $"Expected {e}, got {a}."
        );
    }

    private static Texture2D Read(RenderTexture? texture) => texture!.ReadTexture2D();

    /// <summary>One pixel of a combined texture, copied out through a 1×1 target: the blend layer, scaled to a point.</summary>
    private static Color Probe(RenderTexture texture, (int X, int Y) cell)
    {
        using var pixel = new RenderTexture(1, 1, depth: false);
        var material = new Material("Custom/Texture/MixTexture");
        material.SetTexture("_BlendTex", texture);
        material.SetFloat("_BlendTexOn", 1);
        // Takes the centre of a 512-pixel cell in a 2048-pixel texture, as a fraction: cell (1, 0)
        // gives 768.5 / 2048 ≈ 0.375 and 256.5 / 2048 ≈ 0.125. It holds for the face texture only,
        // as the eye and body textures are smaller.
        var at = new Vector2(cell.X * 512 + 256.5f, cell.Y * 512 + 256.5f) / 2048;
        // A scale of zero with this offset makes the single target pixel sample exactly that
        // point.
        material.SetVector("_BlendTex_ST", new Vector4(0, 0, at.X, at.Y));
        Graphics.Blit(pixel, material, 1);
        using var read = pixel.ReadTexture2D();
        return read.GetPixel(0, 0);
    }

    [GlFact]
    public void ARecordShapesTheHeadPaintsItsTexturesAndLeavesNothingBehind()
    {
        using var test = CustomAssets.WithGpu();
        var assets = TestHead.Content(test).Start();
        var head = new TestHead();
        // Leftovers from before the record: the expression's 70 must survive, while the 40 on
        // C_RINKAKU_01 belongs to a group the record sets and must be gone from the weights below.
        head.Face.SetBlendShapeWeight("FACIAL1.eyeBlink_L", 70);
        head.Face.SetBlendShapeWeight("C_RINKAKU_01", 40);
        var custom = head.Custom(TestHead.Catalogue());
        test.Finish(custom.ApplyParameter(new CharaMakeParameter()));

        // Each group is cleared and set by its text; expressions are left alone.
        Assert.Equal(
            [70, 50, 0, 30, 100, 0, 20, 35],
            head.Face.SharedMesh!.BlendShapes.Select(shape => head.Face.GetBlendShapeWeight(shape.Name))
        );
        Assert.Equal(
            (40, 70),
            (head.Eyes.GetBlendShapeWeight("C_EYES_01"), head.Lashes.GetBlendShapeWeight("C_MATSUGE_01"))
        );
        // The default eye widens the bone in x and y only. Eye 2 in the next test brings it back
        // to one.
        Assert.Equal(new Vector3(1.2f, 1.2f, 1), head.EyeBone.Transform.LocalScale);

        var faceMaterial = head.Face.SharedMaterial!;
        // The head has to paint on a material of its own, or another head using the shared one
        // would change with it. The variable is also needed after OnDestroy, to see that the
        // texture was taken off.
        Assert.NotSame(head.SharedFace, faceMaterial);
        Assert.Same(custom.FaceTexture, faceMaterial.MainTexture);
        Assert.Same(custom.EyeTexture, head.Eyes.SharedMaterial!.MainTexture);
        Assert.Same(custom.BodyTexture, head.BodyMaterial.MainTexture);
        Assert.NotNull(faceMaterial.GetTexture("_BumpMap"));
        Assert.NotNull(head.BodyMaterial.GetTexture("_BumpMap"));
        Assert.Equal(
            (2048, 512, 1024),
            (custom.FaceTexture!.Width, custom.EyeTexture!.Width, custom.BodyTexture!.Width)
        );

        using var face = Read(custom.FaceTexture);
        // The picture is saved before the colours are compared, so a failed comparison still
        // leaves it to look at.
        using (var picture = custom.FaceTexture.ReadPixels())
            Artifacts.SavePicture(picture, "custom-face");
        // Bare skin is expected in the tone of the default record, worked out from the source
        // colour. The empty beard and mole cells must show it too.
        var skin = TestHead.Shifted(TestHead.Skin, 128 / 255f, 0.5f);
        Near(TestHead.Eyelid1, TestHead.At(face, TestHead.EyelidCell));
        Near(TestHead.Eyebag, TestHead.At(face, TestHead.EyebagCell));
        Near(TestHead.Brow, TestHead.At(face, TestHead.BrowCell));
        Near(TestHead.Lip, TestHead.At(face, TestHead.LipCell));
        Near(TestHead.Feature, TestHead.At(face, TestHead.FeatureCell));
        // The default record has no beard and no mole.
        Near(skin, TestHead.At(face, TestHead.BeardCell));
        Near(skin, TestHead.At(face, TestHead.MoleCell));
        Near(skin, TestHead.At(face, TestHead.BareCell));
        using var eyes = Read(custom.EyeTexture);
        Near(TestHead.Pupil, eyes.GetPixel(256, 256));
        using var body = Read(custom.BodyTexture);
        // Exact equality, not Near: face and body are combined separately, and even a small
        // difference would show as a seam.
        Assert.Equal(TestHead.At(face, TestHead.BareCell), body.GetPixel(512, 512));

        // Kept before OnDestroy, so that the very same objects can be asked afterwards whether
        // they were disposed.
        var outputs = new[] { custom.FaceTexture, custom.EyeTexture, custom.BodyTexture };
        // Without this, the zero after OnDestroy would also pass if nothing had ever been loaded.
        Assert.True(assets.LoadedCount > 0);
        custom.OnDestroy();
        Assert.Equal(0, assets.LoadedCount);
        Assert.All(outputs, texture => Assert.True(texture.IsDisposed));
        Assert.Null(faceMaterial.MainTexture);
        Assert.Null(head.BodyMaterial.GetTexture("_BumpMap"));
    }

    [GlFact]
    public void ChoicesReplaceAndReleaseWhatTheyShowAndTwoHeadsShareNothing()
    {
        using var test = CustomAssets.WithGpu();
        var assets = TestHead.Content(test).Start();
        var catalogue = TestHead.Catalogue();
        var (one, two) = (new TestHead("one"), new TestHead("two"));
        var (first, second) = (one.Custom(catalogue), two.Custom(catalogue));
        test.Finish(first.ApplyParameter(new CharaMakeParameter()));
        test.Finish(second.ApplyParameter(new CharaMakeParameter()));
        // The baseline with both heads finished. A beard must add exactly one asset to it, and
        // choice 0 must bring it back.
        var loaded = assets.LoadedCount;
        var bare = TestHead.At(Read(first.FaceTexture), TestHead.BareCell);

        test.Finish(CharaCustom.ChangeBeard(first, 1, isCombineNow: true));
        Near(TestHead.Beard, TestHead.At(Read(first.FaceTexture), TestHead.BeardCell));
        Assert.Equal(loaded + 1, assets.LoadedCount);
        test.Finish(CharaCustom.ChangeBeard(first, 0, isCombineNow: true));
        Near(bare, TestHead.At(Read(first.FaceTexture), TestHead.BeardCell));
        Assert.Equal(loaded, assets.LoadedCount);

        // Contour 2 has to clear what contour 1 set as well as add its own: C_AGO_01 falls to 0
        // and C_RINKAKU_01 rises to 80, while the second head keeps its 50.
        test.Finish(CharaCustom.ChangeContour(first, 2));
        Assert.Equal(
            (0, 80, 0),
            (
                one.Face.GetBlendShapeWeight("C_AGO_01"),
                one.Face.GetBlendShapeWeight("C_RINKAKU_01"),
                one.Face.GetBlendShapeWeight("C_RINKAKU_02")
            )
        );
        Assert.Equal(50, two.Face.GetBlendShapeWeight("C_AGO_01"));

        // An eye without an eyebag empties that layer; choosing it again loads nothing more.
        test.Finish(CharaCustom.ChangeEye(first, 2, isCombineNow: true));
        using (var face = Read(first.FaceTexture))
        {
            Near(TestHead.Eyelid2, TestHead.At(face, TestHead.EyelidCell));
            Near(bare, TestHead.At(face, TestHead.EyebagCell));
        }
        // The weight that eye 1 put on C_EYE_02 is cleared, and C_MAYUGE_01 takes the 60 of eye 2.
        Assert.Equal((0, 60), (one.Face.GetBlendShapeWeight("C_EYE_02"), one.Face.GetBlendShapeWeight("C_MAYUGE_01")));
        Assert.Equal(Vector3.One, one.EyeBone.Transform.LocalScale);
        var withEye2 = assets.LoadedCount;
        test.Finish(CharaCustom.ChangeEye(first, 2, isCombineNow: false));
        Assert.Equal(withEye2, assets.LoadedCount);

        // Face and body take the same tone and still meet at the neck; the other head keeps his.
        test.Finish(CharaCustom.ChangeSkin(first, 2, isCombineNow: true));
        var darker = TestHead.At(Read(first.FaceTexture), TestHead.BareCell);
        Near(TestHead.Shifted(TestHead.Skin, 40 / 255f, 0.8f), darker);
        Assert.Equal(darker, Read(first.BodyTexture).GetPixel(3, 1000));
        // The colour of the first head's face before the change can stand for the second head's
        // body, because both started from the same default record and face and body share one
        // tone.
        Assert.Equal(bare, Read(second.BodyTexture).GetPixel(3, 1000));

        // The test owns this texture, so it takes it out of the layer with null before disposing
        // it. The pupil showing again proves that the layer was emptied, not just covered.
        var lens = Texture2D.Solid(TestHead.Lens, 2);
        first.SetEyeLayerTexture(CharaCustom.EYE_LAYER.CONTACTLENSE, lens, combine: true);
        Near(TestHead.Lens, Read(first.EyeTexture).GetPixel(100, 100));
        first.SetEyeLayerTexture(CharaCustom.EYE_LAYER.CONTACTLENSE, null, combine: true);
        Near(TestHead.Pupil, Read(first.EyeTexture).GetPixel(100, 100));
        lens.Dispose();

        // One head's end frees only what he alone held.
        first.OnDestroy();
        // Combining again needs the source layers, so the eyelid comes out right only if the first
        // head's end left the assets they share loaded.
        second.CombineAllTextures();
        Near(TestHead.Eyelid1, TestHead.At(Read(second.FaceTexture), TestHead.EyelidCell));
        second.OnDestroy();
        Assert.Equal(0, assets.LoadedCount);
    }

    [GlFact]
    public void LayersLeaveTheDeviceOnceCombinedUnlessHeIsBeingMade()
    {
        using var test = CustomAssets.WithGpu();
        TestHead.Content(test).Start();
        var device = GraphicsDevice.Current!;
        var catalogue = TestHead.Catalogue();
        var worn = new TestHead("worn").Custom(catalogue);
        // Counted after the head and its CharaCustom exist, so the difference covers only what
        // ApplyParameter leaves on the device. The second count is taken the same way, with the
        // first head still alive.
        var before = device.LiveObjects;
        test.Finish(worn.ApplyParameter(new CharaMakeParameter()));
        var wornObjects = device.LiveObjects - before;
        var made = new TestHead("made").Custom(catalogue);
        // Has to be set before ApplyParameter, which is where layers are uploaded, combined and
        // let go.
        made.KeepsLayersUploaded = true;
        before = device.LiveObjects;
        test.Finish(made.ApplyParameter(new CharaMakeParameter()));
        Assert.True(device.LiveObjects - before > wornObjects);
        using var wornFace = Read(worn.FaceTexture);
        using var madeFace = Read(made.FaceTexture);
        // Keeping the layers may cost device objects but must not change a single pixel.
        Assert.Equal(madeFace.Pixels.ToArray(), wornFace.Pixels.ToArray());
        worn.OnDestroy();
        made.OnDestroy();
    }

    [GlFact]
    public void FailedLoadsShowTheDialogAndGoOnOrStop()
    {
        using var test = CustomAssets.WithGpu();
        var assets = TestHead.Content(test).Start();
        // A head without the P_matsuge mesh, and a nose row whose asset key is missing from the
        // content, prepare two of the failures below.
        var head = new TestHead(lashes: false);
        var custom = head.Custom(
            TestHead.Catalogue(CharaMakeInfoTests.Row(CharaMakeInfo.CATEGORY.NOSE, 7, "shape_nose_77"))
        );

        // A mesh the head lacks is named; the rest of its group is still cleared and set.
        test.Finish(custom.ChangeEye(1));
        Assert.Equal(["メッシュが見つからない:P_matsuge", "メッシュが見つからない:P_matsuge"], test.Loop.TakeErrors());
        Assert.Equal(100, head.Face.GetBlendShapeWeight("C_EYE_02"));

        // A broken picture: the dialog, a warning, and the layer goes on empty.
        test.Finish(custom.ChangeBeardTexture(9));
        Assert.Single(test.Loop.TakeErrors());
        Assert.Contains(test.Warnings, line => line.StartsWith("DrawErrorDialog : ", StringComparison.Ordinal));
        Assert.Contains("カスタムに必要なアセットがない:face_beard_99", test.Warnings);

        // A broken record stops the choice with an error, and what was shown stays.
        var loaded = assets.LoadedCount;
        Assert.Throws<InvalidOperationException>(() => test.Finish(custom.ChangeEye(9)));
        Assert.Single(test.Loop.TakeErrors());
        // An unchanged count means the failed choice neither kept a part of its own load nor
        // released what the current eye uses.
        Assert.Equal(loaded, assets.LoadedCount);
        Assert.Equal(100, head.Face.GetBlendShapeWeight("C_EYE_02"));

        // A key the asset catalogue does not know has no outcome at all.
        Assert.Throws<InvalidOperationException>(() => test.Finish(custom.ChangeNoseBlendShape(7)));
        Assert.Contains("アセットがない:shape_nose_77", test.Warnings);
        // Checked without Finish: the task has to be complete already when the call returns.
        Assert.True(custom.ChangeBody_All(3).IsCompletedSuccessfully);

        // Emptying a layer by hand before OnDestroy must not upset the count, which still has to
        // end at exactly 0.
        custom.ClearFaceLayerTexture(FACE.BASE);
        custom.OnDestroy();
        Assert.Equal(0, assets.LoadedCount);
    }

    /// <summary>
    /// A face choice at full size: the eye record's pictures are 2048² like the face, and each round loads the other
    /// eye afresh. Measured, not asserted: speed is the benchmark's to judge.
    /// </summary>
    [GlFact]
    public void AFaceChoiceAtFullSizeIsMeasured()
    {
        using var test = CustomAssets.WithGpu();
        TestHead.Content(test, overlaySize: 2048).Start();
        var head = new TestHead();
        var custom = head.Custom(TestHead.Catalogue());
        test.Finish(custom.ApplyParameter(new CharaMakeParameter()));
        var (times, loads) = (new List<double>(), new List<double>());
        for (var round = 0; round < 6; round++)
        {
            var watch = Stopwatch.StartNew();
            // Even rounds choose eye 2 and odd rounds eye 1. The record starts with eye 1, so
            // round 0 already changes the eye and no round repeats the one before.
            test.Finish(custom.ChangeEye(round % 2 == 0 ? 2 : 1));
            var loaded = watch.Elapsed.TotalMilliseconds;
            custom.CombineFaceTexture();
            // Reading one pixel of the result waits for the GPU to finish the passes.
            var eyelid = Probe(custom.FaceTexture!, TestHead.EyelidCell);
            // The total includes the load, so the combine and the wait for the GPU are the
            // difference between the two lists. The colour check comes after the clock is read and
            // is not counted.
            times.Add(watch.Elapsed.TotalMilliseconds);
            loads.Add(loaded);
            Near(round % 2 == 0 ? TestHead.Eyelid2 : TestHead.Eyelid1, eyelid);
        }
        output.WriteLine($"eye choice + face combine at 2048²: {string.Join(", ", times.Select(t => $"{t:0} ms"))}");
        output.WriteLine($"of which the record's load: {string.Join(", ", loads.Select(t => $"{t:0} ms"))}");
        custom.OnDestroy();
    }
}
