namespace VRMorvane.Platform;

/// <summary>The sprites that a control's image shows in each state; null keeps the image's own.</summary>
public sealed record StateSprites(Sprite? Pressed = null, Sprite? Selected = null, Sprite? Disabled = null)
{
    public Sprite? this[SelectionState state] =>
        state switch
        {
            SelectionState.Pressed => Pressed,
            SelectionState.Selected => Selected,
            SelectionState.Disabled => Disabled,
            _ => null,
        };
}
