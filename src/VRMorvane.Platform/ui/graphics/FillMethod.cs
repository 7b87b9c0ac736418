namespace VRMorvane.Platform;

/// <summary>
/// How a filled image grows. The origin says where from: for horizontal, 0 left and 1 right; for vertical, 0 bottom
/// and 1 top; for a quarter turn, the corner (0 bottom left, 1 top left, 2 top right, 3 bottom right); for half and
/// full turns, the edge (0 bottom, 1 left, 2 top, 3 right).
/// </summary>
public enum FillMethod
{
    Horizontal,
    Vertical,
    Radial90,
    Radial180,
    Radial360,
}
