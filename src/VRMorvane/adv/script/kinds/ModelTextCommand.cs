/*
 * Holds what the two kinds of line spoken by a 3D character have in common, reading cells by
 * CharaTextCommand's layout. CharaTextCommand sends both kinds to Validate and later asks
 * VoiceKeys for the voice to load. DrawTypeOf reads the cell for automatic character switching.
 */
namespace VRMorvane.Adv;

/// <summary>The checks and cells shared by the boyfriend's and the side characters' lines.</summary>
public static class ModelTextCommand
{
    public const string NoChara = "キャラが設定されていません";
    public const string NoModel = "の3Dモデルはありません";
    public const string BadDrawType = "自動キャラ切り替えの命令文が間違っています";
    public const string NoText = "文章がありません";

    /// <summary>A voice cell of this word makes a line without lip sync.</summary>
    public const string Silent = "無言";

    public static bool Validate(string line, CommandContext context, out List<string> errors)
    {
        var cells = ADVUtility.Cells<CharaTextCommand.ColumnNames>(line);
        var model = cells[(int)CharaTextCommand.ColumnNames.ModelName];
        var draw = cells[(int)CharaTextCommand.ColumnNames.CharaDraw];
        errors = [];
        // The words for the heroine and the silhouette are exempt from the index test, as they
        // name no 3D character.
        if (AdvText.IsBlank(model))
            errors.Add(NoChara);
        else if (model is not (CharaTextCommand.Player or CharaTextCommand.Mob) && context.CharaIndex(model) < 0)
            errors.Add(model + NoModel);
        if (!AdvText.IsBlank(draw) && !AdvText.TryName<ModelTextInfo.DrawType>(draw, out _))
            errors.Add(BadDrawType);
        if (AdvText.IsBlank(cells[(int)CharaTextCommand.ColumnNames.TextBody]))
            errors.Add(NoText);
        return errors.Count == 0;
    }

    /// <summary>
    /// Blank or unknown text gives Show, which is why Validate can let a blank cell pass.
    /// </summary>
    public static ModelTextInfo.DrawType DrawTypeOf(string cell) =>
        AdvText.TryName<ModelTextInfo.DrawType>(cell, out var type) ? type : ModelTextInfo.DrawType.Show;

    /// <summary>
    /// Both conditions must hold: a voice id on a line without lip sync still gives null.
    /// </summary>
    public static List<string>? VoiceKeys(bool lipSync, string voiceID) =>
        lipSync && !AdvText.IsBlank(voiceID) ? [voiceID] : null;
}
