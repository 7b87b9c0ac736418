namespace VRMorvane.UIAnimation;

/// <summary>The generated slide-and-fade sequences: a 120-unit slide with a canvas-group fade.</summary>
public enum UtilAnimType
{
    None = 0,
    InTop = 1,
    InBottom = 2,
    InLeft = 3,
    InRight = 4,
    OutTop = 5,
    OutBottom = 6,
    OutLeft = 7,
    OutRight = 8,
}
