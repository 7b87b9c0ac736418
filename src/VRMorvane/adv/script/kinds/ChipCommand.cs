/*
 * Turns a chip line into either a picture's file name or an order to hide. The id is looked up in
 * the chip list, and the name found there later serves as the asset key.
 */
namespace VRMorvane.Adv;

/// <summary>An inset picture of the chip list, or "hide". Never rejected.</summary>
public static class ChipCommand
{
    public enum ColumnNames
    {
        CommandName,
        DrawID,
    }

    public static ChipInfo Parse(string line, CommandContext context)
    {
        var id = ADVUtility.Cells<ColumnNames>(line)[(int)ColumnNames.DrawID];
        return AdvText.IsWord(id, ChipInfo.ImageDisable)
            ? new ChipInfo("", true)
            : new ChipInfo(context.Names.GetFileName(ResourceType.Chip, id), false);
    }

    /// <summary>
    /// Null when the info names no picture, so nothing is loaded.
    /// </summary>
    public static List<string>? GetAssetKeys(ChipInfo info) => AdvText.IsBlank(info.FileName) ? null : [info.FileName];
}
