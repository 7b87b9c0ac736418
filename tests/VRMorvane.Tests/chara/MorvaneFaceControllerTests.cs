/*
 * Builds the base model in memory, imports it and runs the face controller on its head, reading
 * the blend shape weights that come out. Expressions play on layer 0, while the blink and lip
 * layers lie over it and are turned on by their weight. After each change the loop runs some
 * frames before a weight is read. The steps share one animator, so each starts from the state that
 * the one before it left.
 */
using VRMorvane.Chara;
using VRMorvane.Content.Models;
using VRMorvane.Platform.Tests;

namespace VRMorvane.Tests.Chara;

/// <summary>The face controller drives the template's real head: expressions, the blink layer and the mouth loop.</summary>
public sealed class MorvaneFaceControllerTests
{
    /// <summary>
    /// Built on first use and kept for the whole class.
    /// </summary>
    private static readonly Lazy<byte[]> Template = new(MorvaneBase.Build);

    [Fact]
    public void StatesBlinkAndSpeechMoveTheNamedShapesOnFaceAndLashes()
    {
        using var loop = new TestLoop();
        var root = GltfImporter.Load(Template.Value, "MorvaneBase").Place();
        // The animator goes on the face node, under which both the skin and the lashes are found,
        // so one controller drives the two meshes together.
        var face = root.GetAllInChildren<Transform>().Single(t => t.Object.Name == MorvaneBase.Face).Object;
        var skin = Mesh(face, HeadBuilder.FaceMesh);
        var lashes = Mesh(face, HeadBuilder.LashMesh);
        var animator = face.Add<Animator>();
        animator.Controller = MorvaneFaceController.Create();
        loop.Frames(2);

        // At rest nothing of the face's own animation shows.
        Assert.Equal(MorvaneFaceController.Normal, animator.GetCurrentStateInfo().Name);
        foreach (
            var shape in skin.SharedMesh!.BlendShapes.Where(s => s.Name.StartsWith("FACIAL", StringComparison.Ordinal))
        )
            Assert.Equal(0, skin.GetBlendShapeWeight(shape.Name));

        foreach (
            var (state, shape) in new[]
            {
                (MorvaneFaceController.Smile, HeadBuilder.Smile),
                (MorvaneFaceController.Anger, HeadBuilder.Anger),
                (MorvaneFaceController.Sad, HeadBuilder.Sad),
                (MorvaneFaceController.Laugh, HeadBuilder.Laugh),
                (MorvaneFaceController.Surprise, HeadBuilder.Surprise),
                (MorvaneFaceController.Shy, HeadBuilder.Shy),
                (MorvaneFaceController.Wink, HeadBuilder.Wink),
            }
        )
        {
            animator.Play(state, 0);
            loop.Frames(2);
            // Checked on both meshes: if the lashes missed a shape, they would stay behind while
            // the skin moved.
            Assert.Equal(100, skin.GetBlendShapeWeight(shape), 0.01f);
            Assert.Equal(100, lashes.GetBlendShapeWeight(shape), 0.01f);
        }

        // The laugh shuts both lids and the wink one; a blink over them leaves every lid where it was.
        foreach (
            var (state, left, right) in new[]
            {
                (MorvaneFaceController.Laugh, 100f, 100f),
                (MorvaneFaceController.Wink, 100f, 0f),
                (MorvaneFaceController.Shy, 0f, 0f),
            }
        )
        {
            animator.Play(state, 0);
            loop.Frames(2);
            // The left lid is read on the skin and the right one on the lashes, so two reads cover
            // both sides and both meshes.
            Assert.Equal(left, skin.GetBlendShapeWeight(HeadBuilder.BlinkLeft), 0.01f);
            Assert.Equal(right, lashes.GetBlendShapeWeight(HeadBuilder.LashBlinkRight), 0.01f);
            animator.SetLayerWeight(MorvaneFaceController.BlinkLayer, 1);
            loop.Frames(2);
            // At full weight the blink sets the lids and does not add to them. The wink's left lid
            // stays at 100 instead of reaching 200, its right one goes from 0 to 100, and both of
            // the shy face's open lids close.
            Assert.Equal(100, skin.GetBlendShapeWeight(HeadBuilder.BlinkLeft), 0.01f);
            Assert.Equal(100, lashes.GetBlendShapeWeight(HeadBuilder.LashBlinkRight), 0.01f);
            // Turned off again so that the next expression is read without the blink.
            animator.SetLayerWeight(MorvaneFaceController.BlinkLayer, 0);
        }
        // Only the shy face colours the cheeks, on the skin alone.
        Assert.Equal(100, skin.GetBlendShapeWeight(HeadBuilder.Blush), 0.01f);
        Assert.DoesNotContain(lashes.SharedMesh!.BlendShapes, s => s.Name == HeadBuilder.Blush);
        // Back to the resting face, so that the closed lids below come from the blink layer alone.
        animator.Play(MorvaneFaceController.Normal, 0);

        animator.SetLayerWeight(MorvaneFaceController.BlinkLayer, 1);
        loop.Frames(2);
        foreach (var name in new[] { HeadBuilder.BlinkLeft, HeadBuilder.BlinkRight })
            Assert.Equal(100, skin.GetBlendShapeWeight(name), 0.01f);
        foreach (var name in new[] { HeadBuilder.LashBlinkLeft, HeadBuilder.LashBlinkRight })
            Assert.Equal(100, lashes.GetBlendShapeWeight(name), 0.01f);

        // Voiceless speech holds the lip layer at 0.75: the mouth keeps flapping, long after one flap is over.
        animator.SetLayerWeight(MorvaneFaceController.LipLayer, 0.75f);
        var seen = new List<float>();
        for (var i = 0; i < 60; i++)
        {
            loop.Frames(1);
            seen.Add(skin.GetBlendShapeWeight(HeadBuilder.MouthOpen));
        }
        // A fully open mouth is 100, which the layer weight of 0.75 scales to 75; the extra 0.01
        // allows for rounding.
        Assert.All(seen, w => Assert.InRange(w, 0, 75.01f));
        // Looks at the last 20 of the 60 frames. Both a wide and a nearly shut mouth must occur
        // there, which a clip that had played once and stopped could not give. On failure all the
        // samples are printed.
        Assert.True(seen.Skip(40).Max() > 50 && seen.Skip(40).Min() < 30, string.Join(", ", seen));
        Assert.Equal(2, animator.GetLayerIndex("LipSync"));
    }

    private static SkinnedMeshRenderer Mesh(SceneObject face, string name) =>
        face.GetAllInChildren<SkinnedMeshRenderer>().Single(r => r.Object.Name == name);
}
