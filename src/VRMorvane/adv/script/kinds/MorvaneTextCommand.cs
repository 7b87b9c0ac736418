/*
 * Builds the boyfriend's spoken line from the columns of CharaTextCommand. Parse resolves the
 * name, text and voice through the context, and takes the kind of speaker from context.MorvaneID,
 * not from a cell.
 */
namespace VRMorvane.Adv;

/// <summary>A line of the episode's boyfriend, named by the save's names unless the line names him otherwise.</summary>
public static class MorvaneTextCommand
{
    public const string FamilyNameTag = "＜モルヴァン苗字＞";
    public const string FirstNameTag = "＜モルヴァン名前＞";

    /// <summary>
    /// A blank name cell gives the two tags, converted one by one and joined by a space; other text
    /// goes through the same conversion. Lip sync compares the raw voice cell with Silent, not the
    /// key found for it.
    /// </summary>
    public static MorvaneTextInfo Parse(string line, CommandContext context)
    {
        var cells = ADVUtility.Cells<CharaTextCommand.ColumnNames>(line);
        var drawName = cells[(int)CharaTextCommand.ColumnNames.DrawName];
        var voice = cells[(int)CharaTextCommand.ColumnNames.VoiceID];
        return new MorvaneTextInfo(
            context.CharaIndex(cells[(int)CharaTextCommand.ColumnNames.ModelName]),
            AdvText.IsBlank(drawName)
                ? context.Text.ToMorvaneName(FamilyNameTag) + " " + context.Text.ToMorvaneName(FirstNameTag)
                : context.Text.ToMorvaneName(drawName),
            ModelTextCommand.DrawTypeOf(cells[(int)CharaTextCommand.ColumnNames.CharaDraw]),
            context.Text.TextCell(cells[(int)CharaTextCommand.ColumnNames.TextBody]),
            context.Names.GetFileName(ResourceType.Voice, voice),
            AdvText.Rate(cells[(int)CharaTextCommand.ColumnNames.FadingTimeRate]),
            voice != ModelTextCommand.Silent,
            (TextCharacterType)context.MorvaneID
        );
    }
}
