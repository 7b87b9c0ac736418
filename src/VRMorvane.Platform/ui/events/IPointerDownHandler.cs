namespace VRMorvane.Platform;

/// <summary>Goes to the nearest object, from the one hit up through its parents, that has a running handler.</summary>
public interface IPointerDownHandler
{
    void OnPointerDown(PointerEvent pointer);
}
