namespace VRMorvane.Platform;

/// <summary>The tint of a control's graphics in each state.</summary>
public readonly record struct StateColors(Color Normal, Color Pressed, Color Selected, Color Disabled)
{
    /// <summary>Darker while pressed, faded while disabled; no mark for selection, which a phone does not show.</summary>
    public static readonly StateColors Default = new(
        Color.White,
        new Color(0.8f, 0.8f, 0.82f),
        Color.White,
        new Color(0.85f, 0.85f, 0.85f, 0.5f)
    );

    public Color this[SelectionState state] =>
        state switch
        {
            SelectionState.Pressed => Pressed,
            SelectionState.Selected => Selected,
            SelectionState.Disabled => Disabled,
            _ => Normal,
        };
}
