namespace VRMorvane.Platform;

/// <summary>The finger moved far enough from the press to make it a drag.</summary>
public interface IBeginDragHandler
{
    void OnBeginDrag(PointerEvent pointer);
}
