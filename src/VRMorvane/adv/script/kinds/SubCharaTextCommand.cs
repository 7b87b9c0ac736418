/*
 * Builds a side character's line from the columns of CharaTextCommand. The model name becomes an
 * id first, since that id is both stored in the result and used to pick the row that supplies the
 * default name.
 */
namespace VRMorvane.Adv;

/// <summary>A line of a side character, named by its row of the character list unless the line names it otherwise.</summary>
public static class SubCharaTextCommand
{
    public static SubCharaTextInfo Parse(string line, CommandContext context)
    {
        var cells = ADVUtility.Cells<CharaTextCommand.ColumnNames>(line);
        var id = context.CharaIndex(cells[(int)CharaTextCommand.ColumnNames.ModelName]);
        var drawName = cells[(int)CharaTextCommand.ColumnNames.DrawName];
        var voice = cells[(int)CharaTextCommand.ColumnNames.VoiceID];
        // The row is read even when the line gives its own name, so the id must have an entry in
        // CharaNames in either case.
        var row = context.Names.CharaNames[id];
        return new SubCharaTextInfo(
            id,
            AdvText.IsBlank(drawName)
                ? context.Text.ToConvertName(row.FamilyName) + " " + context.Text.ToConvertName(row.LastName)
                : context.Text.ToConvertName(drawName),
            ModelTextCommand.DrawTypeOf(cells[(int)CharaTextCommand.ColumnNames.CharaDraw]),
            context.Text.TextCell(cells[(int)CharaTextCommand.ColumnNames.TextBody]),
            context.Names.GetFileName(ResourceType.Voice, voice),
            AdvText.Rate(cells[(int)CharaTextCommand.ColumnNames.FadingTimeRate]),
            voice != ModelTextCommand.Silent,
            TextCharacterType.Other
        );
    }
}
