using SkiaSharp;
using VRMorvane.Chara;
using VRMorvane.Content.Models;
using VRMorvane.Tests.Harness;
using VRMorvane.UI;
using static VRMorvane.Tests.Tools.ViewerStage;

namespace VRMorvane.Tests.Tools;

/// <summary>
/// The eight side characters and the mannequin, built from the shipped content through the game's own creators, on
/// the viewer's stage with its boyfriend hidden: their make-up as the story relies on it, what they leave behind, and
/// a sheet of them all.
/// </summary>
public sealed class SideCharacterSheetTests
{
    private static readonly Vector3 Middle = new(0, 0.9f, 0);

    /// <summary>A shared clip for each of them, at a moment where the cloth has most to do.</summary>
    private static readonly (string State, float Time)[] Moves =
    [
        ("walk", 0.25f),
        ("arms_cross_loop", 1),
        ("sit_loop", 1),
        ("wave", 1),
        ("offer_dish", 1.2f),
        ("laugh", 0.8f),
        ("think_loop", 1),
        ("walk", 0.75f),
    ];

    [Fact]
    public void EachBuildsWholeOnTheSharedSkeletonPlaysTheSharedClipsAndLeavesNothingBehind()
    {
        using var game = Start();
        (int Assets, int Gpu) Counts() =>
            game.Run(() => (GameLoop.Current.Require<AssetSystem>().LoadedCount, GraphicsDevice.Current!.LiveObjects));
        AnimatorController? body = null;
        AnimatorController? poses = null;
        game.Complete(async () =>
        {
            body = await MorvaneBodyController.LoadAsync();
            poses = await MannequinPoseController.LoadAsync();
            // The mannequin's model is built in and stays loaded once drawn, as the boyfriend's template does.
            (await MannequinCreator.CreateChara(null, poses)).Object.Destroy();
        });
        game.Snapshot().Dispose();
        var before = Counts();
        var built = new List<HumanChara>();
        game.Complete(async () =>
        {
            for (var id = 1; id <= 8; id++)
                built.Add((await SubCharaCreator.CreateChara(id, null, body, MorvaneFaceController.Create()))!);
            built.Add(await MannequinCreator.CreateChara(null, poses));
        });
        game.Run(() =>
        {
            foreach (var chara in built)
            {
                var root = chara.Transform;
                Assert.NotNull(root.Find("Costume"));
                Assert.NotNull(root.Find("body/morvane_root/Hips/Spine/Spine1/Spine2/Neck/Head/HeadMount"));
                Assert.Equal("m_body", chara.bodyMaterialBase!.Name);
                Assert.All(chara.Object.Descendants(), node => Assert.Equal(MorvaneBaseLayout.CharaLayer, node.Layer));
            }
            foreach (var side in built.OfType<SubChara>())
            {
                Assert.True(side.bornFromAAS);
                // Face and hair are the person's own, not equipment: a story's outfit empties every slot.
                Assert.NotNull(side.Transform.Find("face/P_face"));
                Assert.NotNull(side.Transform.Find("hair"));
                Assert.Null(side.Equipments.GetEquipmentInstance(Equipment.TYPE.HAIR));
                Assert.NotNull(side.FaceAnimator);
            }
            var mannequin = built.OfType<MannequinChara>().Single();
            Assert.Null(mannequin.Transform.Find("face"));
            foreach (var part in (string[])["body_all", "body_upper", "body_lower", "body_foots"])
                Assert.NotNull(mannequin.Transform.Find("body_set/mesh/" + part)?.Object.Get<Renderer>());
            Assert.All(
                (string[])["topskin_2a", "topskin_2b"],
                name => Assert.False(mannequin.Transform.Find(name)!.Object.Active)
            );
            foreach (var pose in MannequinPoseController.PoseNames)
                mannequin.ChangeBodyAnimationState(pose, 0);
            built[0].ChangeBodyAnimationState("walk", 0);
        });
        game.Frames(3);
        // Drawn once, so that what they hold on the graphics card is made and counted.
        game.Snapshot().Dispose();
        Assert.True(Counts().Assets > before.Assets && Counts().Gpu > before.Gpu);

        game.Run(() => built.ForEach(static chara => chara.Object.Destroy()));
        game.Frames(2);
        Assert.Equal(before, Counts());
    }

