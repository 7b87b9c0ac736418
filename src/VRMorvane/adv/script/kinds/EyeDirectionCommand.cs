/*
 * Resolves a gaze id to two angles that the gaze list stores as text. Validate and Parse both read
 * them through TryVectorParse, so they agree on what counts as a number: Validate reports a failed
 * read, while Parse takes the 0 that comes with it.
 */
using System.Numerics;

namespace VRMorvane.Adv;

/// <summary>The boyfriend's gaze by id of the gaze list, whose row holds the two angles.</summary>
public static class EyeDirectionCommand
{
    public const string UnknownDirection = "存在しない目線タイプです";
    public const string BadRotationX = "RotationXの値が正常な値ではありません";
    public const string BadRotationY = "RotationYの値が正常な値ではありません";

    public enum ColumnNames
    {
        CommandName,
        DirectionType,
    }

    /// <summary>
    /// These values index the options of a list row, not the cells of the script line.
    /// </summary>
    public enum DirectionColumns
    {
        RotationX = 0,
        RotationY = 1,
    }

    public static bool Validate(string line, CommandContext context, out List<string> errors)
    {
        var id = ADVUtility.Cells<ColumnNames>(line)[(int)ColumnNames.DirectionType];
        errors = [];
        // A blank file name means the id is not listed. Returning here keeps such an id from
        // drawing the two angle messages as well.
        if (AdvText.IsBlank(context.Names.GetFileName(ResourceType.EyeDirection, id)))
        {
            errors.Add(UnknownDirection);
            return false;
        }
        if (!TryVectorParse(DirectionColumns.RotationX, id, context, out _))
            errors.Add(BadRotationX);
        if (!TryVectorParse(DirectionColumns.RotationY, id, context, out _))
            errors.Add(BadRotationY);
        return errors.Count == 0;
    }

    public static EyeDirectionInfo Parse(string line, CommandContext context)
    {
        var id = ADVUtility.Cells<ColumnNames>(line)[(int)ColumnNames.DirectionType];
        // The returned flags can be dropped because a failed read sets its angle to 0: a row of
        // "10" and a blank gives (10, 0, 0).
        TryVectorParse(DirectionColumns.RotationX, id, context, out var x);
        TryVectorParse(DirectionColumns.RotationY, id, context, out var y);
        return new EyeDirectionInfo(new Vector3(x, y, 0));
    }

    /// <summary>One angle of the row; false (and 0) when it is missing, blank or not a number.</summary>
    public static bool TryVectorParse(DirectionColumns num, string typeName, CommandContext context, out float vector)
    {
        var value = context.Names.GetOption(ResourceType.EyeDirection, (int)num, typeName);
        if (!AdvText.IsBlank(value) && AdvText.TryDecimal(value, out vector))
            return true;
        // The blank test can skip TryDecimal, so the out value has to be set on this path.
        vector = 0;
        return false;
    }
}
