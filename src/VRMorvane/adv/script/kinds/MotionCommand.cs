namespace VRMorvane.Adv;

/// <summary>A body motion by id, looked up in the motion, still and pose lists in that order.</summary>
public static class MotionCommand
{
    public const string NoFileName = "ファイル名が指定されていません";
    public const string FileNotFound = "ファイル名が見つかりません";
    public const string NotANumber = "数字にパースできません。";

    private static readonly ResourceType[] MotionLists =
    [
        ResourceType.Motion,
        ResourceType.StillMotion,
        ResourceType.PoseMotion,
    ];

    public enum ColumnNames
    {
        CommandName,
        ModelName,
        MotionName,
        StartTime,
    }

    public static bool Validate(string line, CommandContext context, out List<string> errors)
    {
        var cells = ADVUtility.Cells<ColumnNames>(line);
        errors = [];
        context.CheckModelName(cells[(int)ColumnNames.ModelName], errors);
        CheckName(
            cells[(int)ColumnNames.MotionName],
            GetAnimationName(cells[(int)ColumnNames.MotionName], context),
            errors
        );
        CheckNumber(cells[(int)ColumnNames.StartTime], errors);
        return errors.Count == 0;
    }

    public static MotionInfo Parse(string line, CommandContext context)
    {
        var cells = ADVUtility.Cells<ColumnNames>(line);
        return new MotionInfo(
            context.CharaIndex(cells[(int)ColumnNames.ModelName]),
            GetAnimationName(cells[(int)ColumnNames.MotionName], context),
            AdvText.Decimal(cells[(int)ColumnNames.StartTime])
        );
    }

    /// <summary>The state name from the first list that holds the id; empty when none does.</summary>
    public static string GetAnimationName(string id, CommandContext context)
    {
        foreach (var list in MotionLists)
        {
            if (context.Names.ExistsFileName(list, id))
                return context.Names.GetFileName(list, id);
        }
        return "";
    }

    /// <summary>A blank id, or an id whose listed value is blank (or that no list holds).</summary>
    public static void CheckName(string id, string listed, List<string> errors)
    {
        if (AdvText.IsBlank(id))
            errors.Add(NoFileName);
        else if (AdvText.IsBlank(listed))
            errors.Add(FileNotFound);
    }

    public static void CheckNumber(string cell, List<string> errors)
    {
        if (!AdvText.IsBlank(cell) && !AdvText.TryDecimal(cell, out _))
            errors.Add(NotANumber);
    }
}
