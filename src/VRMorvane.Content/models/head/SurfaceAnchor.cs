namespace VRMorvane.Content.Models;

/// <summary>What a vertex of the head follows when the face is reshaped.</summary>
internal enum AnchorKind
{
    /// <summary>Nothing moves it (ears, the neck).</summary>
    Fixed,

    /// <summary>On the face or in front of it (skin, lashes): every warp moves it.</summary>
    Face,

    /// <summary>The skull behind the face: only the contour reshapes it.</summary>
    Back,

    /// <summary>Inside the mouth: it follows the face's shape but stays put while the lips move.</summary>
    Inside,

    /// <summary>The eye behind its hole: it moves as a whole with the eye's middle.</summary>
    Eye,
}

/// <summary>
/// Where a vertex came from: a point of the face seen straight on and how far off the skin (for the face, the
/// inside of the mouth and the eyes, the eyes also by side), or an angle and height on the skull.
/// </summary>
internal readonly record struct SurfaceAnchor(
    AnchorKind Kind,
    Vector2 Face = default,
    float Lift = 0,
    float Angle = 0,
    float Y = 0,
    int Side = 0
);
