namespace VRMorvane.Adv;

/// <summary>
/// A spoken line. The speaker cell chooses the kind: the boyfriend's full name, another character's full name,
/// "モブ" for a silhouette, and anything else is the heroine.
/// </summary>
public static class CharaTextCommand
{
    public const string Mob = "モブ";
    public const string Player = "プレイヤー";

    public enum ColumnNames
    {
        CommandName,
        ModelName,
        DrawName,
        CharaDraw,
        TextBody,
        VoiceID,
        FadingTimeRate,
    }

    public enum Speaker
    {
        Morvane,
        SubChara,
        Silhouette,
        Player,
    }

    public static Speaker SpeakerOf(string line, CommandContext context)
    {
        var model = ADVUtility.Cells<ColumnNames>(line)[(int)ColumnNames.ModelName];
        return context.CharaIndex(model) switch
        {
            0 => Speaker.Morvane,
            > 0 => Speaker.SubChara,
            _ => model == Mob ? Speaker.Silhouette : Speaker.Player,
        };
    }

    public static bool Validate(string line, CommandContext context, out List<string> errors) =>
        SpeakerOf(line, context) switch
        {
            Speaker.Morvane or Speaker.SubChara => ModelTextCommand.Validate(line, context, out errors),
            Speaker.Silhouette => SilhouetteTextCommand.Validate(line, out errors),
            _ => PlayerTextCommand.Validate(line, out errors),
        };

    public static CharaTextInfo Parse(string line, CommandContext context) =>
        SpeakerOf(line, context) switch
        {
            Speaker.Morvane => MorvaneTextCommand.Parse(line, context),
            Speaker.SubChara => SubCharaTextCommand.Parse(line, context),
            Speaker.Silhouette => SilhouetteTextCommand.Parse(line, context),
            _ => PlayerTextCommand.Parse(line, context),
        };

    public static List<string>? GetAssetKeys(CharaTextInfo info) =>
        info switch
        {
            MorvaneTextInfo line => ModelTextCommand.VoiceKeys(line.LipSync, line.VoiceID),
            SubCharaTextInfo line => ModelTextCommand.VoiceKeys(line.LipSync, line.VoiceID),
            SilhouetteTextInfo line when !AdvText.IsBlank(line.SilhouetteFileName) => [line.SilhouetteFileName],
            _ => null,
        };

    public static int FindCharaID(CharaTextInfo info) =>
        info switch
        {
            MorvaneTextInfo line => line.CharaID,
            SubCharaTextInfo line => line.CharaID,
            _ => -1,
        };
}
