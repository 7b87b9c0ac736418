namespace VRMorvane.Scenario;

/// <summary>The scenario player's constants.</summary>
public static class Setting
{
    /// <summary>Where every play starts; the skip mode also takes a command with this id as a new start.</summary>
    public const int FirstCommandId = 0;

    /// <summary>The most options one selection can show.</summary>
    public const int MaxChoicesCount = 3;

    public const float DefaultFadeSeconds = 0.2f;

    /// <summary>Transparent black: a fade out goes from it to opaque in its colour.</summary>
    public static readonly Color DefaultFadeColor = new(0, 0, 0, 0);

    /// <summary>The speaker of narration.</summary>
    public const int CharaIdNone = -1;

    /// <summary>The heroine; any other id is a boyfriend or a side character.</summary>
    public const int CharaIdPlayer = 0;
}
