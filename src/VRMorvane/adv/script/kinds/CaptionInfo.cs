namespace VRMorvane.Adv;

public sealed class CaptionInfo(string captionText, float fadingTimeRate) : CommandInfo(CommandName.Type.Caption)
{
    public const float DefaultTimeRate = 1.0f;
    public readonly string CaptionText = captionText;
    public readonly float FadingTimeRate = fadingTimeRate;

    /// <summary>The parts of a story script name split at "_", such as qv_sc_02_00_03.</summary>
    public enum ScriptFileSeparate
    {
        TitleID = 0,
        FileID = 1,
        MorvaneID = 2,
        ChapterID = 3,
        EpisodeID = 4,
    }
}
