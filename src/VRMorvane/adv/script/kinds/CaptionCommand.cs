/*
 * Makes the title card from two sources, the caption cell and the sub-title passed in by the
 * caller. Validate requires the cell although the sub-title takes precedence in Parse, because the
 * cell is the fallback text and can also mark the closing card.
 */
namespace VRMorvane.Adv;

/// <summary>The episode's title card: the story's sub-title, or the line's text when the story has none.</summary>
public static class CaptionCommand
{
    public const string NoCaption = "キャプションが見つかりません";
    public const string SubTitleEnd = "サブタイトル終わり";
    public const string EndSuffix = "　終わり";

    public enum ColumnNames
    {
        CommandName,
        Caption,
        FadingTimeRate,
    }

    public static bool Validate(string line, CommandContext context, out List<string> errors)
    {
        var cells = ADVUtility.Cells<ColumnNames>(line);
        errors = [];
        if (AdvText.IsBlank(cells[(int)ColumnNames.Caption]))
            errors.Add(NoCaption);
        return errors.Count == 0;
    }

    public static CaptionInfo Parse(string line, string storySubTitle)
    {
        var cells = ADVUtility.Cells<ColumnNames>(line);
        var caption = cells[(int)ColumnNames.Caption];
        var text = storySubTitle;
        if (caption == SubTitleEnd)
            text += EndSuffix;
        if (AdvText.IsBlank(text))
            text = caption;
        return new CaptionInfo(text, AdvText.Rate(cells[(int)ColumnNames.FadingTimeRate]));
    }
}
