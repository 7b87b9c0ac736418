namespace VRMorvane.Platform;

/// <summary>A control that does something when tapped.</summary>
public sealed class Button : Selectable, IPointerClickHandler
{
    public Signal OnClick { get; } = new();

    public void OnPointerClick(PointerEvent pointer)
    {
        if (IsInteractable)
            OnClick.Invoke();
    }
}
