namespace VRMorvane.UI;

public enum ButtonLook
{
    /// <summary>Rose, with white text: the one action a screen wants most.</summary>
    Primary,

    /// <summary>White with a rose outline and text.</summary>
    Secondary,
}
