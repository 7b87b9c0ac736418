/*
 * Checks and builds a turn line with its two motions. Validate and Parse both resolve ids through
 * ConvertMotionName, so the name checked is the name used. Errors come from
 * MotionCommand.CheckName, but an id held only by the still or pose list is reported as not found.
 */
namespace VRMorvane.Adv;

/// <summary>A turn on the spot followed by the next motion, both by id of the motion list only.</summary>
public static class TurnMotionCommand
{
    public enum ColumnNames
    {
        CommandName,
        ModelName,
        TurnMotion,
        NextMotion,
    }

    public static bool Validate(string line, CommandContext context, out List<string> errors)
    {
        var cells = ADVUtility.Cells<ColumnNames>(line);
        errors = [];
        context.CheckModelName(cells[(int)ColumnNames.ModelName], errors);
        // Each column is judged on its own: two blank cells add NoFileName twice, after any model
        // error.
        foreach (var column in (ColumnNames[])[ColumnNames.TurnMotion, ColumnNames.NextMotion])
            MotionCommand.CheckName(cells[(int)column], ConvertMotionName(cells[(int)column], context), errors);
        return errors.Count == 0;
    }

    public static TurnMotionInfo Parse(string line, CommandContext context)
    {
        var cells = ADVUtility.Cells<ColumnNames>(line);
        return new TurnMotionInfo(
            context.CharaIndex(cells[(int)ColumnNames.ModelName]),
            ConvertMotionName(cells[(int)ColumnNames.TurnMotion], context),
            ConvertMotionName(cells[(int)ColumnNames.NextMotion], context)
        );
    }

    public static string ConvertMotionName(string id, CommandContext context) =>
        context.Names.GetFileName(ResourceType.Motion, id);
}
