namespace VRMorvane.Platform;

/// <summary>The finger moved during a drag. Whoever has this handler is what a press would drag.</summary>
public interface IDragHandler
{
    void OnDrag(PointerEvent pointer);
}
