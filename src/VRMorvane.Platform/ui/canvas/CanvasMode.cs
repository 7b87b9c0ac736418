namespace VRMorvane.Platform;

/// <summary>Where a canvas is drawn.</summary>
public enum CanvasMode
{
    /// <summary>Over everything, in screen units; the canvas fills the screen.</summary>
    Overlay,

    /// <summary>
    /// A plane in the 3D world. The overlay leaves it alone: whoever draws the world draws it with
    /// <see cref="InterfaceRenderer.DrawCanvas"/>, and hit-tests it through a raycaster of its own.
    /// </summary>
    World,
}
