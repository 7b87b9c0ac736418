namespace VRMorvane.Content.Models;

/// <summary>
/// Where one lock was built: its part, its first vertex (the lock's rings follow one another from the root, each
/// <see cref="HairBuilder.RingSize"/> vertices round) and the centre of each ring, in the head's millimetres.
/// </summary>
internal sealed record LockSpan(MeshPart Part, HairLock Lock, int First, IReadOnlyList<Vector3> Centres);
