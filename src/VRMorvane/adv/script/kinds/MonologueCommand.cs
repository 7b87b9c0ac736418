/*
 * Turns a monologue line into a MonologueInfo. Validate reports a blank text cell; Parse converts
 * the text and the rate and makes no check of its own.
 */
namespace VRMorvane.Adv;

/// <summary>The heroine's thoughts, with no name; the text sits in the same column as in spoken lines.</summary>
public static class MonologueCommand
{
    /// <summary>
    /// A member's position is its cell index: the dummies keep TextBody at 4 and FadingTimeRate at
    /// 6, so removing one shifts the later reads.
    /// </summary>
    public enum ColumnNames
    {
        CommandName,
        Dummy1,
        Dummy2,
        Dummy3,
        TextBody,
        Dummy4,
        FadingTimeRate,
    }

    public static bool Validate(string line, out List<string> errors)
    {
        var cells = ADVUtility.Cells<ColumnNames>(line);
        errors = [];
        if (AdvText.IsBlank(cells[(int)ColumnNames.TextBody]))
            errors.Add(ModelTextCommand.NoText);
        return errors.Count == 0;
    }

    public static MonologueInfo Parse(string line, CommandContext context)
    {
        var cells = ADVUtility.Cells<ColumnNames>(line);
        return new MonologueInfo(
            context.Text.TextCell(cells[(int)ColumnNames.TextBody]),
            AdvText.Rate(cells[(int)ColumnNames.FadingTimeRate])
        );
    }
}
