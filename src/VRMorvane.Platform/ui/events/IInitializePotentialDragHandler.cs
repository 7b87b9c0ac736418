namespace VRMorvane.Platform;

/// <summary>At the press, to whoever would be dragged: a scroll view stops gliding here.</summary>
public interface IInitializePotentialDragHandler
{
    void OnInitializePotentialDrag(PointerEvent pointer);
}
