/*
 * Reads a blur line in two independent passes: Validate collects a message for each cell it cannot
 * read, and Parse turns the same cells into a BlurInfo, using defaults instead of failing. Both
 * find their cells through ColumnNames, so the member order there is the cell order of the line.
 */
namespace VRMorvane.Adv;

/// <summary>Shows or hides one of the two blur layers. Both cells take a member's name or its number.</summary>
public static class BlurCommand
{
    public const string BadBlurType = "ブラータイプが正しく設定されていません。";
    public const string BadDrawType = "表示タイプが正しく設定されていません";

    public enum ColumnNames
    {
        CommandName,
        BlurType,
        DrawType,
        FadingTimeRate,
    }

    public enum BlurType
    {
        BG = 0,
        Monologue = 1,
        None = 2,
    }

    public enum DrawType
    {
        Show = 0,
        Hide = 1,
    }

    public static bool Validate(string line, out List<string> errors)
    {
        var cells = ADVUtility.Cells<ColumnNames>(line);
        errors = [];
        if (!AdvText.TryNameOrNumber<BlurType>(cells[(int)ColumnNames.BlurType], out _))
            errors.Add(BadBlurType);
        if (!AdvText.TryNameOrNumber<DrawType>(cells[(int)ColumnNames.DrawType], out _))
            errors.Add(BadDrawType);
        return errors.Count == 0;
    }

    public static BlurInfo Parse(string line)
    {
        var cells = ADVUtility.Cells<ColumnNames>(line);
        // Without a readable layer the other cells are ignored, and the result is None, not
        // hidden, at rate 1.
        if (!AdvText.TryNameOrNumber<BlurType>(cells[(int)ColumnNames.BlurType], out var type))
            return new BlurInfo(BlurType.None, false, BlurInfo.DefaultTimeRate);
        // Only a readable Hide, written as "Hide" or "1", gives true; an unreadable cell counts as
        // showing.
        var hide =
            AdvText.TryNameOrNumber<DrawType>(cells[(int)ColumnNames.DrawType], out var draw) && draw == DrawType.Hide;
        return new BlurInfo(type, hide, AdvText.Rate(cells[(int)ColumnNames.FadingTimeRate]));
    }
}
