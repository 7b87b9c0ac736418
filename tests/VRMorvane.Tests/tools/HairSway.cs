using VRMorvane.Chara;
using VRMorvane.Content.Models;
using VRMorvane.Tests.Harness;

namespace VRMorvane.Tests.Tools;

/// <summary>
/// What hair hung on springs does on any character, whether worn as an item or built into the person: each lock's
/// end sways under the idle, swings out in a sharp turn, comes to rest when held still, and never enters the head,
/// the neck or the shoulders.
/// </summary>
internal static class HairSway
{
    public static void AssertSwaysAndSettles(GameHarness game, HumanChara chara, string what)
    {
        var springs = game.Run(() => chara.Object.GetAllInChildren<SpringBone>());
        Assert.True(springs.Count > 40, $"{what}: {springs.Count} springs");
        Assert.All(springs, spring => Assert.Equal(HairSprings.Colliders.Count, spring.Colliders.Count));

        // Under the idle each lock's end moves against the head, by more than rounding and less than a lock.
        var first = Tips(game, chara, springs);
        var travel = new float[springs.Count];
        for (var frame = 0; frame < 90; frame++)
        {
            game.Frames();
            var tips = Tips(game, chara, springs);
            for (var i = 0; i < tips.Length; i++)
                travel[i] = Math.Max(travel[i], Vector3.Distance(first[i], tips[i]));
            AssertOutside(game, springs, $"{what} idle frame {frame}");
        }
        Assert.InRange(travel.Max(), 0.0005f, 0.03f);

        // A sharp turn swings them out; held still, they come to rest, outside the head throughout.
        game.Run(() => chara.BodyAnimator!.Speed = 0);
        game.Frames();
        var before = Tips(game, chara, springs);
        var swing = 0f;
        for (var step = 1; step <= 4; step++)
        {
            game.Run(() => chara.Transform.LocalRotation = Quaternion.Euler(0, step * 20, 0));
            game.Frames();
            AssertOutside(game, springs, $"{what} turning");
            swing = Math.Max(swing, before.Zip(Tips(game, chara, springs), Vector3.Distance).Max());
        }
        for (var frame = 0; frame < 90; frame++)
        {
            game.Frames();
            AssertOutside(game, springs, $"{what} settling frame {frame}");
        }
        var settled = Tips(game, chara, springs);
        game.Frames();
        var still = Tips(game, chara, springs);
        var moving = settled.Zip(still, Vector3.Distance).Max();
        Assert.True(moving < 0.0002f, $"{what}: a lock's end still moves {moving * 1000:0.00} mm a frame");
        Assert.True(swing > 0.003f, $"{what}: the turn swung no lock ({swing * 1000:0.0} mm)");
        game.Run(() =>
        {
            chara.Transform.LocalRotation = Quaternion.Identity;
            chara.BodyAnimator!.Speed = 1;
        });
    }

    /// <summary>Where each chain's last bone, its lock's tip, lies in the head's space.</summary>
    private static Vector3[] Tips(GameHarness game, HumanChara chara, List<SpringBone> springs) =>
        game.Run(() =>
        {
            var head = chara.Equipments.Root.Find("Hips/Spine/Spine1/Spine2/Neck/Head")!;
            return springs.Select(spring => head.InverseTransformPoint(Tip(spring).Position)).ToArray();
        });

    private static Transform Tip(SpringBone spring)
    {
        var bone = spring.Transform;
        while (bone.ChildCount > 0)
            bone = bone.Children[0];
        return bone;
    }

    private static void AssertOutside(GameHarness game, List<SpringBone> springs, string when) =>
        game.Run(() =>
        {
            foreach (var spring in springs)
            {
                var tip = Tip(spring).Position;
                foreach (var collider in spring.Colliders)
                    Assert.True(
                        Vector3.Distance(collider.PushOut(tip, 0), tip) < 1e-5f,
                        $"{when}: {Tip(spring).Object.Name} is {Vector3.Distance(collider.PushOut(tip, 0), tip) * 1000:0.0} mm inside {collider.Object.Name}"
                    );
            }
        });
}
