namespace VRMorvane.Content.Models;

/// <summary>
/// A face feature record: a picture laid over the skin and a tangent-space normal map for the face (+y up,
/// 128, 128, 255 flat), the second being small and flat where the feature has no relief.
/// </summary>
internal sealed record FeaturePicture(string Key, string Name, FaceOverlay Add, Func<int, Raster> Wrinkle);