    /// <summary>
    /// Each one's own hair, built into their model, hangs on springs wired to their own colliders as a worn hair's
    /// are: it moves as the head moves and keeps out of their head and shoulders.
    /// </summary>
    [Fact]
    public void TheirOwnHairSwaysAsAWornHairDoes()
    {
        using var game = Start();
        var people = new List<HumanChara>();
        game.Complete(async () =>
        {
            Shown().ChangeVisibility(false);
            var body = await MorvaneBodyController.LoadAsync();
            people.AddRange(await Everyone(body));
        });
        foreach (var person in people)
        {
            game.Run(() => person.Object.Active = true);
            game.Seconds(0.5);
            HairSway.AssertSwaysAndSettles(game, person, game.Run(() => person.Object.Name));
            game.Run(() => person.Object.Active = false);
        }
    }

    [Fact]
    public void EveryoneFrontAndThreeQuarterAndTheMannequinInItsPoses()
    {
        using var game = Start();
        var people = new List<HumanChara>();
        MannequinChara? mannequin = null;
        game.Complete(async () =>
        {
            Shown().ChangeVisibility(false);
            var body = await MorvaneBodyController.LoadAsync();
            people.AddRange(await Everyone(body));
            mannequin = await MannequinCreator.CreateChara(null, await MannequinPoseController.LoadAsync());
            mannequin.Object.Active = false;
        });
        var row = new List<SKImage>();
        var rows = new List<List<SKImage>>();
        var faces = new List<SKImage>();
        var moves = new List<SKImage>();
        foreach (var (person, (state, time)) in people.Zip(Moves))
        {
            game.Run(() => person.Object.Active = true);
            game.Seconds(0.5);
            foreach (var yaw in (float[])[180, 140])
                row.Add(Shot(game, Middle, yaw, 4.2f, tall: true));
            var eyes = game.Run(() =>
                person.Transform.Find("body/morvane_root/Hips/Spine/Spine1/Spine2/Neck/Head/J_eye_core")!.Position
            );
            faces.Add(Shot(game, eyes with { Y = eyes.Y - 0.06f }, 165, 0.9f, tall: true));
            game.Run(() =>
            {
                // The chair the sitting clips are made against, under them, so that it is as much smaller as they are.
                if (state.StartsWith("sit_", StringComparison.Ordinal))
                    GltfImporter.Load(MotionProps.Chair(), "Chair").Place(person.Transform);
                person.BodyAnimator!.Speed = 0;
                person.BodyAnimator.PlayInFixedTime(state, 0, time);
            });
            // The hair swings out at the jump into the held pose; it is drawn once it has come to rest.
            game.Seconds(1.5);
            moves.Add(Shot(game, Middle, 125, 4.2f, tall: true));
            game.Run(() => person.Object.Active = false);
            if (row.Count == 8)
            {
                rows.Add(row);
                row = [];
            }
        }
        game.Run(() => mannequin!.Object.Active = true);
        foreach (var pose in MannequinPoseController.PoseNames)
        {
            game.Run(() => mannequin!.ChangeBodyAnimationState(pose, 0));
            game.Frames(2);
            row.Add(Shot(game, Middle, 165, 6f, tall: true));
        }
        rows.Add(row);
        rows.Add(moves);
        rows.Add(faces);
        Save(rows, "sheet-side-characters", tall: true);
    }

    /// <summary>The eight side characters on one body, made and hidden.</summary>
    private static async Task<List<HumanChara>> Everyone(AnimatorController body)
    {
        var people = new List<HumanChara>();
        for (var id = 1; id <= 8; id++)
        {
            var person = (await SubCharaCreator.CreateChara(id, null, body, MorvaneFaceController.Create()))!;
            person.Object.Active = false;
            people.Add(person);
        }
        return people;
    }
}
