/*
 * Reads a face change for one character: the model cell becomes a character index, the face id
 * becomes the state name stored in the facial list, and the delay becomes a number. The name and
 * number checks are MotionCommand's, so a change there affects faces too.
 */
namespace VRMorvane.Adv;

/// <summary>A face by id of the facial list, after an optional delay.</summary>
public static class FacialCommand
{
    public enum ColumnNames
    {
        CommandName,
        ModelName,
        FacialName,
        Delay,
    }

    public static bool Validate(string line, CommandContext context, out List<string> errors)
    {
        var cells = ADVUtility.Cells<ColumnNames>(line);
        var facial = cells[(int)ColumnNames.FacialName];
        errors = [];
        // All three checks add to the same list, so one line can report several problems.
        context.CheckModelName(cells[(int)ColumnNames.ModelName], errors);
        MotionCommand.CheckName(facial, context.Names.GetFileName(ResourceType.Facial, facial), errors);
        MotionCommand.CheckNumber(cells[(int)ColumnNames.Delay], errors);
        return errors.Count == 0;
    }

    public static FacialInfo Parse(string line, CommandContext context)
    {
        var cells = ADVUtility.Cells<ColumnNames>(line);
        return new FacialInfo(
            context.CharaIndex(cells[(int)ColumnNames.ModelName]),
            context.Names.GetFileName(ResourceType.Facial, cells[(int)ColumnNames.FacialName]),
            AdvText.Decimal(cells[(int)ColumnNames.Delay])
        );
    }
}
