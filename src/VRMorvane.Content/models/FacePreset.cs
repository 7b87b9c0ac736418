namespace VRMorvane.Content.Models;

/// <summary>A face preset: a catalogue value for each category a preset names.</summary>
internal sealed record FacePreset(
    int Contour,
    int EyebrowShape,
    int EyebrowColor,
    int Eye,
    int PupilShape,
    int PupilColor,
    int Nose,
    int Mouth,
    int Lip,
    int Skin,
    int Feature = 1,
    int Beard = 0,
    int Mole = 0,
    int Muscle = 0
);
