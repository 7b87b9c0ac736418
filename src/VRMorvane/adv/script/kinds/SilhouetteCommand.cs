/*
 * Builds a SilhouetteInfo and gives its asset key. The hide word is tested before the lookup, so
 * hiding is a flag of its own: an id whose lookup comes back blank leaves IsHide false and only
 * has nothing to load.
 */
namespace VRMorvane.Adv;

/// <summary>A silhouette in the wipe with the name its next lines carry, or "hide". Never rejected.</summary>
public static class SilhouetteCommand
{
    public enum ColumnNames
    {
        CommandName,
        DrawID,
        DrawName,
        FadingTimeRate,
    }

    /// <summary>
    /// The name is kept as written, without conversion.
    /// </summary>
    public static SilhouetteInfo Parse(string line, CommandContext context)
    {
        var cells = ADVUtility.Cells<ColumnNames>(line);
        var id = cells[(int)ColumnNames.DrawID];
        var hide = AdvText.IsWord(id, SilhouetteInfo.ImageDisable);
        return new SilhouetteInfo(
            hide ? "" : context.Names.GetFileName(ResourceType.Silhouette, id),
            hide,
            cells[(int)ColumnNames.DrawName],
            AdvText.Rate(cells[(int)ColumnNames.FadingTimeRate])
        );
    }

    public static List<string>? GetAssetKeys(SilhouetteInfo info) =>
        AdvText.IsBlank(info.FileName) ? null : [info.FileName];
}
