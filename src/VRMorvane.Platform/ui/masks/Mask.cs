namespace VRMorvane.Platform;

/// <summary>
/// Shows what lies below the object only where the object's graphic is drawn, as shaped by its alpha: a round picture
/// frame, say. Hits outside the graphic's rectangle do not reach below.
/// </summary>
public sealed class Mask : Component
{
    /// <summary>Whether the graphic that shapes the mask is seen itself.</summary>
    public bool ShowGraphic { get; set; } = true;

    public Graphic? Graphic => Object.Get<Graphic>();
}
