namespace VRMorvane.Platform;

/// <summary>The wheel turned over the object. Goes to the nearest object, from the one hit up through its parents, that has a running handler.</summary>
public interface IScrollHandler
{
    void OnScroll(PointerEvent pointer);
}
