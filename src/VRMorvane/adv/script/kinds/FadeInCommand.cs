/*
 * Reads the single time cell of a fade-in line. CheckTime and Time also serve other commands:
 * fade-out uses both and music uses Time, each passing its own default, so a change in how they
 * treat a cell reaches those commands too.
 */
namespace VRMorvane.Adv;

/// <summary>Takes the covers away again.</summary>
public static class FadeInCommand
{
    public enum ColumnNames
    {
        CommandName,
        FadeTime,
    }

    public static bool Validate(string line, out List<string> errors)
    {
        errors = [];
        CheckTime(ADVUtility.Cells<ColumnNames>(line)[(int)ColumnNames.FadeTime], errors);
        return errors.Count == 0;
    }

    public static FadeInInfo Parse(string line) =>
        new(Time(ADVUtility.Cells<ColumnNames>(line)[(int)ColumnNames.FadeTime], FadeInInfo.defaultSpeed));

    /// <summary>
    /// A blank cell passes because Time replaces it with the caller's default.
    /// </summary>
    public static void CheckTime(string cell, List<string> errors)
    {
        if (!AdvText.IsBlank(cell) && !AdvText.TryDecimal(cell, out _))
            errors.Add(FadeOutCommand.BadTime);
    }

    /// <summary>The fallback for a blank cell, else the cell's number.</summary>
    public static float Time(string cell, float fallback) => AdvText.IsBlank(cell) ? fallback : AdvText.Decimal(cell);
}
