namespace VRMorvane.Platform;

/// <summary>
/// Finds what lies under a screen point, for the event system: the 3D view's colliders, say. The interface's own
/// raycaster always goes first, so the interface wins over everything behind it.
/// </summary>
public interface IPointerRaycaster
{
    /// <summary>Adds the hits in front-to-back order.</summary>
    void Raycast(Vector2 screenPoint, List<PointerHit> hits);
}
