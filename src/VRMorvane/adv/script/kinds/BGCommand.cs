/*
 * Turns a background line into a BGInfo by looking its name cell up in the background list, then
 * lists the assets that record needs; both enums serve as column indexes, so their member order
 * must match the data.
 */
namespace VRMorvane.Adv;

/// <summary>A background of the background list with its character lighting and blur. Never rejected.</summary>
public static class BGCommand
{
    public enum ColumnNames
    {
        CommandName,
        BGName,
        FadingTimeRate,
    }

    /// <summary>The values of a background-list row.</summary>
    public enum BGList
    {
        FileName,
        LightingName,
        BlurCoefficient,
    }

    public static BGInfo Parse(string line, CommandContext context)
    {
        var cells = ADVUtility.Cells<ColumnNames>(line);
        var id = cells[(int)ColumnNames.BGName];
        string Value(BGList column) => context.Names.GetOption(ResourceType.BG, (int)column, id);
        // A blank or unreadable rate cell gives 1, a negative one 0; an unreadable blur gives 0.
        return new BGInfo(
            Value(BGList.FileName),
            Value(BGList.LightingName),
            AdvText.Rate(cells[(int)ColumnNames.FadingTimeRate]),
            AdvText.Decimal(Value(BGList.BlurCoefficient))
        );
    }

    public static List<string>? GetAssetKeys(BGInfo info)
    {
        // Without a file name the result is null, even if a lighting name exists.
        if (AdvText.IsBlank(info.FileName))
            return null;
        List<string> keys = [info.FileName];
        if (!AdvText.IsBlank(info.CharaLightingName))
            keys.Add(info.CharaLightingName);
        return keys;
    }
}
