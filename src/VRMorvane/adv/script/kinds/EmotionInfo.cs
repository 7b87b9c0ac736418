namespace VRMorvane.Adv;

public sealed class EmotionInfo(EmotionCommand.EmotionType? emotionType) : CommandInfo(CommandName.Type.Emotion)
{
    /// <summary>Absent when the listed value named no icon.</summary>
    public readonly EmotionCommand.EmotionType? EmotionType = emotionType;
}
