namespace VRMorvane.Adv;

/// <summary>Music always loops: the loop cell belongs to the layout and is not read.</summary>
public sealed class BGMInfo(SoundCommand.SoundControl soundControlType, string audioName, float fadeTime)
    : CommandInfo(CommandName.Type.BGM)
{
    public const float DefaultTime = 1.75f;
    public readonly SoundCommand.SoundControl SoundControlType = soundControlType;
    public readonly string AudioName = audioName;

    /// <summary>Seconds.</summary>
    public readonly float FadeTime = fadeTime;
}
