namespace VRMorvane.Platform;

/// <summary>A press and a release on the same handler, with no drag between. Goes to the nearest object, from the one hit up through its parents, that has a running handler.</summary>
public interface IPointerClickHandler
{
    void OnPointerClick(PointerEvent pointer);
}
