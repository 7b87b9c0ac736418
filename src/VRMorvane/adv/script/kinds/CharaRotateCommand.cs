/*
 * Turns a rotation line into a character index and an angle. The angle is stored as text in the
 * rotation list under the id in the cell, so Parse looks it up first and then converts it to a
 * number. Model and name checks come from the context and MotionCommand.
 */
namespace VRMorvane.Adv;

/// <summary>Turns a character to an angle of the rotation list, or to -1 degree for "stop".</summary>
public static class CharaRotateCommand
{
    public const string Stop = "stop";
    public const float StopAngle = -1;

    public enum ColumnNames
    {
        CommandName,
        ModelName,
        RotateName,
    }

    public static bool Validate(string line, CommandContext context, out List<string> errors)
    {
        var cells = ADVUtility.Cells<ColumnNames>(line);
        var rotate = cells[(int)ColumnNames.RotateName];
        errors = [];
        context.CheckModelName(cells[(int)ColumnNames.ModelName], errors);
        // "stop" has no need of a list entry, so it skips the check that compares the cell with
        // its listed value.
        if (!AdvText.IsWord(rotate, Stop))
            MotionCommand.CheckName(rotate, context.Names.GetFileName(ResourceType.Rotate, rotate), errors);
        return errors.Count == 0;
    }

    public static CharaRotateInfo Parse(string line, CommandContext context)
    {
        var cells = ADVUtility.Cells<ColumnNames>(line);
        var rotate = cells[(int)ColumnNames.RotateName];
        return new CharaRotateInfo(
            context.CharaIndex(cells[(int)ColumnNames.ModelName]),
            AdvText.IsWord(rotate, Stop)
                ? StopAngle
                : AdvText.Decimal(context.Names.GetFileName(ResourceType.Rotate, rotate))
        );
    }
}
