namespace VRMorvane.Content.Models;

/// <summary>Where a vertex sits on the face seen straight on, and how far in front of the skin.</summary>
internal readonly record struct FaceAnchor(Vector2 Face, float Lift);
