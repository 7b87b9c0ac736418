namespace VRMorvane.Platform;

/// <summary>The finger was lifted after a drag.</summary>
public interface IEndDragHandler
{
    void OnEndDrag(PointerEvent pointer);
}
