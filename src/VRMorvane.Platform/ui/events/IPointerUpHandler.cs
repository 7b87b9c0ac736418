namespace VRMorvane.Platform;

/// <summary>Goes to whoever took the press, wherever the finger is now.</summary>
public interface IPointerUpHandler
{
    void OnPointerUp(PointerEvent pointer);
}
