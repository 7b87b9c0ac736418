/*
 * Sorts a spoken line by its speaker cell and passes it to the command for that kind.
 * CheckCharaType alone makes the decision, and Validate and Parse both switch on it, so with the
 * same context a line is checked and parsed as the same kind. Afterwards the type of the returned
 * info carries the decision, and GetAssetKeys and FindCharaID switch on that type.
 */
namespace VRMorvane.Adv;

/// <summary>
/// A spoken line. The speaker cell chooses the kind: the boyfriend's full name, another character's full name,
/// "モブ" for a silhouette, and anything else is the heroine.
/// </summary>
public static class CharaTextCommand
{
    public const string Mob = "モブ";
    public const string Player = "プレイヤー";
    public const string UnknownCharaType = "キャラタイプが判別できません。";

    /// <summary>The character id of a line that no 3D character speaks.</summary>
    public const int noCharaModelID = -1;

    /// <summary>The boyfriend's character id: the first row of the character table.</summary>
    public const int morvaneCharaID = 0;

    /// <summary>
    /// ModelTextCommand reads its cells by this layout too, so moving a member changes which cell
    /// its checks see.
    /// </summary>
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

    public enum CharaType
    {
        Morvane,
        SubChara,
        Silhouette,
        Player,
    }

    public static CharaType CheckCharaType(string line, CommandContext context)
    {
        var model = ADVUtility.Cells<ColumnNames>(line)[(int)ColumnNames.ModelName];
        // Index 0 is the boyfriend, 1 and above a side character, and a negative index no listed
        // character. Only then is the cell compared with "モブ", exactly, so a misspelt name is
        // taken as the heroine's line.
        return context.CharaIndex(model) switch
        {
            morvaneCharaID => CharaType.Morvane,
            > morvaneCharaID => CharaType.SubChara,
            _ => model == Mob ? CharaType.Silhouette : CharaType.Player,
        };
    }

    /// <summary>
    /// The boyfriend and the side characters share one check here, while Parse separates them
    /// because their infos are different types.
    /// </summary>
    public static bool Validate(string line, CommandContext context, out List<string> errors) =>
        CheckCharaType(line, context) switch
        {
            CharaType.Morvane or CharaType.SubChara => ModelTextCommand.Validate(line, context, out errors),
            CharaType.Silhouette => SilhouetteTextCommand.Validate(line, out errors),
            CharaType.Player => PlayerTextCommand.Validate(line, out errors),
            _ => Unknown(out errors),
        };

    /// <summary>
    /// A switch arm must be a single expression, so filling the out list and returning false takes
    /// a method.
    /// </summary>
    private static bool Unknown(out List<string> errors)
    {
        errors = [UnknownCharaType];
        return false;
    }

    public static CharaTextInfo Parse(string line, CommandContext context) =>
        CheckCharaType(line, context) switch
        {
            CharaType.Morvane => MorvaneTextCommand.Parse(line, context),
            CharaType.SubChara => SubCharaTextCommand.Parse(line, context),
            CharaType.Silhouette => SilhouetteTextCommand.Parse(line, context),
            _ => PlayerTextCommand.Parse(line, context),
        };

    /// <summary>
    /// Null means there is nothing to load, as for a heroine's line or a silhouette without a file
    /// name.
    /// </summary>
    public static List<string>? GetAssetKeys(CharaTextInfo info) =>
        info switch
        {
            MorvaneTextInfo line => ModelTextCommand.VoiceKeys(line.LipSync, line.VoiceID),
            SubCharaTextInfo line => ModelTextCommand.VoiceKeys(line.LipSync, line.VoiceID),
            SilhouetteTextInfo line when !AdvText.IsBlank(line.SilhouetteFileName) => [line.SilhouetteFileName],
            _ => null,
        };

    /// <summary>
    /// Only lines of the two model-speaking kinds carry an id; the others give -1.
    /// </summary>
    public static int FindCharaID(CharaTextInfo info) =>
        info switch
        {
            MorvaneTextInfo line => line.CharaID,
            SubCharaTextInfo line => line.CharaID,
            _ => noCharaModelID,
        };

    /// <summary>
    /// True from 0 upwards, so noCharaModelID is excluded.
    /// </summary>
    public static bool HasCharaModel(int charaID) => charaID >= morvaneCharaID;
}
