using System.Text.Json.Nodes;

namespace VRMorvane.Content.Models;

/// <summary>
/// Hangs the outer part of every lock on a short chain of bones under the head, each chain a spring, so that the hair
/// sways as he breathes, turns and walks; and gives the head, the neck and the shoulders the shapes the springs keep
/// out of. The lock stays fixed to the head down to its fourth ring and bends at two joints below.
/// </summary>
internal static class HairSprings
{
    /// <summary>How thick a lock is against the colliders (mm).</summary>
    public const float Radius = 6;

    /// <summary>The rings where the chain's bones start; the last is the lock's tip, which carries nothing.</summary>
    public static readonly int[] JointRings = [3, 5, 7];

    // Each ring's share on the first and the second bone; the head holds the rest. Shared half and half at a joint,
    // so that the lock bends there smoothly.
    private static readonly float[] OnFirst = [0, 0, 0, 0.5f, 1, 0.5f, 0, 0];
    private static readonly float[] OnSecond = [0, 0, 0, 0, 0, 0.5f, 1, 1];

    /// <summary>The shoulders' capsule, which the hair's shell also keeps the ends of long hair clear of.</summary>
    public static HairCollider Shoulders { get; } =
        new("hair_collider_shoulders", "Spine2", new Vector3(-150, -110, -20), 42, new Vector3(300, 0, 0));

    /// <summary>
    /// The shapes the locks keep out of, in the head's millimetres: the skull and the face as spheres inside the skin,
    /// the neck and the shoulders as capsules. Each lies wholly inside him, so no lock rests against one.
    /// </summary>
    public static IReadOnlyList<HairCollider> Colliders { get; } =
    [
        new("hair_collider_skull", "Head", new Vector3(0, 128, -8), 68),
        new("hair_collider_face", "Head", new Vector3(0, 118, 22), 55),
        new("hair_collider_neck", "Neck", new Vector3(0, -70, -14), 25, new Vector3(0, 100, 0)),
        Shoulders,
    ];

    /// <summary>
    /// Puts hair built in the head's space on a skeleton: adds the colliders to its head, neck and shoulders, skins
    /// every piece whole to the head and hangs each of its locks on a chain of its own under the head.
    /// </summary>
    public static void Hang(Rig rig, IEnumerable<HairPiece> pieces)
    {
        AddColliders(rig);
        var head = rig["Head"];
        foreach (var piece in pieces)
        {
            foreach (var part in piece.Mesh.Parts)
                MorvaneBase.Skin(part, _ => head);
            HangLocks(rig, piece, head);
        }
    }

    /// <summary>Adds the colliders to the skeleton, as bones of their own.</summary>
    private static void AddColliders(Rig rig)
    {
        foreach (var collider in Colliders)
        {
            var shape = new JsonObject { ["type"] = "SpringCollider", ["radius"] = collider.Radius / 1000 };
            if (collider.Tail is { } tail)
                shape["tail"] = new JsonArray(tail.X / 1000, tail.Y / 1000, -tail.Z / 1000);
            rig.Add(collider.Name, collider.Parent, BodyRig.HeadOrigin + collider.Centre, GlbNode.Components(shape));
        }
    }

    /// <summary>
    /// Hangs each lock of a piece, already skinned whole to <paramref name="head"/>, on its own chain of bones.
    /// </summary>
    private static void HangLocks(Rig rig, HairPiece piece, int head)
    {
        for (var n = 0; n < piece.Locks.Count; n++)
        {
            var span = piece.Locks[n];
            var names = JointRings.Select((_, k) => $"{piece.Name}_{n}_{k}").ToArray();
            var parent = rig.Bones[head].Name;
            var bones = new int[JointRings.Length];
            for (var k = 0; k < JointRings.Length; k++)
            {
                bones[k] = rig.Add(
                    names[k],
                    parent,
                    BodyRig.HeadOrigin + span.Centres[JointRings[k]],
                    k == 0 ? GlbNode.Components(Spring(span)) : null
                );
                parent = names[k];
            }
            for (var ring = 0; ring <= HairBuilder.Segments; ring++)
            for (var v = 0; v < HairBuilder.RingSize; v++)
            {
                var index = span.First + ring * HairBuilder.RingSize + v;
                var (first, second) = (OnFirst[ring], OnSecond[ring]);
                span.Part.Joints[index] = new Vector4(head, bones[0], bones[1], 0);
                span.Part.Weights[index] = new Vector4(1 - first - second, first, second, 0);
            }
        }
    }

    /// <summary>The spring of a lock: short locks and spikes stand stiffer, long ones swing slower and further.</summary>
    private static JsonObject Spring(LockSpan span)
    {
        var length = 0f;
        for (var ring = JointRings[0]; ring < HairBuilder.Segments; ring++)
            length += Vector3.Distance(span.Centres[ring], span.Centres[ring + 1]);
        var stiffness = Math.Clamp(160 * 50 / Math.Max(length, 1), 160, 600) * (span.Lock.Rise > 0 ? 2 : 1);
        return new JsonObject
        {
            ["type"] = "SpringBone",
            ["stiffness"] = MathF.Round(stiffness),
            ["drag"] = 0.15f,
            ["gravity"] = 0.4f,
            ["radius"] = Radius / 1000,
        };
    }
}
