namespace VRMorvane.Chara;

/// <summary>
/// Wires the springs that hang from a character's skeleton, whether a worn item brought them or the character's own
/// model did, so that both swing alike.
/// </summary>
internal static class CharaSprings
{
    /// <summary>
    /// Each spring under <paramref name="holders"/> keeps out of every collider under <paramref name="skeleton"/>, and
    /// its swing follows the character as it is moved about rather than starting over at each jump.
    /// </summary>
    public static void Wire(SceneObject skeleton, IEnumerable<SceneObject> holders)
    {
        var colliders = skeleton.GetAllInChildren<SpringCollider>(includeInactive: true);
        foreach (var holder in holders)
        foreach (var spring in holder.GetAllInChildren<SpringBone>(includeInactive: true))
        {
            spring.Colliders = [.. spring.Colliders.Union(colliders)];
            spring.TeleportDistance = float.PositiveInfinity;
        }
    }
}
