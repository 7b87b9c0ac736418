namespace VRMorvane.Adv;

/// <summary>The command kinds; a kind's name is the first cell of its lines, spelled exactly so.</summary>
public static class CommandName
{
    public enum Type
    {
        Caption = 0,
        EndTitle = 1,
        Monologue = 2,
        CharaText = 3,
        Ruvel = 4,
        Silhouette = 5,
        Camera = 6,
        Motion = 7,
        CharaRotate = 8,
        Facial = 9,
        CharaDraw = 10,
        BG = 11,
        Chip = 12,
        FadeOut = 13,
        FadeIn = 14,
        BGM = 15,
        SE = 16,
        Wait = 17,
        Wear = 18,
        ShakeTextFrame = 19,
        EyesightEffect = 20,
        MemoryEffect = 21,
        Emotion = 22,
        EyeDirection = 23,
        Blur = 24,
        TurnMotion = 25,
        NameFrame = 26,
    }

    /// <summary>Letter case counts; white space around the name does not. Numbers name no kind.</summary>
    public static bool TryCommand(string name, out Type type) => AdvText.TryName(name, out type);

    public static bool Exists(string name) => TryCommand(name, out _);
}
