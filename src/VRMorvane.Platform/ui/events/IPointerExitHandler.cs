namespace VRMorvane.Platform;

/// <summary>The finger left the object and all below it, or was lifted.</summary>
public interface IPointerExitHandler
{
    void OnPointerExit(PointerEvent pointer);
}
