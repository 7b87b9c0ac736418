/*
 * Checks and parses the closing card, whose text comes from the line alone, unlike the title card
 * with its story sub-title. Validate rejects blank text; Parse copies the cell unchanged and
 * leaves that test to Validate.
 */
namespace VRMorvane.Adv;

/// <summary>The closing card with its text as written.</summary>
public static class EndTitleCommand
{
    public const string NoText = "字幕が設定されていません。";

    public enum ColumnNames
    {
        CommandName,
        EndTitle,
        FadingTimeRate,
    }

    public static bool Validate(string line, out List<string> errors)
    {
        var cells = ADVUtility.Cells<ColumnNames>(line);
        errors = [];
        if (AdvText.IsBlank(cells[(int)ColumnNames.EndTitle]))
            errors.Add(NoText);
        return errors.Count == 0;
    }

    public static EndTitleInfo Parse(string line)
    {
        var cells = ADVUtility.Cells<ColumnNames>(line);
        return new EndTitleInfo(cells[(int)ColumnNames.EndTitle], AdvText.Rate(cells[(int)ColumnNames.FadingTimeRate]));
    }
}
