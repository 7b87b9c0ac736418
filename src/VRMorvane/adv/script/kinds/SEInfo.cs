/*
 * Holds a parsed sound-effect line. DefaultTime goes to FadeInCommand.Time along with the fade
 * cell, and LoopCheckText is the word the loop cell is compared with.
 */
namespace VRMorvane.Adv;

public sealed class SEInfo(SoundCommand.SoundControl soundControlType, string audioName, float fadeTime, bool loop)
    : CommandInfo(CommandName.Type.SE)
{
    public const float DefaultTime = 1.75f;
    public const string LoopCheckText = "loop";
    public readonly SoundCommand.SoundControl SoundControlType = soundControlType;
    public readonly string AudioName = audioName;

    /// <summary>Seconds.</summary>
    public readonly float FadeTime = fadeTime;
    public readonly bool Loop = loop;
}
