/*
 * Builds a RuvelInfo from a line and lists the assets it needs. Parse looks up the portrait and
 * the sound by id and fills in a blank name. GetAssetKeys works from the parsed info, so the
 * result of the portrait lookup decides whether there are keys.
 */
namespace VRMorvane.Adv;

/// <summary>Ruvel's portrait in the wipe, shown or taken away, optionally with a line and a sound. Never rejected.</summary>
public static class RuvelCommand
{
    public const string DefaultName = "ルヴェル";

    public enum ColumnNames
    {
        CommandName,
        DrawID,
        DrawName,
        Dummy,
        TextBody,
        Audio,
        FadingTimeRate,
    }

    /// <summary>
    /// The text gets line breaks only; it does not pass through context.Text as spoken lines do.
    /// </summary>
    public static RuvelInfo Parse(string line, CommandContext context)
    {
        var cells = ADVUtility.Cells<ColumnNames>(line);
        var name = cells[(int)ColumnNames.DrawName];
        var text = cells[(int)ColumnNames.TextBody];
        return new RuvelInfo(
            context.Names.GetFileName(ResourceType.Ruvel, cells[(int)ColumnNames.DrawID]),
            AdvText.IsBlank(name) ? DefaultName : name,
            AdvText.IsBlank(text) ? "" : AdvText.LineBreaks(text),
            context.Names.GetFileName(ResourceType.SE, cells[(int)ColumnNames.Audio]),
            AdvText.Rate(cells[(int)ColumnNames.FadingTimeRate])
        );
    }

    /// <summary>
    /// A hidden portrait gives null before the sound is looked at; otherwise the sprite's key comes
    /// first.
    /// </summary>
    public static List<string>? GetAssetKeys(RuvelInfo info)
    {
        if (info.IsHide)
            return null;
        List<string> keys = [info.SpriteName];
        if (!AdvText.IsBlank(info.AudioName))
            keys.Add(info.AudioName);
        return keys;
    }
}
