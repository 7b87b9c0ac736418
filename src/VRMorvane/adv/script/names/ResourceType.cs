namespace VRMorvane.Adv;

/// <summary>The kinds of the episode's resources: the name lists' kinds, and the loaders' kinds.</summary>
public enum ResourceType
{
    Chara = 0,
    BGM = 1,
    EnvSound = 2,
    SE = 3,
    Voice = 4,
    BG = 5,
    Chip = 6,
    Ruvel = 7,
    Silhouette = 8,
    Facial = 9,
    Motion = 10,
    StillMotion = 11,
    PoseMotion = 12,
    Emotion = 13,
    Rotate = 14,
    CommandName = 15,
    TSV = 16,
    Macro = 17,
    Wear = 18,
    Camera = 19,
    EyeDirection = 20,
    Max = 21,
}
