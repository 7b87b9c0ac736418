namespace VRMorvane.Content.Models;

/// <summary>
/// A sphere, or a capsule reaching <paramref name="Tail"/> further, that the hair's springs keep out of, on a bone of
/// the body skeleton; the centre is in the head's millimetres.
/// </summary>
internal sealed record HairCollider(string Name, string Parent, Vector3 Centre, float Radius, Vector3? Tail = null);
