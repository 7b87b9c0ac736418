namespace VRMorvane.Content.Models;

/// <summary>
/// One choice of a shape category: the asset key its shape text (or eye record) is found by, its name in the
/// catalogue, the number of its blend shapes, and the face it makes from the base face.
/// </summary>
internal sealed record FaceChoice(string Key, string Name, int Number, FaceParameters Face)
{
    public string Suffix => $"_{Number:00}";
}
