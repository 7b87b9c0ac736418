namespace VRMorvane.Content.Models;

/// <summary>
/// What one thumbnail shows: the head with its shape texts applied, a hair (or none), turned by <see cref="Turn"/>
/// degrees, framed on a square of <see cref="Height"/> millimetres centred <see cref="CentreY"/> above the head's
/// origin and <see cref="CentreX"/> to the side (after the turn).
/// </summary>
internal sealed record ThumbnailShot(
    string Key,
    IReadOnlyList<string> ShapeTexts,
    byte[]? Hair,
    float Turn,
    float CentreY,
    float Height,
    float CentreX = 0
);
