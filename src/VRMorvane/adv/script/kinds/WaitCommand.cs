/*
 * Turns a wait line into seconds. Validate accepts a decimal or a member name of Type, and Parse
 * reads the same two forms.
 */
namespace VRMorvane.Adv;

/// <summary>A pause of some seconds, or the words "Long" and "Short" (exactly so).</summary>
public static class WaitCommand
{
    public const string NoTime = "ウェイト時間が設定されていません";
    public const string BadTime = "ウェイトを設定出来ませんでした";

    public enum ColumnNames
    {
        CommandName,
        WaitTime,
    }

    /// <summary>
    /// The member names are the words scripts write, so renaming one changes what is accepted.
    /// </summary>
    public enum Type
    {
        Long = 0,
        Short = 1,
    }

    public static bool Validate(string line, out List<string> errors)
    {
        var time = ADVUtility.Cells<ColumnNames>(line)[(int)ColumnNames.WaitTime];
        errors = [];
        if (AdvText.IsBlank(time))
            errors.Add(NoTime);
        else if (!AdvText.TryDecimal(time, out _) && !AdvText.TryName<Type>(time, out _))
            errors.Add(BadTime);
        return errors.Count == 0;
    }

    public static WaitInfo Parse(string line)
    {
        var time = ADVUtility.Cells<ColumnNames>(line)[(int)ColumnNames.WaitTime];
        // Names are tried first, as Decimal does not know them: "Short" gives 0.7, while "2.5"
        // falls through and gives 2.5.
        if (AdvText.TryName<Type>(time, out var type))
            return new WaitInfo(type == Type.Long ? WaitInfo.LongWait : WaitInfo.ShortWait);
        return new WaitInfo(AdvText.Decimal(time));
    }
}
