namespace VRMorvane.Adv;

/// <summary>
/// Dresses a character in a costume of the wear list: a wear set, or tops, bottoms and shoes together. A row marked
/// TRUE lets the boyfriend keep the outfit the player chose for him, when the episode was started so.
/// </summary>
public static class WearCommand
{
    public const string NoWear = "指定された衣装はありません。";

    public enum ColumnNames
    {
        CommandName,
        ModelName,
        WearName,
    }

    public enum WearList
    {
        WearSetID,
        TopsID,
        BottomsID,
        ShoesID,
        UserCoordinateApply,
    }

    public enum UserCoordinateApply
    {
        TRUE = 0,
        FALSE = 1,
    }

    /// <summary>
    /// Garments may be left out only where the player's outfit replaces them: the boyfriend, a TRUE row, and an
    /// episode started with that choice. A name that is no character would dress nobody, so it is refused.
    /// </summary>
    public static bool Validate(string line, CommandContext context, out List<string> errors)
    {
        var cells = ADVUtility.Cells<ColumnNames>(line);
        var wear = cells[(int)ColumnNames.WearName];
        errors = [];
        context.CheckModelName(cells[(int)ColumnNames.ModelName], errors);
        string Value(WearList column) => context.Names.GetOption(ResourceType.Wear, (int)column, wear);
        var waived = IsUserCoordinateApply(cells, context);
        var set = !AdvText.IsBlank(Value(WearList.WearSetID));
        var pieces =
            !AdvText.IsBlank(Value(WearList.TopsID))
            && !AdvText.IsBlank(Value(WearList.BottomsID))
            && !AdvText.IsBlank(Value(WearList.ShoesID));
        if (!waived && !set && !pieces)
            errors.Add(NoWear);
        return errors.Count == 0;
    }

    public static WearInfo Parse(string line, CommandContext context)
    {
        var cells = ADVUtility.Cells<ColumnNames>(line);
        var wear = cells[(int)ColumnNames.WearName];
        string Value(WearList column) => context.Names.GetOption(ResourceType.Wear, (int)column, wear);
        return new WearInfo(
            context.CharaIndex(cells[(int)ColumnNames.ModelName]),
            Value(WearList.WearSetID),
            Value(WearList.TopsID),
            Value(WearList.BottomsID),
            Value(WearList.ShoesID),
            IsUserCoordinateApply(cells, context)
        );
    }

    public static List<string> GetAssetKeys(WearInfo info)
    {
        if (info.IsUserCoordinateApply)
            return [];
        if (!AdvText.IsBlank(info.WearSetName))
            return [info.WearSetName];
        return [info.TopsName, info.BottomsName, info.ShoesName];
    }

    private static bool IsUserCoordinateApply(List<string> cells, CommandContext context) =>
        context.UserCoordinate
        && context.CharaIndex(cells[(int)ColumnNames.ModelName]) == 0
        && AdvText.TryName<UserCoordinateApply>(
            context.Names.GetOption(
                ResourceType.Wear,
                (int)WearList.UserCoordinateApply,
                cells[(int)ColumnNames.WearName]
            ),
            out var apply
        )
        && apply == UserCoordinateApply.TRUE;
}
