namespace VRMorvane.Platform;

/// <summary>The finger came over the object or one below it. Goes to the nearest object, from the one hit up through its parents, that has a running handler.</summary>
public interface IPointerEnterHandler
{
    void OnPointerEnter(PointerEvent pointer);
}
